namespace FreshCoat.Game.Publisher.Channel;

/// <summary>An action of a scene that the host may trigger.</summary>
public sealed class ZentrikEventByAnd : Component
{
    private static readonly DateTime AdsBegin = new(2024, 10, 25, 18, 0, 0);

    public Action? Ue { get; init; }

    /// <summary>Whether the object hides once its action has run.</summary>
    public bool IsClose { get; init; }

    public static bool CanShowAd() => Clock.Now > AdsBegin;

    public void UEInveke()
    {
        Ue?.Invoke();
        if (IsClose)
            Owner.Active = false;
    }

    protected override void OnActivated() => ZentrikEventByAndMgr.Ins.Refresh();
}

/// <summary>Registers the scene's host-triggered actions, and runs them all when the host answers "-1".</summary>
public sealed class ZentrikEventByAndMgr()
    : ChannelPiece("SetZentrikEvent", "zentrikSetZentrikEvent", "ZentrikEventByAndMgr已就绪")
{
    public static ZentrikEventByAndMgr Ins => MyHelper.Create<ZentrikEventByAndMgr>();

    public void Refresh()
    {
        Log.Info("ZentrikEventByAndMgr刷新");
        Register();
    }

    protected override void OnActivated() => Refresh();

    protected override void OnAnswer(string value)
    {
        Log.Info(value);
        if (value == Unused)
            Scene.FindAll<ZentrikEventByAnd>().ForEach(action => action.UEInveke());
    }
}
