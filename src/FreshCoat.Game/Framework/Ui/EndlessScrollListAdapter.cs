using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>Holds the items of a recycled list, and makes and fills the objects that show them.</summary>
public abstract class EndlessScrollListAdapter
{
    public abstract int GetItemsCount();

    public abstract SceneObject CreateViewHolder(ScrollView scrollView, SceneObject parent);

    public virtual void EnableView(SceneObject viewHolder) => viewHolder.Active = true;

    public abstract void UpdateView(SceneObject viewHolder, int position);

    public virtual void DisableView(SceneObject viewHolder) => viewHolder.Active = false;
}

/// <summary>Shows a live list of items in the widget views of one row template.</summary>
public class EndlessScrollListAdapter<TItem, TRow>(
    string rowTemplate, IReadOnlyList<TItem> items, Action<TRow, TItem> bind) : EndlessScrollListAdapter
    where TRow : UiBaseWidgetView
{
    public override int GetItemsCount() => items.Count;

    public override SceneObject CreateViewHolder(ScrollView scrollView, SceneObject parent)
    {
        var row = Views.Create<TRow>(rowTemplate, parent);
        row?.Initialize();
        return row?.Owner ?? parent.AddChild(rowTemplate);
    }

    public override void UpdateView(SceneObject viewHolder, int position)
    {
        if (viewHolder.Find<TRow>() is { } row)
            bind(row, items[position]);
    }
}
