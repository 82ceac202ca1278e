namespace FreshCoat.Game.Career.Work;

/// <summary>What a task of a job counts.</summary>
public enum WorkQuestTaskType { RemoveGarbage, RemoveDirt, ChangeRoomSurfaceItem, PlaceItem }

/// <summary>The text form of <see cref="WorkQuestTaskType"/> in configuration and saves.</summary>
public static class WorkQuestTaskTypes
{
    private static readonly string[] Texts =
        ["remove_garbage", "remove_dirt", "change_room_surface_item", "place_item"];

    /// <summary>Any unknown text is a garbage task.</summary>
    public static WorkQuestTaskType Parse(string text) => (WorkQuestTaskType)Math.Max(0, Array.IndexOf(Texts, text));

    public static string ToText(this WorkQuestTaskType type) => Texts[Enum.IsDefined(type) ? (int)type : 0];
}
