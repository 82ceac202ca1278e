namespace FreshCoat.Game.Framework.Flow;

/// <summary>Hides the analytics service from the game.</summary>
public interface IAnalyticsAdapter
{
    /// <summary>Whether the service is ready.</summary>
    bool PrepareAnalyticsSystem();

    void StartSession();
}

/// <summary>Reports to the engine's analytics.</summary>
public sealed class EngineAnalyticsAdapter : Component, IAnalyticsAdapter
{
    public bool PrepareAnalyticsSystem() => true;

    public void StartSession() => Analytics.Report("start_session");
}

/// <summary>Owns the analytics adapter.</summary>
public sealed class NetworkPartManager : Component
{
    public IAnalyticsAdapter? Analytics { get; private set; }

    public void StartAnalytics()
    {
        Analytics = Owner.Add<EngineAnalyticsAdapter>();
        if (Analytics.PrepareAnalyticsSystem())
            Analytics.StartSession();
    }
}
