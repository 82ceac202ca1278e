/*
 * Reads the top-level fields of one item entry, while the optional groups read a nested member of
 * the same entry. ItemBase builds it once per item, and the null item passes through the same
 * constructor with nothing but "names", so each read here has to tolerate a missing key. Prices go
 * through ReadPrice into LockedInt fields, and the public properties unwrap them on each access.
 * ItemBase.GetItemProperty can return this group alone.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Items.Templates;

/// <summary>The broad use of an item.</summary>
public enum ItemCategory { None, Equipable, Usable, Construction, GroundPlaced }

/// <summary>A group of an item's properties.</summary>
public abstract class ItemProperties;

/// <summary>The properties that every item has.</summary>
public sealed class ItemPropertiesBase(JsonObject json) : ItemProperties
{
    public const string DefaultSpawnPrefab = "default_world_item_prefab";

    /// <summary>
    /// A written price of 0 is stored as a number, whereas an absent key leaves the LockedInt
    /// unset.
    /// </summary>
    private readonly LockedInt _shopPrice = ReadPrice(json, "shop_price");
    private readonly LockedInt _softCurrencyPrice = ReadPrice(json, "soft_currency_price");

    public string LocalizedName { get; } = json.GetStringField("localized_name");
    public string LocalizedType { get; } = json.GetStringField("localized_type", "common");
    public string LocalizedDescription { get; } = json.GetStringField("localized_description", "common");
    public string Icon { get; } = json.GetStringField("icon");
    public string CategoryIcon { get; } = json.GetStringField("category_icon");

    /// <summary>
    /// The match is exact, so "Usable" with a capital gives None; an unknown text does not refuse
    /// the entry, unlike an unknown surface type.
    /// </summary>
    public ItemCategory ItemCategory { get; } = json.GetStringField("item_category") switch
    {
        "equipable" => ItemCategory.Equipable,
        "usable" => ItemCategory.Usable,
        "construction" => ItemCategory.Construction,
        "groundplaced" => ItemCategory.GroundPlaced,
        _ => ItemCategory.None,
    };

    public IReadOnlyDictionary<string, int> ItemsInPackage { get; } = json.GetDictStringInt("items_in_package");
    public float DamagePoints { get; } = json.GetFloatField("damage_points");
    public int ShopPrice => _shopPrice.Value;
    public int SoftCurrencyPrice => _softCurrencyPrice.Value;

    /// <summary>The key of the controller that runs while the item is in the hands.</summary>
    public string? ItemControllerType { get; } =
        json.HasField("item_controller_type") ? json.GetStringField("item_controller_type") : null;

    public float ComfortCoefficient { get; } = json.GetFloatField("comfort");
    public bool IsStackable { get; } = json.GetBoolField("is_stackable");
    public bool IsUsedUnderwater { get; } = json.GetBoolField("is_used_underwater");
    /// <summary>
    /// Read independently of "is_stackable": a stackable entry without this key still gets 1.
    /// </summary>
    public int MaxInSlot { get; } = json.GetIntField("max_in_slot", 1);
    public bool HaveInventory { get; } = json.GetBoolField("have_inventory");
    public string StorageTemplateName { get; } = json.GetStringField("storage_prefab_name");
    /// <summary>
    /// The fallback of -1 keeps a missing key distinct from a written 0.
    /// </summary>
    public int MaxCountOnScene { get; } = json.GetIntField("max_count_on_scene", -1);

    // A missing price stays unset: the null item outlives the run whose offset would have locked it.
    private static LockedInt ReadPrice(JsonObject json, string key) =>
        json.HasField(key) ? new LockedInt(json.GetIntField(key)) : new LockedInt();
}
