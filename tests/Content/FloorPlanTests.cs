/*
 * Checks the geometry of the site plans by name: rooms must not overlap, the front door must be an
 * exterior doorway to the south, and openings must keep clear of one another and of corners.
 */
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
        var airs = plan.Rooms.Select(plan.AirOf).ToList();
        // A room overlaps itself, so exactly one match means that no other room does.
        Assert.All(airs, air => Assert.Single(airs, other => air.Overlaps(other)));
        Assert.All(plan.Apertures, gap =>
        {
            var cased = gap.Reaching(0.5f, margin: 0.1f);
            Assert.True(gap.IsExterior || gap.Kind.IsDoorway, "A window looks into a room.");
            Assert.Single(plan.Apertures, other => other.Reaching(0.1f, margin: 0.1f).Overlaps(gap.Void));
            foreach (var air in airs.Where(air => air.Grown(-0.01f).Overlaps(cased)))
            {
                var along = Vector3.Abs(gap.Rotation.Apply(Direction.Right));
                // Room left beyond the casing on each axis: half sizes 2 and 0.6 with centres 1.5
                // apart leave -0.1, which fails.
                var toCorner = air.HalfSize - cased.HalfSize - Vector3.Abs(cased.Center - air.Center);
                Assert.True(Vector3.Dot(toCorner, along) > -0.01f, "An opening's casing runs into a corner.");
            }
        });
    }
}
