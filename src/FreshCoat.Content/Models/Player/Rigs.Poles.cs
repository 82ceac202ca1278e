using FreshCoat.Engine.Animation;
using FreshCoat.Game.Player.Controllers;
using static FreshCoat.Content.Models.Player.Motions;
using static FreshCoat.Content.Models.Player.Rig;

namespace FreshCoat.Content.Models.Player;

internal static partial class Rigs
{
    /// <summary>Scrubs in small circles, the strands dragging behind.</summary>
    private static Rig Mop() => OnPole("mop", dip: 0.02f, Work(0.7f)
        .Path(
            Main, new(-0.03f, 0.01f, 0.10f), new(-0.06f, 0.01f, 0.04f), new(-0.03f, 0.01f, -0.02f),
            new(0, 0.01f, 0.04f))
        .Swing(Main, new(-3, -1, 0), new(-2, -6, 4), new(0, -1, 0), new(-2, 4, -4))
        .Swing(CleaningGear.MopStrandsNode, new(-14, 0, 0), new(0, 16, 0), new(14, 0, 0), new(0, -16, 0)));

    /// <summary>Pushes and pulls in long, even strokes.</summary>
    private static Rig VacuumCleaner() => OnPole("vacuum_cleaner", dip: 0.12f, Work(1.3f)
        .Path(Main, new(-0.02f, 0.01f, -0.02f), new(-0.06f, 0.01f, 0.14f))
        .Swing(Main, new(1, 0, 0), new(-3, -1, 0)));

    /// <summary>Sweeps from side to side, low over the ground, and trembles with its motor.</summary>
    private static Rig GrassTrimmer() => OnPole("grass_trimmer", dip: -0.07f, Work(1.4f)
        .Path(Main, new(0, 0.01f, 0.02f), new(-0.07f, 0.01f, 0.04f))
        .Swing(Main, new(1, 7, -4), new(1, -11, 5))
        .Path(Both, [.. Enumerable.Range(0, 20).Select(i => new Vector3(0, i % 2 * 0.0012f, 0))]));

    /// <summary>Reaches out, drops the tines and drags them back.</summary>
    private static Rig Rake() => OnPole("rake", dip: 0.07f, Work(0.9f)
        .Path(
            Main, new(0, 0, 0.02f), new(-0.03f, -0.01f, 0.14f), new(-0.03f, -0.03f, 0.12f),
            new(0.01f, 0, -0.04f))
        .Swing(Main, new(0, 2, 0), new(-3, 3, 0), new(4, 3, 0), new(5, 2, 0))
        .Event(0.42f, RakeItemController.StrokeEvent));

    /// <summary>A long handle in both hands, the left one further down; it falls by the dip in each metre.</summary>
    private static Rig OnPole(string name, float dip, Clip action)
    {
        var (grip, along) = (new Vector3(0.325f, -0.195f, 0.53f), new Vector3(-0.34f, -dip, 1).Unit());
        return new Rig(name, grip, along)
        {
            Facing = Direction.Up,
            Arms =
            [
                Arm.Gripping(grip, along, new(0.52f, -0.46f, 0.36f)),
                Arm.Gripping(grip + along * Handles.SecondGrip, along, new(0.02f, -0.50f, 0.46f), left: true),
            ],
            Clips = With(action),
        };
    }
}
