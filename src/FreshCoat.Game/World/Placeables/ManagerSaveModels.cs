using System.Text.Json.Nodes;

namespace FreshCoat.Game.World.Placeables;

/// <summary>The record of a manager that saves nothing but one list.</summary>
public abstract class ManagerSaveModel<TEntry>(string listKey, Func<JsonObject, TEntry> readEntry) : IWorldRecord
    where TEntry : class, IWorldRecord
{
    public List<TEntry> SaveModels { get; set; } = [];

    /// <summary>Takes the entries of a stored record, and returns them.</summary>
    public List<TEntry> Read(JsonObject json) => SaveModels = json.ReadRecords(listKey, readEntry);

    public JsonObject GetSerializedJson() => new JsonObject().WithRecords(listKey, SaveModels);
}

/// <summary>The record of one family's placed items.</summary>
public abstract class PlacedItemsSaveModel<TEntry>(string listKey)
    : ManagerSaveModel<TEntry>(listKey, PlacedItemSaveModel.Read<TEntry>) where TEntry : PlacedItemSaveModel, new();

/// <summary>The record of all floor furniture.</summary>
public sealed class FurnitureManagerSaveModel()
    : PlacedItemsSaveModel<FurnitureItemPlacedSaveModel>("furniture_item_save_models");

/// <summary>The record of all wall furniture.</summary>
public sealed class WallFurnitureManagerSaveModel()
    : PlacedItemsSaveModel<WallFurniturePlacedSaveModel>("wall_furniture_item_save_models");

/// <summary>The record of all ceiling items.</summary>
public sealed class CeilingItemsManagerSaveModel()
    : PlacedItemsSaveModel<CeilingItemPlacedSaveModel>("ceiling_item_save_models");

/// <summary>The record of all surface items.</summary>
public sealed class SurfacePlacingItemsManagerSaveModel()
    : PlacedItemsSaveModel<SurfacePlacingItemPlacedSaveModel>("surface_placing_item_save_models");

/// <summary>The record of all door and window slots, the free ones too.</summary>
public sealed class InteriorPlacerItemsManagerSaveModel() : ManagerSaveModel<InteriorPlacerSaveModel>(
    "interior_placer_item_save_models", slot => new InteriorPlacerSaveModel(slot));
