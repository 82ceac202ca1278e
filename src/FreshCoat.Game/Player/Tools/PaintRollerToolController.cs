/*
 * Moves paint from buckets to surfaces by way of a limited number of charges, and shows on the
 * sleeve how much is left. Judge sorts the target into surface or bucket and accepts or refuses
 * it. OnProgress then blends the sleeve between two planned looks, and Finish either spends a
 * charge or soaks the sleeve anew. The plan is made by PlanPass, which has to run before a surface
 * pass begins, or the blend would use the looks of an earlier one.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Game.Player.Tools;

/// <summary>
/// The paint roller: it loads a few charges at a bucket and grows thinner and paler with each surface.
/// </summary>
public sealed class PaintRollerToolController : SurfaceToolController
{
    private const int OnSurface = BaseItemController.PaintRollerSurfaceHands;
    private const int AtBucket = BaseItemController.PaintRollerBucketHands;
    private const float SoakSeconds = 0.2f;

    private static readonly Vector3 FullScale = new(1, 1.5f, 1.5f);

    private static readonly ToolSound Rolling = ToolSound.Loop("paint_roller_rolling");

    /// <summary>
    /// Divides in PlanPass, so it must not be zero; it stays 1 until an item is set.
    /// </summary>
    private int _maxCharges = 1;
    private ItemBase _paint = ItemBase.ItemBaseNull;
    private Color _paintColor = new(0, 1, 1);
    /// <summary>
    /// The bucket judged last, kept because Finish receives only the general target and needs the
    /// bucket's paint.
    /// </summary>
    private PaintBucketInteractive? _bucket;
    /// <summary>
    /// The two ends of the current surface pass. They stay fixed while progress moves the sleeve
    /// between them.
    /// </summary>
    private Look _beforePass;
    private Look _afterPass;

    /// <summary>The sleeve, which is tinted and swells across its y and z axes.</summary>
    public required MeshView RollerMeshRenderer { get; init; }

    /// <summary>
    /// Starts at zero, so the first surface is refused until the roller has been to a bucket.
    /// </summary>
    public int ChargesLeft { get; private set; }

    public bool CanGetPaintFromBucket { get; private set; }

    /// <summary>
    /// Kept in the mesh itself and not in a field, so a read during a tween gives the look of that
    /// moment.
    /// </summary>
    private Look SleeveLook
    {
        get => new(RollerMeshRenderer.OwnMaterial().Color, RollerMeshRenderer.Owner.LocalScale);
        set => (RollerMeshRenderer.OwnMaterial().Color, RollerMeshRenderer.Owner.LocalScale) = value;
    }

    private Look Soaked => new(_paintColor, FullScale);

    /// <summary>The sleeve rolls on a surface and in the bucket's tray alike.</summary>
    protected override ToolSound Sound => Rolling;

    public override void OnInitialize() => SleeveLook = Look.Dry;

    /// <summary>
    /// The cast drops the fraction: a coefficient of 3.9 gives 3 charges.
    /// </summary>
    public override void OnItemSet() => _maxCharges = (int)Coefficient;

    /// <summary>Works out how the sleeve will look after the pass that is about to begin.</summary>
    public void RecalcPaintRollerTargetScaleAndColor() => PlanPass(from: SleeveLook);

    protected override void Judge(SceneObject seen, IBaseWorldInteractiveObject target)
    {
        if (Accepts(target, OnSurface) && seen.Find<InteractiveSurface>() is { } surface)
            JudgeSurface(surface);
        else if (Accepts(target, AtBucket)
            && BaseWorldInteractiveReference.Resolve(seen).Find<PaintBucketInteractive>() is { } bucket)
            JudgeBucket(bucket);
        else
            Refuse(GetHintMessageWhenCantInteract(target.InteractiveType));
    }

    protected override void OnProgress(float progress)
    {
        // Loading at a bucket is left out because Soak animates the sleeve itself.
        if (progress > 0 && TargetKind == OnSurface)
            SleeveLook = Look.Mix(_beforePass, _afterPass, progress);
    }

    protected override void Finish(IBaseWorldInteractiveObject target)
    {
        if (TargetKind == OnSurface)
            ChargesLeft--;
        else if (_bucket is not null)
            Soak(_bucket.MainItem);

        target.FinishInteract();
        Release();
    }

    private void JudgeSurface(InteractiveSurface surface)
    {
        CanGetPaintFromBucket = false;
        surface.CurrentInteractionType = surface.InteractiveType;
        // The first reason that applies is the one shown. A surface with holes, none of them open,
        // skips the last two checks, so it can be painted whatever it suits or already wears.
        if (HasOpenHoles(surface))
            RefuseAndStop(FillHolesFirst);
        else if (IsDirtyUnder(_paint, surface))
            RefuseAndStop(CleanFirst);
        else if (ChargesLeft <= 0)
            RefuseAndStop("ui-hint_need_get_paint_from_bucket");
        else if (!HasHoles(surface) && !Suits(_paint, surface))
            RefuseAndStop(WrongBuildingPart);
        else if (!HasHoles(surface) && Wears(surface, _paint))
            RefuseAndStop("ui-hint_already_painted");
        else
            Accept(surface, OnSurface, _paint);
    }

    private void JudgeBucket(PaintBucketInteractive bucket)
    {
        // A full roller is refused only for the same colour; a bucket of another colour may still
        // replace the paint.
        if (ChargesLeft == _maxCharges && _paintColor == bucket.Color)
        {
            Refuse("ui-hint_paint_roller_is_full");
            return;
        }

        (CanGetPaintFromBucket, _bucket) = (true, bucket);
        if (bucket.CurrentRetries <= 0)
            Refuse("ui-hint_paint_is_over");
        else
            Accept(bucket, AtBucket);
    }

    private void PlanPass(Look from)
    {
        // Share of the way from soaked to dry after the coming pass. With 4 charges at most, 4
        // left gives 1 - 3/4 = 0.25, 2 left gives 0.75, and the last one gives 1, fully dry. With
        // none left the plan aims at the soaked look. The clamp matters when a new item lowers the
        // maximum: 6 left of 4 would give -0.25 and becomes 0.
        var spent = ChargesLeft == 0 ? 0 : Math.Clamp(1 - (ChargesLeft - 1f) / _maxCharges, 0, 1);
        (_beforePass, _afterPass) = (from, Look.Mix(Soaked, Look.Dry, spent));
    }

    private void Soak(ItemBase paint)
    {
        (_paint, _paintColor, ChargesLeft) = (paint, paint.SurfaceProperties.Color, _maxCharges);
        // Both ends are read once, after the paint has changed, because the tween overwrites
        // SleeveLook as it runs. The next pass is planned from the soaked look, since the sleeve
        // reaches it only after 0.2 seconds.
        var (from, to) = (SleeveLook, Soaked);
        this.TweenValue(() => 0, share => SleeveLook = Look.Mix(from, to, share), 1, SoakSeconds);
        // The same press may go on to a wall.
        PlanPass(from: to);
    }

    /// <summary>
    /// Colour and scale travel together, so that one share moves both.
    /// </summary>
    private readonly record struct Look(Color Color, Vector3 Scale)
    {
        public static Look Dry => new(Color.White, Vector3.One);

        /// <summary>
        /// A share of 0 gives the first look and 1 the second.
        /// </summary>
        public static Look Mix(Look from, Look to, float share) =>
            new(Color.Mix(from.Color, to.Color, share), Vector3.Lerp(from.Scale, to.Scale, share));
    }
}
