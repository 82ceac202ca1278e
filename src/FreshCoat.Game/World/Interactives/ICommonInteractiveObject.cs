namespace FreshCoat.Game.World.Interactives;

/// <summary>An object that a short tap uses: a door, a window or a lamp.</summary>
public interface ICommonInteractiveObject
{
    void Use();
}
