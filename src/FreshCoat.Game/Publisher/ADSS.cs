namespace FreshCoat.Game.Publisher;

/// <summary>
/// The game's single entry for advertisements; the host reports a watched video to its object by name.
/// </summary>
public sealed class ADSS : Component, IMessageTarget
{
    public const string Interstitial = "ShowAD_YS";
    public const string RewardedVideo = "ShowAD_JL";

    public static ADSS Ins => MyHelper.Create<ADSS>();

    /// <summary>What the next report of a watched video runs; it stays set afterwards.</summary>
    public Action? RewardCallback { get; set; }

    public void ShowAD(string ADName) => HostBridge.Call(ADName);

    public void ShowCustomAd() => ShowAD(Interstitial);

    public void ShowAD_JL() => ShowAD(RewardedVideo);

    public void ShowRewardVideoAd() => ShowAD_JL();

    /// <summary>Sets the reward and asks for the video that earns it.</summary>
    public void ShowRewardVideoAd(Action reward)
    {
        RewardCallback = reward;
        ShowRewardVideoAd();
    }

    public void RVCallBack() => RewardCallback?.Invoke();

    public void GameExit() => ShowAD(nameof(GameExit));

    public void CleanPackageData() => ShowAD(nameof(CleanPackageData));

    public void ShowAD_Panel() => ShowAD(nameof(ShowAD_Panel));

    public void StartGame() => ShowAD(nameof(StartGame));

    /// <summary>Asks for an interstitial one second from now.</summary>
    public void InvokeYS()
    {
        Log.Info(nameof(InvokeYS));
        CallAfter(1, ShowCustomAd);
    }

    public void DebugName(string name) { }

    public void EditorCallBack(Action callback) { }

    void IMessageTarget.OnHostMessage(string method, string? argument)
    {
        if (method == nameof(RVCallBack))
            RVCallBack();
    }
}
