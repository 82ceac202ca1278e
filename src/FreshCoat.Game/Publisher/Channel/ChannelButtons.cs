using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Publisher.Channel;

/// <summary>A channel piece whose object is a button that calls the host.</summary>
public abstract class ChannelButton(string hostMethod, string callback, string readyLine)
    : ChannelPiece(hostMethod, callback, readyLine)
{
    /// <summary>Whether it has been active before.</summary>
    public bool FirstEnable { get; private set; }

    protected override void OnActivated()
    {
        Register();
        if (FirstEnable)
            return;
        FirstEnable = true;
        Owner.Find<Touchable>()?.Clicked += OnClick;
    }

    protected abstract void OnClick();
}

/// <summary>The button that shows the privacy policy.</summary>
public class PolicyManager() : ChannelButton("SetPolicy", "setPolicy", "隐私政策检测器已就绪")
{
    public void Policy() => HostBridge.Call(nameof(Policy));

    protected override void OnClick() => Policy();
}

/// <summary>A privacy-policy button that registers only when it first becomes active.</summary>
public sealed class ToolkitPolicyManager : PolicyManager
{
    protected override void OnActivated()
    {
        if (!FirstEnable)
            base.OnActivated();
    }
}

/// <summary>The button that cancels the player's account.</summary>
public sealed class TrelkZhuXiao() : ChannelButton("SetZhuXiao", "setZhuXiao", "TrelkZhuXiao已就绪")
{
    protected override void OnClick() => ADSS.Ins.CleanPackageData();
}

/// <summary>The button that shows the publisher's other games.</summary>
public sealed class MoreGameManager() : ChannelButton("SetMoreGame", "setMoreGame", "更多精彩检测器已就绪")
{
    public void MoreGame() => HostBridge.Call(nameof(MoreGame));

    protected override void OnClick() => MoreGame();
}
