/*
 * Follows lamps of five kinds through buying, tapping, moving and a restart, and checks that a tap
 * is the one thing here that lights them. The constructor clears the place before each case, since
 * xUnit makes a new instance for every one. Tap and the base class's Aim and PressUse act as the
 * player would, so the crosshair must really meet the lamp.
 */
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.World;

public sealed class LampTests : WorldTest
{
    public LampTests() => ClearOut();

    private static Vector3 Aside => Middle + Direction.Back * 1.5f;

    [Theory]
    [InlineData("paper_lantern", 0, 2.7f, 0)]
    [InlineData("floor_lamp", 0, 0, 0)]
    [InlineData("wall_sconce", -1, 1.6f, 2.2f)]
    [InlineData("table_lamp", 0, -1, 0)]
    [InlineData("garden_lantern", 0, 0, 0)]
    public void ALampIsDarkWhenPlacedMovedOrRestoredAndOneTapLightsIt(string id, float x, float y, float z)
    {
        var (at, standing) = (Middle + new Vector3(x, y, z), Aside);
        if (id == "garden_lantern")
            (at, standing) = (OpenLawn(), OpenLawn() + Direction.Back * 1.2f);
        // A lamp with z above 0 hangs on the wall, so the player stands 1.2 in front of it. A
        // negative y only marks a lamp that needs a table; its height is set below.
        if (z > 0)
            standing = Middle + new Vector3(x, 0, z - 1.2f);
        if (y < 0)
        {
            Staging.Put("side_table", LivingRoom, Middle);
            at = Middle + Direction.Up * 0.53f;
        }

        var lamp = Buy(id, at, standing);
        var light = lamp.Owner.FindBelow<LightSource>()?.Light ?? throw new InvalidOperationException(id);
        Assert.False(light.IsOn, "Placing it is no tap");

        Tap(lamp, standing);
        Assert.True(light.IsOn, "One tap lights it");
        Tap(lamp, standing);
        Assert.False(light.IsOn);

        WorkOn(lamp, BaseItemController.EmptyHands);
        Aim(at, standing);
        PressUse();
        Game.Play(0.5f);
        Assert.False(lamp.IsMovingNow);
        Assert.False(light.IsOn, "Putting it down again is no tap");

        Tap(lamp, standing);
        Assert.True(light.IsOn);
        // Restarted while lit, so a dark lamp afterwards shows that the light is not restored. A
        // missing light would fail too, because Assert.False rejects null.
        Game.Restart();
        var restored = Assert.Single(Scene.FindAll<PlacedItem>(), item => item.MainItem.Id == id);
        Assert.False(restored.Owner.FindBelow<LightSource>()?.Light?.IsOn);
    }

    private void Tap(PlacedItem lamp, Vector3 standing)
    {
        var body = lamp.Owner.Tree().SelectMany(node => node.Components.OfType<Collider>()).First().Bounds;
        Aim(body.Center, standing);
        PressUse();
        Game.Step();
    }
}
