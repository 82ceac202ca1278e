namespace FreshCoat.Engine.Ui;

/// <summary>
/// Ties a widget to shares of a frame. Along an axis on which <see cref="From"/> and <see cref="To"/> differ, the
/// widget stretches between them. Where they agree it keeps its size, and lays that same spot of itself on the frame's.
/// </summary>
public readonly record struct Anchors(Vector2 From, Vector2 To)
{
    /// <summary>Added to the left edge; on an axis that does not stretch, to the whole widget.</summary>
    public float Left { get; init; }

    /// <summary>Added to the bottom edge; on an axis that does not stretch, to the whole widget.</summary>
    public float Bottom { get; init; }

    /// <summary>Added to a stretched right edge, so negative is inwards.</summary>
    public float Right { get; init; }

    /// <summary>Added to a stretched top edge, so negative is inwards.</summary>
    public float Top { get; init; }

    public static Anchors Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static Anchors Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One) { Left = left, Top = -top, Right = -right, Bottom = bottom };

    /// <summary>Keeps the size, at a <see cref="Spot"/> of the frame moved by (x, y).</summary>
    public static Anchors Pin(Vector2 spot, float x = 0, float y = 0) => new(spot, spot) { Left = x, Bottom = y };

    /// <summary>The rectangle that a widget of that size takes in a frame.</summary>
    public Rect Place(Rect frame, Vector2 size)
    {
        var min = frame.At(From) + new Vector2(Left, Bottom);
        var stretched = Vector2.Max(frame.At(To) + new Vector2(Right, Top) - min, Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            if (From[axis] == To[axis])
                min[axis] -= size[axis] * From[axis];
            else
                size[axis] = stretched[axis];
        }

        return new Rect(min, min + size);
    }
}
