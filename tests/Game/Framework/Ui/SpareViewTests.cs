/*
 * Checks views that are built by hand under the dialogs root: a cycling button, a held button, the
 * intro fade, the options dialog, a slider and the frame time overlay. The test class is itself
 * the view linked to the buttons, so presses come back to it through ButtonPressed and collect in
 * a list. Time passes either through ManualUpdate on one component or through Game.Play for the
 * whole scene.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Tests.Game.Items;

namespace FreshCoat.Tests.Game.Framework.Ui;

/// <summary>The views that templates may carry, although none of the game's own does.</summary>
public sealed class SpareViewTests : ScreenTest, IUiButtonLinkedView
{
    private readonly List<bool> _presses = [];

    private static SceneObject Node => DisplayManager.Instance.ScreenController.DialogsRoot;

    void IUiButtonLinkedView.ButtonPressed(UiButtonController button, bool pressed) => _presses.Add(pressed);

    [Fact]
    public void AStateButtonWrapsRoundAndAHeldButtonReleasesItselfWhenFull()
    {
        var cycler = Node.AddChild("Cycler").Add(new StateButtonController { MainRoot = Node, Label = new Label() });
        cycler.SetStates([new("", "Low"), new("", "High")]);
        cycler.Initialize(this);
        cycler.OnButtonClicked();
        Assert.Equal("High", cycler.Label?.Text);
        // With two states the second click goes past the last one and returns to Low.
        cycler.OnButtonClicked();
        Assert.Equal("Low", cycler.GetCurrentStateData().LabelText);

        var held = Node.AddChild("Held").Add(
            new UiLongTapButtonController { MainRoot = Node, FillSprite = new Sprite(), LongTapTresholdTime = 2 });
        held.Initialize(this);
        held.OnButtonPressed(true);
        // Held for 1.5 of 2 seconds, the button is filled to 0.75.
        held.ManualUpdate(1.5f);
        Assert.Equal(0.75f, held.FillSprite.Fill);
        // This reaches the 2 seconds, so the button reports its own release and empties the fill.
        // The real release after it must add no second false to the list.
        held.ManualUpdate(0.5f);
        held.OnButtonPressed(false);
        Assert.Equal([true, false], _presses);
        Assert.Equal(0, held.FillSprite.Fill);
    }

    [Fact]
    public void TheIntroFadesInWithItsSoundAndOutUnderACaptionThatRemovesItself()
    {
        var quad = Scene.Add("Quad").Add(new Model().Add(new Material("Black"), Shape.Box(1, 1, 1)).View());
        var intro = Scene.Add("Intro").Add(new CameraFadeControl { FadeQuadRenderer = quad, EngineFire = new() });
        intro.StartFadeIn();
        Game.Play(1.75f);
        // The tolerance is there because time advances in whole frames, so the alpha need not be
        // exactly half.
        Assert.Equal(0.5f, quad.OwnMaterial().Color.A, 0.02f);

        intro.StartEngineFailureSounds();
        var playing = SoundManager.Instance.SoundSources?.AtmosphereSources.Where(source => source.IsBusy);
        // Without sound sources the right side is null and the assertion fails, so the null checks
        // hide nothing.
        Assert.Equal(["airplane_crash"], playing?.Select(source => source.SoundName));

        intro.StartFadeOut();
        var caption = Assert.Single(Scene.FindAll<FullScreenTextController>());
        // After 6.9 seconds both the quad and the caption are opaque; by 9.1 seconds the caption
        // has removed itself.
        Game.Play(6.9f);
        Assert.Equal((1f, 1f), (quad.OwnMaterial().Color.A, caption.Text.Alpha));
        Game.Play(2.2f);
        Assert.True(caption.IsGone);
    }

    [Fact]
    public void TheOptionsDialogGivesWayToTheErrorsLog()
    {
        var options = Node.AddChild("Options").Add(new UiIngameOptionsView
        {
            MainRoot = Node,
            CloseWindowButton = Button(),
            SaveButton = Button(),
            ErrorsButton = Button(),
            OptionsButton = Button(),
            ExitButton = Button(),
            RespawnButton = Button(),
        });
        options.Initialize();
        // The exit button leaves this dialog open, whereas the errors button closes it and opens
        // the log in its place.
        options.ExitButton.OnButtonClicked();
        Assert.False(options.IsGone);

        options.ErrorsButton.OnButtonClicked();
        Assert.True(options.IsGone);
        Assert.Single(Scene.FindAll<UiIngameErrorsView>());

        static UiButtonController Button() => Node.AddChild("Button").Add(new UiButtonController { MainRoot = Node });
    }

    [Fact]
    public void TheLevelSliderAndTheFrameTimeShowTheirNumbers()
    {
        var slider = Node.AddChild("Slider").With(new Widget(), new Slider());
        var level = slider.Add(
            new UiMenuSlider { Title = new Label(), AmountLabel = new Label(), ScrollBar = slider.Require<Slider>() });
        var overlay = Node.AddChild("Overlay").With(new FPSCounterOverlay());
        // The rate is set before time is played, so the overlay measures frames of 1000 / 50 = 20
        // ms.
        Game.FramesPerSecond = 50;
        Game.Play(3);
        // The amount is cut, not rounded: 0.457 reads 45, where rounding would give 46.
        level.ScrollBar.Value = 0.457f;
        Assert.Equal("45 / 100", level.AmountLabel.Text);
        level.CurrentValue = 53;
        Assert.Equal(("53 / 100", "20.0 ms (50 fps)"), (level.AmountLabel.Text, overlay.FindBelow<Label>()?.Text));
    }
}
