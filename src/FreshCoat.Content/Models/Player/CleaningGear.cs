/*
 * Builds the mop and the vacuum cleaner as scene objects ready to be held. The models are made on
 * first use and then kept in static properties, so a further call to Mop or VacuumCleaner makes
 * new objects and a new controller but shares the geometry. Both start from Handles.Long, with the
 * right hand's grip at the origin, and place their heads near the pole's far end along +y. The
 * mop's strands hang from a child object of their own, while the vacuum cleaner is a single model.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Content.Models.Player;

/// <summary>The mop and the vacuum cleaner as they are held.</summary>
internal static class CleaningGear
{
    public const string MopStrandsNode = "Strands";

    private const float MopLength = 0.56f;
    private const int Strands = 56;

    /// <summary>
    /// Profile points are radius and height, and the last radius of 0 closes the end. Moved up by
    /// MopLength, the socket runs from y 0.47 to 0.582 and so swallows the pole's end at 0.56.
    /// </summary>
    private static Model MopHandle => field ??= Handles.Long(Palette.Steel, Handles.Teal, MopLength).Add(
        Handles.Teal,
        Shape.Lathe(
            [
                (0.0125f, -0.09f), (0.017f, -0.085f), (0.018f, -0.04f), (0.03f, -0.015f), (0.05f, 0), (0.052f, 0.022f),
                (0, 0.022f),
            ],
            20)
            .Stretched(z: 0.7f).At(y: MopLength));

    private static Model MopStrands => field ??=
        new Model().Add(Palette.Fabric(Color.White), Shape.Many(Strands, Strand));

    private static Model Vacuum => field ??= BuildVacuum();

    public static SceneObject Mop()
    {
        // The strands are a separate child under a public name, so they can be found and moved
        // without the handle.
        var strands = MopStrands.ToObject(MopStrandsNode);
        (strands.LocalPosition, strands.LocalScale) = (new Vector3(0, MopLength + 0.015f, 0), new Vector3(1.15f));
        return MopHandle.ToObject("Mop").With(new MopToolController()).Holding(strands);
    }

    public static SceneObject VacuumCleaner() =>
        Vacuum.ToObject("Vacuum cleaner").With(new VacuumCleanerToolController());

    /// <summary>A cotton cord that leaves the socket forwards, fans out and hangs down.</summary>
    private static Shape Strand(int i)
    {
        // Steps of 2.4 radians, close to the golden angle, together with the square root below
        // spread the strands evenly over a disc. The rim value runs from 0.09 for the first strand
        // to nearly 1 for the last.
        var (sin, cos) = MathF.SinCos(i * 2.4f);
        var rim = MathF.Sqrt((i + 0.5f) / Strands);
        var (side, top) = (cos * rim, sin * rim);
        var (wave, fall) = (Noise.Hash(i) - 0.5f, 0.15f + 0.04f * Noise.Hash(i, 1));
        // Upper strands reach further forward, 0.105 at the top against 0.015 at the bottom, so
        // they fall in front of the lower ones.
        var reach = 0.06f + 0.045f * top;
        // A long tool's +z faces up, so y carries the cord away from the pole and falling z lets
        // it hang.
        Vector3[] path =
        [
            new(side * 0.042f, 0, top * 0.028f),
            new(side * 0.07f, reach * 0.7f, top * 0.034f - 0.012f),
            new(side * 0.09f + wave * 0.012f, reach, -fall * 0.45f),
            new(side * 0.105f - wave * 0.015f, reach + wave * 0.02f, -fall * 0.8f),
            new(side * 0.135f + wave * 0.02f, reach + 0.03f * top, -fall),
        ];
        var color = i % 5 == 0 ? Color.Hex(0x6CC3DA) : Color.Hex(0xFFFDF6).Shaded(0.86f + 0.14f * Noise.Hash(i, 2));
        return Shape.Curve(0.0068f, path, steps: 2, sides: 5)
            .Tinted(point => color.Shaded(0.78f + 0.22f * Noise.Step(0, 0.08f, point.Length())));
    }

    private static Model BuildVacuum()
    {
        // Motor, bin and lid stack without gaps along y: 0.33 to 0.40, 0.50 and 0.52. The filter
        // is narrower than the translucent bin and shows through it.
        var motor = Shape.Cylinder(0.043f, 0.07f, bevel: 0.012f).At(y: 0.33f, z: -0.03f);
        var bin = Shape.Cylinder(0.041f, 0.1f).At(y: 0.4f, z: -0.03f);
        var filter = Shape.Cone(0.03f, 0.016f, 0.1f).At(y: 0.4f, z: -0.03f);
        var lid = Shape.Cylinder(0.044f, 0.02f, bevel: 0.005f).At(y: 0.5f, z: -0.03f);

        // The head is turned before it is moved, so it tilts about its own origin and not about
        // the grip.
        return Handles.Long(Palette.Steel, Handles.Graphite, 0.74f)
            .Add(Handles.Red, motor)
            .Add(Handles.Graphite, lid)
            .Add(Palette.Paint(Hues.Mist), filter)
            .Add(Palette.Translucent(Hues.Sky.WithAlpha(0.4f)), bin)
            .Add(FloorHead().Turned(x: 22).At(y: 0.79f, z: 0.02f));
    }

    private static Model FloorHead()
    {
        // The rings are centred on y -0.07, so once the head is in place they overlap the pole's
        // end at 0.74.
        var hose = Shape.Ring(0.016f, 0.009f).Row(5, y: 0.01f).At(y: -0.07f);
        var neck = Shape.Rounded(0.07f, 0.09f, 0.044f, radius: 0.02f).At(y: -0.05f);
        var housing = Shape.Rounded(0.28f, 0.085f, 0.036f, radius: 0.016f);
        var window = Shape.Rounded(0.22f, 0.034f, 0.01f, radius: 0.005f).At(y: 0.036f, z: 0.015f);
        var sole = Shape.Rounded(0.29f, 0.094f, 0.014f, radius: 0.007f).At(y: -0.004f, z: -0.016f);
        var wheels = Shape.Cylinder(0.024f, 0.014f, bevel: 0.004f).Turned(z: 90).At(0.05f, -0.03f).MirroredX();

        return new Model()
            .Add(Palette.Rubber, hose, wheels)
            .Add(Handles.Red, housing, neck)
            .Add(Palette.DarkGlass, window)
            .Add(Handles.Graphite, sole);
    }
}
