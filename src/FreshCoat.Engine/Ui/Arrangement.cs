namespace FreshCoat.Engine.Ui;

/// <summary>Lays out the active children of its object in rows, when it starts and whenever it is asked to.</summary>
public abstract class Arrangement : Component
{
    public event Action? Arranged;

    /// <summary>Children to a row; <see cref="int.MaxValue"/> makes one row of them all.</summary>
    public int Columns { get; set; } = 1;

    public Vector2 Gap { get; set; }

    /// <summary>
    /// The <see cref="Spot"/> of the block that lies on the same spot of the object's widget, or on its origin.
    /// </summary>
    public Vector2 Align { get; set; } = Spot.Centre;

    /// <summary>Whether the object's widget takes the size of the block.</summary>
    public bool ResizesWidget { get; init; }

    public void Arrange()
    {
        var items = Owner.Children.Where(child => child is { Active: true, IsGone: false }).ToList();
        var columns = Math.Clamp(Columns, 1, Math.Max(items.Count, 1));
        var widths = new float[columns];
        var heights = new float[(items.Count + columns - 1) / columns];
        foreach (var (i, item) in items.Index())
        {
            widths[i % columns] = Math.Max(widths[i % columns], CellOf(item).Size.X);
            heights[i / columns] = Math.Max(heights[i / columns], CellOf(item).Size.Y);
        }

        var block = Vector2.Max(Extent(widths.Length, heights.Length) - Gap, Vector2.Zero);
        var widget = Owner.Find<Widget>();
        if (ResizesWidget)
            widget?.Size = block;

        var topLeft = (widget?.Area.At(Align) ?? Vector2.Zero) + block * (Spot.TopLeft - Align);
        foreach (var (i, item) in items.Index())
        {
            var (column, row) = (i % columns, i / columns);
            var corner = topLeft + Extent(column, row) * new Vector2(1, -1);
            var cell = new Rect(corner - new Vector2(0, heights[row]), corner + new Vector2(widths[column], 0));
            item.PlaceAt(cell.At(Align) - CellOf(item).At(Align));
        }

        Arranged?.Invoke();

        Vector2 Extent(int across, int down) =>
            new Vector2(widths.Take(across).Sum(), heights.Take(down).Sum()) + Gap * new Vector2(across, down);
    }

    /// <summary>The room that a child needs, in its own space.</summary>
    protected abstract Rect CellOf(SceneObject child);

    protected override void OnCreated()
    {
        if (!ResizesWidget)
            Owner.Find<Widget>()?.Resized += Arrange;
    }

    protected override void OnStarted() => Arrange();
}

/// <summary>An arrangement in cells of one size.</summary>
public sealed class Grid : Arrangement
{
    public Vector2 CellSize { get; set; } = new(200);

    protected override Rect CellOf(SceneObject child) => new(-CellSize / 2, CellSize / 2);
}

/// <summary>An arrangement whose columns and rows are as large as the widgets in them.</summary>
public sealed class Table : Arrangement
{
    protected override Rect CellOf(SceneObject child) => child.Find<Widget>()?.Area ?? child.ContentArea() ?? default;
}
