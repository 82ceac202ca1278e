/*
 * Plays a career through the headless game, from taking jobs to dealing in houses, with restarts,
 * crashes and edited saves in between. A job runs through TakeAJob, WorkUntil and LeaveTheJob, and
 * the last stops once play has ended, so a test must call Arrive before it looks at home. The
 * properties read the live game each time, because a restart replaces what they show. Career puts
 * place, money and the saved data into one text, and RestartAndFindAllAsItWas compares it across a
 * restart.
 */
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Shop;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Journeys;

public sealed class CareerJourney : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each starts its own game, with 300 in money.
    /// </summary>
    private readonly Headless _game = Headless.NewGame(seed: 4);

    private static int Money => HardCurrency.Instance.GetTotalMoneyAmount();

    /// <summary>
    /// Null while no location is loaded, which one test uses to wait for the load.
    /// </summary>
    private static string? Place => PlayerCareer.CurrentLocation?.Name;

    private static WorkQuest Quest => PlayerCareer.CurrentQuest ?? throw new InvalidOperationException("No job.");

    private static List<WorkLocationSaveModel> Offers =>
        [.. PlayerCareer.Work.GetAvailableWorkLocations().Select(offer => offer.GetSaveModel())];

    private static RealtyHouseController SecondHouse => PlayerCareer.Realty.GetAllHouses()[1];

    private static GameplayManager Level => LevelManager.Instance.GameplayManager;

    private static IReadOnlyList<RoomController> Rooms => Level.HouseManager.GetAllRooms();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerStartsAtHomeWithOffersThatRenewEveryFourHours()
    {
        Assert.Equal(("default_player_house", 300), (Place, Money));
        var first = Offers;
        Assert.NotEmpty(first);

        // Just short of four hours the offers must outlast a restart. The 0.1 added below
        // completes the four, and the countdown starts again near 14,400 seconds.
        _game.WallClock.Advance(TimeSpan.FromHours(3.9));
        RestartAndFindAllAsItWas();

        _game.WallClock.Advance(TimeSpan.FromHours(0.1));
        _game.Step();
        Assert.NotEqual(first, Offers);
        Assert.InRange(PlayerCareer.Work.GetLeftSecondsToSpawn(), 14399, 14400);
        RestartAndFindAllAsItWas();
    }

    [Fact]
    public void AJobIsPaidByItsProgressAndThenForgotten()
    {
        var job = TakeAJob();
        Assert.Equal((job.GameLocationName, 0), (Place, Quest.GetCurrentRewardPrice()));

        WorkUntil(0.75f);
        var reward = Quest.GetCurrentRewardPrice();
        // The goal of 0.75 may be overshot by one piece of work, so the reward is only bounded: at
        // least 60 percent, and less than the full sum.
        Assert.InRange(reward, Quest.QuestTemplate.FullRewardPrice * 0.6, Quest.QuestTemplate.FullRewardPrice - 1);
        RestartAndFindAllAsItWas();

        LeaveTheJob();
        _game.Arrive();
        Assert.Equal(("default_player_house", 300 + reward), (Place, Money));
        Assert.DoesNotContain(Offers, offer => offer.LocationTemplateName == job.Id);
        // Records of a job's location have keys that start with its name, and none may remain once
        // the job is left.
        Assert.DoesNotContain(_game.Saves.Entries.Keys, key => key.StartsWith(job.GameLocationName));
        RestartAndFindAllAsItWas();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATripHomeThatIsCutShortResumesAtTheJobUnpaid(bool crash)
    {
        var job = TakeAJob();
        WorkUntil(1);
        var reward = Quest.QuestTemplate.FullRewardPrice;
        LeaveTheJob();
        Assert.Equal(300 + reward, Money);

        // The player has left but not arrived. The reward is in memory only, so both ways of
        // ending the game lead back to the finished job with 300.
        _ = crash ? _game.Crash() : _game.Restart();
        Assert.Equal((job.GameLocationName, 300, 1f), (Place, Money, Quest.GetTotalProgress()));

        LeaveTheJob();
        // Once the player has arrived, place and reward are both saved, and even a crash keeps
        // them.
        _game.Arrive().Crash();
        Assert.Equal(("default_player_house", 300 + reward), (Place, Money));
    }

    [Fact]
    public void AHouseIsBoughtCleanedAndSoldAndNoCrashUndoesADeal()
    {
        var template = SecondHouse.GetTemplate();
        // The tuple is evaluated from left to right, so the purchase is refused for lack of money
        // before the dialog is looked for.
        Assert.Equal((false, true), (SecondHouse.BuyHouse(), DisplayManager.Instance.IsDialogOpen));

        HardCurrency.Instance.Earn(template.StartPrice);
        Assert.True(SecondHouse.BuyHouse());
        // A single step is enough to save the deal. Exactly the price was earned, so 300 is left
        // after the purchase.
        _game.Step().Crash();
        Assert.Equal((true, 300), (SecondHouse.IsPlayerOwner(), Money));

        SecondHouse.GoToHouse();
        _game.Arrive();
        var neglected = SecondHouse.GetCurrentPriceForSale();
        Assert.Equal(template.GameLocationName, Place);
        RestartAndFindAllAsItWas();

        foreach (var room in Rooms)
        {
            room.RemoveAllGarbage();
            room.ClearAllDirtySpotsAndWallHoles();
        }

        // The second house is valued and sold from the first one, so its price has to reflect the
        // cleaning while the player is away.
        PlayerCareer.Realty.GetAllHouses()[0].GoToHouse();
        _game.Arrive();
        var cleaned = SecondHouse.GetCurrentPriceForSale();
        Assert.True(cleaned > neglected, $"Cleaning took the value from {neglected} to {cleaned}.");

        Assert.True(SecondHouse.SellHouse());
        _game.Step().Crash();
        Assert.Equal((false, 300 + cleaned), (SecondHouse.IsPlayerOwner(), Money));
        Assert.DoesNotContain(_game.Saves.Entries.Keys, key => key.StartsWith(template.GameLocationName));
    }

    [Theory]
    [InlineData("player", "PlayerGameLocation")]
    [InlineData("work_controller", "current_work_location")]
    [InlineData("quest_manager", "work_quest_id")]
    public void ASaveThatNamesSomethingGoneSendsThePlayerHome(string record, string field)
    {
        var job = TakeAJob();
        // The record is changed while the game is closed, so that the running game cannot
        // overwrite the edit.
        var saves = _game.Close().Saves.Entries;
        var json = StrictJson.ParseObject((string)saves[$"common_component_{record}"]);
        json[field] = "gone";
        saves[$"common_component_{record}"] = json.ToJsonString();

        _game.Relaunch().Arrive();

        // Whichever of the three names is gone, the outcome is the same: one error, the job and
        // its records dropped, and the money kept.
        Assert.Single(_game.TakeErrors());
        Assert.Equal(("default_player_house", false, 300), (Place, PlayerCareer.IsOnWork, Money));
        Assert.DoesNotContain(saves.Keys, key => key.StartsWith(job.GameLocationName));
        RestartAndFindAllAsItWas();
    }

    [Theory]
    [InlineData("player", "{ torn", "damaged")]
    [InlineData("player", "", "cannot go on")]
    [InlineData("realty_controller", "{ torn", "damaged")]
    [InlineData("quest_manager", "{ torn", "damaged")]
    public void ADamagedRecordCostsNeitherTheMoneyNorTheJob(string record, string text, string error)
    {
        HardCurrency.Instance.Earn(1000);
        var job = TakeAJob();
        _game.Close().Saves.Entries[$"common_component_{record}"] = text;

        // Stops as soon as a location is loaded and crashes after one step, so the checks below
        // see what the recovery has saved and not just what it holds in memory.
        _game.Relaunch().PlayUntil(() => Place is not null).Step().Crash();

        Assert.Contains(error, _game.TakeErrors()[0]);
        Assert.Equal((job.GameLocationName, job.WorkQuest, 1300), (Place, Quest.QuestId, Money));
    }

    [Fact]
    public void TheWorkHudFollowsTheRoomAndPulsesWhenAllIsDone()
    {
        TakeAJob();
        var hud = Assert.IsType<UiLocationCurrentWorkQuestsView>(Scene.Find<UiLocationCurrentWorkQuestsView>());
        var rooms = Quest.Rooms.Where(room => room.HasTasks()).ToList();
        Assert.Equal($"0 / {rooms.Count}", hud.AllRoomsProgress.ProgressLabel.Text);
        Assert.False(hud.IsLeaveButtonPulsing);

        foreach (var room in rooms)
        {
            // Standing in the middle of a room's floor makes it the current one, and the time
            // played lets the panel change over.
            Level.Player.Owner.Position = RoomOf(room).Floors[0].Owner.Require<Collider>().Bounds.Center;
            _game.Play(1.5f);
            var panel = Assert.Single(hud.Owner.FindAllBelow<UiRoomTasksInfoWidget>());
            Assert.Equal((room.GetParentRoomName(), "0%"), (panel.RoomNameLabel.Key, panel.PercentLabel.Text));
        }

        WorkUntil(1);
        // The panel still belongs to the room visited last, whose tasks are now done with the
        // others.
        Assert.Equal("100%", hud.Owner.FindBelow<UiRoomTasksInfoWidget>()?.PercentLabel.Text);
        Assert.Equal($"{rooms.Count} / {rooms.Count}", hud.AllRoomsProgress.ProgressLabel.Text);
        Assert.True(hud.IsLeaveButtonPulsing);
    }

    [Fact]
    public void APlacingTaskCountsOnlyItsOwnRoomAndIsReopenedByASale()
    {
        var stool = ItemBasePool.Instance.GetItem("oak_stool");
        var template = new WorkQuestRoomTemplate(Rooms[0].UniqueId, StrictJson.ParseObject("""
            { "room_tasks": { "t": { "task_type": "place_item", "required_item": "oak_stool", "required_count": 1 } } }
            """));
        var task = new WorkQuestRoomController(template).GetTasks()[0];
        // No stool from the generated furniture may count. The list is copied because selling
        // takes items out of it.
        Level.FurnitureItemsManager.PlacedItems.ToList().ForEach(item => item.Sell());

        Rooms[1].PlaceFurniture([stool], isWorkLocation: true);
        Assert.False(task.IsCompleted);

        Rooms[0].PlaceFurniture([stool], isWorkLocation: true);
        Assert.True(task.IsCompleted);

        // The last item placed is the stool in the task's own room, so selling it must bring the
        // amount back to 1.
        Level.FurnitureItemsManager.PlacedItems[^1].Sell();
        Assert.Equal((false, 1), (task.IsCompleted, task.TaskAmount));
    }

    [Fact]
    public void AGoodChosenInTheShopComesToHandUnpaid()
    {
        _game.Tap("PdaButton").Play(2);
        var tile = Assert.IsType<ShopSlotView>(Scene.Find<ShopSlotView>());

        _game.Tap(tile.Owner).Play(2);

        Assert.Same(tile.SlotItem, Level.Player.PlayerEquipmentViewController.CurrentItemController?.SelectedItem.Item);
        Assert.Equal(300, Money);
    }

    /// <summary>
    /// Throws if no room or more than one has the id, so a quest that does not fit the house fails
    /// here.
    /// </summary>
    private static RoomController RoomOf(WorkQuestRoomController room) =>
        Rooms.Single(candidate => candidate.UniqueId == room.GetParentRoomId());

    /// <summary>
    /// State that a restart must preserve is compared only if it appears in this text.
    /// </summary>
    private static string Career() => $"""
        {Place} {Money}
        {PlayerCareer.Realty.GetSaveData()}
        {PlayerCareer.Work.GetSaveData()}
        {PlayerCareer.Quests.GetSaveData()}
        """;

    /// <summary>
    /// Does one unit of a task. Garbage and dirt are taken from index 0 each time, which relies on
    /// a finished piece leaving its list. For surfaces it picks one that suits the item and does
    /// not have it yet, and throws if there is none.
    /// </summary>
    private static void DoOneOf(WorkQuestTask task, RoomController room)
    {
        var item = task.RequiredItem;
        switch (task.TaskType)
        {
            case WorkQuestTaskType.RemoveGarbage:
                room.Garbage[0].FinishInteract();
                break;
            case WorkQuestTaskType.RemoveDirt:
                room.DirtySpots[0].FinishInteract();
                break;
            case WorkQuestTaskType.ChangeRoomSurfaceItem:
                room.Surfaces.Select(surface => surface.InteractiveSurface)
                    .Where(surface => item.SurfaceProperties.BuildingParts.Contains(surface.BuildingPart))
                    .First(surface => surface.AppliedItem != item)
                    .SetState(item, notifyOnChanged: true);
                break;
            default:
                // Other kinds of task are not acted out in the world, so the amount is lowered
                // directly and the event that world changes would raise is published by hand.
                task.RemoveTaskAmount(1);
                EventBus.Instance.Publish(Topic.HouseEvents, WorkQuestRoomController.RoomTaskChanged);
                break;
        }
    }

    private void RestartAndFindAllAsItWas()
    {
        var before = Career();
        _game.Restart();
        Assert.Equal(before, Career());
    }

    private WorkLocationTemplate TakeAJob()
    {
        var job = PlayerCareer.Work.GetAvailableWorkLocations()[0];
        job.GoToWorkLocation();
        _game.Arrive();
        return job.GetTemplate();
    }

    /// <summary>
    /// Works through rooms and tasks in order and checks the progress before each piece, so it
    /// stops at the first piece that reaches the goal. At a goal of 0.75 and a progress of 0.7, one
    /// more piece is done.
    /// </summary>
    private void WorkUntil(float progress)
    {
        foreach (var room in Quest.Rooms)
        {
            foreach (var task in room.GetTasks())
            {
                // The amount is read once at the start, because it falls as the work is done.
                for (var left = task.TaskAmount; left > 0 && Quest.GetTotalProgress() < progress; left--)
                    DoOneOf(task, RoomOf(room));
            }
        }

        _game.Step(2);
    }

    /// <summary>
    /// Returns when play has stopped and the trip is under way, without arriving, which lets a test
    /// cut the trip short.
    /// </summary>
    private void LeaveTheJob()
    {
        _game.Tap("LeaveWork").Play(1);
        var dialog = Assert.IsType<UiLeavingWorkDialogView>(Scene.Find<UiLeavingWorkDialogView>());
        _game.Tap(dialog.LeaveButton).PlayUntil(() => !_game.IsPlaying);
    }
}
