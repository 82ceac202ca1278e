using FreshCoat.Engine.Tweening;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;

namespace FreshCoat.Game.World.Placeables;

/// <summary>
/// A surface item that one tool takes its material from; to empty hands it is an item like any other.
/// </summary>
public abstract class BucketInteractive(int tool, string hint) : SurfacePlacingItemPlacedController
{
    private bool _isToolDipped;

    public override int InteractiveType => IsMovingNow ? base.InteractiveType : base.InteractiveType | tool;

    /// <summary>Seconds that one take lasts at a tool coefficient of 1.</summary>
    protected abstract float TakeTime { get; }

    public override string GetHint(int interactionType) =>
        BitmaskHelper.IsSet(interactionType, tool) ? hint : base.GetHint(interactionType);

    public override void StartInteract(float coefficient, int interactionType, ItemBase? data)
    {
        _isToolDipped = BitmaskHelper.IsSet(interactionType, tool);
        if (_isToolDipped)
            Timer.Start(TakeTime, coefficient);
        else
            base.StartInteract(coefficient, interactionType, data);
    }

    public override float Interact(float deltaTime) =>
        _isToolDipped ? Timer.AdvanceClamped(deltaTime) : base.Interact(deltaTime);

    public override void FinishInteract()
    {
        if (_isToolDipped)
            Take();
        else
            base.FinishInteract();
    }

    protected virtual void Take() => Announce(PlacedItemUpdateType.Updated);
}

/// <summary>A bucket of putty, which never runs out.</summary>
public sealed class PuttyBucketInteractive()
    : BucketInteractive(BaseItemController.PuttyKnifeBucketHands, "ui-hint_collect_the_putty")
{
    public float InteractTime { get; init; } = 2;

    protected override float TakeTime => InteractTime;
}

/// <summary>A bucket with a few charges of its item's paint.</summary>
public sealed class PaintBucketInteractive()
    : BucketInteractive(BaseItemController.PaintRollerBucketHands, "ui-hint_collect_the_paint")
{
    /// <summary>The local height of the paint's surface in a full bucket.</summary>
    public const float FullLevel = 0.46f;

    private const float LevelRange = 0.432f;
    private const float SinkSeconds = 0.2f;

    public required float GetPaintInteractTime { get; init; }

    /// <summary>The surface of the paint inside the bucket.</summary>
    public required MeshView TargetMeshRenderer { get; init; }

    /// <summary>The parts of the bucket that show which paint it holds.</summary>
    public IReadOnlyList<MaterialLink> PaintedParts { get; init; } = [];

    /// <summary>The charges of a full bucket.</summary>
    public int MaxRetries { get; init; } = 3;

    public int CurrentRetries { get; private set; }

    public Color Color => MainItem.SurfaceProperties.Color;

    protected override float TakeTime => GetPaintInteractTime;

    public override void Initialize(ItemBase item, bool isFree, RoomController? room = null)
    {
        // Before the base remembers the materials that a move ends with, and not as the copies that a move tints.
        foreach (var part in PaintedParts)
        {
            var painted = part.GetSharedMaterial().Copy();
            painted.Color = item.SurfaceProperties.Color;
            part.Renderer.SetMaterial(painted, part.Index);
        }

        base.Initialize(item, isFree, room);
        CurrentRetries = MaxRetries;
        TargetMeshRenderer.OwnMaterial().Color = Color;
    }

    public override void RestoreFromSaveModel(SurfacePlacingItemPlacedSaveModel record, RoomController? room = null)
    {
        base.RestoreFromSaveModel(record, room);
        SetRetries(record.PaintBucketRetriesLeft);
    }

    public override SurfacePlacingItemPlacedSaveModel GetSaveModel()
    {
        var record = base.GetSaveModel();
        record.PaintBucketRetriesLeft = CurrentRetries;
        return record;
    }

    protected override void Take()
    {
        SetRetries(CurrentRetries - 1);
        base.Take();
    }

    private void SetRetries(int retries)
    {
        CurrentRetries = Math.Clamp(retries, 0, MaxRetries);
        var paint = TargetMeshRenderer.Owner;
        paint.Active = CurrentRetries > 0;
        if (paint.Active)
            paint.TweenLocalY(FullLevel - LevelRange * (1 - CurrentRetries / (float)MaxRetries), SinkSeconds);
    }
}
