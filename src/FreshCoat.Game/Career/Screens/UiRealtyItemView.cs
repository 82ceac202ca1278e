/*
 * Shows one house as a clickable row. SetHouseModel stores the house and fills the row from it,
 * and a click passes that house to CareerDialogs together with UpdatePriceView, so the price line
 * can be redrawn once the offer has been dealt with.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Publisher;

namespace FreshCoat.Game.Career.Screens;

/// <summary>A house in the PDA's list, with its price or whose it is.</summary>
public sealed class UiRealtyItemView : UiBaseWidgetView
{
    public required HouseSummary Summary { get; init; }

    public required Label PriceLabel { get; init; }

    public required Color PlayerInsideColor { get; init; }

    public required Color PlayerPropertyColor { get; init; }

    public required Color DefaultColor { get; init; }

    public RealtyHouseController? House { get; private set; }

    public void SetHouseModel(RealtyHouseController house)
    {
        House = house;
        Summary.Show(house.GetTemplate());
        UpdatePriceView();
    }

    /// <summary>
    /// The order of the checks matters: being inside wins over owning, so an owned house that the
    /// player is standing in is labelled as the present house. The price appears only when neither
    /// holds.
    /// </summary>
    public void UpdatePriceView()
    {
        if (House is null)
            return;

        (PriceLabel.Text, PriceLabel.Color) =
            House.IsPlayerInside() ? (Translations.Get("you_are_in_this_house"), PlayerInsideColor)
            : House.IsPlayerOwner() ? (Translations.Get("your_property"), PlayerPropertyColor)
            : ($"{Translations.Get("buy_this_house_for")} {House.GetTemplate().StartPrice}$", DefaultColor);
    }

    protected override void OnInitialize() => Touchable.On(Owner).Clicked += OnClicked;

    private void OnClicked()
    {
        ADSS.Ins.ShowCustomAd();
        if (House is not null)
            CareerDialogs.OfferHouse(House, UpdatePriceView);
    }
}
