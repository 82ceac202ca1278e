using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Animation;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Dialogs;

/// <summary>What all dialogs share: a card over a veil, and the clips that slide it in and out.</summary>
internal sealed class DialogFrame
{
    /// <summary>Between the card's edge and its content.</summary>
    public const float Margin = Space.Huge;

    private const string CardName = "DialogCard";

    private static readonly Vector3 Below = new(0, -1300, 0);
    private static readonly Vector3 Overshoot = new(0, 20, 0);

    private static readonly Clip[] Clips =
    [
        new Clip(UiAnimatedDialogView.ShowAnimation, 0.45f)
            .Move(CardName, (0, Below), (0.3f, Overshoot), (0.45f, Vector3.Zero))
            .Drive<Widget>(nameof(Veil), Dim, (0, 0), (0.25f, 1)),
        new Clip(UiAnimatedDialogView.HideAnimation, 0.65f)
            .Move(CardName, (0, Vector3.Zero), (0.14f, Overshoot), (0.65f, UiAnimatedDialogView.OffScreen))
            .Drive<Widget>(nameof(Veil), Dim, (0.2f, 1), (0.65f, 0)),
    ];

    private readonly Widget _veil = Veil();
    private readonly Widget _card;

    public DialogFrame(float width, float height, params IEnumerable<Widget> content) =>
        _card = Card(width, height, Space.Large).Named(CardName).Blocking().Holding(content);

    /// <summary>The view's main root.</summary>
    public SceneObject Root => _card.Owner;

    public SceneObject Background => _veil.Owner;

    /// <summary>An icon on a disc of its own colour, faded.</summary>
    public static Widget Badge(string icon, float size, Color color) =>
        Pill(color.WithAlpha(0.14f)).Sized(size, size).Holding(Icon(icon, MathF.Round(size * 0.6f), color));

    /// <summary>A sum of money on white, for a gold button.</summary>
    public static Widget PriceTag(float width, out Label price) => Pill(Theme.Paper).Sized(width, 64).Holding(
        Coin(44).Pinned(Spot.Left, 12),
        Body().InBold().OneLine().Tinted(Theme.GoldInk).Stretched(56, 0, Space.Medium, 0).As(out price));

    /// <summary>Adds a cross to the card's corner, and returns it together with the background.</summary>
    public SceneObject[] ClosingAreas()
    {
        var cross = IconButton("close", 64, ButtonLook.Quiet).Pinned(Spot.TopRight, -Space.Medium, -Space.Medium);
        _card.Holding(cross);
        return [Background, cross.Owner];
    }

    /// <summary>The finished template of a dialog.</summary>
    public Widget With(UiBaseDialogView view) => Layer("Dialog", _veil, _card).With(new ClipPlayer(Clips), view);

    // A veil that was faded out by its alpha would let clicks through while the dialog is still closing.
    private static void Dim(Widget veil, float share) => veil.Color = Theme.Veil.WithAlpha(Theme.Veil.A * share);
}
