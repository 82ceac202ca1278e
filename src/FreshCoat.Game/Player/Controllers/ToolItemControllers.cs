using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>Holds the mop.</summary>
public sealed class MopItemController : ToolItemController<MopToolController>;

/// <summary>Holds the grass trimmer.</summary>
public sealed class GrassTrimmerItemController : ToolItemController<GrassTrimmerToolController>;

/// <summary>Holds the sale terminal.</summary>
public sealed class SaleTerminalItemController : ToolItemController<SaleTerminalToolController>;

/// <summary>Holds the vacuum cleaner, which starts only on something to suck up.</summary>
public sealed class VacuumCleanerItemController : ToolItemController<VacuumCleanerToolController>
{
    protected override ItemControllerState? ChooseAction() => Tool.CanInteract ? ActionState : null;
}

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
public sealed class PaintRollerItemController : ToolItemController<PaintRollerToolController>
{
    public ItemControllerState GetPaintState => field ??= StateThatPlays(HandsController.GetPaint);

    protected override ItemControllerState? ChooseAction()
    {
        if (Tool is { CanGetPaintFromBucket: true, CanInteract: true })
            return GetPaintState;

        Tool.RecalcPaintRollerTargetScaleAndColor();
        return Tool.CanInteract ? ActionState : null;
    }
}

/// <summary>Holds the putty knife, which either spreads or scoops from a bucket.</summary>
public sealed class PuttyKnifeItemController : ToolItemController<PuttyKnifeToolController>
{
    public ItemControllerState GetPuttyState => field ??= StateThatPlays(HandsController.GetPutty);

    protected override ItemControllerState? ChooseAction() =>
        !Tool.CanInteract ? null : Tool.CanGetPuttyFromBucket ? GetPuttyState : ActionState;
}

/// <summary>Holds a covering that is paid for by the surface.</summary>
public abstract class CoveringItemController<TTool> : ToolItemController<TTool> where TTool : CoveringToolController
{
    protected sealed override ItemControllerState? ChooseAction() =>
        Tool is { CanInteract: true, IsEnoughMoney: true } ? ActionState : null;
}

/// <summary>Holds a roll of wallpaper.</summary>
public sealed class WallpaperItemController : CoveringItemController<WallpaperToolController>;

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
