/*
 * Covers the screen with a card and counts five seconds, with two ways out. If the time runs out,
 * OnFrame destroys the card and calls the callback; if the player closes it first, the object goes
 * and the callback is not called from here. Show builds the widgets and hands the bar and the
 * label to the component, which redraws them every frame.
 */
using System.Globalization;
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Host;

/// <summary>The card that is shown in place of a rewarded video; dismissing it forfeits the reward.</summary>
public sealed class RewardCard(Sprite bar, Label countdown, Action watched) : Component, IEveryFrame
{
    private const float Seconds = 5;
    private const int AboveEverything = 100_000;

    private float _elapsed;

    /// <summary>Covers the screen, so that nothing beneath the card can be touched.</summary>
    public static SceneObject Show(Action watched)
    {
        var root = Layer(
            nameof(RewardCard),
            Veil(),
            Card(760, 560).Holding(
                Image(200, 170, "coin_chest").Pinned(Spot.Top, y: -Space.Huge),
                Title("ui-reward_card_title").FromTop(230, 70, Space.Huge, Space.Huge),
                Body("ui-reward_card_text").Tinted(Theme.FaintInk).FromTop(304, 110, Space.Huge, Space.Huge),
                ProgressBar(100, Space.Medium, out var bar).FromBottom(72, Space.Medium, Space.Huge, 120),
                Body().InBold().OneLine().Sized(56, 56).Pinned(Spot.BottomRight, -Space.Huge, 56).As(out var countdown),
                IconButton("close", 72, ButtonLook.Quiet).Pinned(Spot.TopRight, -Space.Medium, -Space.Medium)
                    .As(out var close)));

        root.Depth = AboveEverything;
        Touchable.On(close.Owner).Clicked += root.Owner.Destroy;
        return UiRoot.All[^1].Owner.AddChild(root.With(new RewardCard(bar, countdown, watched)).Owner);
    }

    public void OnFrame()
    {
        _elapsed += Clock.RealDelta;
        Refresh();
        if (_elapsed < Seconds)
            return;
        // Destroy is asked for before the callback runs, and the return above keeps both from
        // happening early.
        Owner.Destroy();
        watched();
    }

    /// <summary>
    /// Fills in the bar and the number at creation, so the card starts at 5 and not with an empty
    /// label.
    /// </summary>
    protected override void OnCreated() => Refresh();

    private void Refresh()
    {
        bar.Fill = _elapsed / Seconds;
        // Rounded up, so 4.2 seconds elapsed shows 1, and 0 is reached only when the time is up.
        countdown.Text = ((int)MathF.Ceiling(Seconds - _elapsed)).ToString(CultureInfo.InvariantCulture);
    }
}
