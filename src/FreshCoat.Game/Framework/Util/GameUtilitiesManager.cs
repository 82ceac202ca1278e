namespace FreshCoat.Game.Framework.Util;

/// <summary>Owns the run's random offset and its record of errors.</summary>
public sealed class GameUtilitiesManager : Component
{
    private static readonly PerRun<int> Offset = new(() => Chance.Whole(4, 101));

    /// <summary>What tamper-resistant integers add to their values; it stays the same for the whole run.</summary>
    public static int RandomInt => Offset.Value;

    public GameErrorsManager GameErrorsManager => GameErrorsManager.Instance;

    /// <summary>Draws the offset, unless it has been drawn: values that already carry it would change.</summary>
    public static int GenerateRandomInt() => Offset.Value;

    public void Initialize()
    {
        Singleton<GameErrorsManager>.Instance = new GameErrorsManager();
        Owner.AddChild("UtilitiesManagerScripts");
    }
}
