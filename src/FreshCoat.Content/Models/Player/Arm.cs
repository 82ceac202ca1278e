using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Player;

/// <summary>A gloved hand and its sleeve, placed as the camera sees them. The elbow is always out of view.</summary>
internal sealed record Arm(bool IsLeft, HandPose Pose, Vector3 Handle, Quaternion Turn, Vector3 Elbow)
{
    public const string HandNode = "Hand";

    /// <summary>A handle crosses the palm aslant: further out on the side of the thumb.</summary>
    private const float GripSlant = 18;

    private const float SleeveLength = 0.5f;

    private static readonly Material Flannel = new("Flannel")
    {
        Texture = Textures.Computed(256, Plaid),
        Tiling = new Vector2(1 / 0.06f),
    };

    /// <summary>The sleeve's radius by the distance from the wrist: a turned-back cuff, then the forearm.</summary>
    private static readonly (float Along, float Radius)[] Profile =
    [
        (0.006f, 0.022f), (0, 0.031f), (0.002f, 0.035f), (0.008f, 0.0365f), (0.036f, 0.039f), (0.041f, 0.038f),
        (0.043f, 0.035f), (0.052f, 0.038f), (0.07f, 0.042f), (0.09f, 0.042f), (0.11f, 0.045f), (0.13f, 0.045f),
        (0.16f, 0.048f), (0.19f, 0.048f), (0.23f, 0.051f), (0.3f, 0.053f), (SleeveLength, 0.056f),
    ];

    /// <summary>Whether the clips may close the hand; see <see cref="HandPose.Closing"/>.</summary>
    public bool Closes { get; init; }

    /// <summary>A hand closed around a handle that runs through a point, the thumb towards its working end.</summary>
    public static Arm Gripping(Vector3 point, Vector3 along, Vector3 elbow, HandPose? pose = null, bool left = false)
    {
        var side = along.Unit() * (left ? 1 : -1);
        var back = Vector3.Cross(point - elbow, side);
        var square = Rotations.Facing(Vector3.Cross(side, back), back);
        return new Arm(left, pose ?? HandPose.Fist, point, square * Rotations.FromEuler(0, left ? GripSlant : -GripSlant, 0), elbow);
    }

    /// <summary>A hand whose fingers point one way and whose back faces another, the forearm roughly in line.</summary>
    public static Arm Posed(HandPose pose, Vector3 point, Vector3 fingers, Vector3 back, Vector3 elbow, bool left = false) =>
        new(left, pose, point, Rotations.Facing(fingers, back), elbow);

    /// <summary>The other arm, doing the same.</summary>
    public Arm Mirrored() => this with
    {
        IsLeft = !IsLeft,
        Handle = Handle with { X = -Handle.X },
        Elbow = Elbow with { X = -Elbow.X },
        Turn = new Quaternion(Turn.X, -Turn.Y, -Turn.Z, Turn.W),
    };

    public SceneObject ToObject()
    {
        var wrist = Handle - Turn.Apply(Pose.Handle * new Vector3(IsLeft ? -1 : 1, 1, 1));
        var arm = new SceneObject(IsLeft ? "Left arm" : "Right arm") { LocalPosition = wrist, LocalRotation = Turn };
        arm.Add(new MeshView(Sleeve(Quaternion.Conjugate(Turn).Apply(Elbow - wrist).Unit()), Flannel));
        arm.AddChild(Closes ? HandNode : "Glove").Add(new PosedHand(Closes ? HandPose.Closing : [Pose], IsLeft));
        return arm;
    }

    /// <summary>Leaves the wrist straight backwards and bends, within a hand's breadth, towards the elbow.</summary>
    private static Mesh Sleeve(Vector3 toElbow)
    {
        const int Sides = 20;
        var builder = new MeshBuilder();
        builder.Grid(Sides + 1, Profile.Length, (side, ring) =>
        {
            var across = Point(side + 0.3f, ring) - Point(side - 0.3f, ring);
            var along = Point(side, Math.Min(ring + 1, Profile.Length - 1)) - Point(side, Math.Max(ring - 1, 0));
            var shade = ring is 0 or 6 ? 0.45f : 0.9f + 0.1f * Fold(side, ring);
            var uv = new Vector2(0.24f * side / Sides, Profile[ring].Along);
            return new Vertex(Point(side, ring), Vector3.Cross(along * 1e3f, across).Unit(), uv, Color.Grey(shade).Pack());
        });
        return builder.ToMesh();

        Vector3 Point(float side, int ring)
        {
            var (along, radius) = Profile[ring];
            var bend = Rotations.Between(Direction.Back, toElbow);
            var heading = Quaternion.Slerp(Quaternion.Identity, bend, 0.35f + 0.65f * Noise.Step(0, 0.08f, along));
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            var girth = new Vector3(1.1f * cos, 0.92f * sin, 0) * (radius + 0.0025f * Fold(side, ring));
            return Direction.Back * 0.036f + heading.Apply(girth + Direction.Back * along);
        }

        static float Fold(float side, int ring) =>
            ring < 7 ? 0 : MathF.Sin(Profile[ring].Along * 95 + 2.2f * MathF.Sin(MathF.Tau * side / Sides + 1));
    }

    private static Color Plaid(float u, float v)
    {
        var twill = Noise.Vary(0.5f + 0.5f * MathF.Sin((u + v) * 48 * MathF.Tau), 0.05f);
        return Color.Mix(Thread(u), Thread(v), 0.5f).Shaded(twill);

        static Color Thread(float t) => t switch
        {
            < 0.38f => Color.Hex(0x27406A),
            > 0.665f and < 0.715f => Hues.Cream,
            _ => Color.Hex(0x5C94C8),
        };
    }
}

/// <summary>Shows a hand in one of its poses; each is modelled when it is first shown.</summary>
internal sealed class PosedHand(HandPose[] poses, bool isLeft) : Component, ILateFrame
{
    private readonly MeshView?[] _views = new MeshView?[poses.Length];
    private MeshView? _shown;

    /// <summary>From 0 for the first pose to 1 for the last.</summary>
    public float Closure { get; set; }

    public void OnLateFrame()
    {
        var index = (int)MathF.Round(Closure * (poses.Length - 1));
        var view = _views[index] ??= Owner.Add((isLeft ? poses[index].Left : poses[index].Right).View());
        if (view == _shown)
            return;
        _shown?.IsOn = false;
        view.CastsShadow = false;
        (_shown = view).IsOn = true;
    }
}
