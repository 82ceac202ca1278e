using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Screens;
using FreshCoat.Game.Publisher;

namespace FreshCoat.Game.Items.Shop;

/// <summary>The tile of a coin pack; a click plays a video and, once it is watched, grants the coins.</summary>
public sealed class ShopInappSlotView : Component
{
    /// <summary>What a video is worth, whichever pack the tile shows.</summary>
    public const int VideoReward = 1500;

    public required Sprite Icon { get; init; }
    public required Sprite MoneyIcon { get; init; }
    public required Label NameLabel { get; init; }
    public required Label AmountLabel { get; init; }
    public required ButtonController BuyButton { get; init; }

    /// <summary>The area that takes the click.</summary>
    public required SceneObject BuyColliderGo { get; init; }

    /// <summary>Like the regular amount and the tag, an extra of paid packs that the video's tile hides.</summary>
    public UiBaseWidgetView? DiscountWidgetView { get; init; }

    public SceneObject? RegularAmountObject { get; init; }
    public SceneObject? TagObject { get; init; }

    public static void AddCaps(int amount) => HardCurrency.Instance.Grant(amount);

    public void Initialize(ShopItemMoneyModel pack)
    {
        Icon.ShowFitted(pack.IconGoogle, Icon.Height);
        MoneyIcon.ShowMoneyIcon();
        NameLabel.ShowInCapitals(pack.LocalizedName);
        AmountLabel.ShowNumber(VideoReward);

        DiscountWidgetView?.Initialize();
        DiscountWidgetView?.Disable();
        RegularAmountObject?.Active = false;
        TagObject?.Active = false;

        BuyButton.SetLabelText("观看广告获取金币");
        Touchable.On(BuyColliderGo).Clicked += Buy;
    }

    private static void Buy()
    {
        ADSS.Ins.ShowRewardVideoAd(Reward);
        Log.Info("BuyClicked");
    }

    private static void Reward()
    {
        AddCaps(VideoReward);
        Log.Info("获得奖励");
    }
}
