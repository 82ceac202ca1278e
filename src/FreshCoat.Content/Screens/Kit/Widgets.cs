using FreshCoat.Engine.Ui;
using FreshCoat.Game.World;

namespace FreshCoat.Content.Screens.Kit;

/// <summary>
/// The pieces that screens are made of, meant for <c>using static</c>. Each is a widget on a detached object of its
/// own; a template returns the <see cref="Component.Owner"/> of the outermost.
/// </summary>
public static partial class Widgets
{
    /// <summary>Puts a widget on a new object.</summary>
    public static T Node<T>(string name, T widget) where T : Widget =>
        new SceneObject(name) { Layer = Layers.Ui }.Add(widget);

    /// <summary>An invisible frame to place children in.</summary>
    public static Widget Group(string name, params IEnumerable<Widget> children) =>
        Node(name, new Widget()).Holding(children);

    /// <summary>A group that fills its parent.</summary>
    public static Widget Layer(string name, params IEnumerable<Widget> children) => Group(name, children).Stretched();

    /// <summary>A flat rectangle, with round corners if asked.</summary>
    public static Sprite Plate(Color color, float radius = Space.Small) =>
        Node("Plate", new Sprite { Picture = radius > 0 ? Plates.Rounded(radius) : Picture.Solid, Color = color });

    /// <summary>A flat rectangle with fully round ends; a disc when it is square.</summary>
    public static Sprite Pill(Color color) => Plate(color, Plates.FullyRound);

    /// <summary>A line along the edge of a plate that fills the same parent.</summary>
    public static Sprite Rim(Color color, float radius, float width) =>
        Node("Rim", new Sprite { Picture = Plates.Outline(radius, width), Color = color }).Stretched();

    /// <summary>The soft shadow of a plate that fills the same parent.</summary>
    public static Sprite Shadow(float radius, float blur = Space.Small, float strength = 0.26f) =>
        Node("Shadow", new Sprite { Picture = Plates.Shadow(radius, blur), Color = Theme.Ink.WithAlpha(strength) })
            .Stretched(0, blur / 4, 0, -blur / 4);

    /// <summary>A white, rounded card with a soft shadow.</summary>
    public static Widget Card(float width, float height, float radius = Space.Medium) =>
        Group("Card", Shadow(radius), Plate(Theme.Paper, radius).Stretched()).Sized(width, height);

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Sprite Veil() => Plate(Theme.Veil, radius: 0).Named("Veil").Stretched().Blocking();

    /// <summary>
    /// One of the <see cref="Drawings"/>. Icons are white, and take the colour given: ink by default.
    /// </summary>
    public static Sprite Icon(string name, float size, Color? color = null) =>
        Image(size, size, name).Tinted(color ?? Theme.Ink);

    /// <summary>A picture in its own colours and proportions: a drawing, or none until a view sets one.</summary>
    public static Sprite Image(float width, float height, string? name = null) =>
        Node(name ?? "Image", new Sprite { Atlas = Drawings.Icons, SpriteName = name, Fit = PictureFit.Inside })
            .Sized(width, height);

    public static Sprite Coin(float size) => Icon("dollar_icon_flat", size, Theme.Gold);

    /// <summary>A heading with the text of a key, or empty until a view sets one.</summary>
    public static Label Title(string? key = null) => Text(key, TextSize.Title, Theme.Ink).InBold();

    /// <summary>Running text; see <see cref="Title"/>.</summary>
    public static Label Body(string? key = null) => Text(key, TextSize.Body, Theme.Ink);

    /// <summary>Small, fainter text; see <see cref="Title"/>.</summary>
    public static Label Caption(string? key = null) => Text(key, TextSize.Small, Theme.FaintInk);

    /// <summary>A coin with a sum to its right.</summary>
    public static Widget Money(float width, float height, out Label amount, out Sprite coin) => Group(
        "Money",
        Coin(height).Pinned(Spot.Left).As(out coin),
        Body().InBold().OneLine().Tinted(Theme.GoldInk).Aligned(Spot.Left).Stretched(height + Space.Tiny, 0, 0, 0)
            .As(out amount))
        .Sized(width, height);

    /// <summary>A track with a bar whose <see cref="Sprite.Fill"/> is the progress.</summary>
    public static Sprite ProgressBar(float width, float height, out Sprite fill) =>
        Pill(Theme.Line).Named("ProgressBar").Sized(width, height).Holding(Pill(Theme.Accent).Stretched().As(out fill));

    /// <summary>A bar with a knob that the pointer sets.</summary>
    public static Widget SliderBar(float width, out Slider slider)
    {
        var track = ProgressBar(width, Space.Small, out var fill).Stretched(0, Space.Small, 0, Space.Small);
        var knob = Card(Space.Huge, Space.Huge);
        slider = new Slider { FillSprite = fill, Thumb = knob.Owner };
        return Group("Slider", track, knob).Sized(width, Space.Huge).With(slider);
    }

    /// <summary>A key of the keyboard, as a hint.</summary>
    public static Sprite KeyCap(string legend) => Plate(Theme.Paper, Space.Tiny + 2).Named("KeyCap")
        .Sized(Math.Max(40, 20 + legend.Length * 15), 40)
        .Holding(
            Plate(Theme.Ink, Space.Tiny).Stretched(2),
            Caption().InBold().OneLine().Tinted(Theme.Paper).Stretched(6, 6, 6, 8).Set(label => label.Text = legend));

    /// <summary>The active children side by side; the row is as large as they are.</summary>
    public static Widget Row(float gap, params IEnumerable<Widget> children) =>
        Arranged("Row", int.MaxValue, gap, children);

    /// <summary>The active children from the top down; the column is as large as they are.</summary>
    public static Widget Column(float gap, params IEnumerable<Widget> children) => Arranged("Column", 1, gap, children);

    /// <summary>The active children in rows of a number of columns.</summary>
    public static Widget Columns(int columns, float gap, params IEnumerable<Widget> children) =>
        Arranged("Columns", columns, gap, children);

    /// <summary>
    /// A window that scrolls over whatever is put under the view's object, with a bar just beyond its right edge.
    /// </summary>
    public static Widget ScrollList(float width, float height, out ScrollView view)
    {
        view = new ScrollView();
        var beside =
            new Anchors(Spot.BottomRight, Spot.TopRight) { Left = 28, Bottom = Space.Small, Top = -Space.Small };
        var thumb = Pill(Theme.Accent).Sized(12, 100);
        var bar = Group("ScrollBar", Pill(Theme.Line).Stretched(8, 0, 8, 0), thumb)
            .Sized(28, height)
            .Set(w => w.Anchors = beside)
            .With(new ScrollBar { View = view, Thumb = thumb });
        return Group("ScrollList", Node("Window", new ClipPanel()).Stretched().With(view), bar).Sized(width, height);
    }

    private static Label Text(string? key, float size, Color color) =>
        Node(key ?? "Label", new Label { Key = key, FontSize = size, Color = color }).Sized(400, size * 1.4f);

    private static Widget Arranged(string name, int columns, float gap, IEnumerable<Widget> children)
    {
        var table = new Table { Columns = columns, Gap = new Vector2(gap), ResizesWidget = true };
        var group = Group(name, children).With(table);
        table.Arrange();
        return group;
    }
}
