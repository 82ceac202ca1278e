/*
 * Builds small machines for a worktop and a radiator and fan for a room, each as named parts
 * grouped by material into a new Model. Bodies stand on y 0 and face +z. Dials, gauges and the
 * fan's head are made around the upright axis and turned by FacingForward before they are moved
 * into place. Parts are made to overlap a little or stand proud of each other, which keeps joints
 * closed and details visible.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>The machines of a worktop, and those that warm or cool a room.</summary>
internal static class SmallAppliances
{
    public static Model Microwave()
    {
        var body = Shape.Box(0.48f, 0.27f, 0.34f, 0.012f).At(y: 0.012f);
        var plinth = Shape.Block(0.4f, 0.012f, 0.26f);
        // The body's front lies at z 0.17. Centred there, the window stands 0.006 proud of it, and
        // the display 0.003.
        var window = Shape.Box(0.32f, 0.21f, 0.012f).At(0.055f, 0.042f, 0.17f);
        var display = Shape.Box(0.07f, 0.03f, 0.006f).At(-0.18f, 0.215f, 0.17f);
        var handle = Shape.Box(0.014f, 0.19f, 0.035f).At(-0.115f, 0.052f, 0.18f);
        var dials = Shape.Cylinder(0.024f, 0.018f)
            .FacingForward().At(-0.18f, 0.12f, 0.17f).Row(2, y: 0.075f);

        return new Model()
            .Add(Palette.Porcelain, body)
            .Add(Palette.DarkGlass, window, display, plinth)
            .Add(Palette.Steel, handle, dials);
    }

    public static Model Kettle()
    {
        var body = Shape.Lathe(
            [(0.095f, 0.02f), (0.097f, 0.06f), (0.08f, 0.15f), (0.05f, 0.19f), (0, 0.2f)]);
        // Spout and handle begin and end inside the body's radius, so their open ends stay hidden.
        // At y 0.08 the spout starts at x 0.08, where the body is still about 0.09 wide from its
        // axis. Slimming the profile would expose them.
        var spout = Shape.Curve(
            0.014f, [new(0.08f, 0.08f, 0), new(0.12f, 0.12f, 0), new(0.145f, 0.18f, 0)], 2);
        var foot = Shape.Cylinder(0.1f, 0.022f);
        var knob = Shape.Ball(0.014f).At(y: 0.21f);
        var handle = Shape.Curve(
            0.011f, [new(-0.05f, 0.18f, 0), new(-0.13f, 0.19f, 0), new(-0.15f, 0.11f, 0), new(-0.09f, 0.06f, 0)], 3);

        return new Model()
            .Add(Palette.Glaze(Hues.Mint), body)
            .Add(Palette.Steel, spout)
            .Add(Palette.Iron, foot, knob, handle);
    }

    public static Model Toaster()
    {
        var body = Shape.Rounded(0.28f, 0.17f, 0.17f, 0.04f).At(y: 0.012f);
        var plinth = Shape.Box(0.26f, 0.02f, 0.15f);
        // Slots are thin blocks showing 0.003 above the body's top at 0.182, not openings. The
        // toast repeats their row spacing, so both must change together.
        var slots = Shape.Block(0.17f, 0.004f, 0.03f).At(y: 0.181f).Row(2, z: 0.055f);
        var lever = Shape.Box(0.03f, 0.015f, 0.04f).At(-0.15f, 0.12f);
        var dial = Shape.Cylinder(0.018f, 0.012f).FacingForward().At(0, 0.07f, 0.085f);
        var toast = Shape.Extrude(Outline.RoundedRectangle(0.12f, 0.11f, 0.025f), 0.014f)
            .At(y: 0.19f).Row(2, z: 0.055f);

        return new Model()
            .Add(Palette.Glaze(Hues.Cream), body)
            .Add(Palette.Iron, plinth, slots, lever, dial)
            .Add(Palette.Stone(Color.Hex(0xE0A95E)), toast);
    }

    public static Model CoffeeMachine()
    {
        var tank = Shape.Box(0.3f, 0.33f, 0.17f, 0.015f).At(z: -0.07f);
        // The head is 0.004 wider than the tank, which keeps their side faces from coinciding, and
        // it reaches forward over the drip tray so that the filter hangs above the cup.
        var head = Shape.Box(0.304f, 0.12f, 0.29f, 0.02f).At(0, 0.22f, -0.012f);
        var dripTray = Shape.Box(0.29f, 0.035f, 0.17f).At(z: 0.085f);
        var filter = Shape.Cylinder(0.04f, 0.055f).At(0, 0.17f, 0.075f);
        var filterHandle = Shape.Rod(new(0, 0.185f, 0.1f), new(0.04f, 0.18f, 0.21f), 0.012f);
        var gauges = Shape.Cylinder(0.03f, 0.012f).FacingForward().At(0, 0.28f, 0.132f).Row(3, x: 0.085f);
        var steamWand = Shape.Rod(new(-0.12f, 0.22f, 0.08f), new(-0.17f, 0.08f, 0.12f), 0.005f);
        var cup = Shape.Cone(0.025f, 0.038f, 0.06f).At(0, 0.035f, 0.08f);
        // The radii are in the opposite order to the cup's, wide end first, so these stand upside
        // down on the head's top at 0.34.
        var spareCups = Shape.Cone(0.036f, 0.024f, 0.055f).At(0, 0.34f, -0.04f).Row(2, x: 0.1f);

        return new Model()
            .Add(Palette.Glaze(Hues.Red), tank, head)
            .Add(Palette.Steel, dripTray, filter, gauges, steamWand)
            .Add(Palette.Iron, filterHandle)
            .Add(Palette.Porcelain, cup, spareCups);
    }

    public static Model Radiator()
    {
        var columns = Shape.Box(0.05f, 0.56f, 0.09f, 0.018f).Row(12, x: 0.066f);
        // Two pipes lie 0.23 either side of y 0.28, at 0.05 and 0.51. The valve shares the upper
        // height and starts at x 0.39, where the pipe ends.
        var pipes = Shape.Crossbar(0.78f, 0.02f).At(y: 0.28f).Row(2, y: 0.46f);
        var valve = Shape.Crossbar(0.06f, 0.026f).At(0.42f, 0.51f);
        return new Model()
            .Add(Palette.Porcelain, columns, pipes)
            .Add(Palette.Brass, valve);
    }

    public static Model Fan()
    {
        // Blades and cage are both centred on the origin and sent here by the same two steps, so
        // they stay concentric.
        var hub = new Vector3(0, 0.27f, 0.04f);
        var stand = Shape.Lathe([(0.1f, 0), (0.09f, 0.025f), (0.02f, 0.045f), (0.018f, 0.24f)])
            .At(z: -0.04f);
        var motor = Shape.Ball(0.055f).Stretched(z: 1.4f).At(0, 0.27f, -0.04f);
        // The tilt comes before Around, which gives each blade its own pitch; afterwards it would
        // tip the whole set. The tips reach 0.07 + 0.063 = 0.133, clear of the cage ring at 0.15.
        var blades = Shape.Ball(0.055f, sides: 12).Stretched(0.8f, 0.08f, 1.15f).Turned(z: 20).Around(4, 0.07f);
        var wire = Shape.Tube(
            0.002f, [new(0, 0.045f, 0), new(0, 0.04f, 0.11f), new(0, 0, 0.15f), new(0, -0.04f, 0.04f)], 3);
        var cage = Shape.Ring(0.15f, 0.007f) + wire.Around(12);

        return new Model()
            .Add(Palette.Glaze(Hues.Teal), stand, motor)
            .Add(Palette.Brass, blades.FacingForward().At(hub))
            .Add(Palette.Steel, cage.FacingForward().At(hub));
    }
}
