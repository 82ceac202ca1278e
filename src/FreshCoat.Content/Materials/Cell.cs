using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Materials;

/// <summary>The brick, tile or board under a point of a texture.</summary>
/// <param name="Luck">A number from 0 to 1 that is the same all over the cell.</param>
/// <param name="Inside">The place within the cell, 0 to 1 both ways.</param>
/// <param name="Edge">The distance to the nearest joint, as a share of the texture.</param>
internal readonly record struct Cell(int Column, int Row, float Luck, Vector2 Inside, float Edge)
{
    /// <summary>Cells in rows, each row shifted by <paramref name="stagger"/> cells against the one below.</summary>
    public static Cell At(float u, float v, int columns, int rows, float stagger = 0)
    {
        var row = (int)(v * rows);
        var along = u * columns + row * stagger;
        var (column, inside) = ((int)along % columns, new Vector2(along % 1, v * rows - row));
        var edge = Vector2.Min(inside, Vector2.One - inside) / new Vector2(columns, rows);
        return new Cell(column, row % rows, Noise.Hash(column, row % rows), inside, Math.Min(edge.X, edge.Y));
    }

    /// <summary>The cell's face with its joint, and the edge rounded off by a little shade.</summary>
    public Color Jointed(Color face, Color joint, float width) => Color.Mix(
        joint, face.Shaded(0.93f + 0.07f * Noise.Step(width / 2, width * 1.6f, Edge)),
        Noise.Step(width * 0.3f, width * 0.65f, Edge));
}
