namespace FreshCoat.Game.Items.Templates;

/// <summary>The item controller types of the placed goods, by which the rules tell those goods apart.</summary>
public static class ItemControllerTypes
{
    public const string Furniture = "furniture_item_controller";
    public const string WallFurniture = "wall_furniture_item_controller";
    public const string InteriorPlacer = "interior_placer_item_controller";
    public const string SurfacePlacing = "surface_placing_item_controller";
    public const string Ceiling = "ceiling_item_controller";
}
