namespace FreshCoat.Game.Publisher.Channel;

/// <summary>
/// A piece of a screen that registers with the host, which answers whether its channel uses the piece.
/// </summary>
public abstract class ChannelPiece(string hostMethod, string callback, string readyLine) : Component, IMessageTarget
{
    /// <summary>The answer of a channel that does not use a piece.</summary>
    public const string Unused = "-1";

    public string TestValue { get; init; } = Unused;

    /// <summary>For tools that set a piece up; the game never calls it.</summary>
    public virtual void Reset() => Log.Info(readyLine);

    public void OnHostMessage(string method, string? argument)
    {
        if (method == callback)
            OnAnswer(argument ?? "");
    }

    protected override void OnActivated() => Register();

    protected void Register() => HostBridge.Call(hostMethod, Owner.Name, callback, TestValue);

    protected virtual void OnAnswer(string value)
    {
        if (value == Unused)
        {
            Log.Info($"隐藏{Owner.Name}");
            Owner.Active = false;
        }
        else
        {
            Show(value);
        }
    }

    protected virtual void Show(string value) { }
}
