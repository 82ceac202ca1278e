/*
 * Builds the models of car parts and barrels that lie about as rubbish. Each method shapes its
 * pieces from Kit primitives, groups them by material and returns a new Model, with no state
 * shared between calls. Lathed pieces and cylinders are made about the upright Y axis, and those
 * that should lie down are then turned with FacingForward, so a piece already given in its final
 * position must stay out of that turn.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Mess;

/// <summary>What lies about in a workshop.</summary>
internal static class CarParts
{
    public static Model Gearbox()
    {
        var housing = Shape.Lathe(
            [
                (0, 0.03f), (0.17f, 0), (0.19f, 0), (0.19f, 0.03f),
                (0.11f, 0.17f), (0.11f, 0.36f), (0.05f, 0.44f), (0, 0.44f),
            ]);
        var ribs = Shape.Block(0.015f, 0.2f, 0.03f).At(y: 0.16f).Around(8, 0.115f);
        var shaft = Shape.Rod(new(0, 0, -0.06f), new(0, 0, 0.55f), 0.02f);
        var lever = Shape.Rod(new(0, 0.1f, 0.3f), new(0, 0.24f, 0.34f), 0.01f);
        var knob = Shape.Ball(0.028f).At(0, 0.25f, 0.343f);

        return new Model()
            .Add(Palette.Metal(Hues.Slate), (housing + ribs).FacingForward())
            .Add(Worn.Rust, shaft, lever)
            .Add(Palette.Rubber, knob);
    }

    public static Model ShockAbsorber()
    {
        var damper = Shape.Cylinder(0.025f, 0.44f);
        var collars = Shape.Cylinder(0.075f, 0.015f).At(y: 0.25f).Row(2, y: 0.28f);
        var eyes = Shape.Ring(0.025f, 0.02f).FacingForward().At(y: 0.22f).Row(2, y: 0.48f);
        // 41 points at 45 degrees a step make 1800 degrees, or five turns of eight segments. The
        // height runs from 0.125 to 0.389, which fits between the collars at 0.11 and 0.39.
        var helix = Enumerable.Range(0, 41)
            .Select(i => Rotations.FromEuler(0, i * 45, 0).Apply(new Vector3(0, 0.125f + i * 0.0066f, 0.06f)));
        var spring = Shape.Tube(0.009f, [.. helix]);

        return new Model()
            .Add(Worn.Rust, damper, collars, eyes)
            .Add(Palette.Paint(Hues.Red), spring);
    }

    public static Model DriveShaft()
    {
        // One end is built upright from the height 0.28, half the shaft's length of 0.56, so that
        // it meets the shaft's end after the turn. MirroredZ then supplies the other end.
        var innerYoke = Shape.Frame(0.11f, 0.1f, 0.045f, bar: 0.022f).At(y: 0.28f);
        var outerYoke = Shape.Frame(0.11f, 0.09f, 0.045f, bar: 0.022f).Turned(y: 90).At(y: 0.33f);
        var flange = Shape.Cylinder(0.075f, 0.015f).At(y: 0.42f);
        return new Model()
            .Add(Worn.Rust, Shape.Roller(0.04f, 0.56f))
            .Add(Palette.Metal(Hues.Slate), (innerYoke + outerYoke + flange).FacingForward().MirroredZ());
    }

    public static Model Tyre()
    {
        // The last point repeats the first, which closes the profile into a ring with a hole in
        // the middle.
        var carcass = Shape.Lathe(
            [
                (0.18f, 0.025f), (0.26f, 0), (0.3f, 0.03f), (0.3f, 0.16f),
                (0.26f, 0.19f), (0.18f, 0.165f), (0.26f, 0.095f), (0.18f, 0.025f),
            ]);
        var tread = Shape.Block(0.07f, 0.13f, 0.016f).At(y: 0.03f).Around(14, 0.297f);
        return new Model().Add(Palette.Rubber, carcass, tread);
    }

    public static Model Barrel(Color color)
    {
        var drum = Shape.Cylinder(0.21f, 0.6f);
        var hoop = Shape.Lathe([(0.2f, 0), (0.222f, 0), (0.222f, 0.025f), (0.2f, 0.025f), (0.2f, 0)]);
        // Only the bung's top stands proud of the lid; a full-height one would share the drum's base.
        var bung = Shape.Cylinder(0.03f, 0.015f).At(0.12f, 0.6f);
        return new Model()
            .Add(Palette.Paint(color), drum)
            .Add(Worn.Rust, hoop.At(y: 0.29f).Row(4, y: 0.197f), bung);
    }
}
