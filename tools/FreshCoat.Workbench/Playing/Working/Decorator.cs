using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Tools;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Workbench.Playing.Working;

/// <summary>
/// Gives walls, floors and ceilings a new finish, with all the mopping, filling and plastering that it takes.
/// </summary>
public sealed class Decorator(ScriptedPlayer player)
{
    private ItemBase? _onTheRoller;

    private static PaintRollerToolController? Roller => Scene.Find<PaintRollerToolController>();

    private static bool IsKnifeFilled => Scene.Find<PuttyKnifeToolController>() is { IsFilled: true };

    /// <summary>Applies a paint, a wallpaper or a tile to those of the surfaces that do not wear it yet.</summary>
    public void Finish(IEnumerable<SurfaceController> surfaces, ItemBase finish)
    {
        var open = surfaces.Where(surface => surface.InteractiveSurface.AppliedItem != finish).ToList();
        open.ForEach(Prepare);
        foreach (var surface in open)
        {
            if (finish.SurfaceProperties.SurfaceType == SurfaceState.Paint)
                LoadRoller(finish, RoomOf(surface));
            else
                player.Take(finish);
            player.WorkOn(surface, until: () => surface.InteractiveSurface.AppliedItem == finish);
        }
    }

    /// <summary>Mops the dirt off a surface, and fills a wall's holes or plasters it if it is bare brick.</summary>
    public void Prepare(SurfaceController surface)
    {
        var (room, face) = (RoomOf(surface), surface.InteractiveSurface);
        player.Remove(room.DirtySpots.Where(spot => spot.Owner.Parent == surface.Owner).ToList());
        foreach (var hole in room.Holes.Where(hole => !hole.InPuttyState && hole.Owner.Parent == surface.Owner))
            FillKnife(room).WorkOn(hole, until: () => hole.InPuttyState);
        if (face.CurrentSurfaceState == SurfaceState.Brick)
            FillKnife(room).WorkOn(surface, until: () => face.CurrentSurfaceState != SurfaceState.Brick);
    }

    private static RoomController RoomOf(SurfaceController surface) =>
        surface.ParentRoom ?? throw new StuckException($"\"{surface.Owner}\" belongs to no room.");

    private ScriptedPlayer FillKnife(RoomController room)
    {
        var bucket = Bucket<PuttyBucketInteractive>(Here.Good("putty_bucket"), room, _ => true);
        player.Take(Tool.PuttyKnife);
        return IsKnifeFilled ? player : player.WorkOn(bucket, until: () => IsKnifeFilled);
    }

    private void LoadRoller(ItemBase paint, RoomController room)
    {
        player.Take(Tool.PaintRoller);
        if (_onTheRoller == paint && Roller?.ChargesLeft > 0)
            return;
        var bucket = Bucket<PaintBucketInteractive>(paint, room, candidate => candidate.CurrentRetries > 0);
        var level = bucket.CurrentRetries;
        player.Take(Tool.PaintRoller).WorkOn(bucket, until: () => bucket.CurrentRetries < level);
        _onTheRoller = paint;
    }

    /// <summary>A bucket that stands in the room, which is bought if there is none.</summary>
    private T Bucket<T>(ItemBase good, RoomController room, Predicate<T> isOfUse) where T : BucketInteractive =>
        Scene.FindAll<T>().Find(
            bucket => bucket.MainItem == good && bucket.ParentRoomController == room && isOfUse(bucket))
        ?? (T)player.Furnisher.Place(good, room);
}
