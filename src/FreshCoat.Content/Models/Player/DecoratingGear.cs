/*
 * Builds the paint roller, putty knife, wallpaper roll and tile as held objects, and offers the
 * trowel as a bare model. Models and meshes are made on first use and shared, while a call to one
 * of the methods makes new scene objects with their own controller. Parts that a controller works
 * on, such as the roller's sleeve, the putty on the knife and the adhesive behind the tile, are
 * created first and then handed to it. Surfaces that show a finish pass through Sample, which
 * shrinks their pattern.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Content.Models.Player;

/// <summary>The paint roller, the putty knife, the wallpaper and the tile as they are held.</summary>
internal static class DecoratingGear
{
    public const string RollerSpinNode = "Spin";
    public const float TileSize = 0.17f;

    /// <summary>
    /// The wire, the core and the spin node all use this height; were they to differ, the sleeve
    /// would wobble around its core.
    /// </summary>
    private const float AxleHeight = 0.215f;
    private const float RollRadius = 0.03f, RollBottom = 0.09f, RollTop = 0.32f;
    private const float TileThickness = 0.009f;

    /// <summary>A finish is shown smaller than on a wall, so that its pattern can be seen in the hand.</summary>
    private const float SampleShrink = 2;

    private static readonly Material Blade = Palette.Metal(Color.Hex(0x8C99A8));
    private static readonly Material Plaster = Palette.Stone(Color.Hex(0xF2EEE4));

    /// <summary>
    /// The tile length of 0.069 is half of the 0.138 around a sleeve of radius 0.022, so with
    /// texture coordinates in metres the fleece repeats twice around it and meets itself.
    /// </summary>
    private static readonly Material Fleece = new("Fleece")
    {
        Texture = Textures.Computed(
            128, (u, v) => Color.Grey(0.8f + 0.08f * Noise.Cloud(u, v, 6) + 0.14f * Noise.Smooth(u, v, 40, 40))),
        Tiling = new Vector2(1 / 0.069f),
        Gloss = 0.2f,
    };

    public static Model Trowel => field ??= BuildTrowel();

    private static Model RollerFrame => field ??= BuildRollerFrame();

    /// <summary>
    /// Turned about the vertical axis first, then laid along x. The mesh stays centred on the
    /// origin because it spins about that point, and it is 0.18 long, so the 0.19 core shows 5 mm
    /// at either end.
    /// </summary>
    private static Mesh RollerSleeve => field ??= Shape.Lathe(
        [
            (0.008f, -0.088f), (0.017f, -0.09f), (0.021f, -0.087f), (0.022f, -0.08f), (0.022f, 0.08f), (0.021f, 0.087f),
            (0.017f, 0.09f), (0.008f, 0.088f),
        ],
        24)
        .Turned(z: 90).Mesh;

    private static Model Knife => field ??= BuildKnife();

    /// <summary>
    /// Modelled in the knife's own space, on the wide part of the blade and shifted towards the
    /// player, so it needs no object or offset of its own.
    /// </summary>
    private static Mesh Dollop => field ??=
        Shape.Ball(0.03f, sides: 20).Roughened(0.0022f).Stretched(1.3f, 0.85f, 0.55f).At(y: 0.164f, z: 0.009f).Mesh;

    /// <summary>
    /// The roll stands on a dispenser; the paper comes first, since the finish goes to the first slot.
    /// </summary>
    private static Model Roll => field ??= new Model()
        .Add(Palette.Sheet(Color.White), Paper(inside: false), Paper(inside: true))
        .Add(Palette.Matt(Hues.Cream), Shape.Disc(RollRadius).At(y: RollTop))
        .Add(Handles.Short(Handles.Teal))
        .Add(Handles.Teal, Shape.Cylinder(0.038f, 0.008f, bevel: 0.003f).At(y: RollBottom - 0.008f))
        .Add(Handles.Teal, Shape.Cylinder(0.014f, 0.016f, bevel: 0.005f).At(y: RollTop));

    /// <summary>
    /// The face with the finish comes first, as on the roll. The terracotta backing is 3 mm smaller
    /// on each side and ends 1 mm behind the tile.
    /// </summary>
    private static Model TileModel => field ??= new Model()
        .Add(
            Palette.Porcelain,
            Sample(Shape.Box(TileSize, TileSize, TileThickness, bevel: 0.002f).Centered().Projected()))
        .Add(
            Palette.Stone(Hues.Terracotta),
            Shape.Block(TileSize - 0.006f, TileSize - 0.006f, 0.002f).Centered().At(z: -TileThickness / 2));

    /// <summary>Combed ridges, a metre long until they are scaled.</summary>
    private static Model Adhesive => field ??=
        new Model().Add(Plaster, Shape.Rod(default, Direction.Forward, 0.005f).Row(11, x: 0.0125f));

    public static SceneObject PaintRoller()
    {
        // The same view is put in the scene and given to the controller, so changes the controller
        // makes to it show on this roller.
        var sleeve = new MeshView(RollerSleeve, Fleece);
        // The node sits on the axle and holds just the sleeve, so turning it rolls the fleece
        // while the frame stays still.
        var spin = new SceneObject(RollerSpinNode) { LocalPosition = Direction.Up * AxleHeight };
        return RollerFrame.ToObject("Paint roller").Holding(spin.Holding(new SceneObject("Sleeve").With(sleeve)))
            .With(new PaintRollerToolController { RollerMeshRenderer = sleeve });
    }

    public static SceneObject PuttyKnife()
    {
        // The putty is a second view on the knife's own object, which fits because the dollop
        // shares the blade's coordinates.
        var putty = new MeshView(Dollop, Plaster);
        return Knife.ToObject("Putty knife")
            .With(putty, new PuttyKnifeToolController { KnifePuttyMeshRenderer = putty });
    }

    public static SceneObject Wallpaper() => Roll.ToObject("Wallpaper").With(new WallpaperToolController());

    public static SceneObject Tile()
    {
        // The turn points the ridges from forward to up, starting at y -0.07 on the back of the
        // tile. Scale applies before the turn, so local z sets their length: 0.001 leaves 1 mm,
        // and 0.14 would take them to y 0.07. They start hidden.
        var adhesive = Adhesive.ToObject("Adhesive");
        (adhesive.LocalPosition, adhesive.LocalEuler) = (new(0, -0.07f, -TileThickness / 2 - 0.001f), new(-90, 0, 0));
        (adhesive.LocalScale, adhesive.Active) = (new(1, 1, 0.001f), false);
        return TileModel.ToObject("Tile").Holding(adhesive)
            .With(new TileToolController { TilePuttyTransform = adhesive });
    }

    /// <summary>
    /// Doubling the texture coordinates fits twice as many repeats into the same length.
    /// </summary>
    private static Shape Sample(Shape shape) => shape.Retextured(uv => uv * SampleShrink);

    /// <summary>One face of the paper: once around the roll, then a loose end that leaves it on the far side.</summary>
    private static Shape Paper(bool inside)
    {
        // Twenty steps around the roll are 18 degrees each. The grid needs one more column than
        // there are steps.
        const int Rolled = 20, Loose = 12;
        var builder = new MeshBuilder();
        builder.Grid(Rolled + Loose + 1, 2, (step, end) =>
        {
            // Distance along the paper: about -0.188 at step 0, 0 at step 20 where it leaves the
            // roll, and 0.17 at step 32.
            var length = step <= Rolled
                ? MathF.Tau * RollRadius * (step / (float)Rolled - 1)
                : 0.17f * (step - Rolled) / Loose;
            // The direction of travel comes from a point 1 mm further on. Crossing it with up
            // gives a normal towards the roll's axis, and with down one away from it.
            var normal =
                Vector3.Cross(Along(length + 1e-3f) - Along(length), inside ? Direction.Up : Direction.Down).Unit();
            // Each face is pushed 0.4 mm along its own normal, which keeps the two from flickering
            // through each other.
            var point = Along(length) + normal * 0.0004f + Direction.Up * float.Lerp(RollBottom, RollTop, end);
            // The inner face is dark where it is wound up and brightens between 2 and 9 cm along
            // the loose end.
            var shade = inside ? 0.72f + 0.28f * Noise.Step(0.02f, 0.09f, length) : 1;
            return new Vertex(point, normal, new Vector2(-length, point.Y), Color.Grey(shade).Pack());
        });
        return Sample(builder.ToShape());

        // The cubic starts at z -0.03 with no slope, just as the circle ends, so there is no kink.
        // At 0.17 it has curled round to z 0.039.
        static Vector3 Along(float length) => length <= 0
            ? new Vector3(MathF.Sin(length / RollRadius), 0, -MathF.Cos(length / RollRadius)) * RollRadius
            : new Vector3(length, 0, 14 * MathF.Pow(length, 3) - RollRadius);
    }

    /// <summary>A path with its corners rounded, as a wire is bent.</summary>
    private static Vector3[] Bent(params Vector3[] corners) =>
    [
        corners[0],
        .. Enumerable.Range(1, corners.Length - 2).SelectMany(i => Enumerable.Range(0, 5).Select(step =>
        {
            // Each inner corner becomes five points on a curve that starts 14 mm before it and
            // ends 14 mm after it. Inner segments must therefore be at least 28 mm long and end
            // segments 14 mm, or the path doubles back.
            var (corner, t) = (corners[i], step / 4f);
            var (behind, ahead) = ((corners[i - 1] - corner).Unit(), (corners[i + 1] - corner).Unit());
            return corner + 0.014f * (behind * (1 - t) * (1 - t) + ahead * t * t);
        })),
        corners[^1],
    ];

    private static Model BuildTrowel()
    {
        // The neck starts inside the handle's collar and steps back to z -0.023, where it meets
        // the blade at -0.026.
        Vector3[] neck = [new(0, 0.08f, 0), new(0, 0.098f, -0.002f), new(0, 0.106f, -0.018f), new(0, 0.125f, -0.023f)];
        var blade = Shape.Extrude(
            [
                (0, 0.1f), (0.036f, 0.115f), (0.034f, 0.15f), (0.008f, 0.225f),
                (-0.008f, 0.225f), (-0.034f, 0.15f), (-0.036f, 0.115f),
            ],
            depth: 0.002f);
        return Handles.Short(Handles.Orange)
            .Add(Palette.Steel, Shape.Curve(0.0042f, neck))
            .Add(Blade, blade.At(z: -0.026f));
    }

    private static Model BuildRollerFrame()
    {
        // The wire goes up at x -0.112, clear of the sleeve's end at -0.09, then turns back along
        // the axle into the core.
        var wire = Bent(
            new(0, 0.08f, 0), new(0, 0.125f, 0), new(-0.112f, 0.15f, 0), new(-0.112f, AxleHeight, 0),
            new(0, AxleHeight, 0));
        var core = Shape.Cylinder(0.014f, 0.19f, bevel: 0.004f).Centered().Turned(z: 90).At(y: AxleHeight);
        return Handles.Short(Handles.Red)
            .Add(Palette.Steel, Shape.Tube(0.004f, wire))
            .Add(Handles.Red, core);
    }

    private static Model BuildKnife()
    {
        var blade = Shape.Extrude(
            [
                (-0.011f, 0.08f), (0.011f, 0.08f), (0.014f, 0.098f), (0.026f, 0.116f), (0.041f, 0.14f),
                (0.046f, 0.19f), (-0.046f, 0.19f), (-0.041f, 0.14f), (-0.026f, 0.116f), (-0.014f, 0.098f),
            ],
            depth: 0.0024f, bevel: 0.0008f);
        // Thicker than the blade and overlapping both it and the handle, the bolster hides the
        // joint.
        var bolster = Shape.Extrude(
            [(-0.012f, 0.07f), (0.012f, 0.07f), (0.02f, 0.108f), (-0.02f, 0.108f)], depth: 0.012f, bevel: 0.003f);
        var rivets = Shape.Ball(0.003f).At(0.008f, 0.099f, 0.0055f).MirroredX();
        return Handles.Short(Handles.Teal)
            .Add(Blade, blade)
            .Add(Handles.Teal, bolster)
            .Add(Palette.Brass, rivets);
    }
}
