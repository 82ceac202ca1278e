/*
 * Reads one coin pack from its JSON entry into read-only properties. Each key is required before
 * it is read, so an incomplete entry throws in the constructor and no half-filled pack comes into
 * being.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Items.Shop;

/// <summary>A pack of coins.</summary>
public sealed class ShopItemMoneyModel
{
    /// <exception cref="ConfigurationException">The entry lacks one of its keys.</exception>
    public ShopItemMoneyModel(JsonObject json)
    {
        // The product type must be present although no property keeps it.
        ConfigurationEntries.Require(json, "product_type", "default_price_tag", "money_to_add");
        InnerName = Text("inner_name");
        LocalizedName = Text("localized_name");
        GooglePlayId = Text("google_play_id");
        AppStoreId = Text("app_store_id");
        AmazoneId = Text("amazone_id");
        IconGoogle = Text("icon_google");
        IconAppStore = Text("icon_app_store");
        Tag = Text("tag");
        DefaultPriceTag = json.GetFloatField("default_price_tag");
        MoneyToAdd = new LockedInt(json.GetIntField("money_to_add"));

        // Joins the check to the read, so a text key added through it cannot be left unchecked.
        string Text(string key)
        {
            ConfigurationEntries.Require(json, key);
            return json.GetStringField(key);
        }
    }

    public string InnerName { get; }
    public string LocalizedName { get; }
    public string GooglePlayId { get; }
    public string AppStoreId { get; }
    public string AmazoneId { get; }

    /// <summary>The sprite that the coin tab shows.</summary>
    public string IconGoogle { get; }

    public string IconAppStore { get; }
    public string Tag { get; }
    public float DefaultPriceTag { get; }
    /// <summary>
    /// Not what the coin tab pays: its tile shows and grants ShopInappSlotView.VideoReward,
    /// whichever pack it displays.
    /// </summary>
    public LockedInt MoneyToAdd { get; }
}
