using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>A stick that is dragged along one axis; its track shows the more, the further it is pushed.</summary>
public sealed class AxisSlideController : UiBaseWidgetView
{
    public required AxisSliderSpriteControl DragObject { get; init; }

    public required Sprite BackgroundSprite { get; init; }

    public Vector2 GetControlValue() => DragObject.GetCurrentValueOnAxis();

    protected override void OnInitialize() => DragObject.Initialize();

    protected override void OnManualUpdate(float deltaTime)
    {
        DragObject.ManualUpdate(deltaTime);
        BackgroundSprite.Alpha = Math.Abs(DragObject.GetCurrentValue());
    }
}

/// <summary>The knob of an <see cref="AxisSlideController"/>, which springs back when it is let go.</summary>
public sealed class AxisSliderSpriteControl : UiBaseWidgetView
{
    private float _currentValue;
    private bool _isDragged;
    private bool _isReturning;

    public required Widget BoundsWidget { get; init; }

    /// <summary>The speed of the way back in UI units a second; at 0 the knob stays where it is let go.</summary>
    public float SpringToOriginalPosForce { get; init; }

    public bool LockHorizontalMovement { get; init; }

    public bool LockVerticalMovement { get; init; }

    private Vector2 Reach => BoundsWidget.Size / 2;

    private Vector2 Offset
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.PlaceAt(value);
    }

    /// <summary>From -1 to 1.</summary>
    public float GetCurrentValue() => _currentValue;

    public Vector2 GetCurrentValueOnAxis() =>
        _currentValue * (LockVerticalMovement ? Vector2.UnitX : LockHorizontalMovement ? Vector2.UnitY : Vector2.Zero);

    public void OnDragStart() => (_isDragged, _isReturning) = (true, false);

    public void OnDrag(Vector2 delta)
    {
        var free = new Vector2(LockHorizontalMovement ? 0 : 1, LockVerticalMovement ? 0 : 1);
        Offset = Vector2.Clamp(Offset + Owner.ToUnits(delta) * free, -Reach, Reach);
    }

    public void OnDragEnd() => (_isDragged, _isReturning) = (false, SpringToOriginalPosForce > 0);

    protected override void OnInitialize()
    {
        var pointer = Touchable.On(Owner);
        pointer.DragStarted += OnDragStart;
        pointer.Dragged += OnDrag;
        pointer.DragEnded += OnDragEnd;
    }

    protected override void OnManualUpdate(float deltaTime)
    {
        if (_isDragged)
            _currentValue = LockVerticalMovement ? Offset.X / Reach.X : Offset.Y / Reach.Y;
        else if (_isReturning)
            Return(SpringToOriginalPosForce * deltaTime);
    }

    private void Return(float distance)
    {
        var left = Offset.Length();
        if (distance < left)
            Offset *= 1 - distance / left;
        else
            (Offset, _currentValue, _isReturning) = (Vector2.Zero, 0, false);
    }
}
