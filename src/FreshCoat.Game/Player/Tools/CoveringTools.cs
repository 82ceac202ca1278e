using FreshCoat.Engine.Tweening;
using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Game.Player.Tools;

/// <summary>A roll of wallpaper.</summary>
public sealed class WallpaperToolController()
    : CoveringToolController(BaseItemController.WallpapersHands, "ui-hint_wallpaper_already_pasted")
{
    protected override ToolSound Sound { get; } = new("wallpaper_interaction");
}

/// <summary>A tile, with the layer of adhesive that is spread on its back.</summary>
public sealed class TileToolController()
    : CoveringToolController(BaseItemController.TileHands, "ui-hint_tile_is_already_laid")
{
    private const float BareScale = 0.001f;
    private const float SpreadScale = 0.14f;
    private const float SpreadSeconds = 0.9f;

    private static readonly ToolSound Spreading = new("plastering");

    /// <summary>The adhesive; its z scale is how far it has been spread, in metres.</summary>
    public required SceneObject TilePuttyTransform { get; init; }

    public void SpreadPutty()
    {
        Spreading.Play();
        TilePuttyTransform.Active = true;
        TilePuttyTransform.TweenScale(TilePuttyTransform.LocalScale with { Z = SpreadScale }, SpreadSeconds)
            .Eased(Ease.InQuad);
    }

    public void ClearPutty()
    {
        Tween.CancelAll(TilePuttyTransform);
        TilePuttyTransform.LocalScale = TilePuttyTransform.LocalScale with { Z = BareScale };
        TilePuttyTransform.Active = false;
    }
}
