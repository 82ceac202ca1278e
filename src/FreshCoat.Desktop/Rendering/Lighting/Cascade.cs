namespace FreshCoat.Desktop.Rendering.Lighting;

/// <summary>
/// One square of the sun's view that has a tile of the shadow map. Places are metres across that view.
/// </summary>
internal sealed class Cascade(float halfWidth, int texels)
{
    // How far the eye may stray from the centre, as a share of the half width, before the tile follows.
    private const float Slack = 0.15f;
    private const int MostStaleParts = 6;

    // Until it is first centred, the square is out of everything's way.
    public Vector2 Centre { get; private set; } = new(1e6f);

    public float HalfWidth => halfWidth;

    public float Texel => 2 * halfWidth / texels;

    /// <summary>What has to be drawn again, as boxes in the sun's view.</summary>
    public List<Box> StaleParts { get; } = [];

    private Box Whole => new(new Vector3(Centre, 0), new Vector3(2 * halfWidth, 2 * halfWidth, 1e6f));

    /// <summary>Above 1 the square should follow; above 2 it cannot wait for another frame.</summary>
    public float StrainTo(Vector2 focus) => Vector2.Distance(focus, Centre) / (Slack * halfWidth);

    /// <summary>
    /// Moves by whole texels, so that the tile stays true when it is shifted; only the strips that are new go stale.
    /// </summary>
    /// <returns>By how many texels the contents have to be shifted; null when none can be kept.</returns>
    public Vector2? SnapTo(Vector2 focus)
    {
        var previous = Centre;
        Centre = Vector2.Round(focus / Texel) * Texel;
        var step = Centre - previous;
        if (step.Length() > halfWidth)
        {
            StaleParts.Add(Whole);
            return null;
        }

        foreach (var along in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY])
        {
            var moved = Vector3.Dot(new Vector3(step, 0), along);
            StaleParts.Add(new Box(Whole.Center + along * (float.CopySign(halfWidth, moved) - moved / 2),
                Whole.Size + along * (Math.Abs(moved) - 2 * halfWidth)));
        }

        return -Vector2.Round(step / Texel);
    }

    public void MarkStale(Box part)
    {
        if (!part.Overlaps(Whole))
            return;

        for (var i = 0; i < StaleParts.Count; i++)
        {
            if (StaleParts[i].Overlaps(part) || i == MostStaleParts - 1)
            {
                StaleParts[i] = StaleParts[i].Union(part);
                return;
            }
        }

        StaleParts.Add(part);
    }

    /// <summary>The texel of the tile that a place falls in, kept within the tile.</summary>
    public Vector2 TexelAt(Vector3 place) => Vector2.Clamp(
        Vector2.Round((place.AsVector2() - Centre) / Texel + new Vector2(texels / 2f)),
        Vector2.Zero, new Vector2(texels));
}
