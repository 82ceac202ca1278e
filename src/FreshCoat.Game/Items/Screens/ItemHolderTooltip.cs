/*
 * Fills a tooltip's two labels with the text keys of the item in the ItemHolder passed as its
 * model; a null model, or one of another type, leaves both labels as they were.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Inventories;

namespace FreshCoat.Game.Items.Screens;

/// <summary>Names and describes the item of a stack.</summary>
public sealed class ItemHolderTooltip : UIbaseTooltip
{
    public required Label NameLabel { get; init; }
    public required Label DescriptionLabel { get; init; }

    public override void SetDataContext(UiTooltipType tooltipType, object? model)
    {
        base.SetDataContext(tooltipType, model);
        if (model is not ItemHolder { Item.BaseProperties: var item })
            return;

        NameLabel.ShowInCapitals(item.LocalizedName);
        DescriptionLabel.Key = item.LocalizedDescription;
    }
}
