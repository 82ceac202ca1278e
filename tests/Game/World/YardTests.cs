using FreshCoat.Game.World.Outside;

namespace FreshCoat.Tests.Game.World;

public sealed class YardTests : WorldTest
{
    [Fact]
    public void TheLawnIsTrimmedForPayOnlyOnceTheGarbageIsGone()
    {
        Game.Play(4);
        Assert.False(PlayerRealtyHelper.CanTrimGrassOnBackyard());
        Assert.Equal(MathF.Ceiling(Yard.Garbage.Count * 2.6f), PlayerRealtyHelper.GetPriceToRemoveGarbageOnBackyard());

        PlayerRealtyHelper.RemoveGarbageOnBackyard();
        Game.Play(1);
        Assert.Contains(GrassManager.CanGrowUp, Lawn.GrassStates);
        Assert.True(PlayerRealtyHelper.CanTrimGrassOnBackyard());
        PlayerRealtyHelper.TrimGrassOnBackyard();

        Assert.Equal(0, PlayerRealtyHelper.GetPriceToTrimGrassOnBackyard());
        Assert.NotEmpty(Lawn.Owner.FindAllBelow<MeshView>());
        Assert.All(Lawn.Owner.FindAllBelow<MeshView>(), tuft => Assert.Same(Lawn.GrassMaterial, tuft.MaterialAt()));
    }

    [Fact]
    public void CarsPassOneAtATime()
    {
        var traffic = Level.EnvironmentManager.CarsSimulationManager;
        for (var trip = 0; trip < 3; trip++)
        {
            Game.PlayUntil(() => traffic?.CurrentCar is not null, withinSeconds: 9.1f);
            Assert.Single(Scene.FindAll<CarController>());
            Game.PlayUntil(() => traffic?.CurrentCar is null).Play(4.9f);
            Assert.Empty(Scene.FindAll<CarController>());
        }
    }
}
