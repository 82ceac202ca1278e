using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;

namespace FreshCoat.Workbench.Playing.Working;

/// <summary>Works through the task lists of the job under way; it can be taken up again at any point.</summary>
public static class JobWork
{
    /// <summary>In seconds: how long the garbage of a new location takes to land.</summary>
    internal const float SettlingSeconds = 3;

    private static WorkQuest Quest => PlayerCareer.CurrentQuest ?? throw new StuckException("No job is under way.");

    /// <summary>Does every task of every room.</summary>
    public static ScriptedPlayer DoTheJob(this ScriptedPlayer player)
    {
        player.Wait(SettlingSeconds);
        foreach (var room in Quest.Rooms)
            player.DoTasksOf(room);
        return player;
    }

    /// <summary>Clears a room, finishes it and furnishes it, the dearest and so the largest piece first.</summary>
    public static ScriptedPlayer DoTasksOf(this ScriptedPlayer player, WorkQuestRoomController list)
    {
        var room = Here.Room(list.GetParentRoomId());
        foreach (var task in list.GetTasks().Where(task => task.TaskAmount > 0).OrderBy(Stage)
                     .ThenByDescending(task => task.RequiredItem.BaseProperties.ShopPrice))
        {
            Do(player.Take(Tool.Hands).Enter(room), task, room);
            if (task.TaskAmount > 0)
                throw new StuckException($"The task \"{task.TaskId}\" in the {room.UniqueId} is still open.");
        }
        return player;
    }

    private static int Stage(WorkQuestTask task) => task.TaskType switch
    {
        WorkQuestTaskType.RemoveGarbage => 0,
        WorkQuestTaskType.RemoveDirt => 1,
        WorkQuestTaskType.ChangeRoomSurfaceItem => 2,
        _ => task.RequiredItem.BaseProperties.ItemControllerType == ItemControllerTypes.Furniture ? 3 : 4,
    };

    private static void Do(ScriptedPlayer player, WorkQuestTask task, RoomController room)
    {
        var item = task.RequiredItem;
        switch (task.TaskType)
        {
            case WorkQuestTaskType.RemoveGarbage:
                player.Remove(room.Garbage);
                break;
            case WorkQuestTaskType.RemoveDirt:
                player.Remove(room.DirtySpots);
                break;
            case WorkQuestTaskType.ChangeRoomSurfaceItem:
                player.Decorator.Finish(SurfacesFor(task, room).Take(task.TaskAmount), item);
                break;
            default:
                for (var left = task.TaskAmount; left > 0; left--)
                    player.Furnisher.Place(item, room);
                break;
        }
    }

    /// <summary>One of something that suits a floor is meant for the floor; more are meant for the walls.</summary>
    private static IEnumerable<SurfaceController> SurfacesFor(WorkQuestTask task, RoomController room) =>
        from surface in room.Surfaces
        let face = surface.InteractiveSurface
        where face.AppliedItem != task.RequiredItem
            && task.RequiredItem.SurfaceProperties.BuildingParts.Contains(face.BuildingPart)
        orderby surface is FloorController != (task.StartTaskAmount == 1)
        select surface;
}
