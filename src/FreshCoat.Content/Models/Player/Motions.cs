using FreshCoat.Engine.Animation;
using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Content.Models.Player;

/// <summary>The clips that all rigs share, and a short way to write the rest.</summary>
internal static class Motions
{
    /// <summary>Where the hands are while they are out of view.</summary>
    public static readonly Vector3 Lowered = new(0.03f, -0.34f, -0.08f);

    private const string Raise = "Raise";

    /// <summary>
    /// Brings the hands up, lets them breathe and fidget, and plays each action on the trigger of its name.
    /// </summary>
    public static ClipGraph With(params Clip[] actions) => With(Resting(), actions);

    /// <inheritdoc cref="With(Clip[])"/>
    public static ClipGraph With(Clip resting, Clip[] actions)
    {
        var fidget = new Clip(HandsController.Idle2, 2.4f)
            .Path(Rig.Both, default, new(-0.006f, 0.008f, -0.006f), new(0.003f, -0.003f, 0), default)
            .Swing(Rig.Main, default, new(-1.5f, -2, 4), new(0.5f, 1, -1.5f), default);
        var graph = new ClipGraph([Raising(), resting, fidget, .. actions])
            .After(Raise, resting.Name)
            .On(fidget.Name, fidget.Name, from: resting.Name)
            .After(fidget.Name, resting.Name);
        foreach (var action in actions)
            graph.On(action.Name, action.Name).On(HandsController.Idle, resting.Name, from: action.Name, fade: 0.25f);
        return graph;
    }

    public static Clip Raising() => new Clip(Raise, 0.42f)
        .MoveBy(Rig.Both, (0, Lowered), (0.1f, Lowered * 0.6f), (0.3f, new(0, 0.006f, 0)), (0.42f, default))
        .Swing(Rig.Main, new(20, 0, -8), default);

    public static Clip Resting() => new Clip(HandsController.Idle, 4, loops: true)
        .Path(Rig.Both, default, new(0.001f, -0.004f, -0.001f))
        .Event(3.9f, nameof(HandsController.RandIdle));

    /// <summary>A clip that repeats for as long as the use button is held.</summary>
    public static Clip Work(float seconds, string trigger = HandsController.Action) =>
        new(trigger, seconds, loops: true);

    /// <summary>Moves a node through offsets that are evenly spaced in time; a loop returns to the first.</summary>
    public static Clip Path(this Clip clip, string node, params Vector3[] offsets) =>
        clip.MoveBy(node, Spaced(clip, offsets));

    /// <summary>Turns a node through angles that are evenly spaced in time; a loop returns to the first.</summary>
    public static Clip Swing(this Clip clip, string node, params Vector3[] degrees) =>
        clip.TurnBy(node, Spaced(clip, degrees));

    private static (float, Vector3)[] Spaced(Clip clip, Vector3[] values)
    {
        Vector3[] keys = clip.Loops ? [.. values, values[0]] : values;
        return [.. keys.Select((value, i) => (clip.Seconds * i / (keys.Length - 1), value))];
    }
}
