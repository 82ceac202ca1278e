namespace FreshCoat.Game.Publisher;

/// <summary>The one way to the publisher's host application.</summary>
public static class HostBridge
{
    /// <summary>Without a host it does nothing, and a host's failure never reaches the game.</summary>
    public static void Call(string method, params string[] arguments)
    {
        try
        {
            Runtime.Current.Platform.Host?.Call(method, arguments);
        }
        catch (Exception)
        {
            // The host is somebody else's code, and nothing in the game waits for it.
        }
    }
}
