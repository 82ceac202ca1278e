namespace FreshCoat.Engine.Ui;

/// <summary>
/// Makes the widget on its object a track along which the pointer sets a value from 0, at the left, to 1.
/// </summary>
public sealed class Slider : Component
{
    private float _value;

    public event Action? Changed;

    /// <summary>Filled up to the value.</summary>
    public Sprite? FillSprite { get; init; }

    /// <summary>A child of the track that stands at the value.</summary>
    public SceneObject? Thumb { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            var limited = value > 0 ? Math.Min(value, 1) : 0;
            if (limited == _value)
                return;
            _value = limited;
            if (WasCreated)
                Show();
            Changed?.Invoke();
        }
    }

    private Widget Track => field ??= Owner.Require<Widget>();

    protected override void OnCreated()
    {
        var touchable = Touchable.On(Owner);
        touchable.Pressed += _ => Follow(touchable.FingerPosition);
        touchable.Dragged += _ => Follow(touchable.FingerPosition);
        Track.Resized += Show;
        Show();
    }

    private void Follow(Vector2 pixel) => Value = (pixel.X - Track.ScreenArea.Min.X) / Track.ScreenArea.Size.X;

    private void Show()
    {
        FillSprite?.Fill = Value;
        Thumb?.PlaceAt(Track.Area.At(new Vector2(Value, 0.5f)));
    }
}
