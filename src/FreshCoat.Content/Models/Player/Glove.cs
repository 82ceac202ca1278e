/*
 * Models a right-hand glove for a given pose. Sew creates a short-lived Glove whose constructor
 * turns the pose into bones, tapered capsules kept in the palm and digit lists. Hand blends the
 * distances to those bones into one field, from which a skin is meshed and thinned. The skin is
 * then cut into fabric, thread and leather along the curve that Back describes, and a knuckle
 * guard and cuff are added. The bones must be complete before the skin is made, since both the
 * bounds and the field read them.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Player;

/// <summary>A work glove on a right hand: leather, with a fabric back, a knuckle guard and a knitted cuff.</summary>
internal sealed class Glove
{
    public const float CuffLength = 0.032f;

    public static readonly Material Fabric = Palette.Fabric(Color.Hex(0x2B9BB0));

    /// <summary>
    /// The side of the cubes that the hand is modelled in; halving it makes four times the triangles.
    /// </summary>
    private const float Detail = 0.0055f;

    /// <summary>In metres: how far the skin may move where triangles are spared.</summary>
    private const float Tolerance = 0.0015f;

    private static readonly Material Leather = Palette.Leather(Color.Hex(0xFFD47A));
    private static readonly Color Thread = Color.Hex(0x8A6A50);

    /// <summary>
    /// In the order of HandPose.Fingers, index first, because the constructor pairs the two by
    /// position.
    /// </summary>
    private static readonly (Vector3 Knuckle, float Length, float Radius)[] Anatomy =
    [
        (new(-0.031f, 0.002f, 0.092f), 0.086f, 0.0112f),
        (new(-0.009f, 0.006f, 0.096f), 0.094f, 0.0114f),
        (new(0.012f, 0.004f, 0.092f), 0.088f, 0.0108f),
        (new(0.032f, -0.001f, 0.083f), 0.070f, 0.0100f),
    ];

    /// <summary>
    /// The shares add up to 1, so the three bones together are as long as the finger.
    /// </summary>
    private static readonly float[] PhalanxShares = [0.48f, 0.30f, 0.22f];

    private readonly List<Bone> _palm =
        [new(new(0.021f, -0.008f, 0.025f), new(0.028f, -0.009f, 0.062f), 0.016f, 0.012f)];
    /// <summary>
    /// Kept apart by digit so that Hand can join bones within a finger differently from
    /// neighbouring fingers.
    /// </summary>
    private readonly List<Bone[]> _digits = [];

    private Glove(HandPose pose)
    {
        // Fingers fan out around a line between the second and third: a spread of 8 gives yaws of
        // -10.4, -2.4, 5.6 and 13.6 degrees.
        foreach (var (i, (knuckle, length, radius)) in Anatomy.Index())
            AddFinger(knuckle, length, radius, pose.Fingers[i], yaw: (i - 1.3f) * pose.Spread);

        var thumb = pose.ThumbJoints;
        // Two parallel bones side by side make the wrist oval instead of round.
        _palm.Add(new Bone(new(-0.009f, 0, -0.022f), new(-0.008f, 0, 0.008f), 0.0195f, 0.018f));
        _palm.Add(new Bone(new(0.009f, 0, -0.022f), new(0.008f, 0, 0.008f), 0.0195f, 0.018f));
        // Ends at the thumb's first joint with nearly the thumb's own radius, so the base flows
        // into it.
        _palm.Add(new Bone(new(-0.016f, -0.008f, 0.020f), thumb[0], 0.019f, 0.0135f));
        _digits.Add([new Bone(thumb[0], thumb[1], 0.0138f, 0.0128f), new Bone(thumb[1], thumb[2], 0.0128f, 0.0112f)]);
    }

    public static Model Sew(HandPose pose)
    {
        var glove = new Glove(pose);
        // The boxes enclose the bones' centre lines alone. The margin must exceed the thickest
        // radius, 0.0195, plus the swelling from melting, or the skin would be cut off at the
        // bounds.
        var bounds = glove._digits.SelectMany(bones => bones).Concat(glove._palm)
            .Select(bone => Box.Between(bone.From, bone.To)).Aggregate((a, b) => a.Union(b)).Grown(0.034f);
        // The last argument picks out points within half a cube of the panel's edge, where the
        // cuts below will run.
        var skin = Thinning.Of(
            Sculpture.Skin(glove.Hand, bounds, Detail), Tolerance, point => Math.Abs(Back(point)) < Detail / 2);
        // Split gives the negative side first. What lies behind z -0.018 is dropped, and the cuff
        // covers the cut.
        var (_, hand) = skin.Split(point => point.Z + 0.018f);
        var (back, rest) = hand.Split(Back);
        // A narrow strip just outside the panel becomes the seam; it keeps the leather material
        // and is merely tinted.
        var (seam, leather) = rest.Split(point => Back(point) - 0.0011f);
        return new Model().Add(Leather, leather, seam.Tinted(Thread)).Add(Fabric, back)
            .Add(Palette.Paint(Hues.Navy), KnuckleGuard()).Add(Cuff());
    }

    private static Shape KnuckleGuard()
    {
        // The crest passes over the top of each finger, 7 mm behind the knuckle.
        Vector3[] crest = [.. Anatomy.Select(finger => finger.Knuckle + new Vector3(0, finger.Radius, -0.007f))];
        // The crest is squashed along z before the tube is made and stretched back afterwards. The
        // path returns to its place, while the round section ends up about 1.8 times longer along
        // the fingers.
        var flat = new Vector3(1, 1, 0.55f);
        return (Shape.Curve(0.0046f, [.. crest.Select(point => point * flat)], steps: 3)
            + Shape.Ball(0.0046f).At(crest[0] * flat) + Shape.Ball(0.0046f).At(crest[^1] * flat))
            .Stretched(z: 1 / flat.Z);
    }

    private static Model Cuff()
    {
        var knit = Shape.Lathe([(0.0255f, -CuffLength), (0.026f, -0.006f), (0.020f, -0.003f)], 20);
        var strap = Shape.Lathe([(0.025f, -0.026f), (0.0282f, -0.025f), (0.0282f, -0.010f), (0.025f, -0.009f)], 20);
        return new Model()
            .Add(Fabric, OnWrist(knit))
            .Add(
                Leather,
                OnWrist(strap),
                Shape.Slab(0.034f, 0.004f, 0.019f, corner: 0.006f, bevel: 0.001f).At(y: 0.025f, z: -0.0175f))
            .Add(
                Palette.Brass,
                Shape.Cylinder(0.0042f, 0.002f, bevel: 0.0008f).At(-0.008f, 0.029f, -0.0175f));

        // Turns a band's axis from y to z, so negative heights lie behind the wrist, and widens it
        // to the wrist's oval.
        static Shape OnWrist(Shape band) => band.Turned(x: 90).Stretched(x: 1.26f, y: 0.96f);
    }

    private void AddFinger(Vector3 knuckle, float length, float radius, Vector3 bends, float yaw)
    {
        // Roots lie closer together than the knuckles, so the palm narrows towards the wrist.
        var root = new Vector3(knuckle.X * 0.45f, 0.001f, 0.012f);
        _palm.Add(new Bone(root, knuckle, 0.013f, radius + 0.0012f));

        var (bones, joint, bend) = (new Bone[3], knuckle, 0f);
        for (var i = 0; i < bones.Length; i++)
        {
            // Bends add up along the finger: the fist's index finger points down by 46, 122 and
            // then 166 degrees. Yaw stays the same throughout.
            var turn = Rotations.FromEuler(bend += bends[i], yaw, 0);
            var next = joint + turn.Apply(Direction.Forward) * length * PhalanxShares[i];
            // Each bone starts with the radius at which the previous one ended, which avoids a
            // step at the joint.
            bones[i] = new Bone(joint, next, radius * (1 - 0.05f * i), radius * (0.95f - 0.05f * i));
            joint = next;
        }

        _digits.Add(bones);
    }

    // Each finger melts into the palm, but hardly into its neighbours.
    private float Hand(Vector3 point)
    {
        // One metre is far beyond any distance within the hand, so the first bone replaces it.
        var (palm, digits) = (1f, 1f);
        foreach (var bone in _palm)
            palm = Sculpture.Melt(palm, bone.DistanceTo(point), 0.008f);
        foreach (var digit in _digits)
        {
            var nearest = 1f;
            // A plain minimum keeps the creases at the joints crisp.
            foreach (var bone in digit)
                nearest = MathF.Min(nearest, bone.DistanceTo(point));
            digits = Sculpture.Melt(digits, nearest, 0.002f);
        }

        return Sculpture.Melt(palm, digits, 0.005f);
    }

    /// <summary>The fabric panel: the upper side, from the wrist to a curve across the knuckles.</summary>
    private static float Back(Vector3 point)
    {
        // Positive beyond a parabola that reaches z 0.092 at x -0.006 and falls back to about
        // 0.079 at x 0.032.
        var pastKnuckles = point.Z - 0.092f + 9 * MathF.Pow(point.X + 0.006f, 2);
        var belowEdge = 0.003f - point.Y - 0.09f * MathF.Abs(point.X);
        var onThumb = -0.02f - 0.2f * point.Z - point.X;
        // Negating, melting and negating again gives a rounded maximum: below zero on the panel,
        // above it outside, with soft corners where the edges meet.
        return -Sculpture.Melt(-MathF.Max(pastKnuckles, onThumb), -belowEdge, 0.008f);
    }
}
