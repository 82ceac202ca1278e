using FreshCoat.Engine.Physics;
using FreshCoat.Game.World;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Workbench.Playing.Working;

/// <summary>Looks after the lawn.</summary>
public static class YardWork
{
    private const float StandingRoom = 0.5f;

    // The tools work on what is low in the view, which is the ground this far ahead, in metres, of a downward look.
    private const float WorkingDistance = 0.6f;
    private const float LookingDistance = 1.6f;

    public static GrassManager Lawn => Scene.Find<GrassManager>() ?? throw new StuckException("There is no lawn here.");

    /// <summary>Trims the nearest overgrown patch of the lawn.</summary>
    public static ScriptedPlayer Trim(this ScriptedPlayer player) =>
        player.Tend(Tool.GrassTrimmer, GrassManager.Overgrown);

    /// <summary>Rakes the nearest bare patch of the lawn.</summary>
    public static ScriptedPlayer Rake(this ScriptedPlayer player) => player.Tend(Tool.Rake, GrassManager.CanGrowUp);

    private static ScriptedPlayer Tend(this ScriptedPlayer player, Tool tool, byte state)
    {
        var lawn = Lawn;
        var patches = lawn.GrassTiles.Index()
            .Where(entry => lawn.GrassStates[entry.Index] == state && IsInTheOpen(entry.Item.Center)).ToList();
        if (patches is [])
            throw new StuckException($"The lawn has no work for the {tool}.");

        var (index, tile) = patches.MinBy(entry => Vector3.Distance(entry.Item.Center, Here.Feet));
        var patch = tile.Center;
        player.Take(Tool.Hands).WalkTo(patch + Direction.Back * WorkingDistance, margin: 0.1f).Take(tool)
            .LookAt(Here.Feet + (patch - Here.Feet).Unit() * LookingDistance).Wait(ScriptedPlayer.NoticingSeconds)
            .HoldUse(seconds: 1.5f);
        return lawn.GrassStates[index] != state
            ? player
            : throw new StuckException($"The {tool} did nothing to the lawn at {patch:F2}.");
    }

    private static bool IsInTheOpen(Vector3 patch) => !Probe.AnyInBox(
        patch + new Vector3(0, 1.01f, -WorkingDistance / 2),
        new Vector3(StandingRoom, 1, StandingRoom + WorkingDistance / 2),
        Quaternion.Identity, Layers.Tangible, Triggers.Ignore);
}
