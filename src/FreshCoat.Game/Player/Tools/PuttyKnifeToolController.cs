/*
 * Runs a two-step cycle in which work at a bucket loads the blade and work on a wall or hole
 * empties it. The base look-up calls Judge when the aim reaches another interactive object, and
 * Judge hands walls and holes to their own checks, which end in Accept or in a refusal with a
 * hint. While the button is held, the base drives the accepted target and calls Finish at full
 * progress. Whether the blade is loaded is stored only as the visibility of its putty mesh.
 */
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.Player.Tools;

/// <summary>The putty knife: one scoop from the bucket fills one hole or plasters one wall.</summary>
public sealed class PuttyKnifeToolController : SurfaceToolController
{
    private const int OnSurface = BaseItemController.PuttyKnifeSurfaceHands;
    private const int AtBucket = BaseItemController.PuttyKnifeBucketHands;
    private const string FillKnifeFirst = "ui-hint_need_get_putty_in_bucket";
    private const string AlreadyPuttied = "ui-hint_already plugged";

    private static readonly ToolSound Spreading = ToolSound.Loop("plastering");
    private static readonly ToolSound Scooping = ToolSound.Loop("putty_knife_get_putty");

    private ItemBase _wallPutty = ItemBase.ItemBaseNull;
    private ItemBase _holePutty = ItemBase.ItemBaseNull;

    /// <summary>The putty on the blade.</summary>
    public required MeshView KnifePuttyMeshRenderer { get; init; }

    public bool IsFilled { get => KnifePuttyMeshRenderer.IsOn; private set => KnifePuttyMeshRenderer.IsOn = value; }

    public bool CanGetPuttyFromBucket { get; private set; }

    /// <summary>
    /// Accept stores TargetKind before the base reads this, so the loop matches the target being
    /// started.
    /// </summary>
    protected override ToolSound Sound => TargetKind == AtBucket ? Scooping : Spreading;

    public override void OnInitialize()
    {
        _holePutty = ItemBasePool.Instance.GetItem("putty_hole");
        _wallPutty = ItemBasePool.Instance.GetItem("putty_wall");
        ShowFinish(KnifePuttyMeshRenderer, _wallPutty);
        IsFilled = false;
    }

    /// <summary>
    /// Ends the held press as well as the target, so work resumes only after another press.
    /// </summary>
    protected override void OnInertObject() => SetInteractState(false);

    protected override void Judge(SceneObject seen, IBaseWorldInteractiveObject target)
    {
        if (Accepts(target, OnSurface))
        {
            CanGetPuttyFromBucket = false;
            if (seen.Find<InteractiveSurface>() is { } surface)
                JudgeSurface(surface);
            else
                JudgeHole(seen.Find<BrickHoleInteractive>());
        }
        else if (Accepts(target, AtBucket) && !IsFilled)
        {
            CanGetPuttyFromBucket = true;
            Accept(target, AtBucket);
        }
        else
        {
            // A loaded knife aimed at a bucket ends up here too, because the bucket branch needs
            // an empty blade.
            RefuseAndStop(GetHintMessageWhenCantInteract(target.InteractiveType));
        }
    }

    protected override void Finish(IBaseWorldInteractiveObject target)
    {
        // Work at the bucket leaves the blade full, and work on a wall or hole leaves it empty.
        IsFilled = TargetKind == AtBucket;
        target.FinishInteract();
        Release();
    }

    private void JudgeSurface(InteractiveSurface surface)
    {
        surface.CurrentInteractionType = OnSurface;
        // The order picks the hint when several reasons apply. Past this check, a surface that
        // still has holes has them all puttied, so it skips the building-part and already-puttied
        // tests below.
        if (HasOpenHoles(surface))
            Refuse(FillHolesFirst);
        else if (IsDirtyUnder(_wallPutty, surface))
            Refuse(CleanFirst);
        else if (!IsFilled)
            Refuse(FillKnifeFirst);
        else if (!HasHoles(surface) && !Suits(_wallPutty, surface))
            Refuse(WrongBuildingPart);
        else if (!HasHoles(surface) && Wears(surface, _wallPutty))
            Refuse(AlreadyPuttied);
        else
            Accept(surface, OnSurface, _wallPutty);
    }

    private void JudgeHole(BrickHoleInteractive? hole)
    {
        if (hole is null)
            Refuse("");
        else if (!IsFilled)
            Refuse(FillKnifeFirst);
        else if (hole.InPuttyState)
            Refuse(AlreadyPuttied);
        else
            Accept(hole, OnSurface, _holePutty);
    }
}
