namespace FreshCoat.Game.World.Interactives;

/// <summary>An object that a short tap uses: a door, a window or a lamp.</summary>
public interface ICommonInteractiveObject
{
    void Use();
}

/// <summary>Passes a tap on to another object, as a window's fixed pane does to its sash.</summary>
public sealed class CommonInteractiveLink : Component, ICommonInteractiveObject
{
    public required ICommonInteractiveObject Linked { get; init; }

    public void Use() => Linked.Use();
}
