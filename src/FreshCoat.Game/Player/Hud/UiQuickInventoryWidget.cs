using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Player.Hud;

/// <summary>The tool wheel: one click chooses a tool, or nothing, and closes it.</summary>
public sealed class UiQuickInventoryWidget : UiBaseWidgetView, IUiButtonLinkedView
{
    private UiToolSelectionWidget? _parentView;

    /// <summary>The area behind the buttons.</summary>
    public required SceneObject CloseCollider { get; init; }

    public required IReadOnlyDictionary<CurrentToolType, UiButtonController> ToolButtons { get; init; }

    public void SetParentView(UiToolSelectionWidget view) => _parentView = view;

    public void ButtonClicked(UiButtonController button)
    {
        Disable();
        _parentView?.OnToolSelected(ToolButtons.First(entry => entry.Value == button).Key);
    }

    protected override void OnInitialize()
    {
        this.Link([.. ToolButtons.Values]);
        Touchable.On(CloseCollider).Clicked += () => Disable();
    }
}
