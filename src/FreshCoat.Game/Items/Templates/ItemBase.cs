using System.Text.Json.Nodes;

namespace FreshCoat.Game.Items.Templates;

/// <summary>Something that is described once in the configuration and never changes.</summary>
public abstract class TemplateBase;

/// <summary>The description of one thing that the player can hold, buy, place, paint or paste.</summary>
public class ItemBase : TemplateBase
{
    public const string TemplateType = "ItemBase";

    /// <exception cref="ConfigurationException">The entry has no id, or an unknown kind of surface.</exception>
    public ItemBase(JsonObject json)
    {
        Names = ConfigurationEntries.ReadNames(json);
        BaseProperties = new(json);
        PrefabsProperties = new(json);
        SurfaceProperties = new(json);
        UpgradeProperties = new(json);
        DecorationMaterialsProperties = new(json);
        HandyToolsProperties = new(json);
        PlacerProperties = new(json);
        BackyardProperties = new(json);
    }

    /// <summary>Stands for the absence of an item; compare with it by identity.</summary>
    public static ItemBase ItemBaseNull { get; } = new ItemBaseNull();

    /// <summary>All the ids by which the item is found.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>The first id, under which the item is saved.</summary>
    public string Id => Names[0];

    public bool IsNull => this == ItemBaseNull;

    public ItemPropertiesBase BaseProperties { get; }
    public ItemPropertiesPrefabs PrefabsProperties { get; }
    public ItemPropertiesSurface SurfaceProperties { get; }
    public ItemPropertiesUpgrade UpgradeProperties { get; }
    public ItemPropertiesDecorationMaterials DecorationMaterialsProperties { get; }
    public ItemPropertiesHandyTools HandyToolsProperties { get; }
    public ItemPropertiesPlacer PlacerProperties { get; }
    public ItemPropertiesBackyard BackyardProperties { get; }

    /// <summary>A property group by its type; only the common properties of a real item are found this way.</summary>
    public T? GetItemProperty<T>() where T : ItemProperties => IsNull ? null : BaseProperties as T;

    /// <summary>Whether this has the other's first id. Not symmetric; the null item equals nothing.</summary>
    public bool Equals(ItemBase other) => !IsNull && !other.IsNull && Names.Contains(other.Id);

    public override string ToString() => Id;
}

/// <summary>The absent item, whose property groups are all empty.</summary>
public sealed class ItemBaseNull : ItemBase
{
    public const string SaveName = "ItemBaseNull";

    internal ItemBaseNull() : base(new JsonObject { ["names"] = new JsonArray(SaveName) }) { }
}
