using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Content.Screens.Kit;

/// <summary>The colours of a button, and how dark its shadow is.</summary>
public sealed record ButtonLook(Color Ground, Color Content, float Shadow = 0.3f)
{
    public static ButtonLook Primary { get; } = new(Theme.Accent, Theme.Paper);
    public static ButtonLook Quiet { get; } = new(Theme.Line, Theme.Ink, Shadow: 0);
    public static ButtonLook Paper { get; } = new(Theme.Paper, Theme.Ink);
    public static ButtonLook Gold { get; } = new(Color.Hex(0xFFC933), Theme.Ink);
    public static ButtonLook Danger { get; } = new(Theme.Danger, Theme.Paper);
}

/// <summary>
/// The look of a button: it swells and lightens under the mouse, and sinks and darkens while pressed.
/// </summary>
public sealed class Button : Widget, IEveryFrame
{
    private const float Swell = 4;
    private const float Quickness = 24;

    // 1 while hovered, -1 while pressed.
    private float _lift;

    /// <summary>Holds all that is seen, so that the area to touch keeps its size while the face moves.</summary>
    public required Widget Face { get; init; }

    public required Sprite Background { get; init; }

    /// <summary>Lies over the background, which leaves that one's colour to the views.</summary>
    public required Sprite Wash { get; init; }

    public Sprite? Icon { get; init; }

    public Label? Label { get; init; }

    /// <summary>The label of a button that is known to have one.</summary>
    public Label Caption => Label ?? throw new InvalidOperationException($"\"{Owner}\" has no label.");

    private Touchable Touchable => field ??= Touchable.On(Owner);

    /// <summary>Adds the controller through which a view hears the button.</summary>
    public Button Controlled(out UiButtonController controller) => this.With(
        controller = new UiButtonController
        {
            MainRoot = Owner,
            BackgroundSprite = Background,
            IconSprite = Icon,
            Label = Label,
        });

    void IEveryFrame.OnFrame()
    {
        var goal = Touchable.IsPressed ? -1 : Touchable.IsHovered ? 1 : 0;
        if (_lift == goal)
            return;
        var next = float.Lerp(goal, _lift, MathF.Exp(-Quickness * Clock.RealDelta));
        Show(Math.Abs(goal - next) < 0.02f ? goal : next);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Touchable.On(Owner);
    }

    protected override void OnDeactivated() => Show(0);

    private void Show(float lift)
    {
        _lift = lift;
        Face.Owner.LocalScale = new Vector3(1 + lift * 2 * Swell / Math.Max(Width, Height));
        var glow = Background.Color.G > 0.85f ? Theme.Accent : Theme.Paper;
        Wash.Color = lift < 0 ? Theme.Ink.WithAlpha(-0.14f * lift) : glow.WithAlpha(0.13f * lift);
    }
}
