using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.World.House;

namespace FreshCoat.Game.Items.Templates;

/// <summary>Properties that an item has only when its entry holds the group's member.</summary>
public abstract class OptionalItemProperties(JsonObject item, string key) : ItemProperties
{
    /// <summary>Whether the item has this group; without it every value is empty.</summary>
    public bool Initialized { get; } = item.HasField(key);

    protected JsonObject Fields { get; } = item.GetJsonObjField(key);
}

/// <summary>The reference names of the object templates that show an item.</summary>
public sealed class ItemPropertiesPrefabs : OptionalItemProperties
{
    public ItemPropertiesPrefabs(JsonObject item) : base(item, "prefabs_properties")
    {
        Prefab = Fields.GetStringField("prefab");
        InHandPrefab = Fields.GetStringField("in_hand_prefab");
        TemplatePrefab = Fields.GetStringField("template_prefab");
    }

    /// <summary>The placed object.</summary>
    public string Prefab { get; }

    public string InHandPrefab { get; }

    /// <summary>The preview shown while the item is being placed.</summary>
    public string TemplatePrefab { get; }
}

/// <summary>The finish that an item gives to a wall, floor or ceiling.</summary>
public sealed class ItemPropertiesSurface : OptionalItemProperties
{
    public ItemPropertiesSurface(JsonObject item) : base(item, "surface_properties")
    {
        if (!Initialized)
            return;

        Color = Fields.GetColorField("color");
        Material = Fields.GetStringField("material");
        SurfaceType = Member<SurfaceState>(Fields.GetStringField("surface_type"));
        BuildingParts = [.. Fields.GetListStringField("building_part").Select(Member<BuildingPart>)];
    }

    public Color Color { get; }
    public string Material { get; } = "";
    public SurfaceState SurfaceType { get; }

    /// <summary>Where the finish may be applied.</summary>
    public IReadOnlyList<BuildingPart> BuildingParts { get; } = [];

    // Parsing alone would also take numbers and lists of names.
    private static T Member<T>(string name) where T : struct, Enum => Enum.IsDefined(typeof(T), name)
        ? Enum.Parse<T>(name)
        : throw new ConfigurationException($"\"{name}\" is no {typeof(T).Name}");
}

/// <summary>Which item this one is a better version of.</summary>
public sealed class ItemPropertiesUpgrade : OptionalItemProperties
{
    public ItemPropertiesUpgrade(JsonObject item) : base(item, "upgrade_data")
    {
        if (Initialized)
            ItemToUpgrade = ItemBasePool.Instance.GetItem(Fields.GetStringField("item_to_upgrade"));
        UpgradeLevel = Fields.GetIntField("upgrade_level");
    }

    /// <summary>Found only among the entries that come before this one.</summary>
    public ItemBase? ItemToUpgrade { get; }

    public int UpgradeLevel { get; }
}

/// <summary>The material of a decoration.</summary>
public sealed class ItemPropertiesDecorationMaterials : OptionalItemProperties
{
    public ItemPropertiesDecorationMaterials(JsonObject item) : base(item, "decore_properties") =>
        MaterialName = Fields.GetStringField("material");

    public string MaterialName { get; }
}

/// <summary>How well a hand tool works.</summary>
public sealed class ItemPropertiesHandyTools : OptionalItemProperties
{
    public ItemPropertiesHandyTools(JsonObject item) : base(item, "handy_tool_properties") =>
        InteractionCoefficient = Fields.GetFloatField("interaction_coefficient");

    /// <summary>The tool's speed factor.</summary>
    public float InteractionCoefficient { get; }
}

/// <summary>The kind of fixed slot, such as a doorway, that an item fits.</summary>
public sealed class ItemPropertiesPlacer : OptionalItemProperties
{
    public ItemPropertiesPlacer(JsonObject item) : base(item, "placer_properties")
    {
        PlacerType = Fields.GetStringField("placer_type");
        PlaceTime = Fields.GetFloatField("default_place_time");
    }

    public string PlacerType { get; }
    public float PlaceTime { get; }
}

/// <summary>How a yard item relates to paths and other things that cover the ground.</summary>
public sealed class ItemPropertiesBackyard : OptionalItemProperties
{
    public ItemPropertiesBackyard(JsonObject item) : base(item, "backyard_properties")
    {
        CanPlaceOnGroundSurfaces = Fields.GetBoolField("can_place_on_ground_surfaces");
        IsGroundSurface = Fields.GetBoolField("is_ground_surface");
    }

    public bool CanPlaceOnGroundSurfaces { get; }
    public bool IsGroundSurface { get; }
}
