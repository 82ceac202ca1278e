using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.Player.Tools;

/// <summary>A tool that changes walls, floors and ceilings, and tells the player why when it cannot.</summary>
public abstract class SurfaceToolController : TargetingToolController
{
    protected const string FillHolesFirst = "ui-hint_need_plow_holes";
    protected const string WrongBuildingPart = "ui-hint_cant_apply_here";
    protected const string CleanFirst = "ui-hint_clean_first";

    /// <summary>The interaction flag with which the latest target was taken.</summary>
    protected int TargetKind { get; private set; }

    public sealed override void UpdateLineOfSightObject()
    {
        if (ObjectUnderCrosshair() is not { } seen)
        {
            Forget();
            ShowHint(false);
        }
        else if (seen != LineOfSightObject)
        {
            LineOfSightObject = seen;
            if (seen.Find<IBaseWorldInteractiveObject>() is { } target
                && !Accepts(target, BaseItemController.NotInteractive))
            {
                Judge(seen, target);
                return;
            }

            CanInteract = false;
            OnInertObject();
            ShowHint(false);
        }
    }

    protected static bool HasOpenHoles(InteractiveSurface surface) =>
        HasHoles(surface) && !surface.CheckHolesIsPuttied();

    protected static bool HasHoles(InteractiveSurface surface) => surface.CurrentSurfaceState == SurfaceState.WithHoles;

    /// <summary>Whether the finish could go on the surface but for the dirt on it.</summary>
    protected static bool IsDirtyUnder(ItemBase finish, InteractiveSurface surface) =>
        surface.IsDirty && (HasHoles(surface) || Suits(finish, surface));

    protected static bool Suits(ItemBase finish, InteractiveSurface surface) =>
        finish.SurfaceProperties.BuildingParts.Contains(surface.BuildingPart);

    protected static bool Wears(InteractiveSurface surface, ItemBase finish) =>
        surface.AppliedItem.Id == finish.Id;

    /// <summary>Gives a part of the tool's model the look that a finish has on a wall.</summary>
    protected static void ShowFinish(MeshView view, ItemBase finish)
    {
        if (AssetResourcesManager.LoadMaterialFromReference(finish.SurfaceProperties.Material) is not { } material)
            return;
        view.SetMaterial(material);
        view.OwnMaterial().Color = finish.SurfaceProperties.Color;
    }

    /// <summary>Accepts or refuses an interactive object that has just come under the aim.</summary>
    protected abstract void Judge(SceneObject seen, IBaseWorldInteractiveObject target);

    /// <summary>Called when the aim comes to something that no tool can work on.</summary>
    protected virtual void OnInertObject() => Forget();

    protected void Accept(IBaseWorldInteractiveObject target, int flag, ItemBase? applied = null, string? hint = null)
    {
        TargetKind = flag;
        SetInteractiveObject(target, flag, applied);
        ShowHint(true, hint ?? target.GetHint(flag));
    }

    /// <summary>Passes this object by; the held button still starts the tool on the next one.</summary>
    protected void Refuse(string hint)
    {
        CanInteract = false;
        Release();
        ShowHint(true, hint);
    }

    /// <summary>Refuses, and starts on nothing until the button is pressed again.</summary>
    protected void RefuseAndStop(string hint)
    {
        SetInteractState(false);
        Refuse(hint);
    }
}
