/*
 * Fills the house dialog from the parameters it is opened with: the variant to show, the close
 * code of each button, and the house with its two prices. The buttons only close the dialog with a
 * code; CareerDialogs, which opens it, carries out the trip, sale or purchase.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>What the house dialog offers.</summary>
public enum HouseInteractionDialogType { Empty, OnlyGo, GoOrSell, OnlyBuy }

/// <summary>Shows a house and offers to go there, to sell it or to buy it.</summary>
public sealed class UiHouseInteractionDialogView : UiCareerDialogView
{
    public required HouseSummary Summary { get; init; }

    public required Label BuyPriceLabel { get; init; }

    public required Label SellPriceLabel { get; init; }

    public required IReadOnlyDictionary<HouseInteractionDialogType, SceneObject> Variants { get; init; }

    public required IReadOnlyList<SceneObject> GoButtons { get; init; }

    public required SceneObject SellButton { get; init; }

    public required SceneObject BuyButton { get; init; }

    protected override void Fill(ShowParameters parameters)
    {
        base.Fill(parameters);
        ShowVariant(Variants, parameters);
        foreach (var button in GoButtons)
            CloseOnClick(button, CloseCodes.GoToHouse);
        CloseOnClick(SellButton, CloseCodes.SellHouse);
        CloseOnClick(BuyButton, CloseCodes.BuyHouse);

        // Without a house the buttons still work, but the summary and the prices keep what they
        // had.
        if (parameters.Find<RealtyHouseController>(ShowParameters.HouseController) is not { } house)
            return;
        Summary.Show(house.GetTemplate());
        BuyPriceLabel.Text = $"{house.GetTemplate().StartPrice}";
        // The value from the last appraisal, or the bottom of the price range if there was none
        // since a reset; SellHouse credits this same figure.
        SellPriceLabel.Text = $"{house.GetCurrentPriceForSale()}";
    }
}
