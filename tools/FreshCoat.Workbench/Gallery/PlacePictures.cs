/*
 * Visits each house and job in the game's data and saves one sheet of pictures for each. Houses
 * and Jobs first bring the game to the place, then pass its plan to Tour, which aims its cameras
 * by that plan but shoots whatever world is loaded, so the two must belong together.
 */
using FreshCoat.Content.Locations;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Workbench.Gallery;

/// <summary>Every house and every job as the player finds it: the outside, the street, and room by room.</summary>
internal static class PlacePictures
{
    public static void Houses(Album album)
    {
        foreach (var house in ModelsData.HousesData.Values)
        {
            album.Game.Arrive().MoveInto(house.GameLocationName);
            Tour(album, $"house-{house.GameLocationName}", Sites.Plans[house.GameLocationName]());
        }
    }

    public static void Jobs(Album album)
    {
        foreach (var job in ModelsData.WorkLocationsTemplates.Values)
        {
            album.Game.Arrive().StartJob(job);
            Tour(album, $"job-{job.Id}", Sites.Plans[job.GameLocationName]());
        }
    }

    private static void Tour(Album album, string name, FloorPlan plan)
    {
        album.Game.CloseDialogs().Play(4);
        var (plot, door) = (plan.Plot, plan.FrontDoor.Position with { Y = 1.65f });
        List<(string, PaintedTexture)> pictures =
        [
            ("outside", album.View(new Vector3(door.X + 2.5f, 2.6f, plot.Min.Z - 1.5f), plan.Bounds.Center)),
            ("street", album.View(door + Direction.Back * 1.8f, plot.Min + new Vector3(0, 1, -5))),
        ];
        foreach (var room in plan.Rooms)
        {
            var air = plan.AirOf(room);
            // The eye stands 0.3 in from one corner and 2.1 above the room's own floor, so that
            // rooms on any level are seen alike.
            var eye = new Vector3(air.Max.X - 0.3f, air.Min.Y + 2.1f, air.Min.Z + 0.3f);
            pictures.Add((room.Id, album.View(eye, air.Center with { Y = air.Min.Y + 1.15f }, 70)));
        }

        // Two rooms make four pictures with the two outside, set two by two; a third room makes
        // five and widens the sheet to three columns.
        album.Save(name, pictures, columns: pictures.Count > 4 ? 3 : 2);
    }
}
