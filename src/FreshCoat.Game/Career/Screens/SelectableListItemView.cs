using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>A row of a <see cref="SelectableList"/>.</summary>
public sealed class SelectableListItemView : Component
{
    public required Label Label { get; init; }

    public required SceneObject SelectedState { get; init; }

    public required SceneObject UnSelectedState { get; init; }

    public bool Selected { get; set; }

    public SelectableList? ParentList { get; set; }

    public void SetText(string text) => Label.Text = text;

    public string GetText() => Label.Text;

    /// <summary>Marks the row before the list sees it, so that a click does not scroll.</summary>
    public void Select()
    {
        Selected = true;
        ParentList?.SelectItem(GetText());
        UpdateState();
    }

    public void Unselect()
    {
        Selected = false;
        UpdateState();
    }

    public void UpdateState() => (SelectedState.Active, UnSelectedState.Active) = (Selected, !Selected);

    protected override void OnStarted()
    {
        Touchable.On(Owner).SetClick(Select);
        UpdateState();
    }
}
