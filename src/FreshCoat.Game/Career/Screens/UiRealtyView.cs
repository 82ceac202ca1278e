using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Screens;

/// <summary>The PDA's list of all houses.</summary>
public sealed class UiRealtyView : UiBaseWidgetView
{
    public required EndlessScrollListWrapper ScrollList { get; init; }

    protected override void OnInitialize()
    {
        ScrollList.Initialize();
        ScrollList.SetAdapter(new UiRealtyItemsListAdapter(PlayerCareer.Realty.GetAllHouses()));
    }
}

/// <summary>Shows houses in the rows of a recycled list.</summary>
public sealed class UiRealtyItemsListAdapter(IReadOnlyList<RealtyHouseController> houses)
    : EndlessScrollListAdapter<RealtyHouseController, UiRealtyItemView>(
        "RealtyItemView", houses, static (row, house) => row.SetHouseModel(house));

/// <summary>The picture, name and description of a house, as a row and a dialog both show them.</summary>
public sealed record HouseSummary(Sprite Icon, Label NameLabel, Label DescriptionLabel)
{
    public const int IconHeight = 328;
    public const int IconMaxWidth = 1000;

    public void Show(RealtyHouseTemplate house)
    {
        GameHelper.SetSprite(Icon, house.IconName);
        GameHelper.SetSpriteSizeByHeight(Icon, IconHeight, IconMaxWidth);
        (NameLabel.Key, DescriptionLabel.Key) = (house.LocalizedName, house.LocalizedDescription);
    }
}
