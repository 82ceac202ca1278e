using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.World;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Tests.Game.World;

/// <summary>
/// An item of every family, turned by quarters, beside a neighbour or a wall that is nearer than its long side and
/// farther than its short one: it goes in only where, turned as the player sees it, it clears that neighbour.
/// </summary>
public sealed class TurnedPlacementTests : WorldTest
{
    private const string Wall = "wall";

    public TurnedPlacementTests() => ClearOut();

    [Theory]
    [InlineData("sofa_classic", "oak_stool", "90 270")]
    [InlineData("sofa_classic", Wall, "90 270")]
    [InlineData("chandelier", "enamel_pendant", "90 270")]
    [InlineData("chandelier", Wall, "90 270")]
    [InlineData("television", "putty_bucket", "90 270")]
    [InlineData("television", Wall, "90 270")]
    [InlineData("television_wall", "wall_clock", "0 180")]
    [InlineData("television_wall", Wall, "0 180")]
    [InlineData("garden_bench", "bird_bath", "0 180")]
    [InlineData("garden_bench", Wall, "0 180")]
    public void ATurnedItemGoesInOnlyWhereItClearsItsNeighbour(string id, string neighbour, string refusedAt)
    {
        var (start, toward, step, onto) = Setting(id);
        if (neighbour != Wall)
            Buy(neighbour, onto(start + toward), Standing(onto(start + toward)));

        var preview = Take(id);
        var half = preview.Bounds.HalfSize - Vector3.Abs(preview.CenterShift);
        var across = preview is WallFurnitureItemTemplateController ? half.Y : half.Z;
        var aimed = Layers.AllBut(Layers.IgnoredByRays, Layers.Dirt);
        Assert.True(Probe.Ray(new Ray(start, toward), 5, out var beside, aimed, Triggers.Ignore), $"None by {start}");
        var spot = onto(OnGrid(start + toward * (beside.Distance - (half.X + across) / 2), step));

        var refused = new List<int>();
        foreach (var angle in new[] { 0, 90, 180, 270 })
        {
            var money = Money = 10_000;
            Take(id).SetRotationAngle(angle);
            Aim(spot + Nudge(spot, step), Standing(spot));
            PressUse();
            if (Money == money)
                refused.Add(angle);
            foreach (var placed in Scene.FindAll<PlacedItem>().Where(placed => placed.MainItem.Id == id).ToList())
                placed.Sell();
        }

        Assert.Equal(refusedAt, string.Join(' ', refused));
    }

    /// <summary>Takes the item in hand, and gives its preview.</summary>
    private PlacementPreview Take(string id)
    {
        Hold(id);
        var preview = Assert.Single(Scene.FindAll<PlacementPreview>(), preview => preview.IsWorking);

        // Every ceiling good is round or nearly so: this one is given a long footprint, which turning shows.
        if (id == "chandelier")
            preview.Bounds = preview.Bounds with { Size = preview.Bounds.Size with { X = 1.2f } };
        return preview;
    }

    /// <summary>
    /// Where the item is tried from, towards what its neighbour stands, the grid that it snaps to, and the point
    /// aimed at for a place: floors and ceilings look towards the living room's north wall, the wall goods along that
    /// wall to its west end, and the yard's in the yard west of the house, towards its fence.
    /// </summary>
    private static (Vector3 Start, Vector3 Toward, float Step, Func<Vector3, Vector3> Onto) Setting(string id)
    {
        var floor = FloorOf(LivingRoom);
        return id switch
        {
            "chandelier" => (Middle + new Vector3(0, 2.3f, -0.5f), Direction.Forward, 0.05f,
                point => point with { Y = LivingRoom.Ceilings[0].InteractiveSurface.MeshFilter.Bounds.Min.Y }),
            "television_wall" => (Middle with { Y = floor.Min.Y + 1.4f, Z = floor.Max.Z - 0.02f }, Direction.Left, 0,
                point => point with { Z = floor.Max.Z }),
            "garden_bench" => (new Vector3(-1.8f, 0.3f, 4), Direction.Left, 0.1f, point => point with { Y = 0 }),
            "television" => (Middle + new Vector3(0, 0.15f, -0.5f), Direction.Forward, 0.05f, OnTheFloor),
            _ => (Middle + new Vector3(0, 0.3f, -0.5f), Direction.Forward, 0.05f, OnTheFloor),
        };

        static Vector3 OnTheFloor(Vector3 point) => point with { Y = Middle.Y };
    }

    /// <summary>Where the player stands to aim at a spot: on the ground, a step south of it.</summary>
    private static Vector3 Standing(Vector3 spot) =>
        (spot + Direction.Back * 1.6f) with { Y = spot.X < 0 ? 0 : Middle.Y };

    private static Vector3 OnGrid(Vector3 point, float step) => step == 0 ? point
        : new Vector3(MathF.Round(point.X / step) * step, point.Y, MathF.Round(point.Z / step) * step);

    // The grid snaps towards zero: a spot on it is aimed at a little farther from zero.
    private static Vector3 Nudge(Vector3 spot, float step) =>
        step == 0 ? default : new Vector3(MathF.Sign(spot.X), 0, MathF.Sign(spot.Z)) * step / 2;
}
