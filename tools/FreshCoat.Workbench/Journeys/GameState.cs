using FreshCoat.Game.Career;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Workbench.Journeys;

/// <summary>What a player would expect to find again after a restart, read from the running game.</summary>
public static class GameState
{
    /// <summary>One line for each fact, in an order that does not depend on the run.</summary>
    public static List<string> Describe() =>
        [.. Career().Concat(Here.Rooms.SelectMany(Describe)).Concat(Goods()).Concat(Yard()).Order()];

    /// <summary>Closes the game and starts it again.</summary>
    /// <returns>The facts that were lost, and those that appeared.</returns>
    public static List<string> RestartAndCompare(this Headless game)
    {
        var before = Describe();
        game.Restart();
        var after = Describe();
        List<string> lost = [.. before.Where(fact => !after.Remove(fact)).Select(fact => $"lost: {fact}")];
        return [.. lost, .. after.Select(fact => $"new: {fact}")];
    }

    private static IEnumerable<string> Career() =>
    [
        $"at {Here.Name} with {Here.Money}",
        PlayerCareer.Realty.GetSaveData(), PlayerCareer.Work.GetSaveData(), PlayerCareer.Quests.GetSaveData(),
    ];

    // Loose garbage may be falling or rolling, so its place is left out.
    private static IEnumerable<string> Describe(RoomController room) => Enumerable.Empty<string>()
        .Concat(room.Surfaces.Select(part => $"{part.UniqueId} wears {part.InteractiveSurface.AppliedItem.Id}"))
        .Concat(room.DirtySpots.Select(spot => $"dirt {PoseOf(spot)}"))
        .Concat(room.Holes.Select(hole => $"{(hole.InPuttyState ? "filled" : "open")} hole {PoseOf(hole)}"))
        .Concat(room.Garbage.Select(piece => piece.GetSaveModel().PrefabName))
        .Concat(room.Placers.Select(slot => $"{slot.UniqueIdComponent.UniqueId} holds {slot.GetPlacedItem().Id}"))
        .Select(fact => $"{room.UniqueId}: {fact}");

    private static IEnumerable<string> Goods() =>
        from item in Scene.FindAll<PlacedItem>()
        select $"{item.ParentRoomController?.UniqueId ?? "yard"}: {item.MainItem.Id} {PoseOf(item)} worth {item.Price}"
            + (item is PaintBucketInteractive bucket ? $" with {bucket.CurrentRetries} dips" : "");

    // Which of the other tiles are bare follows from where the loose garbage lies.
    private static IEnumerable<string> Yard() =>
        Scene.FindAll<OutsideSpaceManager>().Select(yard => $"yard: {yard.GetGarbageCount()} pieces of garbage")
            .Concat(
                from lawn in Scene.FindAll<GrassManager>()
                from tile in lawn.GrassStates.Index()
                where tile.Item == GrassManager.NormalGrass
                select $"lawn: tile {tile.Index} is tended");

    private static string PoseOf(Component thing) =>
        $"at {Rounded(thing.Owner.Position)} facing {Rounded(thing.Owner.Forward)} {Rounded(thing.Owner.Up)}";

    // Offset, so that a value that lies on the grid is not also on the edge between two roundings.
    private static string Rounded(Vector3 vector) =>
        $"{Vector3.Round(vector * 100 + new Vector3(0.137f)) + Vector3.Zero}";
}
