using FreshCoat.Content.Locations.Plans;

namespace FreshCoat.Workbench.Fights;

/// <summary>Where a player may stand to look at a place: around the house, in each room and at each opening.</summary>
public static class Viewpoints
{
    private const float Eye = 1.65f;

    private static readonly (string, float)[] Ways = [("in", -1), ("out", 1)];

    // How far from an opening, and from a room's corner, the eye stands.
    private const float BeforeOpening = 1.9f, IntoCorner = 0.35f;

    public static IEnumerable<(string Name, Vector3 Eye, Vector3 Target)> Of(FloorPlan plan)
    {
        var (house, plot) = (plan.Bounds, plan.Plot);
        foreach (var side in Sides.All)
        {
            var outwards = side.Outwards();
            var away = Vector3.Dot(Vector3.Abs(outwards), house.HalfSize) + 3.5f;
            var eye = (house.Center + outwards * away) with { Y = Eye + FloorPlan.GroundFloorLevel };
            yield return ($"outside {side}", Within(plot, eye), house.Center);
        }

        foreach (var room in plan.Rooms)
        {
            var air = plan.AirOf(room);
            var height = air.Min.Y + Eye;
            for (var corner = 0; corner < 4; corner++)
            {
                var (east, north) = (corner is 1 or 2, corner >= 2);
                var eye = new Vector3(
                    east ? air.Max.X - IntoCorner : air.Min.X + IntoCorner, height,
                    north ? air.Max.Z - IntoCorner : air.Min.Z + IntoCorner);
                var target = new Vector3(east ? air.Min.X : air.Max.X, air.Min.Y + 1,
                    north ? air.Min.Z : air.Max.Z);
                yield return ($"{room.Id} corner {corner}", eye, target);
            }
        }

        var index = 0;
        foreach (var aperture in plan.Apertures)
        {
            // Aimed high, so that the head of a door shows as well as its sides.
            var middle = aperture.Position + Direction.Up * (aperture.Kind.Height * 0.65f);
            var outwards = aperture.Opening.Side.Outwards();
            var level = aperture.Position.Y - aperture.Kind.Sill + Eye;
            foreach (var (way, sign) in Ways)
            {
                var eye = (aperture.Position + outwards * sign * BeforeOpening) with { Y = level };
                yield return ($"opening {index} {way}", eye, middle);
            }

            index++;
        }
    }

    private static Vector3 Within(Box plot, Vector3 point) => Vector3.Clamp(point, plot.Min, plot.Max);
}
