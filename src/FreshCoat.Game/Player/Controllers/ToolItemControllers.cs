using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>Holds the mop.</summary>
public sealed class MopItemController : ToolItemController<MopToolController>;

/// <summary>Holds the grass trimmer.</summary>
public sealed class GrassTrimmerItemController : ToolItemController<GrassTrimmerToolController>;

/// <summary>Holds the sale terminal.</summary>
public sealed class SaleTerminalItemController : ToolItemController<SaleTerminalToolController>;

/// <summary>Holds the vacuum cleaner.</summary>
public sealed class VacuumCleanerItemController : TargetedToolItemController<VacuumCleanerToolController>;

/// <summary>Holds the rake, whose sounds follow its strokes.</summary>
public sealed class RakeItemController : ToolItemController<RakeToolController>
{
    public const string StrokeEvent = "raking";

    public override void OnAnimationEvent(string data)
    {
        if (data == StrokeEvent && IsHolding)
            Tool.PlayRakingSfx();
    }
}

/// <summary>Holds the paint roller, which either paints or dips into a bucket.</summary>
public sealed class PaintRollerItemController : TargetedToolItemController<PaintRollerToolController>
{
    public ItemControllerState GetPaintState => field ??= StateThatPlays(HandsController.GetPaint);

    protected override ItemControllerState? ChooseAction()
    {
        if (Tool is { CanGetPaintFromBucket: true, CanInteract: true })
            return GetPaintState;

        Tool.RecalcPaintRollerTargetScaleAndColor();
        return base.ChooseAction();
    }
}

/// <summary>Holds the putty knife, which either spreads or scoops from a bucket.</summary>
public sealed class PuttyKnifeItemController : TargetedToolItemController<PuttyKnifeToolController>
{
    public ItemControllerState GetPuttyState => field ??= StateThatPlays(HandsController.GetPutty);

    protected override ItemControllerState? ChooseAction() =>
        Tool is { CanGetPuttyFromBucket: true, CanInteract: true } ? GetPuttyState : base.ChooseAction();
}

/// <summary>Holds a covering that is paid for by the surface.</summary>
public abstract class CoveringItemController<TTool> : TargetedToolItemController<TTool>
    where TTool : CoveringToolController
{
    protected sealed override ItemControllerState? ChooseAction() => Tool.IsEnoughMoney ? base.ChooseAction() : null;
}

/// <summary>Holds a roll of wallpaper.</summary>
public sealed class WallpaperItemController : CoveringItemController<WallpaperToolController>
{
    protected override SceneObject? Instantiate(string modelName, SceneObject grip) =>
        AssetResourcesManager.InstantiateFromReferenceTransformSaving(modelName, grip);
}

/// <summary>Holds a tile, which the rig's clip butters with adhesive before laying it.</summary>
public sealed class TileItemController : CoveringItemController<TileToolController>
{
    public const string SpreadEvent = "TilePuttyScale";
    public const string ClearEvent = "DisablePutty";

    public override void OnAnimationEvent(string data)
    {
        if (IsHolding && data == SpreadEvent)
            Tool.SpreadPutty();
        else if (IsHolding && data == ClearEvent)
            Tool.ClearPutty();
    }
}
