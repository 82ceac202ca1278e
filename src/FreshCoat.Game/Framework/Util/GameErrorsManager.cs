namespace FreshCoat.Game.Framework.Util;

/// <summary>One recorded error.</summary>
public sealed record GameErrorData(LogKind ErrorType, string Condition, string StackTrace);

/// <summary>Keeps every error and exception of the run for the errors dialog.</summary>
public sealed class GameErrorsManager
{
    public GameErrorsManager() => Log.Written += Record;

    public static GameErrorsManager Instance => Singleton<GameErrorsManager>.Instance;

    public List<GameErrorData> GameErrors { get; } = [];

    private void Record(LogEntry entry)
    {
        if (entry.IsFailure)
            GameErrors.Add(new GameErrorData(entry.Kind, entry.Message, entry.StackTrace));
    }
}
