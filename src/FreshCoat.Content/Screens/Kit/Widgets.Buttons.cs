/*
 * Builds the buttons of the screens as small trees of widgets. The public methods choose the look,
 * the icon and the label with their places, then hand them to MakeButton, which stacks them on one
 * face and gives the Button its parts. The size is set on the result afterwards; face and
 * background stretch, so they follow it.
 */
using FreshCoat.Engine.Ui;

namespace FreshCoat.Content.Screens.Kit;

public static partial class Widgets
{
    private const float ButtonHeight = 88;

    /// <summary>A button with the text of a key, and an icon before it if one is named.</summary>
    public static Button TextButton(string? key, float width = 340, ButtonLook? look = null, string? icon = null)
    {
        look ??= ButtonLook.Primary;
        // With an icon the text starts 88 in: the icon is 48 wide and pinned at 24, so it ends at
        // 72 and leaves a gap of 16.
        var label = Body(key).InBold().OneLine().Tinted(look.Content)
            .Stretched(icon is null ? Space.Medium : ButtonHeight, Space.Tiny, Space.Medium, Space.Tiny);
        var sprite = icon is null ? null : Icon(icon, Space.Huge, look.Content).Pinned(Spot.Left, Space.Medium);
        return MakeButton(key ?? "Button", look, Space.Medium, sprite, label).Sized(width, ButtonHeight);
    }

    /// <summary>A round button with an icon.</summary>
    public static Button IconButton(string icon, float size = ButtonHeight, ButtonLook? look = null)
    {
        look ??= ButtonLook.Paper;
        return MakeButton(icon, look, size / 2, Icon(icon, MathF.Round(size * 0.56f), look.Content), label: null)
            .Sized(size, size).With(new Touchable { IsRound = true });
    }

    /// <summary>A button with an icon above a caption.</summary>
    public static Button TileButton(string icon, string? key, float width, float height, ButtonLook? look = null)
    {
        look ??= ButtonLook.Paper;
        // Shares of the height keep icon and caption apart: at a height of 200, the icon spans 24
        // to 112 from the top and the caption 118 to 190.
        var sprite = Icon(icon, MathF.Round(height * 0.44f), look.Content).Pinned(Spot.Top, y: -height * 0.12f);
        var label = Caption(key).InBold().Tinted(look.Content)
            .FromBottom(height * 0.05f, height * 0.36f, Space.Tiny, Space.Tiny);
        return MakeButton(icon, look, Space.Medium, sprite, label).Sized(width, height);
    }

    /// <summary>A card that is a button as a whole, such as the row of a list.</summary>
    public static Button CardButton(float width, float height, params IEnumerable<Widget> content)
    {
        var button = MakeButton("Card", ButtonLook.Paper, Space.Medium, icon: null, label: null).Sized(width, height);
        // Held by the face, after its background, so that the content is drawn over the card.
        button.Face.Holding(content);
        return button;
    }

    private static Button MakeButton(string name, ButtonLook look, float radius, Sprite? icon, Label? label)
    {
        var wash = Plate(Color.Clear, radius).Named("Wash").Stretched();
        var background = Plate(look.Ground, radius).Named("Background").Stretched().Holding(wash);
        // The order is the drawing order, from the shadow up; OfType drops the nulls of a missing
        // shadow, icon or label.
        Widget?[] layers = [look.Shadow > 0 ? Shadow(radius, strength: look.Shadow) : null, background, icon, label];
        var face = Layer("Face", layers.OfType<Widget>());
        return Node(name, new Button { Face = face, Background = background, Wash = wash, Icon = icon, Label = label })
            .Holding(face);
    }
}
