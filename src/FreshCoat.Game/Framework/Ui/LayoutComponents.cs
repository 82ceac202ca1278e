using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>The direction in which a line of widgets runs.</summary>
public enum ArrangementType { Horizontal, Vertical }

/// <summary>Places the widgets of its object's children when it starts and whenever it is enabled.</summary>
public abstract class ChildrenArranger : Component
{
    public void ModifySize()
    {
        var children = Owner.Children.Where(child => !child.IsGone)
            .Select(Lookup.Find<Widget>).OfType<Widget>().ToList();
        if (children.Count > 0)
            Arrange(children, Owner.Require<Widget>().Size);
    }

    protected abstract void Arrange(IReadOnlyList<Widget> children, Vector2 size);

    protected override void OnActivated() => ModifySize();

    protected override void OnStarted() => ModifySize();
}

/// <summary>Shares its widget's area evenly among the children, in one line or in a grid.</summary>
public sealed class UiArrangeSizeOfChildrenWidgets : ChildrenArranger
{
    public ArrangementType WidgetsArrangementType { get; init; }

    /// <summary>0 or less means one line.</summary>
    public int MaxInRow { get; init; }

    protected override void OnCreated() => Owner.Require<Widget>().Resized += ModifySize;

    protected override void Arrange(IReadOnlyList<Widget> children, Vector2 size)
    {
        var perLine = MaxInRow > 0 ? MaxInRow : children.Count;
        var counts = Cells(along: perLine, across: (children.Count + perLine - 1) / perLine);
        var cell = size / counts;
        for (var i = 0; i < children.Count; i++)
        {
            var fromCentre = Cells(along: i % perLine, across: i / perLine) - (counts - Vector2.One) / 2;
            children[i].Size = Vector2.Truncate(cell);
            children[i].Owner.PlaceAt(fromCentre * cell * new Vector2(1, -1));
        }
    }

    private Vector2 Cells(int along, int across) =>
        WidgetsArrangementType == ArrangementType.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
}

/// <summary>Spaces the children round a circle, anticlockwise from the right.</summary>
public sealed class UiRoundArrangeChildrenWidgets : ChildrenArranger
{
    private const float FullTurn = 6.28f;

    public int OffsetFromSideInPixels { get; init; }

    protected override void Arrange(IReadOnlyList<Widget> children, Vector2 size)
    {
        var radius = Math.Min(size.X, size.Y) / 2 + OffsetFromSideInPixels;
        for (var i = 0; i < children.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * FullTurn / children.Count);
            children[i].Owner.PlaceAt(new Vector2(cos, sin) * radius);
        }
    }
}

/// <summary>Draws its widget in from the edges of a very wide screen.</summary>
public sealed class WidgetSizeToSafeArea : Component
{
    private const float WideAspect = 2.1f;
    private const float SideInset = 130;
    private const float BottomInset = 22;

    protected override void OnCreated()
    {
        if (Display.Current.Aspect > WideAspect && Owner.Find<Widget>() is { Anchors: { } anchors } widget)
            widget.Anchors = anchors with { Left = SideInset, Right = -SideInset, Bottom = BottomInset };
    }
}

/// <summary>Gives the sprite on its object the size of its picture.</summary>
public sealed class MakePixelPerfect : Component
{
    protected override void OnStarted() => Owner.Find<Sprite>()?.UseNaturalSize();
}
