/*
 * Models the fixed pieces that the café and workshop plans place through their Fixtures. Each
 * method composes shapes around a local origin, pairs them with materials and returns a Model for
 * the caller to turn and position. Cup and Spanner are different: they draw an emblem around (0,
 * 0) on a canvas and are passed to Sign, which stamps them in the middle of its picture. Only
 * pieces added with AddSolid or Solid are declared solid, so the rest is decoration.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;
using SkiaSharp;

namespace FreshCoat.Content.Locations;

/// <summary>What is built into the café and the workshop; whatever hangs on a façade faces the street.</summary>
internal static class Fittings
{
    public static Model Awning(float width)
    {
        // An odd count gives both outer stripes the same green, since even indices are green.
        const int Stripes = 9;
        // Half a stripe's width. For a width of 2.1 it is about 0.117, so stripe centres run from
        // -0.933 to 0.933 and the outer edges land on ±1.05.
        var half = width / Stripes / 2;
        var cloth = Shape.Face(
            Direction.Up, new(-half, 0.42f, 0), new(half, 0.42f, 0), new(half, 0, -0.8f), new(-half, 0, -0.8f));
        // The arc from 180 to 360 degrees is the lower half circle, so each stripe ends in a
        // scallop hanging from the cloth's front edge at z = -0.8.
        var valance = Shape.Extrude(Outline.Arc(0, 0, half, 180, 360, steps: 4), 0.004f).At(z: -0.8f);
        var stripes = Shape.Many(Stripes, i => (cloth + valance).At((2 * i + 1) * half - width / 2)
            .Tinted(i % 2 == 0 ? Hues.Forest.Shaded(1.3f) : Hues.White));

        return new Model().Add(Palette.Sheet(Color.White), stripes);
    }

    public static Model Sign(Action<SKCanvas> emblem, Color ground)
    {
        // The 256 by 128 canvas has the same 2:1 shape as the 1.6 by 0.8 picture below; change
        // both together or the emblem is stretched.
        var picture = Textures.Drawn(256, 128, canvas =>
        {
            canvas.Rectangle(ground, 0, 0, 256, 128);
            canvas.Path(Hues.Cream, "M18 64H62M194 64H238M30 50H62M194 50H226M30 78H62M194 78H226", lineWidth: 4);
            canvas.Stamp(128, 64, 0, 1, emblem);
        });

        // The picture sits at z = 0.036, just proud of the board's face at 0.03, so the two
        // surfaces don't coincide. The final half turn makes it face -z, towards the street.
        return new Model()
            .Add(Palette.Paint(Hues.Cream), Shape.Box(1.7f, 0.9f, 0.06f, bevel: 0.015f))
            .Add(Palette.Printed(picture), Shape.Picture(1.6f, 0.8f).At(y: 0.05f, z: 0.036f))
            .Turned(y: 180);
    }

    public static void Cup(SKCanvas canvas)
    {
        // Joined with Steam into one path string, which works because Steam starts with an
        // absolute move.
        const string HandleAndSaucer = "M28 -3Q50 -2 42 14Q38 22 24 22M-42 44H38";
        const string Steam = "M-14 -20Q-22 -30 -14 -36T-14 -50M8 -20Q0 -30 8 -36T8 -50";
        canvas.Path(Hues.Cream, "M-34 -10H28V8Q28 36 -3 36Q-34 36 -34 8Z");
        canvas.Path(Hues.Cream, HandleAndSaucer + Steam, lineWidth: 5);
    }

    public static void Spanner(SKCanvas canvas) => canvas.Stamp(0, 0, -35, 1, turned =>
    {
        turned.Path(Hues.Cream, "M-26 0H26", lineWidth: 14);
        turned.Path(Hues.Cream, "M50 -13A15 15 0 1 0 50 13M-50 -13A15 15 0 1 1 -50 13", lineWidth: 11);
    });

    /// <summary>A shut vehicle door, seen from both sides of its wall.</summary>
    public static Model RollerShutter()
    {
        // Depths grow from curtain (0.3) to panes (0.32), guides (0.36) and housing (0.42), so
        // each part stands out from the curtain on both faces.
        var curtain = Shape.Block(3.4f, 2.7f, 0.3f).Projected();
        var guides = Shape.Box(0.14f, 2.7f, 0.36f).At(1.75f).MirroredX();
        var housing = Shape.Box(3.64f, 0.28f, 0.42f, 0.03f).At(y: 2.7f);
        var panes = Shape.Box(0.6f, 0.25f, 0.32f).At(y: 1.7f).Row(4, x: 0.78f);

        return new Model()
            .AddSolid(Outdoors.Siding(Hues.Mist), curtain)
            .Add(Palette.Paint(Hues.Mustard), guides, housing)
            .Add(Palette.Glaze(Color.Hex(0x7598B3)), panes);
    }

    public static Model CarLift()
    {
        // Only the +x half is modelled; MirroredX at the end supplies the other. The crossbeam
        // therefore starts at x = 0, where its halves meet, and ends at 1.3, just inside the
        // column.
        var column = Shape.Box(0.26f, 2.9f, 0.3f, 0.02f).At(1.4f);
        var crossbeam = Shape.Box(1.3f, 0.16f, 0.16f).At(0.65f, 2.72f);
        var foot = Shape.Box(0.5f, 0.03f, 0.55f).At(1.4f);
        var carriage = Shape.Box(0.32f, 0.4f, 0.36f).At(1.39f, 1.95f);
        var arms = Shape.Beam(new(1.3f, 2.05f, 0.1f), new(0.55f, 2.05f, 0.9f), 0.12f, 0.08f, 0.01f).MirroredZ();
        var pads = Shape.Cylinder(0.08f, 0.05f).At(0.6f, 2.09f, 0.85f).MirroredZ();

        return new Model()
            .AddSolid(Palette.Paint(Hues.Red), column)
            .Add(Palette.Paint(Hues.Red), crossbeam)
            .Add(Palette.Iron, foot, carriage, pads)
            .Add(Palette.Paint(Hues.Mustard), arms)
            .MirroredX();
    }

    public static Model Workbench()
    {
        var top = Shape.Box(2.2f, 0.06f, 0.76f).At(y: 0.86f);
        var cabinet = Shape.Box(2.1f, 0.86f, 0.66f);
        var drawers = Shape.Box(0.96f, 0.17f, 0.02f).At(0.51f, 0.36f, 0.34f).Row(4, y: 0.19f).MirroredX();
        var handles = Shape.Box(0.6f, 0.02f, 0.025f).At(0.51f, 0.46f, 0.36f).Row(4, y: 0.19f).MirroredX();
        var toolBoard = Shape.Box(2.1f, 0.95f, 0.03f).At(y: 0.92f, z: -0.36f);
        var eye = Shape.Ring(0.028f, 0.016f).FacingForward();
        // Each spanner has its eye at the origin, so the half turn about z leaves it hanging from
        // y = 1.7. Lengths grow from 0.2 to 0.4 as x goes from 0.8 to -0.8.
        var spanners = Shape.Many(9, i =>
            (Shape.Block(0.025f, 0.2f + i * 0.025f, 0.01f) + eye).Turned(z: 180).At(0.8f - i * 0.2f, 1.7f, -0.335f));

        // One box 1.9 high stands in for bench and tool board together, so the visible parts are
        // added without solids of their own.
        return new Model()
            .Solid(Shape.Box(2.2f, 1.9f, 0.8f))
            .Add(Palette.Oak, top)
            .Add(Palette.Paint(Hues.Red), cabinet, drawers)
            .Add(Palette.Paint(Hues.Slate), toolBoard)
            .Add(Palette.Steel, handles, spanners);
    }

    public static Model Tyres(int count)
    {
        // The profile repeats its first point to close the ring. It is 0.21 high, the same as the
        // stacking step below, so tyres rest on one another while the hash of the index shifts
        // each one sideways.
        var tyre = Shape.Lathe(
            [
                (0.19f, 0.02f), (0.29f, 0), (0.33f, 0.04f), (0.33f, 0.17f),
                (0.29f, 0.21f), (0.19f, 0.19f), (0.19f, 0.02f),
            ],
            14);
        return new Model().AddSolid(Palette.Rubber, Shape.Many(count, i => tyre.At(0.04f * Noise.Hash(i), i * 0.21f)));
    }
}
