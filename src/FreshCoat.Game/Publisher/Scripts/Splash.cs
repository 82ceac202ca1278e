namespace FreshCoat.Game.Publisher.Scripts;

/// <summary>The splash, which shows its second child, the privacy-policy panel, once in a run.</summary>
public sealed class Splansh2024 : Component
{
    private static readonly PerRun<bool> WasShown = new();

    public static bool IsNoFirst => WasShown.Value;

    protected override void OnStarted()
    {
        Log.Silence();
        if (IsNoFirst)
        {
            Owner.Active = false;
            return;
        }

        WasShown.Value = true;
        Log.Info("!isNoFirst");
        CallAfter(2, () =>
        {
            Log.Info("policyShow");
            Owner.Children[1].Active = true;
        });
    }
}

/// <summary>Leads from the splash to the consent screen, and from there into the game.</summary>
public sealed class DreskStart : Component
{
    /// <summary>0 on the splash, which moves on by itself.</summary>
    public int Index { get; init; }

    public void OpenPolicy() => BuildScenes.Load("Policy");

    public void Agree()
    {
        Log.Info("The privacy policy was accepted");
        BuildScenes.Load(2);
    }

    public void Refuse() { }

    protected override void OnStarted()
    {
        if (Index == 0)
            CallAfter(2, OpenPolicy);
    }
}
