namespace FreshCoat.Game.World.Outside;

public sealed partial class GrassManager
{
    // Far enough above the ground under the lawn not to flicker against it at the far end of the yard.
    private const float SoilLift = 0.006f;

    private readonly Dictionary<int, MeshView> _shownSoil = [];
    private readonly Stack<MeshView> _hiddenSoil = [];

    /// <summary>
    /// The earth that lies on bare tiles, so that the player sees where to rake: patch [x mod columns, z mod rows]
    /// lies on tile (x, z), which lets the patches of neighbouring tiles carry one texture on without a seam.
    /// Without patches, bare tiles look like the ground under the lawn.
    /// </summary>
    public Mesh[,] SoilPatches { get; init; } = new Mesh[0, 0];

    public Material? SoilMaterial { get; init; }

    /// <summary>The tiles that show bare earth now.</summary>
    public IEnumerable<int> TilesShowingSoil => _shownSoil.Keys;

    /// <summary>Shows the tile's earth while it is bare, at any distance, and takes it away when it is not.</summary>
    private void UpdateSoil(int index)
    {
        var isBare = GrassTiles[index].Valid && _grassStates[index] == CanGrowUp;
        if (isBare == _shownSoil.ContainsKey(index) || SoilMaterial is null || SoilPatches.Length == 0)
            return;

        if (!isBare)
        {
            _shownSoil.Remove(index, out var shown);
            shown!.Owner.Active = false;
            _hiddenSoil.Push(shown);
            return;
        }

        var (x, z) = Math.DivRem(index, Rows);
        var patch = SoilPatches[x % SoilPatches.GetLength(0), z % SoilPatches.GetLength(1)];
        if (!_hiddenSoil.TryPop(out var soil))
            soil = Owner.AddChild("Soil").Add(new MeshView(patch, SoilMaterial) { CastsShadow = false });

        var tile = GrassTiles[index];
        soil.Mesh = patch;
        soil.Owner.Position = tile.Center + tile.Normal * SoilLift;
        soil.Owner.Rotation = Rotations.Between(Direction.Up, tile.Normal);
        soil.Owner.Active = true;
        _shownSoil[index] = soil;
    }
}
