using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Inventories;

namespace FreshCoat.Game.Items.Screens;

/// <summary>The badge of an item's category in the corner of a slot.</summary>
public sealed class ItemCategoryIconWidgetView : UiBaseWidgetView
{
    private const int IconSide = 40;

    public required Sprite CategoryIcon { get; init; }

    public void UpdateView(ItemHolder stack)
    {
        var icon = stack.Item.BaseProperties.CategoryIcon;
        if (icon is not "")
            CategoryIcon.ShowFitted(icon, IconSide);
        SetEnabled(icon is not "");
    }
}
