using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Items.Templates;

/// <summary>A house that can be owned.</summary>
public sealed class RealtyHouseTemplate : LocationTemplate
{
    /// <exception cref="ConfigurationException">The entry has no id, or prices that give it no value.</exception>
    public RealtyHouseTemplate(JsonObject json) : base(json)
    {
        PlayerIsOwnerByDefault = json.GetBoolField("player_is_owner_by_default");
        PlayerCanSellIt = json.GetBoolField("player_can_sell_it", true);
        StartPrice = json.GetIntField("start_price");
        PriceRange = json.GetRange("price_range", 0, 1);
        if (PriceRange.Max <= StartPrice)
            throw new ConfigurationException("the maximum of its price range is not above its start price");

        // The lower bound is set so that a comfort of 0 is worth exactly the start price.
        MaxComfortCoefficient = Math.Abs(json.GetFloatField("max_comfort_coefficient", 1));
        MinComfortCoefficient = -MaxComfortCoefficient * (StartPrice - PriceRange.Min) / (PriceRange.Max - StartPrice);

        RoomTemplates = ConfigurationEntries.ReadAll(
            ReferencesNames.HousesData,
            json.GetJsonObjField("room_templates"),
            (id, room) => new HouseRoomTemplate(id, room));
        AutoRemoveGarbageCoefficient = json.GetFloatField("auto_remove_garbage_coefficient");
        AutoClearDirtCoefficient = json.GetFloatField("auto_clear_dirt_coefficient");
    }

    public bool PlayerIsOwnerByDefault { get; }
    public bool PlayerCanSellIt { get; }

    /// <summary>What the house costs to buy.</summary>
    public int StartPrice { get; }

    /// <summary>The bounds of the house's own value, without the items in it.</summary>
    public IntRange PriceRange { get; }

    /// <summary>The comfort at which the house reaches the top of its price range.</summary>
    public float MaxComfortCoefficient { get; }

    /// <summary>The comfort at which the house falls to the bottom of its price range.</summary>
    public float MinComfortCoefficient { get; }

    public IReadOnlyList<HouseRoomTemplate> RoomTemplates { get; }

    /// <summary>The price factor of the paid garbage removal.</summary>
    public float AutoRemoveGarbageCoefficient { get; }

    /// <summary>The price factor of the paid clearing of dirt and holes.</summary>
    public float AutoClearDirtCoefficient { get; }
}
