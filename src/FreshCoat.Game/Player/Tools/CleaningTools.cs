using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.Player.Tools;

/// <summary>A tool that works on any object that accepts its one interaction flag.</summary>
public abstract class CleaningToolController(int flag) : TargetingToolController
{
    public sealed override void UpdateLineOfSightObject()
    {
        var seen = ObjectUnderCrosshair();
        if (seen is not null && seen == LineOfSightObject)
            return;

        if (seen?.Find<IBaseWorldInteractiveObject>() is { } target && Accepts(target, flag))
        {
            LineOfSightObject = seen;
            SetInteractiveObject(target, flag);
            ShowHint(true, target.GetHint(flag));
        }
        else
        {
            Forget();
        }
    }

    protected sealed override void Finish(IBaseWorldInteractiveObject target)
    {
        target.FinishInteract();
        Forget();
    }

    protected sealed override void Forget()
    {
        base.Forget();
        CanInteract = false;
        ShowHint(false);
    }
}

/// <summary>The bare hands.</summary>
public sealed class EmptyHandsToolController() : CleaningToolController(BaseItemController.EmptyHands)
{
    protected override float Coefficient => 1;
}

/// <summary>The mop, for dirt spots.</summary>
public sealed class MopToolController() : CleaningToolController(BaseItemController.MopHands)
{
    protected override ToolSound Sound { get; } = ToolSound.Loop("broom");
}

/// <summary>The vacuum cleaner, for litter too small to pick up.</summary>
public sealed class VacuumCleanerToolController() : CleaningToolController(BaseItemController.VacuumCleanerHands);
