/*
 * Stages the living room and the front yard in the album's running game and takes pictures of them
 * at each stage. Take changes the live world step by step, so each picture shows what the calls
 * before it have done, and moving a step changes the pictures after it. Both helpers keep their
 * cameras fixed, so that the stages can be laid side by side.
 */
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Workbench.Gallery;

/// <summary>
/// The cottage's living room and front yard, before and after, and the yard once its garbage is gone.
/// </summary>
internal static class Makeover
{
    private const float Floor = FloorPlan.GroundFloorLevel;

    /// <summary>Heights are above the floor.</summary>
    private static readonly (string Id, Vector3 At, float Heading)[] LivingRoom =
    [
        ("rug_kilim", new(2.1f, 0, 2.9f), 0), ("sofa_classic", new(2.1f, 0, 4.03f), 180),
        ("coffee_table", new(2.1f, 0.012f, 2.8f), 0), ("tulip_vase", new(1.85f, 0.432f, 2.8f), 0),
        ("book_stack", new(2.3f, 0.432f, 2.78f), 150), ("armchair_wing", new(0.68f, 0, 2.55f), 100),
        ("tripod_lamp", new(0.5f, 0, 4.1f), 0), ("side_table", new(3.55f, 0, 4.15f), 0),
        ("table_lamp", new(3.55f, 0.53f, 4.15f), 0), ("painting_hills", new(2.1f, 1.6f, 4.5f), 180),
        ("bookcase", new(0.28f, 0, 1.15f), 90), ("rubber_plant", new(0.45f, 0, 3.4f), 0),
        ("chandelier", new(2.3f, 2.6f, 2.6f), 0), ("pouffe", new(3.35f, 0, 2.7f), 0),
        ("wall_clock", new(0.1f, 1.8f, 3.5f), 90),
    ];

    /// <summary>
    /// Unlike the living room's, these heights are used as they stand, with no floor level added.
    /// </summary>
    private static readonly (string Id, Vector3 At, float Heading)[] Yard =
    [
        ("flower_bed", new(7.5f, 0, -0.75f), 0), ("flower_bed_violet", new(1.8f, 0, -0.75f), 0),
        ("topiary", new(5.9f, 0, -1.5f), 0), ("topiary", new(3.1f, 0, -1.5f), 0), ("rose_bush", new(9.2f, 0, -0.9f), 0),
        ("garden_bench", new(0.6f, 0, -2.6f), 120), ("bird_bath", new(7.2f, 0, -2.6f), 0),
        ("garden_gnome", new(8.4f, 0, -1.7f), 150), ("garden_lantern", new(3.4f, 0, -3.6f), 0),
    ];

    public static void Take(Album album)
    {
        album.Game.Arrive().CloseDialogs().Play(4);
        Shoot(album, "before");

        var room = Staging.Rooms.Single(candidate => candidate.UniqueId == "living_room");
        // The old furniture goes before the new is put in. The north wall is set after the general
        // finish, so wallpaper is the last thing it is given.
        room.Clean();
        room.SellFurniture();
        room.Finish("paint_cream", "laminate_oak");
        room.SetSurfaceState("wall_north", Staging.Item("wallpaper_ferns"));
        // The vase, at 0.432, ends up at Floor + 0.432, which is on top of the coffee table put
        // down before it.
        foreach (var (id, at, heading) in LivingRoom)
            Staging.Put(id, room, at + Direction.Up * Floor, heading);

        // The yard is taken here with its garbage gone but before planting and trimming, so that
        // this picture shows the clearing alone.
        PlayerRealtyHelper.RemoveGarbageOnBackyard();
        album.Game.Play(1);
        ShootYard(album, "cleared");
        foreach (var (id, at, heading) in Yard)
            Staging.Put(id, null, at, heading);
        album.Game.Play(1);
        PlayerRealtyHelper.TrimGrassOnBackyard();
        // This comes after all the furniture is placed, because the search finds only the lamps
        // that are in the scene by then.
        Scene.FindAll<LightSource>().ForEach(lamp => lamp.Use());
        Shoot(album, "after");
    }

    private static void Shoot(Album album, string when)
    {
        album.Save($"room-{when}", album.View(new Vector3(4.3f, 1.65f, 0.7f), new Vector3(1.5f, 1.15f, 3.8f), 56));
        ShootYard(album, when);
    }

    /// <summary>
    /// Kept apart from the room's picture because the cleared stage needs the yard alone.
    /// </summary>
    private static void ShootYard(Album album, string when) =>
        album.Save($"yard-{when}", album.View(new Vector3(10.4f, 1.7f, -5.2f), new Vector3(4.6f, 1.3f, 0), 62));
}
