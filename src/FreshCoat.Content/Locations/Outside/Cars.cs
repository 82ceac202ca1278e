/*
 * Builds the two street cars from a side outline and registers them as templates. Register only
 * stores factories; a body or wheel is modelled when its Lazy is first read, by a factory or by
 * WarmUp, and is then shared by later cars. Car assembles one instance: the body object, four
 * wheel children and a CarController that holds the wheels and a link to the paintwork. Body draws
 * the nose towards +x and turns the finished model at the end, so that Car can place the wheels
 * along z.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Content.Locations.Outside;

/// <summary>The cars that pass in the street. Their sides are drawn with the nose towards +x.</summary>
internal static class Cars
{
    private const float Width = 1.7f;
    /// <summary>
    /// Sets the tyre's size, the height of the wheel centres and, with 0.1 added, the radius of the
    /// wheel arches.
    /// </summary>
    private const float WheelRadius = 0.33f;

    private static readonly Lazy<Model> Hatchback = new(() => Body(
        length: 3.9f, axle: 1.2f, waist: [(1.95f, 0.72f), (1.75f, 0.88f), (0.95f, 0.98f), (-1.85f, 1), (-1.95f, 0.8f)],
        cabin: [(1, 0.96f), (0.35f, 1.46f), (-1.3f, 1.48f), (-1.8f, 0.96f)], pillars: [-0.3f]));

    private static readonly Lazy<Model> Van = new(() => Body(
        length: 4.5f, axle: 1.4f, waist: [(2.25f, 0.9f), (2.1f, 1.12f), (1.6f, 1.2f), (-2.2f, 1.2f), (-2.25f, 1)],
        cabin: [(1.65f, 1.18f), (1.2f, 1.88f), (-2.05f, 1.9f), (-2.17f, 1.18f)], pillars: [0.35f, -0.85f]));

    private static readonly Lazy<Model> Wheel = new(SpokedWheel);

    public static void Register()
    {
        // The axle distances repeat those given to Body for the same car; if they differ, the
        // wheels no longer sit in their arches.
        Assets.AddTemplate("Templates/CarPrefab", () => Car(Hatchback.Value, axle: 1.2f));
        Assets.AddTemplate("Templates/BrumtaverPrefab", () => Car(Van.Value, axle: 1.4f));
    }

    /// <summary>Models the cars now, rather than in the frame in which the first one sets off.</summary>
    public static void WarmUp() => _ = (Hatchback.Value.Slots, Van.Value.Slots, Wheel.Value.Slots);

    private static SceneObject Car(Model body, float axle)
    {
        var car = body.ToObject("Car");
        var wheels = Enumerable.Range(0, 4).Select(i => car.AddChild(Wheel.Value.ToObject("Wheel"))).ToList();
        foreach (var (i, wheel) in wheels.Index())
        {
            // Indices 0 and 1 are the front pair and 2 and 3 the rear; even ones go to x = -0.75
            // and odd ones to +0.75. The quarter turn below points the wheel's axis across the
            // car.
            wheel.LocalPosition = new Vector3((i % 2 - 0.5f) * (Width - 0.2f), WheelRadius, i < 2 ? axle : -axle);
            wheel.LocalEuler = new Vector3(0, 90, 0);
        }

        // Slot 0 is the bodywork because Body adds that material first; keep that order.
        var paintwork = new MaterialLink(car.Require<MeshView>(), 0);
        return car.With(new CarController { BodyMaterialLink = paintwork, Wheels = wheels });
    }

    /// <summary>
    /// Waist runs from nose to tail, because it closes the shell's outline over the top. Cabin
    /// needs four corners in order: windscreen foot, roof front, roof back, rear window foot.
    /// Pillars needs at least one x, since the first also places the door handles.
    /// </summary>
    private static Model Body(
        float length, float axle, (float X, float Y)[] waist, (float X, float Y)[] cabin, float[] pillars)
    {
        var (end, windscreenFoot, roofFront, roofBack) = (length / 2, cabin[0], cabin[1], cabin[2]);
        // Follows the underside from tail to nose, rising over each arch, then returns along the
        // waist. For the hatchback the front arch spans x = 0.77 to 1.63.
        var shell = Shape.Extrude([(-end, 0.3f), .. Arch(-axle), .. Arch(axle), (end, 0.3f), .. waist], Width, 0.05f);
        var roof = Shape.Rounded(roofFront.X - roofBack.X + 0.2f, 0.09f, Width - 0.1f, 0.04f)
            .At((roofFront.X + roofBack.X) / 2, roofFront.Y - 0.02f);
        // Each door post is upright at its own x and borrows only heights and z from the
        // windscreen corners.
        var doorPosts = Shape.Join(
            pillars.Select(x => Shape.Rod(Corner(0) with { X = x }, Corner(1) with { X = x }, 0.05f, sides: 4)));
        var cornerPosts = Shape.Rod(Corner(0), Corner(1), 0.05f, 6) + Shape.Rod(Corner(2), Corner(3), 0.07f, 6);
        var mirror = Shape.Box(0.08f, 0.1f, 0.16f)
            .At(windscreenFoot.X - 0.2f, windscreenFoot.Y + 0.04f, Width / 2 + 0.04f);
        // One glass block 1.52 wide; the posts, centred at z = 0.75 with a radius of 0.05 or more,
        // stand slightly proud of its sides at 0.76.
        var windows = Shape.Extrude(cabin, Width - 0.18f);
        var bumpers = Shape.Box(0.16f, 0.16f, Width, 0.04f).At(end, 0.32f).MirroredX();
        var grille = Shape.Box(0.03f, 0.14f, 0.7f).At(end, 0.55f);
        var chassis = Shape.Block(length - 0.3f, 0.5f, Width - 0.5f).At(y: 0.24f);
        // A single bar 0.03 wider than the body, so its ends show as a handle on both sides.
        var handles = Shape.Block(0.16f, 0.03f, Width + 0.03f).At(pillars[0] + 0.2f, windscreenFoot.Y - 0.16f);
        var headlight = Shape.Cylinder(0.1f, 0.05f).Turned(z: -90).At(end - 0.02f, 0.62f, 0.58f);
        var tailLight = Shape.Box(0.05f, 0.14f, 0.26f).At(-end, 0.62f, 0.62f);

        return new Model()
            .Add(Palette.Glaze(Color.White), shell, roof, (doorPosts + cornerPosts + mirror).MirroredZ())
            .Add(Palette.Glaze(Color.Hex(0x3C5568)), windows)
            .Add(Palette.Iron, bumpers, grille, chassis, handles)
            .Add(Palette.Porcelain, headlight.MirroredZ())
            .Add(Palette.Glaze(Hues.Red), tailLight.MirroredZ())
            .Turned(y: -90);

        Vector3 Corner(int i) => new(cabin[i].X, cabin[i].Y, Width / 2 - 0.1f);

        static (float, float)[] Arch(float x) => Outline.Arc(x, 0.3f, WheelRadius + 0.1f, from: 180, to: 0);
    }

    private static Model SpokedWheel()
    {
        var tyre = Shape.Roller(WheelRadius, 0.22f, bevel: 0.04f);
        var hub = Shape.Cylinder(0.07f, 0.24f);
        var spokes = Shape.Block(0.07f, 0.235f, 0.17f).Around(5, 0.13f);
        // Lowering hub and spokes by 0.12 centres the 0.24 long hub before it is laid on its side,
        // so it stands out 0.01 from each face of the 0.22 wide tyre.
        return new Model()
            .Add(Palette.Rubber, tyre)
            .Add(Palette.Steel, (hub + spokes).At(y: -0.12f).FacingForward());
    }
}
