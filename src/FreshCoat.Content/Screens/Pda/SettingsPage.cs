/*
 * Builds the settings page as a widget tree and hands its live parts to one UiSettingsView
 * attached to the page root. Each row method returns the widget for the layout and passes its
 * controller or sprite out through an out parameter, so the same object ends up both on the page
 * and in the view. Toggle and Slider start from Option, and Section stacks finished rows on a
 * titled card. No setting is read or stored here.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Tweening;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Ui;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Pda;

/// <summary>The PDA's settings: graphics on the left; audio, controls and language on the right.</summary>
internal static class SettingsPage
{
    private const float CardWidth = 672;
    private const float RowWidth = CardWidth - 2 * Space.Medium;
    private const float RowHeight = 72;
    private const float HeadingHeight = 68;
    /// <summary>
    /// Half the difference between the 72 wide track and the 32 wide knob is 20, so a travel of 16
    /// leaves 4 at either end, the same as above and below the knob in the 40 high track.
    /// </summary>
    private const float KnobTravel = 16;

    private static readonly ButtonLook Well = new(Theme.Mist, Theme.Ink, Shadow: 0);

    public static Widget Build()
    {
        // The rows take 4 * 72 + 2 * 88 + 64 = 528 and the heading 68, so a height of 660 leaves
        // 64 for the six gaps and the bottom margin. Another row needs a taller card.
        var graphics = Section(
            "sun", "options-graphics", 660,
            Toggle(out var shadows),
            Toggle(out var lighting),
            Toggle(out var resolution),
            Toggle(out var frameRate),
            Slider(out var grass, steps: 5),
            Slider(out var textures, steps: 3),
            Demand(out var demand));
        // These heights add up to 612, with two gaps of Space.Medium on top; change one and the
        // column's bottom edge moves against the 660 of the graphics card beside it.
        var others = Column(
            Space.Medium,
            Section("sound", "options-audio", 244, Toggle(out var music), Toggle(out var sounds)),
            Section("mouse", "options-controls", 180, Slider(out var sensitivity)),
            Section("globe", "options-language", 188, Languages(out var languages)));
        var buttons = Row(
            Space.Medium,
            TextButton("options-save_game", CardWidth, ButtonLook.Paper, "save").Controlled(out var saveGame),
            TextButton(null, CardWidth, icon: "check").Controlled(out var apply));
        // As has to come before With, because the view's initializer already reads page.
        return Layer("Page", Column(Space.Medium, Row(Space.Medium, graphics, others), buttons)).As(out var page)
            .With(new UiSettingsView
            {
                MainRoot = page.Owner,
                ProgressSprite = demand,
                LanguageSelectorWidget = languages,
                MusicToggleButton = music,
                SoundToggleButton = sounds,
                ShadowsButton = shadows,
                RenderingButton = lighting,
                FpsLimitButton = frameRate,
                ScreenResButton = resolution,
                GrassButton = grass,
                TextureResButton = textures,
                SensitivityButton = sensitivity,
                SaveButton = apply,
                SaveAndExitButton = saveGame,
            });
    }

    private static Widget Section(string icon, string titleKey, float height, params Widget[] rows) =>
        Card(CardWidth, height).Holding(
            Icon(icon, 36, Theme.Accent).Pinned(Spot.TopLeft, Space.Medium, -Space.Small),
            Body(titleKey).InBold().OneLine().Aligned(Spot.Left).FromTop(Space.Tiny, 52, 72, Space.Medium),
            Column(Space.Tiny, rows).Pinned(Spot.Top, y: -HeadingHeight));

    private static Button Option(float height) => TextButton(null, look: Well).Sized(RowWidth, height)
        .Set(row => row.Caption.Aligned(Spot.Left).FontSize = TextSize.Small);

    /// <summary>
    /// The track doubles as the toggle's IconSprite, so OnColor and OffColor are meant for the
    /// track and not for the knob.
    /// </summary>
    private static Button Toggle(out UiToggleButton toggle)
    {
        var row = Option(RowHeight);
        var knob = Pill(Theme.Paper).Sized(32, 32);
        var track = Pill(Theme.Accent).Sized(72, 40).Pinned(Spot.Right, -Space.Medium).Holding(knob);
        // The right inset of 112 keeps the caption clear of the 72 wide track and its margin.
        row.Caption.Stretched(Space.Medium, Space.Tiny, 112, Space.Tiny);
        row.Face.Holding(track);
        toggle = new UiToggleButton
        {
            MainRoot = row.Owner,
            IconSprite = track,
            Label = row.Label,
            OnColor = Theme.Accent,
            OffColor = Color.Mix(Theme.Line, Theme.FaintInk, 0.3f),
        };
        // The knob gets its place only from this event: it slides to 16 right of the track's
        // centre for on and 16 left for off.
        toggle.StateChanged += isOn => knob.Owner.TweenLocalX(isOn ? KnobTravel : -KnobTravel, 0.1f);
        return row.With(toggle);
    }

    /// <summary>
    /// The value of steps only sets how many notches are drawn and does not reach the controller.
    /// It must be at least 1, since Range throws on a negative count.
    /// </summary>
    private static Button Slider(out UiSliderButton slider, int steps = 1)
    {
        const float BarWidth = RowWidth - 2 * Space.Medium;
        var row = Option(88);
        // With 5 steps, i runs from 1 to 4 and the notches stand at -0.3, -0.1, 0.1 and 0.3 of the
        // bar's width from its centre; with 1 step there are none. The cast prevents an integer
        // division, which would put them all at the left end.
        var notches = Enumerable.Range(1, steps - 1)
            .Select(i => Plate(Theme.Mist, radius: 0).Sized(6, 18).At(BarWidth * (i / (float)steps - 0.5f), 0));
        row.Caption.FromTop(Space.Tiny, 40, Space.Medium, Space.Medium);
        row.Face.Holding(ProgressBar(BarWidth, Space.Small, out var fill).Pinned(Spot.Bottom, y: 18).Holding(notches));
        return row.With(
            slider = new UiSliderButton { MainRoot = row.Owner, Label = row.Label, FilledBarSprite = fill });
    }

    private static Widget Demand(out Sprite fill) => Group(
        "Demand",
        Icon("gauge", 36, Theme.FaintInk).Pinned(Spot.Left, Space.Tiny),
        Caption("video_options-demand").Aligned(Spot.Left).Stretched(56, 0, 280, 0),
        ProgressBar(240, Space.Small, out fill).Pinned(Spot.Right, -Space.Medium))
        .Sized(RowWidth, 64);

    /// <summary>
    /// The flag ends at 128 + 84 = 212, which leaves 24 before the name at 236.
    /// </summary>
    private static Widget Languages(out LanguageSelector selector)
    {
        var row = Plate(Theme.Mist, Space.Medium).Sized(RowWidth, 96).Holding(
            IconButton("arrow_left", 64).Pinned(Spot.Left, Space.Small).As(out var previous),
            Image(84, 56).Pinned(Spot.Left, 128).As(out var flag),
            Body().InBold().OneLine().Aligned(Spot.Left).Stretched(236, Space.Tiny, 96, Space.Tiny).As(out var name),
            IconButton("arrow_right", 64).Pinned(Spot.Right, -Space.Small).As(out var next));
        return row.With(selector = new LanguageSelector
        {
            MainRoot = row.Owner,
            PrevLanguageButton = previous.Owner,
            NextLanguageButton = next.Owner,
            FlagSprite = flag,
            LanguageLabel = name,
        });
    }
}
