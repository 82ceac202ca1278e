namespace FreshCoat.Game.World.Interactives;

/// <summary>The kinds of loose garbage that one sort of place has, each as likely as the next.</summary>
public sealed class GarbageTable
{
    private readonly string[][] _kinds;

    private GarbageTable(string prefix, params string[][] kinds) =>
        _kinds = [.. kinds.Select(variants => Array.ConvertAll(variants, variant => $"{prefix}{variant}Prefab"))];

    public static GarbageTable LivingRoom { get; } = new(
        "Garbage", ["BoxPizza"], Numbered("GlassBottle", 6), Numbered("CardboardBox", 2), ["Bottle"], ["Glassful"],
        ["Juise"], ["Milk"], ["Wok"], ["Bage"]);

    public static GarbageTable CarService { get; } = new(
        "Garbage", ["GearBox"], ["CarShockAbsorber"], Numbered("CardboardBox", 2), ["CardanShaft"], ["Bus"],
        Numbered("Barrel", 2), ["Wok"], ["Glassful"], ["Bage"]);

    public static GarbageTable Yard { get; } = new(
        "OutsideGarbage", ["Bicycle"], ["Block"], ["BrickRed", "BrickWhite"], ["Bucket"], ["Cement"], ["Fence"],
        ["Mattress"], ["Pallet"], Numbered("Plank", 4), ["RoofMetal"], ["Tv"], ["WoodBox"], ["Bage"],
        Numbered("CardboardBox", 2));

    public IEnumerable<string> AssetNames => _kinds.SelectMany(variants => variants);

    /// <summary>The asset name of a random variant of a random kind.</summary>
    public string Draw() => Chance.OneOf(Chance.OneOf(_kinds));

    private static string[] Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(n => $"{name}{n}")];
}
