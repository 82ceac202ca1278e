using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Player;

/// <summary>A work glove on a right hand: leather, with a stitched fabric back and a knitted cuff.</summary>
internal sealed class Glove
{
    private const float Detail = 0.004f;

    private static readonly Material Leather = Palette.Leather(Color.Hex(0xF0B04C));
    private static readonly Material Fabric = Palette.Fabric(Color.Hex(0x35505F));
    private static readonly Color Thread = Color.Hex(0xB98F68);

    private static readonly (Vector3 Knuckle, float Length, float Radius)[] Anatomy =
    [
        (new(-0.031f, 0.002f, 0.092f), 0.086f, 0.0112f),
        (new(-0.009f, 0.006f, 0.096f), 0.094f, 0.0114f),
        (new(0.012f, 0.004f, 0.092f), 0.088f, 0.0108f),
        (new(0.032f, -0.001f, 0.083f), 0.070f, 0.0100f),
    ];

    private static readonly float[] PhalanxShares = [0.48f, 0.30f, 0.22f];

    private readonly List<Bone> _palm = [new(new(0.021f, -0.008f, 0.025f), new(0.028f, -0.009f, 0.062f), 0.016f, 0.012f)];
    private readonly List<Bone[]> _digits = [];
    private readonly List<Bone> _back = [];

    private Glove(HandPose pose)
    {
        foreach (var (i, (knuckle, length, radius)) in Anatomy.Index())
            AddFinger(knuckle, length, radius, pose.Fingers[i], yaw: (i - 1.3f) * pose.Spread);

        var thumb = pose.ThumbJoints;
        _palm.Add(new Bone(new(-0.009f, 0, -0.022f), new(-0.008f, 0, 0.008f), 0.0195f, 0.018f));
        _palm.Add(new Bone(new(0.009f, 0, -0.022f), new(0.008f, 0, 0.008f), 0.0195f, 0.018f));
        _palm.Add(new Bone(new(-0.016f, -0.008f, 0.020f), thumb[0], 0.019f, 0.0135f));
        _digits.Add([new Bone(thumb[0], thumb[1], 0.0138f, 0.0128f), new Bone(thumb[1], thumb[2], 0.0128f, 0.0112f)]);
    }

    public static Model Sew(HandPose pose)
    {
        var glove = new Glove(pose);
        var bounds = glove._digits.SelectMany(bones => bones).Concat(glove._palm)
            .Select(bone => Box.Between(bone.From, bone.To)).Aggregate((a, b) => a.Union(b)).Grown(0.034f);
        var (_, hand) = Sculpture.Skin(glove.Hand, bounds, Detail).Split(point => point.Z + 0.018f);
        var (back, rest) = hand.Split(glove.Back);
        var (seam, leather) = rest.Split(point => glove.Back(point) - 0.0011f);
        return new Model().Add(Leather, leather, seam.Tinted(Thread)).Add(Fabric, back).Add(Cuff());
    }

    private static Model Cuff()
    {
        var knit = Shape.Lathe([(0.020f, -0.05f), (0.0265f, -0.05f), (0.0255f, -0.02f), (0.026f, -0.006f), (0.020f, -0.003f)], 20);
        var strap = Shape.Lathe([(0.025f, -0.026f), (0.0282f, -0.025f), (0.0282f, -0.010f), (0.025f, -0.009f)], 20);
        return new Model()
            .Add(Fabric, OnWrist(knit))
            .Add(Leather, OnWrist(strap), Shape.Slab(0.034f, 0.004f, 0.019f, corner: 0.006f, bevel: 0.001f).At(y: 0.025f, z: -0.0175f))
            .Add(Palette.Brass, Shape.Cylinder(0.0042f, 0.002f, bevel: 0.0008f, sides: 10).At(-0.008f, 0.029f, -0.0175f));

        static Shape OnWrist(Shape band) => band.Turned(x: 90).Stretched(x: 1.26f, y: 0.96f);
    }

    private void AddFinger(Vector3 knuckle, float length, float radius, Vector3 bends, float yaw)
    {
        var root = new Vector3(knuckle.X * 0.45f, 0.001f, 0.012f);
        _palm.Add(new Bone(root, knuckle, 0.013f, radius + 0.0012f));
        _back.Add(new Bone(root + new Vector3(0, 0.017f, 0.004f), knuckle + new Vector3(0, 0.013f, -0.004f), 0.011f, 0.009f));

        var (bones, joint, bend) = (new Bone[3], knuckle, 0f);
        for (var i = 0; i < bones.Length; i++)
        {
            var turn = Rotations.FromEuler(bend += bends[i], yaw, 0);
            var next = joint + turn.Apply(Direction.Forward) * length * PhalanxShares[i];
            bones[i] = new Bone(joint, next, radius * (1 - 0.05f * i), radius * (0.95f - 0.05f * i));
            if (i == 0)
            {
                var lift = turn.Apply(Direction.Up) * 0.011f;
                _back.Add(new Bone(Vector3.Lerp(joint, next, 0.4f) + lift, Vector3.Lerp(joint, next, 0.8f) + lift, 0.0062f, 0.0062f));
            }

            joint = next;
        }

        _digits.Add(bones);
    }

    // Each finger melts into the palm, but hardly into its neighbours.
    private float Hand(Vector3 point)
    {
        var (palm, digits) = (1f, 1f);
        foreach (var bone in _palm)
            palm = Sculpture.Melt(palm, bone.DistanceTo(point), 0.008f);
        foreach (var digit in _digits)
        {
            var nearest = 1f;
            foreach (var bone in digit)
                nearest = MathF.Min(nearest, bone.DistanceTo(point));
            digits = Sculpture.Melt(digits, nearest, 0.002f);
        }

        return Sculpture.Melt(palm, digits, 0.005f);
    }

    private float Back(Vector3 point)
    {
        var distance = 1f;
        foreach (var bone in _back)
            distance = Sculpture.Melt(distance, bone.DistanceTo(point), 0.006f);
        return distance;
    }
}
