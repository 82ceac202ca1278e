/*
 * Runs a panel that closes once, by either of two routes. Clicks raise the bar against the drain
 * in OnFrame, and every fifth one asks ADSS for a video whose reward is CloseThis. That click also
 * arms AddCount, which runs the two actions, empties the bar and closes the panel a second later.
 */
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Publisher.Scripts;

/// <summary>A panel whose bar is filled by clicking and drains by itself; every fifth click asks for a video.</summary>
public sealed class DreskXiaZaiDianJi : Component, IEveryFrame
{
    /// <summary>
    /// At the default drain of 0.5 a second, the bar gains only above 0.5 / 0.16, about 3.1 clicks
    /// a second.
    /// </summary>
    private const float FillPerClick = 0.16f;
    private const int ClicksPerVideo = 5;

    public required Slider Slider { get; init; }

    /// <summary>The share of the bar that drains in a second.</summary>
    public float ValueReduceRate { get; init; } = 0.5f;

    public Action? CloseVideoEv { get; init; }

    public Action? Ac { get; set; }

    public int ClickCount { get; private set; }

    public int VideoCount { get; private set; }

    public bool CanAddCount { get; private set; }

    public bool AutoClose { get; private set; }

    public bool EnterClose { get; private set; }

    public void OnFrame() => Slider.Value -= Clock.Delta * ValueReduceRate;

    public void BtnClick()
    {
        AutoClose = true;
        Slider.Value += FillPerClick;
        点击判断2();
    }

    /// <summary>Counts a click.</summary>
    public void 点击判断2()
    {
        if (++ClickCount < ClicksPerVideo)
            return;
        (ClickCount, CanAddCount) = (0, true);
        ADSS.Ins.ShowRewardVideoAd(CloseThis);
    }

    public void CloseThis()
    {
        // The reward and AddCount's delayed call can both arrive, so only the first may destroy
        // the panel and ask for the interstitial.
        if (EnterClose)
            return;
        EnterClose = true;
        Owner.Destroy();
        ADSS.Ins.InvokeYS();
    }

    public void AddCount()
    {
        if (!CanAddCount)
            return;

        Log.Info($"Count: {++VideoCount}");
        CanAddCount = false;
        CloseVideoEv?.Invoke();
        Ac?.Invoke();
        Slider.Value = 0;
        MyHelper.FindChild<Touchable>(Owner, "点击")?.SetClick(null);
        CallAfter(1, CloseThis);
    }
}
