/*
 * Builds the two garden tools as objects with their tool controllers attached. The models are made
 * on first use and kept, while each call to Rake or GrassTrimmer makes new objects from them. The
 * rake is one model, but the trimmer is a tree: the shaft holds the head, and the head holds the
 * line and the clippings. The line and the clippings are separate objects because the controller
 * is given each of them.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Content.Models.Player;

/// <summary>The rake and the grass trimmer as they are held.</summary>
internal static class YardGear
{
    private const int Tines = 19;

    /// <summary>The trimmer's head stands upright, leaning towards the player so that its top shows.</summary>
    private static readonly Vector3 HeadPosition = new(0, 0.68f, -0.15f), HeadTurn = new(112, 0, 0);

    /// <summary>
    /// The fan is scaled and tilted about its own origin before it is moved up to the handle's end;
    /// moving it first would swing it away from the handle.
    /// </summary>
    private static Model RakeModel => field ??= Handles.Long(Palette.Teak, Handles.Red, 0.46f)
        .Add(Handles.Red, Shape.Cone(0.015f, 0.02f, 0.09f).At(y: 0.37f), Shape.Ball(0.021f).At(y: 0.46f))
        .Add(RakeFan().Scaled(1.1f).Turned(x: 30).At(y: 0.46f));

    private static Model TrimmerShaft => field ??= BuildTrimmerShaft();

    private static Model TrimmerHead => field ??= BuildTrimmerHead();

    /// <summary>
    /// The tip of each line is about 0.121 from the axis, just within the shield's inner radius of
    /// 0.122. A longer line would reach into the guard.
    /// </summary>
    private static Model TrimmerLine => field ??= new Model()
        .Add(Palette.Rubber, Shape.Cylinder(0.036f, 0.04f, bevel: 0.008f).At(y: -0.02f))
        .Add(
            Palette.Paint(Color.Hex(0xF5E04A)),
            Shape.Curve(0.003f, [new(0, 0, 0.03f), new(0.006f, 0, 0.08f), new(0.026f, 0, 0.118f)]).Around(3));

    private static Mesh Clipping => field ??= Shape.Block(0.008f, 0.002f, 0.05f).Mesh;

    public static SceneObject Rake() => RakeModel.ToObject("Rake").With(new RakeToolController());

    public static SceneObject GrassTrimmer()
    {
        var blade = TrimmerLine.ToObject("Blade");
        // The blade and the clippings are children of the head, so its position, tilt and scale of
        // 1.15 carry over to them.
        var head = TrimmerHead.ToObject("Head").Holding(blade);
        (head.LocalPosition, head.LocalEuler, head.LocalScale) = (HeadPosition, HeadTurn, new Vector3(1.15f));
        var clippings = head.AddChild("Clippings").Add(new ParticleEmitter(Clipping, Palette.Matt(Color.Hex(0xC2DB6A)))
        {
            PerSecond = 120,
            Speed = 2.4f,
            Spread = 75,
            Radius = 0.1f,
            Tumble = 700,
        });
        return TrimmerShaft.ToObject("Grass trimmer").Holding(head)
            .With(new GrassTrimmerToolController { BladeTransform = blade, GrassParticles = clippings });
    }

    /// <summary>The half of a round shield that is on the player's side.</summary>
    private static Shape Guard(Shape shield) => shield.Split(point => 0.01f - point.Z).Inside;

    /// <summary>A point of the fan, from -1 on the left to 1 on the right.</summary>
    private static Vector3 OnTine(float across, float length, float drop = 0) =>
        Rotations.FromEuler(0, 0, across * 36).Apply(new Vector3(0, length, -drop));

    /// <summary>
    /// The root at 0.05 lies inside the socket, which hides it. The tine runs straight to 0.22,
    /// then the drop grows to 0.065 over the last stretch and makes the bent tip.
    /// </summary>
    private static Shape Tine(float across) => Shape.Curve(
        0.0038f,
        [
            OnTine(across, 0.05f), OnTine(across, 0.22f), OnTine(across, 0.30f, 0.004f), OnTine(across, 0.325f, 0.025f),
            OnTine(across, 0.33f, 0.065f),
        ],
        steps: 2);

    private static Model RakeFan()
    {
        var socket = Shape.Extrude(
            [(-0.018f, 0), (0.018f, 0), (0.062f, 0.085f), (0, 0.098f), (-0.062f, 0.085f)], depth: 0.014f,
            bevel: 0.004f);
        // Five points at across -1, -0.5, 0, 0.5 and 1 follow the arc at length 0.19, so the brace
        // touches every tine.
        var brace = Shape.Curve(0.006f, [.. Enumerable.Range(0, 5).Select(i => OnTine(i / 2f - 1, 0.19f))]);
        // Maps 0 to 18 onto -1 to 1, which sets the 19 tines 4 degrees apart over 72 degrees, with
        // the tenth in the middle.
        var tines = Shape.Many(Tines, i => Tine(i * 2f / (Tines - 1) - 1));
        return new Model()
            .Add(Handles.Red, socket, brace)
            .Add(Palette.Steel, tines);
    }

    private static Model BuildTrimmerShaft()
    {
        // The curve ends about 0.09 from HeadPosition, nearly on the head's tilted axis, and so
        // inside the motor, which reaches 0.118 * 1.15 = 0.136. If HeadPosition or HeadTurn
        // changes, the last points must follow, or a gap opens between shaft and head.
        Vector3[] bend = [new(0, 0.44f, 0), new(0, 0.52f, -0.002f), new(0, 0.6f, -0.02f), new(0, 0.65f, -0.066f)];
        var switchBox = Shape.Rounded(0.05f, 0.075f, 0.054f, 0.02f).At(y: 0.075f);
        var button = Shape.Rounded(0.016f, 0.024f, 0.012f, 0.005f).At(y: 0.092f, z: 0.027f);
        var collar = Shape.Cylinder(0.02f, 0.06f, 0.005f).At(y: 0.36f);

        return Handles.Long(Palette.Steel, Palette.Rubber, 0.46f)
            .Add(Palette.Steel, Shape.Curve(0.0125f, bend))
            .Add(Handles.Orange, switchBox, collar)
            .Add(Handles.Red, button);
    }

    private static Model BuildTrimmerHead()
    {
        var motor = Shape.Lathe(
            [(0.05f, 0.02f), (0.053f, 0.03f), (0.05f, 0.07f), (0.04f, 0.1f), (0.022f, 0.115f), (0, 0.118f)]);
        var vents = Shape.Rounded(0.007f, 0.034f, 0.008f, 0.003f).At(y: 0.036f).Around(14, 0.049f);
        var seal = Shape.Ring(0.051f, 0.009f).At(y: 0.022f);
        // The points are radius and height, turned into a full round shield. Guard cuts it and its
        // rim with the same field, so their cut edges line up.
        var shield = Shape.Lathe(
            [(0.122f, -0.024f), (0.128f, -0.024f), (0.126f, 0.004f), (0.112f, 0.017f), (0, 0.024f)]);
        var shieldRim = Shape.Ring(0.125f, 0.01f).At(y: 0.003f);

        return new Model()
            .Add(Handles.Orange, motor, Guard(shieldRim))
            .Add(Handles.Graphite, vents, seal, Guard(shield));
    }
}
