namespace FreshCoat.Game.World.House;

/// <summary>What a wall, floor or ceiling is covered with; also the kind of finish that an item applies.</summary>
public enum SurfaceState { Brick, WithHoles, Putty, Wallpaper, Paint, Tile, Laminat, Carpet }

/// <summary>Which side of a room a surface is.</summary>
public enum BuildingPart { Wall, Ceiling, Floor }
