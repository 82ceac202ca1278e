namespace FreshCoat.Engine.Hosting;

/// <summary>
/// The application around the game, called by method name; it answers through <see cref="Runtime.Post"/>.
/// </summary>
public interface IHost
{
    void Call(string method, IReadOnlyList<string> arguments);
}

/// <summary>A device's vibration motor; times are milliseconds.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Alternating pauses and pulses, repeated from an index unless that is -1.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}

/// <summary>Where the game reports its use. Events go to the log; nothing leaves the machine.</summary>
public static class Analytics
{
    public static void Report(string eventName) => Log.Info($"Analytics event: {eventName}");
}

/// <summary>Switches that a publisher may set from afar; one that the platform does not give has its default.</summary>
public static class RemoteSwitches
{
    public static bool Flag(string name, bool defaultValue) =>
        Runtime.Current.Platform.RemoteFlags.GetValueOrDefault(name, defaultValue);
}
