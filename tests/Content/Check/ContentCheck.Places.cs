/*
 * Checks that houses and jobs fit the scenes they are set in, and that jobs can be offered and
 * finished. CheckPlaces first builds each scene once and keeps a RoomSurvey of each room's
 * surfaces and slots. CheckRoom then holds the room templates and tasks against that survey, while
 * CheckWear and CheckDirtComesFirst need the templates alone. All this relies on the tables that
 * ReadTables has loaded and on the shop listings among the mentions. Faults are gathered through
 * Expect, so one bad room does not end the check.
 */
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Tests.Content.Check;

internal sealed partial class ContentCheck
{
    private const string SlotController = "interior_placer_item_controller";

    // A new room is furnished with the first three kinds only; a task counts all five.
    private static readonly string[] CountedControllers =
    [
        SlotController, "furniture_item_controller", "wall_furniture_item_controller",
        "surface_placing_item_controller", "ceiling_item_controller",
    ];

    private void CheckPlaces()
    {
        var scenes = _content.KeysOf("ScenesData").ToDictionary(key => key, Survey);
        foreach (var house in ModelsData.HousesData.Values)
        {
            foreach (var template in house.RoomTemplates)
            {
                CheckRoom($"house \"{house.Id}\"", template, RoomsOf(house), tasks: []);
                CheckWear($"house \"{house.Id}\"", template, forSale: true);
            }
        }

        foreach (var job in ModelsData.WorkLocationsTemplates.Values)
        {
            var (quest, subject) = (ModelsData.QuestTemplates[job.WorkQuest], $"job \"{job.Id}\"");
            Expect(
                job.RollChance > 0 && quest.FullRewardPrice <= PlayerWorkController.LargestBudget,
                $"{subject} is never offered");
            Expect(quest.RoomTemplates.Any(room => room.RoomTasks.Count > 0), $"{subject} has no task");
            Expect(
                ModelsData.HousesData.Values.All(house => house.GameLocationName != job.GameLocationName),
                $"{subject} would wipe the records of the house that it is set in");
            foreach (var room in quest.RoomTemplates)
            {
                CheckRoom(subject, room.RoomTemplate, RoomsOf(job), room.RoomTasks);
                CheckWear(subject, room.RoomTemplate, forSale: false);
                CheckDirtComesFirst($"{subject}, room \"{room.RoomId}\"", room);
            }
        }

        // Goes from the location's name to its scene key and on to the survey. A name missing on
        // the way gives null, and an unknown name is left for CheckNames to report.
        Dictionary<string, RoomSurvey>? RoomsOf(LocationTemplate place) =>
            scenes.GetValueOrDefault(_content[$"GameLocationsData.{place.GameLocationName}.scene"]?.ToString() ?? "");
    }

    /// <summary>Builds a scene and notes what its rooms are made of; null when it cannot be built.</summary>
    private Dictionary<string, RoomSurvey>? Survey(string sceneKey)
    {
        // Stays null when the load or the reading throws, for example on two rooms with one
        // UniqueId, since ToDictionary rejects duplicate keys; Attempt turns the throw into a
        // fault.
        Dictionary<string, RoomSurvey>? rooms = null;
        Attempt($"scene \"{sceneKey}\"", () =>
        {
            if (SceneLoader.Load($"{_content[$"ScenesData.{sceneKey}.SceneName"]}") is not { } load)
                return;
            while (!load.IsDone)
                _runtime.Step(1 / 60f);
            rooms = Scene.FindAll<RoomController>().ToDictionary(room => room.UniqueId, room => new RoomSurvey(
                room.Surfaces.ToDictionary(surface => surface.UniqueId, s => s.InteractiveSurface.BuildingPart),
                room.Owner.FindAllBelow<InteriorPlacer>().ConvertAll(slot => slot.PlacerType)));
        });
        return rooms;
    }

    private void CheckRoom(
        string place, HouseRoomTemplate template, Dictionary<string, RoomSurvey>? rooms,
        IEnumerable<WorkQuestTaskTemplate> tasks)
    {
        // Without a survey the comparison is null != false, which is true, so the rooms of a scene
        // that could not be built are not each reported as missing.
        Expect(rooms?.ContainsKey(template.RoomId) != false, $"{place}: no room \"{template.RoomId}\"");
        if (rooms?.GetValueOrDefault(template.RoomId) is not { } room)
            return;
        place += $", room \"{template.RoomId}\"";
        foreach (var id in template.SurfaceTemplates.Keys)
            Expect(room.Surfaces.ContainsKey(id), $"{place}: no surface \"{id}\"");
        // Null items are passed over here, as CheckNames reports furniture names that no item has.
        foreach (var item in template.Furniture.Keys.Select(ItemBasePool.Instance.GetItem).Where(item => !item.IsNull))
        {
            // PlacesFor gives int.MaxValue for anything but slot items, so the second condition
            // can fail only for those.
            Expect(
                CountedControllers[..3].Contains(item.BaseProperties.ItemControllerType) && room.PlacesFor(item) > 0,
                $"{place} cannot be furnished with \"{item}\"");
        }

        foreach (var task in tasks)
        {
            Expect(CanBeDone(task, template, room), $"{place} cannot satisfy the task \"{task.TaskId}\"");
            Expect(
                task.RequiredItem.IsNull || Listed().Intersect(task.RequiredItem.Names).Any(),
                $"{place}: the shop does not sell \"{task.RequiredItem}\"");
        }
    }

    /// <summary>
    /// A house for sale is run down: all that it comes with is worn, its doors, windows and finishes too. A job site
    /// comes with no worn good, since no task takes one away and it would stay in the finished room.
    /// </summary>
    private void CheckWear(string place, HouseRoomTemplate template, bool forSale)
    {
        // The filter ignores the entry and lets all or none through, so the finishes of a job site
        // are not judged.
        foreach (var (surface, finish) in template.SurfaceTemplates.Where(_ => forSale))
        {
            Expect(
                finish.SurfaceItem.BaseProperties.ComfortCoefficient < 0,
                $"{place}, room \"{template.RoomId}\" has \"{finish.SurfaceItem}\" on \"{surface}\", which is new");
        }

        foreach (var item in template.Furniture.Keys.Select(ItemBasePool.Instance.GetItem).Where(item => !item.IsNull))
        {
            // For furniture zero comfort means worn, while for a finish, above, it is a value
            // below zero.
            var worn = item.BaseProperties.ComfortCoefficient == 0;
            Expect(
                worn == forSale,
                $"{place}, room \"{template.RoomId}\" comes with \"{item}\", which is "
                + (forSale ? "not worn" : "worn and which no task takes away"));
        }
    }

    /// <summary>A job pays for the mopping, which comes before any finish, since no finish goes over dirt.</summary>
    private void CheckDirtComesFirst(string place, WorkQuestRoomTemplate room)
    {
        var types = room.RoomTasks.Select(task => task.TaskType).ToList();
        // IndexOf gives -1 when no task removes dirt. The second check tests for that first,
        // because the range ..-1 would throw. With a finish at 0 and the mopping at 1, types[..1]
        // holds the finish and the order is a fault.
        var dirt = types.IndexOf(WorkQuestTaskType.RemoveDirt);
        Expect(room.RoomTemplate.RoomDirt <= 0 || dirt >= 0, $"{place} pays for none of its dirt");
        Expect(
            dirt < 0 || !types[..dirt].Contains(WorkQuestTaskType.ChangeRoomSurfaceItem),
            $"{place} asks for a finish before the dirt");
    }

    private static bool CanBeDone(WorkQuestTaskTemplate task, HouseRoomTemplate template, RoomSurvey room)
    {
        var item = task.RequiredItem;
        // The last case counts the surfaces of a fitting building part that do not already carry
        // the item. With two fitting walls, one of them already so finished, a required count of 2
        // fails and 1 passes.
        return task.TaskType switch
        {
            WorkQuestTaskType.RemoveGarbage => template.RoomGarbage > 0,
            WorkQuestTaskType.RemoveDirt => template.RoomDirt > 0,
            WorkQuestTaskType.PlaceItem => CountedControllers.Contains(item.BaseProperties.ItemControllerType)
                && IsWithin(room.PlacesFor(item)),
            _ => IsWithin(room.Surfaces.Count(surface => item.SurfaceProperties.BuildingParts.Contains(surface.Value)
                && template.SurfaceTemplates.GetValueOrDefault(surface.Key)?.SurfaceItem != item)),
        };

        bool IsWithin(int places) => task.RequiredCount > 0 && task.RequiredCount <= places;
    }

    /// <summary>
    /// Surfaces maps each surface's id to its building part; Slots holds one placer type per slot,
    /// so a type repeats as often as the room has slots of it.
    /// </summary>
    private sealed record RoomSurvey(Dictionary<string, BuildingPart> Surfaces, List<string> Slots)
    {
        /// <summary>Only slots can be counted; whether loose furniture finds room shows when a job is played.</summary>
        public int PlacesFor(ItemBase item) => item.BaseProperties.ItemControllerType == SlotController
            ? Slots.Count(type => type == item.PlacerProperties.PlacerType)
            : int.MaxValue;
    }
}
