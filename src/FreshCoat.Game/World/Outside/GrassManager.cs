using System.Diagnostics;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Career;

namespace FreshCoat.Game.World.Outside;

/// <summary>
/// The lawn: a grid of tiles, from its object's position along +x and +z, each bare, trimmed or overgrown.
/// </summary>
public sealed partial class GrassManager() : SavedLocationComponent("grass_manager")
{
    /// <summary>No grass can grow: outside the lawn, or under a blocker.</summary>
    public const byte InvalidTile = 0;

    /// <summary>Bare ground, which the rake sows.</summary>
    public const byte CanGrowUp = 1;

    public const byte NormalGrass = 2;

    public const byte Overgrown = 3;

    /// <summary>The edge of a tile in metres.</summary>
    public const float Step = 0.4f;

    private const int ToolWindow = 3;

    private static readonly TimeSpan ValidationPerFrame = TimeSpan.FromMilliseconds(3);

    private byte[] _grassStates = [];
    private Routine? _asyncTileUpdate;

    /// <summary>The number of tiles along x and along z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Tile (x, z) has the index x * rows + z.</summary>
    public required IReadOnlyList<GrassTileInfo> GrassTiles { get; init; }

    public IReadOnlyList<byte> GrassStates => _grassStates;

    private int Rows => (int)Size.Y;

    /// <summary>The tiles of a level lawn whose object stands at <paramref name="origin"/>.</summary>
    /// <param name="isLawn">Whether grass belongs at a point of the world.</param>
    public static GrassTileInfo[] BakeLevelTiles(Vector3 origin, Vector2 size, Func<Vector3, bool> isLawn)
    {
        var tiles = new GrassTileInfo[(int)size.X * (int)size.Y];
        for (var i = 0; i < tiles.Length; i++)
        {
            var (x, z) = Math.DivRem(i, (int)size.Y);
            var center = origin + new Vector3(x + 0.5f, 0, z + 0.5f) * Step;

            // Fixed but irregular offsets keep the tufts from standing in rows.
            var offset = new Vector3(MathF.Sin(i * i * 12.9898f % MathF.Tau), 0, MathF.Sin(i * 78.233f + x * x));
            tiles[i] = new GrassTileInfo(center, center + offset * Step / 4, Direction.Up, isLawn(center));
        }

        return tiles;
    }

    public override void RestoreFromSaveData()
    {
        if (ReadSaveModel(json => new GrassSaveModel(json)) is { } lawn && lawn.GrassStates.Length == GrassTiles.Count)
            _grassStates = lawn.GrassStates;
        else
            InitializeDefault();
        UpdateTileInfo();
    }

    /// <summary>Cuts the overgrown tiles around a point, and answers whether there were any.</summary>
    public bool TryTrimGrass(Vector3 hitPoint) => MakeNormalAround(hitPoint, Overgrown, ShowTrimming);

    /// <summary>Sows the bare tiles around a point.</summary>
    public void TryGrowGrass(Vector3 hitPoint) => MakeNormalAround(hitPoint, CanGrowUp, ShowGrowing);

    public int GetNotTrimmedGrassCount() => _grassStates.Count(state => state is CanGrowUp or Overgrown);

    /// <summary>Cuts every overgrown tile and sows every bare one.</summary>
    public void TrimAllGrass()
    {
        for (var i = 0; i < _grassStates.Length; i++)
        {
            if (_grassStates[i] is not (CanGrowUp or Overgrown))
                continue;
            _grassStates[i] = NormalGrass;
            HideGrass(i);
            UpdateSoil(i);
        }

        _lastCheckPosition = null;
        UpdateDrawnGrass();
        SetDirty(true);
    }

    /// <summary>Tests every tile against the grass blockers at once.</summary>
    public void UpdateTileInfo()
    {
        BeginValidation();
        for (var i = _grassStates.Length - 1; i >= 0; i--)
            ValidateTile(i);
        EndValidation();
    }

    /// <summary>Tests every tile against the grass blockers, a few milliseconds in each frame.</summary>
    public void UpdateTileInfoAsync()
    {
        BeginValidation();
        _asyncTileUpdate = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var i = _grassStates.Length - 1; i >= 0;)
            {
                yield return Wait.EndOfFrame;
                var start = Stopwatch.GetTimestamp();
                do
                    ValidateTile(i--);
                while (i >= 0 && Stopwatch.GetElapsedTime(start) <= ValidationPerFrame);
            }

            EndValidation();
        }
    }

    protected override IWorldRecord GetSaveModel() => new GrassSaveModel(_grassStates);

    private void InitializeDefault()
    {
        var grass = PlayerCareer.IsOnWork ? NormalGrass : Overgrown;
        _grassStates = [.. GrassTiles.Select(tile => tile.Valid ? grass : InvalidTile)];
    }

    private void BeginValidation()
    {
        _asyncTileUpdate?.Stop();
        GrassModifier.ActivateAllModifiers();
    }

    private void EndValidation()
    {
        GrassModifier.DeactivateAllModifiers();
        SetDirty(true);
    }

    // A tile that has been freed comes back bare, not with the grass that it had.
    private void ValidateTile(int index)
    {
        var (center, _, normal, valid) = GrassTiles[index];
        if (!valid)
            return;

        if (Probe.AnyInCapsule(center, center + normal * Step, Step, Layers.Only(Layers.GrassBlockers)))
        {
            _grassStates[index] = InvalidTile;
            HideGrass(index);
        }
        else if (_grassStates[index] == InvalidTile)
        {
            _grassStates[index] = CanGrowUp;
        }

        UpdateSoil(index);
    }

    private bool MakeNormalAround(Vector3 point, byte state, Action<int> show)
    {
        var cell = (point - Owner.Position) / Step;
        var (firstX, firstZ) = (Math.Max((int)MathF.Floor(cell.X) - 1, 0), Math.Max((int)MathF.Floor(cell.Z) - 1, 0));
        var changed = false;
        for (var i = 0; i < ToolWindow * ToolWindow; i++)
        {
            var (x, z) = (firstX + i / ToolWindow, firstZ + i % ToolWindow);
            var index = x * Rows + z;
            if (z >= Rows || index >= _grassStates.Length || _grassStates[index] != state)
                continue;

            _grassStates[index] = NormalGrass;
            UpdateSoil(index);
            show(index);
            SetDirty(changed = true);
        }

        return changed;
    }

    /// <summary>One tile of the lawn as the scene lays it out; an invalid tile is no part of the lawn.</summary>
    public readonly record struct GrassTileInfo(Vector3 Center, Vector3 GrassPosition, Vector3 Normal, bool Valid);
}
