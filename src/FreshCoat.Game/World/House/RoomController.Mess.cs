using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Game.World.House;

public sealed partial class RoomController
{
    /// <summary>Dirt spots to a square metre at a coefficient of 1.</summary>
    public const float MaxDirtPerSquare = 0.4f;

    /// <summary>Garbage heaps to a square metre at a coefficient of 1.</summary>
    public const float MaxGarbagePerSquare = 0.09f;

    /// <summary>Loose garbage objects to a square metre at a coefficient of 1.</summary>
    public const float MaxPhysicsGarbagePerSquare = 0.8f;

    // In metres: the free space that each kind of mess needs before the surface, and on it.
    private const float Clearance = 0.25f;
    private const float DirtEdge = 0.3f;
    private const float HoleEdge = 0.5f;
    private const float HeapEdge = 1.5f;
    private const float GapBelowCeiling = 0.1f;

    // In metres: garbage that landed on anything taller, such as a wardrobe, could not be seen or aimed at.
    private const float HighestLanding = 1.2f;

    // In metres above the floor: higher up, a spot on a wall lies over the door heads, in the shade under the ceiling,
    // where a player who looks round a room does not see it.
    private const float HighestWallMess = 2;

    // Long enough for the loose garbage to land, so that it is saved where it lies.
    private const float SettlingSeconds = 2;

    private const int MostTriesForAPlace = 10;
    private const string HeapPrefab = "GarbageHeapPrefab";

    private static readonly int DirtBlockers = Layers.AllBut(Layers.IgnoredByRays, Layers.NoPlaceZones);
    // A heap is in the way: unlike dirt, it keeps out of doorways and off the stairs.
    private static readonly int HeapBlockers = Layers.AllBut(Layers.IgnoredByRays, Layers.Dirt);

    public static string GetPhysicsGarbagePrefabName(string garbageType) =>
        (garbageType == "car_service_garbage" ? GarbageTable.CarService : GarbageTable.LivingRoom).Draw();

    /// <summary>Scatters dirt, holes and garbage over a new room, in proportion to the area of its surfaces.</summary>
    public void GenerateDirt(
        string garbageType, float dirtyCoefficient, float garbageCoefficient, bool canSpawnWallHoles)
    {
        _allDirtySpots.Clear();
        _allGarbage.Clear();
        var open = new OpenFloor(Floors is [var first, ..] ? first.InteractiveSurface.TileSurfaceBaker : null);
        foreach (var wall in Walls)
        {
            GenerateDirtOnMesh(wall, dirtyCoefficient, open);
            if (canSpawnWallHoles)
                CreateWallHolesIfNeeded(wall, dirtyCoefficient, open);
        }

        foreach (var floor in Floors)
        {
            GenerateDirtOnMesh(floor, dirtyCoefficient, open);
            GenerateGarbageOnFloor(floor, garbageCoefficient, open);
        }

        if (Floors.Count > 0 && Ceilings.Count > 0)
            SpawnPhysicsGarbage(Floors[0], Ceilings[0], garbageCoefficient, garbageType);
        CallAfter(SettlingSeconds, () =>
        {
            BringOutHiddenGarbage(open);
            EventBus.Instance.Publish(Topic.HouseEvents, "RoomInitialized");
        });
    }

    private void GenerateDirtOnMesh(SurfaceController surface, float coefficient, OpenFloor open)
    {
        if (coefficient <= 0 || BakerOf(surface, surface.UniqueId) is not { } baker)
            return;

        var count = Math.Max((int)(baker.GetGrid().GetSurfaceArea() * MaxDirtPerSquare * coefficient), 1);
        var highest = surface is WallController ? HighestWallMess : float.PositiveInfinity;
        for (var i = 0; i < count && FindFreePlace(baker, DirtEdge, DirtBlockers, open, highest) is { } place; i++)
        {
            var prefabName = $"Dirt{Chance.Whole(1, 5)}DecalPrefab";
            if (CreateFacingOut<DirtySpotInteractive>(prefabName, baker, place) is not { } spot)
                continue;

            spot.Owner.TurnAbout(spot.Owner.Forward, Chance.Whole(0, 359));
            spot.Owner.LocalScale = new Vector3(Chance.Between(0.8f, 1.25f));
            LayDecal(spot, surface.InteractiveSurface);
            spot.Initialize(surface.UniqueId, prefabName, UniqueId);
            _allDirtySpots.Add(spot);
        }
    }

    private void CreateWallHolesIfNeeded(WallController wall, float coefficient, OpenFloor open)
    {
        if (coefficient <= 0 || Chance.Fraction() >= MathF.Pow(coefficient, 3)
            || BakerOf(wall, wall.UniqueId) is not { } baker)
            return;

        List<BrickHoleInteractive> holes = [];
        var count = Chance.Whole(1, 2);
        for (var i = 0; i < count; i++)
        {
            if (FindFreePlace(baker, HoleEdge, Layers.Tangible, open, HighestWallMess) is not { } place)
                break;

            var prefabName = $"WallHole{Chance.Whole(1, 3)}";
            if (CreateFacingOut<BrickHoleInteractive>(prefabName, baker, place) is not { } hole)
                continue;

            LayDecal(hole, wall.InteractiveSurface);
            hole.Initialize(prefabName, wall.UniqueId);
            holes.Add(hole);
        }

        AddWallHoles(holes, wall.InteractiveSurface);
    }

    private void GenerateGarbageOnFloor(FloorController floor, float coefficient, OpenFloor open)
    {
        if (coefficient <= 0 || BakerOf(floor, "floor") is not { } baker)
            return;

        // Baked once, so heaps may share a block.
        var grid = baker.BakeTiles(Clearance, HeapBlockers);
        var count = MathF.Ceiling(grid.GetSurfaceArea() * MaxGarbagePerSquare * coefficient);
        for (var i = 0; i < count; i++)
        {
            if (WorldObjects.Create<GarbageInteractive>(HeapPrefab, floor.Owner) is not { } heap)
                continue;

            // A room too small for a heap with space round it still gets its heap, closer to the furniture.
            var footprint = MathF.Max(heap.Bounds.Size.X, heap.Bounds.Size.Z);
            if ((FindPlaceInView(grid, HeapEdge, open) ?? FindPlaceInView(grid, footprint, open)) is not { } place)
            {
                heap.Owner.Destroy();
                break;
            }

            heap.Owner.Position = place;
            heap.Owner.Up = -grid.GetYAxis();
            heap.Owner.TurnAbout(heap.Owner.Up, Chance.Whole(0, 359));

            // A restored heap hangs under the room, so its angles have to be the room's from the start.
            heap.Owner.MoveUnder(Owner, keepWorldPose: true);
            heap.Initialize(HeapPrefab, UniqueId);
            _allGarbage.Add(heap);
        }
    }

    private void SpawnPhysicsGarbage(
        FloorController floor, CeilingController ceiling, float coefficient, string garbageType)
    {
        if (coefficient <= 0 || BakerOf(floor, "floor") is not { } baker)
            return;

        var top = ceiling.InteractiveSurface.TileSurfaceBaker?.Bounds ?? ceiling.InteractiveSurface.MeshFilter.Bounds;
        var down = baker.GetRaycastDirection();
        var height = MathF.Abs(Vector3.Dot(top.Center - baker.Bounds.Center, down));
        var count = Math.Max((int)(baker.GetGrid().GetSurfaceArea() * MaxPhysicsGarbagePerSquare * coefficient), 1);
        for (var i = 0; i < count; i++)
        {
            var prefabName = GetPhysicsGarbagePrefabName(garbageType);
            if (GarbageInteractive.Scatter(prefabName, Owner, UniqueId, FindPlaceUnderCeiling) is { } garbage)
                _allGarbage.Add(garbage);
        }

        Vector3? FindPlaceUnderCeiling(float size)
        {
            var bottom = Math.Min(height - size - GapBelowCeiling, HighestLanding);
            var grid = baker.BakeTilesWithBottomOffset(bottom, height - GapBelowCeiling - bottom, Layers.Tangible);
            return grid.FindRandomSpot(size) - (height - size / 2) * down;
        }
    }

    private void AddWallHoles(List<BrickHoleInteractive> holes, InteractiveSurface surface)
    {
        surface.SetWallHoles(holes);
        _allHoles.AddRange(holes);
    }

    private static Vector3? FindFreePlace(
        TileSurfaceBaker baker, float edge, int blockers, OpenFloor open, float highest = float.PositiveInfinity) =>
        FindPlaceInView(baker.BakeTiles(Clearance, blockers), edge, open, highest);

    /// <param name="highest">How far from the grid's lower edge the square may reach, in metres.</param>
    private static Vector3? FindPlaceInView(
        TileGrid grid, float edge, OpenFloor open, float highest = float.PositiveInfinity)
    {
        for (var tries = 0; tries < MostTriesForAPlace && grid.FindRandomSpot(edge, highest) is { } place; tries++)
        {
            if (open.CanSee(place))
                return place;
        }
        return null;
    }

    /// <summary>
    /// Puts garbage that has fallen or rolled out of sight, or into a doorway, down on the open floor again.
    /// </summary>
    private void BringOutHiddenGarbage(OpenFloor open)
    {
        if (open.Landings.Count == 0 || Floors[0].InteractiveSurface.TileSurfaceBaker is not { } baker)
            return;
        foreach (var piece in _allGarbage.Where(piece => !open.CanFind(piece.WorldBounds.Center)))
        {
            // It must not be in its own way.
            piece.Owner.Active = false;
            var grid = baker.BakeTiles(Clearance, HeapBlockers);
            var spot = Enumerable.Range(0, MostTriesForAPlace)
                .Select(_ => grid.FindRandomSpot(piece.Bounds.Size.Length()))
                .FirstOrDefault(spot => spot is { } point && open.CanFind(point));
            piece.Owner.Active = true;
            piece.LayOn(spot ?? Chance.OneOf(open.Landings));
        }
    }

    private static TileSurfaceBaker? BakerOf(SurfaceController surface, string reportedName)
    {
        if (surface.InteractiveSurface.TileSurfaceBaker is null)
            Log.Error($"Can't find TileSurfaceBaker on {reportedName}");
        return surface.InteractiveSurface.TileSurfaceBaker;
    }

    private static T? CreateFacingOut<T>(string prefabName, TileSurfaceBaker baker, Vector3 place) where T : Component
    {
        var made = WorldObjects.Create<T>(prefabName, baker.Owner);
        made?.Owner.Position = place;
        made?.Owner.Forward = -baker.GetRaycastDirection();
        return made;
    }

    // Each decal floats at a height of its own, so that two that overlap do not flicker.
    private static void LayDecal(MessInteractive mess, InteractiveSurface surface)
    {
        var decal = mess.Owner.Require<DecalController>();
        decal.PushDistance = Chance.Between(0.001f, 0.002f);
        decal.CreateDecal(surface.MeshFilter);
    }
}
