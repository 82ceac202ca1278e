/*
 * Checks the yard over played time: paid clearing and trimming, the grass drawn at each detail
 * level, and the passing cars. The tests change the yard through the helper and manager classes,
 * play some frames where the change needs them, and compare the lawn's states with the tufts and
 * soil that are shown.
 */
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Tests.Game.World;

public sealed class YardTests : WorldTest
{
    [Fact]
    public void TheLawnIsTrimmedForPayOnlyOnceTheGarbageIsGone()
    {
        Game.Play(4);
        Assert.False(PlayerRealtyHelper.CanTrimGrassOnBackyard());
        // The price is rounded up: 11 pieces at 2.6 make 28.6 and cost 29.
        Assert.Equal(MathF.Ceiling(Yard.Garbage.Count * 2.6f), PlayerRealtyHelper.GetPriceToRemoveGarbageOnBackyard());

        PlayerRealtyHelper.RemoveGarbageOnBackyard();
        Game.Play(1);
        Assert.Contains(GrassManager.CanGrowUp, Lawn.GrassStates);
        Assert.Equal(BareTiles(), Lawn.TilesShowingSoil.Order());
        Assert.True(PlayerRealtyHelper.CanTrimGrassOnBackyard());
        PlayerRealtyHelper.TrimGrassOnBackyard();

        Assert.Empty(Lawn.TilesShowingSoil);

        Assert.Equal(0, PlayerRealtyHelper.GetPriceToTrimGrassOnBackyard());
        Assert.NotEmpty(Tufts());
        Assert.All(Tufts(), tuft => Assert.Same(Lawn.GrassMaterial, tuft.MaterialAt()));
    }

    [Fact]
    public void EachDrawLevelShowsTheGrassWithinItsDistanceAndKeepsTheTuftsOfItsVariant()
    {
        Game.Play(4);
        Lawn.SetDrawDistanceLevel(2);
        Game.Play(0.3f);

        // The order of the rows matters, because the last value compares the variant with that of
        // the row before, and for the first row with level 2 set above. Level 9 reaches no farther
        // than level 4.
        foreach (var (level, metres, isSameVariant) in
            new[] { (1, 7, false), (3, 14, true), (0, 3, true), (4, 16, false), (9, 16, true), (2, 7, true) })
        {
            var before = Tufts();
            Level.EnvironmentManager.SetGrassSettings(level);
            Game.Play(0.3f);

            // Height is left out of the distance, and tiles below normal grass have no tuft.
            var near = Lawn.GrassTiles.Where((tile, i) => Lawn.GrassStates[i] >= GrassManager.NormalGrass
                && ((tile.Center - Level.Player.Owner.Position) with { Y = 0 }).Length() <= metres);
            Assert.NotEmpty(near);
            Assert.Equal(near.Count(), Tufts().Count);
            // Within one variant the old tufts must survive even when the distance shrinks from 14
            // metres to 3.
            Assert.All(before, tuft => Assert.Equal(isSameVariant, !tuft.IsGone));
            Assert.Equal(metres * metres, Lawn.OvergrownGrassMaterial.NumberOf(Material.MaxDrawSqrDistance));
        }
    }

    [Fact]
    public void CarsPassOneAtATime()
    {
        var traffic = Level.EnvironmentManager.CarsSimulationManager;
        for (var trip = 0; trip < 3; trip++)
        {
            Game.PlayUntil(() => traffic?.CurrentCar is not null, withinSeconds: 9.1f);
            Assert.Single(Scene.FindAll<CarController>());
            // After a car has gone, the road must stay empty for at least 4.9 seconds.
            Game.PlayUntil(() => traffic?.CurrentCar is null).Play(4.9f);
            Assert.Empty(Scene.FindAll<CarController>());
        }
    }

    private static List<MeshView> Tufts() =>
        [.. Lawn.Owner.FindAllBelow<MeshView>().Where(view => view.MaterialAt() != Lawn.SoilMaterial)];
}
