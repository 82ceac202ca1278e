using FreshCoat.Content.Kit;
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.World;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Content.Models.Goods.Declaration;

/// <summary>
/// Something the shop sells to be placed. One declaration yields its object, its preview and its picture.
/// </summary>
public abstract class Good(string id)
{
    private const int PictureSize = 256;

    /// <summary>The item's id, which is also the name of its picture.</summary>
    public string Id => id;

    /// <summary>
    /// What the names of its two templates begin with: "oak_stool" has "OakStoolPrefab" and "OakStoolTemplate".
    /// </summary>
    public string AssetName { get; } =
        string.Concat(id.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>From the good towards the camera that takes its picture.</summary>
    public Vector3 ViewFrom { get; init; } = Photograph.UsualView;

    /// <summary>The whole good as it looks at rest, around the point by which it is placed.</summary>
    public abstract Model Model { get; }

    public void Register()
    {
        Assets.AddTemplate($"Templates/{AssetName}Prefab", BuildPlaced);
        Assets.AddTemplate($"Templates/{AssetName}Template", BuildPreview);
        AddPictures();
    }

    protected virtual void AddPictures() => AddPicture(id, () => Model);

    protected void AddPicture(string name, Func<Model> subject) => Drawings.Goods.Add(name, () =>
        new Photograph(PictureSize, PictureSize, () => subject().ToObject(name)) { ViewFrom = ViewFrom });

    protected static MaterialLink[] LinksTo(IEnumerable<MeshView> views) =>
        [.. views.SelectMany(
            view => Enumerable.Range(0, view.Slots.Length).Select(slot => new MaterialLink(view, slot)))];

    protected abstract SceneObject BuildPlaced();

    protected abstract ItemPreview CreatePreview();

    /// <summary>Adds to the preview what the placed good shows besides its model.</summary>
    protected virtual void Dress(SceneObject previewed, ItemPreview preview) { }

    private SceneObject BuildPreview()
    {
        var preview = CreatePreview();
        var previewed = new SceneObject($"{id} preview") { Layer = Layers.IgnoredByRays }.With(Model.View(), preview);
        Dress(previewed, preview);
        previewed.SetLayerOfTree(Layers.IgnoredByRays);
        var views = previewed.Tree().SelectMany(node => node.Components.OfType<MeshView>()).ToList();
        views.ForEach(view => view.CastsShadow = false);
        preview.MaterialsToColor = LinksTo(views);
        return previewed;
    }
}

/// <summary>A range of goods that belong together. Every class derived from this one is part of the game.</summary>
public abstract class GoodsRange
{
    private static readonly Lazy<Good[]> Everything = new(() =>
    [
        .. typeof(GoodsRange).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GoodsRange)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance).Cast<GoodsRange>()
            .SelectMany(range => range.Goods),
    ]);

    public static IReadOnlyList<Good> All => Everything.Value;

    protected abstract IEnumerable<Good> Goods { get; }

    public static void Register()
    {
        foreach (var good in All)
            good.Register();
    }
}
