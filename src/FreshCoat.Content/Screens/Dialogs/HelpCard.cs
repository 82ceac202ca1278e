/*
 * Lays out the help card: a header with the OK button, a row of three illustrated steps, and below
 * it the controls beside the tools. The two lower panels share one path: Panel stacks its lines
 * from the bottom, and Entry puts a sign, made of keys or a badge, to the left of a note. Names of
 * pictures and texts are derived from short ids, so a new id needs matching assets and
 * translations.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using static FreshCoat.Content.Screens.Dialogs.DialogFrame;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Dialogs;

/// <summary>The whole game on one card: how money is earned, the controls, and what each tool is for.</summary>
internal static class HelpCard
{
    /// <summary>
    /// Both lower panels hold four rows, and 4 * LineHeight = 304 leaves 100 for the heading and
    /// the gaps. A fifth row would take 380 and run into the heading.
    /// </summary>
    private const float LowerHeight = 404;
    private const float LineHeight = 76;

    // Wide enough for the three keys that run and jump.
    private const float KeysWidth = 250;

    // The label is greyed while it counts down, which needs a dark ground to be read.
    private static readonly ButtonLook Dark = new(Theme.Ink, Theme.Paper);

    public static Widget Build()
    {
        var frame = new DialogFrame(
            1800, 1020,
            Badge("help", 80, Theme.Accent).Pinned(Spot.TopLeft, Margin, -Space.Large),
            Title("help-title").Aligned(Spot.Left).FromTop(Space.Large, 80, 152, 420),
            TextButton("ui-ok", look: Dark).Sized(340, 80).Pinned(Spot.TopRight, -Margin, -Space.Large).As(out var ok),
            Row(Space.Medium, Step("job"), Step("paint"), Step("house")).Pinned(Spot.Top, y: -136),
            Row(Space.Medium, Controls(), Tools()).Pinned(Spot.Bottom, y: Space.Large));
        // Clicking the veil may close this card as well, so the view gets it beside the button.
        // Caption throws on a button without a label, but this one is made with text.
        return frame.With(new UiTutorialDialogView
        {
            MainRoot = frame.Root,
            ClosingBackground = frame.Background,
            CloseButton = ok.Owner,
            CloseButtonLabel = ok.Caption,
        });
    }

    /// <summary>
    /// The id "job" gives the picture "help_job" and the texts "help-job_title" and
    /// "help-job_text". The heading ends at 232 + 48 = 280, just above the note at 282.
    /// </summary>
    private static Widget Step(string name) => Plate(Theme.Mist, Space.Medium).Sized(552, 424).Holding(
        Image(552, 220, $"help_{name}").Pinned(Spot.Top),
        Heading($"help-{name}_title").FromTop(232, 48, Space.Medium, Space.Medium),
        Note($"help-{name}_text").Aligned(Spot.TopLeft).Stretched(Space.Medium, 282, Space.Medium, Space.Small));

    private static Widget Controls() => Panel(
        "help-controls", 744,
        Line("help-walk", KeyCap("W"), KeyCap("A"), KeyCap("S"), KeyCap("D")),
        Line("help-run_jump", KeyCap("Shift"), KeyCap("W"), KeyCap("Space")),
        Line("help-look", Image(44, 60, "help_mouse_right")),
        Line("help-use", KeyCap("E")));

    private static Widget Tools() => Panel(
        "help-tools", 936,
        Columns(
            2, 0,
            ((string[])["hand", "mop", "putty_knife", "paint_roller", "grass_trimmer", "rake", "sale_terminal", "pda"])
                .Select(tool => Entry(444, 64, Badge(tool, 64, Theme.Accent), $"help-{tool}"))));

    private static Widget Line(string key, params Widget[] keys) =>
        Entry(696, KeysWidth, Row(Space.Tiny, keys), key);

    /// <summary>
    /// The sign gets a fixed width, whatever it holds, so that the notes of one column start at the
    /// same x. The key serves both as the group's name and as the note's text.
    /// </summary>
    private static Widget Entry(float width, float signWidth, Widget sign, string key) => Group(
        key,
        Group("Sign", sign).Sized(signWidth, LineHeight).Pinned(Spot.Left),
        Note(key).Aligned(Spot.Left).Stretched(signWidth + Space.Small, 2, Space.Tiny, 2)).Sized(width, LineHeight);

    private static Widget Panel(string titleKey, float width, params Widget[] lines) =>
        Plate(Theme.Mist, Space.Medium).Sized(width, LowerHeight).Holding(
            Heading(titleKey).FromTop(Space.Small, 48, Space.Medium, Space.Medium),
            Column(0, lines).Pinned(Spot.BottomLeft, Space.Medium, Space.Medium));

    private static Label Heading(string key) => Body(key).InBold().OneLine().Aligned(Spot.Left);

    private static Label Note(string key) => Caption(key).Tinted(Theme.Ink);
}
