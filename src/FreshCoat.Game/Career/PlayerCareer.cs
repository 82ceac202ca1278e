using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career;

/// <summary>Short ways to the parts of the global player's career that the rest of the game asks about.</summary>
public static class PlayerCareer
{
    public static PlayerCurrentLocationManager Locations => GlobalPlayerController.Current.CurrentLocationManager;

    public static PlayerRealtyController Realty => Locations.PlayerRealtyController;

    public static PlayerWorkController Work => Locations.PlayerWorkController;

    public static PlayerQuestManager Quests => Locations.PlayerQuestManager;

    public static WorkQuest? CurrentQuest => Quests.CurrentQuest;

    public static GameLocation? CurrentLocation => GlobalPlayerController.Current.CurrentLocation;

    public static bool IsOnWork => Work.IsOnWorkNow();

    /// <summary>Whether the owner of the job site pays for an item.</summary>
    public static bool IsFreeForJob(ItemBase item) => IsOnWork && CurrentQuest?.IsItemForAnyTask(item) == true;
}
