/*
 * Builds kitchen machines from shapes and materials, with their fronts towards +z. Cooker,
 * WashingMachine and Dishwasher start from Case, which supplies the carcass, plinth and solid, and
 * then place their fronts around z = 0.27, where its body ends. The two fridges and the hood begin
 * with an empty model instead. Dial already points forward, whereas Grip stands upright and is
 * turned 90 degrees about z where a level handle is wanted.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Furniture;

/// <summary>The large machines of a kitchen.</summary>
internal static class Appliances
{
    public static Model Fridge(Material finish)
    {
        var body = Shape.Box(0.64f, 1.78f, 0.56f, 0.012f).At(0, 0.04f, -0.04f);
        // This dark block fills the joints: its front at z = 0.26 bridges the space between the
        // body at 0.24 and the door backs at 0.25. It also shows in the slit between the doors,
        // from y = 0.68 to 0.7, and below the body as a plinth.
        var seal = Shape.Block(0.6f, 1.78f, 0.56f).At(z: -0.02f);
        var door = Shape.Box(0.64f, 1.12f, 0.06f, 0.015f).At(0, 0.7f, 0.28f);
        var freezerDoor = Shape.Box(0.64f, 0.62f, 0.06f, 0.015f).At(0, 0.06f, 0.28f);
        var grips = Grip(0.45f).At(0.25f, 1, 0.31f) + Grip(0.26f).At(0.25f, 0.48f, 0.31f);
        var dispenser = Shape.Box(0.2f, 0.3f, 0.01f).At(-0.08f, 1.08f, 0.31f);
        // The display sits at z = 0.318, just clear of the dispenser's face at 0.315, so the two
        // surfaces don't coincide.
        var display = Shape.Picture(0.14f, 0.04f).At(-0.08f, 1.31f, 0.318f);

        return new Model()
            .Add(finish, body, door, freezerDoor)
            .Add(Palette.Iron, seal, grips, dispenser)
            .Add(Palette.Glaze(Hues.Sky), display);
    }

    public static Model RoundFridge(Material enamel)
    {
        var body = Shape.Rounded(0.62f, 1.45f, 0.52f, 0.06f).At(0, 0.05f, -0.05f);
        var freezerDoor = Shape.Rounded(0.62f, 0.42f, 0.13f, 0.055f).At(0, 1.08f, 0.25f);
        var door = Shape.Rounded(0.62f, 1, 0.13f, 0.055f).At(0, 0.07f, 0.25f);
        // Row spreads its copies evenly about the current place, so the grips land at y = 0.98 and
        // 1.18, one on each side of the joint between the doors at about 1.08.
        var grips = Grip(0.2f).Turned(z: 90).At(0.14f, 1.08f, 0.315f).Row(2, y: 0.2f);
        var badge = Shape.Block(0.03f, 0.025f, 0.006f).At(0, 1.37f, 0.316f).Row(4, x: 0.06f);
        var feet = Shape.Cylinder(0.025f, 0.07f).Corners(0.24f, 0.2f);

        return new Model()
            .Add(enamel, body, freezerDoor, door)
            .Add(Palette.Steel, grips, badge, feet);
    }

    public static Model Cooker(Material enamel)
    {
        var door = Shape.Box(0.58f, 0.5f, 0.025f).At(0, 0.23f, 0.275f);
        var window = Shape.Box(0.44f, 0.3f, 0.01f).At(0, 0.29f, 0.288f);
        var grip = Grip(0.46f).Turned(z: 90).At(0, 0.67f, 0.287f);
        var drawer = Shape.Box(0.58f, 0.16f, 0.025f).At(0, 0.055f, 0.275f);
        var upstand = Shape.Box(0.6f, 0.04f, 0.04f).At(0, 0.88f, -0.28f);
        var dials = Dial(0.02f).At(0, 0.8f, 0.27f).Row(5, x: 0.105f);
        // Rims and hotplates share the case's top, y = 0.88, and the same corners. The hotplate is
        // narrower but 0.011 taller, so a steel ring 0.015 wide stays visible around it.
        var rims = Shape.Cylinder(0.1f, 0.005f).At(y: 0.88f).Corners(0.14f, 0.125f);
        var hotplates = Shape.Cylinder(0.085f, 0.016f).At(y: 0.88f).Corners(0.14f, 0.125f);

        return Case(enamel)
            .Add(enamel, door, drawer, upstand)
            .Add(Palette.DarkGlass, window)
            .Add(Palette.Steel, grip, rims)
            .Add(Palette.Iron, dials, hotplates);
    }

    public static Model WashingMachine()
    {
        var rim = Shape.Ring(0.19f, 0.05f).FacingForward().At(0, 0.42f, 0.275f);
        // The ball is flattened before it is moved; the other way round, the stretch would scale
        // its z offset too and sink it into the case.
        var porthole = Shape.Ball(0.175f).Stretched(z: 0.25f).At(0, 0.42f, 0.275f);
        var dial = Dial(0.04f).At(0, 0.79f, 0.27f);
        var seam = Shape.Block(0.59f, 0.006f, 0.006f).At(0, 0.71f, 0.27f);
        var display = Shape.Box(0.15f, 0.06f, 0.01f).At(-0.17f, 0.76f, 0.27f);
        var soapDrawer = Shape.Box(0.17f, 0.09f, 0.015f).At(0.18f, 0.745f, 0.27f);
        var filterFlap = Shape.Box(0.1f, 0.08f, 0.008f).At(-0.21f, 0.07f, 0.27f);

        return Case(Palette.Porcelain)
            .Add(Palette.Steel, rim, dial, seam)
            .Add(Palette.Glaze(Color.Hex(0x3C5568)), porthole, display)
            .Add(Palette.Paint(Hues.Mist), soapDrawer, filterFlap);
    }

    public static Model Dishwasher()
    {
        var door = Shape.Box(0.58f, 0.64f, 0.025f, 0.008f).At(0, 0.1f, 0.275f);
        var grip = Grip(0.44f).Turned(z: 90).At(0, 0.67f, 0.287f);
        var panel = Shape.Box(0.58f, 0.1f, 0.025f).At(0, 0.755f, 0.275f);
        var display = Shape.Picture(0.11f, 0.035f).At(0.16f, 0.79f, 0.29f);
        // A dial is 0.025 long, so from z = 0.27 it ends at 0.295 and shows 0.0075 in front of the
        // panel.
        var buttons = Dial(0.011f).At(-0.1f, 0.805f, 0.27f).Row(5, x: 0.055f);

        return Case(Palette.Steel)
            .Add(Palette.Steel, door)
            .Add(Palette.Iron, panel, grip)
            .Add(Palette.Glaze(Hues.Sky), display, buttons);
    }

    public static Model CookerHood()
    {
        var flue = Shape.Box(0.26f, 0.42f, 0.22f).At(0, 0.24f, -0.12f);
        // The canopy is first moved so that its back lies on z = 0, because the warp shrinks
        // towards that plane and so keeps the back flat. At the top, Y = 0.2, the factors are
        // 0.434 and 0.48, which turn 0.6 by 0.46 into about 0.26 by 0.22, the flue's plan. The
        // last move brings the back to z = -0.23, level with the flue's.
        var canopy = Shape.Block(0.6f, 0.2f, 0.46f).At(z: 0.23f).Warped(NarrowedTowardsTheWall).At(0, 0.05f, -0.23f);
        var lip = Shape.Box(0.6f, 0.05f, 0.46f);
        var filter = Shape.Block(0.5f, 0.006f, 0.34f).At(y: -0.005f);
        var buttons = Dial(0.009f).At(0, 0.025f, 0.21f).Row(4, x: 0.04f);

        return new Model()
            .Add(Palette.Steel, flue, canopy, lip)
            .Add(Palette.Iron, filter, buttons);

        static Vector3 NarrowedTowardsTheWall(Vector3 point) =>
            point * new Vector3(1 - point.Y * 2.83f, 1, 1 - point.Y * 2.6f);
    }

    /// <summary>The body of a machine that fits between kitchen units.</summary>
    private static Model Case(Material finish)
    {
        // The body runs from z = -0.3 to 0.27, leaving 0.03 of the 0.6 deep solid for doors and
        // panels. Its top at 0.88 is the height the cooker's rings rely on.
        var body = Shape.Box(0.6f, 0.85f, 0.57f, 0.012f).At(0, 0.03f, -0.015f);
        var plinth = Shape.Block(0.56f, 0.03f, 0.5f).At(z: -0.02f);
        return new Model()
            .Solid(Shape.Box(0.6f, 0.89f, 0.6f))
            .Add(finish, body)
            .Add(Palette.Iron, plinth);
    }

    private static Shape Dial(float radius) => Shape.Cone(radius, radius * 0.8f, 0.025f).FacingForward();

    private static Shape Grip(float length)
    {
        // Grip(0.45f) has feet at y = ±0.225 and bends at ±0.205, standing 0.035 out. Only Y is
        // flipped for the lower bend, since negating the whole vector would send it backwards into
        // the door. The length must exceed 0.04, or the bends would meet or cross.
        var (foot, bend) = (new Vector3(0, length / 2, 0), new Vector3(0, length / 2 - 0.02f, 0.035f));
        return Shape.Tube(0.01f, [-foot, bend with { Y = -bend.Y }, bend, foot]);
    }
}
