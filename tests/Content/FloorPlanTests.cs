using FreshCoat.Content.Locations;
using FreshCoat.Content.Locations.Plans;

namespace FreshCoat.Tests.Content;

public sealed class FloorPlanTests
{
    public static TheoryData<string> Names => [.. Sites.Plans.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void RoomsAreApartAndEveryOpeningFitsBothItsWalls(string name)
    {
        var plan = Sites.Plans[name]();
        Assert.True(plan.FrontDoor is { IsExterior: true, Kind.IsDoorway: true, Opening.Side: Side.South });
        Assert.All(plan.Rooms, room => Assert.Single(plan.Rooms, other => plan.AirOf(room).Overlaps(plan.AirOf(other))));
        Assert.All(plan.Apertures, gap =>
        {
            var cased = gap.Reaching(0.5f, margin: 0.1f);
            Assert.True(gap.IsExterior || gap.Kind.IsDoorway, "A window looks into a room.");
            Assert.Single(plan.Apertures, other => other.Reaching(0.1f, margin: 0.1f).Overlaps(gap.Void));
            foreach (var air in plan.Rooms.Select(plan.AirOf).Where(air => air.Grown(-0.01f).Overlaps(cased)))
            {
                var along = Vector3.Abs(gap.Rotation.Apply(Direction.Right));
                Assert.True(Vector3.Dot(air.HalfSize - cased.HalfSize - Vector3.Abs(cased.Center - air.Center), along) > -0.01f);
            }
        });
    }
}
