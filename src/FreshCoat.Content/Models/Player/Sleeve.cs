/*
 * Builds the sleeve's cloth and turns it each late frame so that it joins the wrist to the elbow.
 * The mesh starts at the wrist and runs along -z, so pointing the owner's forward axis from elbow
 * to hand lays the cloth back along the forearm. Cloth takes its points from Point, which combines
 * the radius profile with the ripples from Fold. The mesh and its plaid material are static, so
 * all sleeves share them.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Player;

/// <summary>A flannel sleeve that keeps running from the wrist towards the elbow as the hand turns.</summary>
internal sealed class Sleeve(SceneObject hand, SceneObject body, Vector3 elbow) : Component, ILateFrame
{
    private const int Sides = 20;

    /// <summary>How much the forearm follows the hand rather than the elbow.</summary>
    private const float WristStiffness = 0.6f;

    /// <summary>The ring of the profile at which the turned-back cuff ends.</summary>
    private const int CuffEdge = 6;

    /// <summary>The radius by the distance from the wrist.</summary>
    private static readonly (float Along, float Radius)[] Profile =
    [
        (0.012f, 0.022f), (0.006f, 0.031f), (0.008f, 0.035f), (0.014f, 0.0365f), (0.040f, 0.039f), (0.045f, 0.038f),
        (0.047f, 0.035f), (0.056f, 0.038f), (0.07f, 0.042f), (0.09f, 0.042f), (0.11f, 0.045f), (0.13f, 0.045f),
        (0.16f, 0.048f), (0.19f, 0.048f), (0.23f, 0.051f), (0.3f, 0.053f), (0.6f, 0.058f),
    ];

    /// <summary>
    /// Texture coordinates are in metres, so the plaid repeats every 6 cm.
    /// </summary>
    private static readonly Material Flannel = new("Flannel")
    {
        Texture = Textures.Computed(256, Plaid),
        Tiling = new Vector2(1 / 0.06f),
    };

    public static Model Model => field ??= new Model()
        .Add(Flannel, Cloth())
        .Add(Glove.Fabric, Shape.Ball(0.0265f).Stretched(x: 1.2f, y: 0.95f));

    /// <summary>
    /// The elbow's direction has length 1 and the hand's only 0.6, so a hand bent at a right angle
    /// turns the sleeve about 31 degrees its way.
    /// </summary>
    public void OnLateFrame() => Owner.Rotation =
        Rotations.Facing((Owner.Position - body.ToWorld(elbow)).Unit() + hand.Forward * WristStiffness, hand.Up);

    private static Shape Cloth()
    {
        var builder = new MeshBuilder();
        // The extra column repeats the first one's position with its own texture coordinate.
        // Around the sleeve that runs from 0 to 0.24, exactly four plaid repeats, so the seam does
        // not show.
        builder.Grid(Sides + 1, Profile.Length, (side, ring) =>
        {
            var across = Point(side + 0.3f, ring) - Point(side - 0.3f, ring);
            // The first and last rings have one neighbour only, so the slope there is taken from
            // one side.
            var along = Point(side, Math.Min(ring + 1, Profile.Length - 1)) - Point(side, Math.Max(ring - 1, 0));
            var shade = Color.Grey(ring is 0 or CuffEdge ? 0.45f : 0.9f + 0.1f * Fold(side, ring));
            var uv = new Vector2(0.24f * side / Sides, Profile[ring].Along);
            return new Vertex(Point(side, ring), Vector3.Cross(along.Unit(), across).Unit(), uv, shade.Pack());
        });
        return builder.ToShape();
    }

    private static Vector3 Point(float side, int ring)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
        var radius = Profile[ring].Radius + 0.0025f * Fold(side, ring);
        return new Vector3(1.1f * cos * radius, 0.92f * sin * radius, -Profile[ring].Along);
    }

    /// <summary>
    /// The cuff stays smooth. The inner sine makes the folds waver around the arm and returns to
    /// its start after a full turn, so they close at the seam.
    /// </summary>
    private static float Fold(float side, int ring) =>
        ring <= CuffEdge ? 0 : MathF.Sin(Profile[ring].Along * 95 + 2.2f * MathF.Sin(MathF.Tau * side / Sides + 1));

    private static Color Plaid(float u, float v)
    {
        // 48 is a whole number, so the twill carries on unbroken from one repeat to the next.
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
