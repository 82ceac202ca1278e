/*
 * Draws tufts only on grassy tiles near the player. A timed pass compares each tile's state and
 * distance with `_activeGrass`, which maps tile indices to shown tufts, and moves tufts to and
 * from the `_inactiveGrass` pool. Tools change a tile's state first and then call `ShowTrimming`
 * or `ShowGrowing` to animate it.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Game.Framework.Flow;

namespace FreshCoat.Game.World.Outside;

public sealed partial class GrassManager
{
    /// <summary>The scale of a trimmed tuft; an overgrown one is twice as tall.</summary>
    public const float TuftScale = 7;

    private const float DrawInterval = 0.25f;
    private const float TrimSeconds = 0.25f;
    private const float GrowSeconds = 0.4f;

    private static readonly Vector3 NormalScale = new(TuftScale);

    /// <summary>
    /// Squared metres, so the levels reach 3, 7, 7, 14 and 16 m.
    /// </summary>
    private static readonly (float SqrDistance, bool UseLowGrass)[] DrawLevels =
        [(9, true), (49, true), (49, false), (196, true), (256, false)];

    private readonly Dictionary<int, MeshView> _activeGrass = [];
    private readonly Stack<MeshView> _inactiveGrass = [];
    private float _sqrDistanceToEnableGrass = 49;
    private bool _useLowGrass;
    private float _timer;
    /// <summary>
    /// Null forces the next pass to run even if the player has not moved.
    /// </summary>
    private Vector3? _lastCheckPosition;

    /// <summary>
    /// The lawn keeps its own copies of the two materials, because it writes the draw distance into them.
    /// </summary>
    public required Material GrassMaterial { get; init => field = value.Copy(); }

    /// <inheritdoc cref="GrassMaterial"/>
    public required Material OvergrownGrassMaterial { get; init => field = value.Copy(); }

    public void ManualUpdate(float deltaTime)
    {
        _timer -= deltaTime;
        if (_timer > 0)
            return;

        _timer = DrawInterval;
        UpdateDrawnGrass();
    }

    /// <summary>
    /// A level out of range keeps the current settings. When the prefab kind changes, shown and
    /// pooled tufts are all destroyed, because reuse would bring back the old model; the next timed
    /// pass creates new ones.
    /// </summary>
    public void SetDrawDistanceLevel(int level)
    {
        var wasLow = _useLowGrass;
        if (level >= 0 && level < DrawLevels.Length)
            (_sqrDistanceToEnableGrass, _useLowGrass) = DrawLevels[level];
        GrassMaterial.Set(Material.MaxDrawSqrDistance, _sqrDistanceToEnableGrass);
        OvergrownGrassMaterial.Set(Material.MaxDrawSqrDistance, _sqrDistanceToEnableGrass);
        _lastCheckPosition = null;
        if (_useLowGrass == wasLow)
            return;

        foreach (var tuft in _activeGrass.Values.Concat(_inactiveGrass))
            tuft.Owner.Destroy();
        _activeGrass.Clear();
        _inactiveGrass.Clear();
    }

    private void UpdateDrawnGrass()
    {
        var player = LevelManager.Instance.GameplayManager.Player.Owner.Position;
        // Distances are unchanged while the player stands still, so code that alters tiles must
        // update their tufts itself or clear `_lastCheckPosition`.
        if (_lastCheckPosition is { } last && Vector3.DistanceSquared(player, last) < 1e-10f)
            return;

        _lastCheckPosition = player;
        for (var i = 0; i < _grassStates.Length; i++)
        {
            // Bare and blocked tiles are skipped, not hidden; `ValidateTile` hides the tuft when
            // it blocks a tile.
            if (_grassStates[i] < NormalGrass || !GrassTiles[i].Valid)
                continue;

            if (((GrassTiles[i].Center - player) with { Y = 0 }).LengthSquared() > _sqrDistanceToEnableGrass)
                HideGrass(i);
            else if (!_activeGrass.ContainsKey(i))
                ShowGrass(i);
        }
    }

    /// <summary>
    /// Sets material, pose and scale every time, since a pooled tuft still has those of its last
    /// tile. Returns null if the prefab yields no tuft.
    /// </summary>
    private SceneObject? ShowGrass(int index)
    {
        if (!_inactiveGrass.TryPop(out var tuft))
            tuft = WorldObjects.Create<MeshView>(_useLowGrass ? "GrassLowPrefab" : "GrassPrefab", Owner);
        if (tuft is null)
            return null;

        var (tile, isOvergrown) = (GrassTiles[index], _grassStates[index] == Overgrown);
        tuft.SetMaterial(isOvergrown ? OvergrownGrassMaterial : GrassMaterial);
        tuft.Owner.Position = tile.GrassPosition;
        tuft.Owner.Rotation = Rotations.About(tile.Normal, Chance.Whole(0, 359));
        tuft.Owner.LocalScale = isOvergrown ? NormalScale with { Y = 2 * TuftScale } : NormalScale;
        tuft.Owner.Active = true;
        _activeGrass[index] = tuft;
        return tuft.Owner;
    }

    private void HideGrass(int index)
    {
        if (!_activeGrass.Remove(index, out var tuft))
            return;

        // A tween left running would go on scaling the tuft after another tile has reused it.
        Tween.CancelAll(tuft.Owner);
        tuft.Owner.Active = false;
        _inactiveGrass.Push(tuft);
    }

    private void ShowTrimming(int index)
    {
        // Height shrinks from 14 to 7 before the material changes. A tile without a tuft needs
        // nothing: `ShowGrass` later reads its new state.
        if (_activeGrass.TryGetValue(index, out var tuft))
            tuft.Owner.TweenScale(NormalScale, TrimSeconds).Then(() => tuft.SetMaterial(GrassMaterial));
    }

    private void ShowGrowing(int index)
    {
        // Distance is not checked here; a tuft sown out of range is hidden by a later pass.
        if (_activeGrass.ContainsKey(index) || ShowGrass(index) is not { } tuft)
            return;

        tuft.LocalScale = NormalScale with { Y = 0 };
        tuft.TweenScale(NormalScale, GrowSeconds).Eased(Ease.OutSine);
    }
}
