/*
 * Checks the rules for jobs: progress, reward, free items, saving and the drawing of offers. Quest
 * loads a template with one sofa task per room and builds a job from it, and tests then change the
 * amounts through TaskOf and read the results. The loaded templates are shared, so each call of
 * Quest or Load replaces what later lookups find. The last tests cover the choice of offers within
 * a budget and the saved form of the offers record.
 */
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Tests.Game.Items;

namespace FreshCoat.Tests.Game.Career;

public sealed class WorkRulesTests : ConfiguredTest
{
    [Theory]
    [InlineData(69, 0)]
    [InlineData(70, 600)]
    [InlineData(80, 614)]
    [InlineData(100, 1000)]
    public void TheRewardFollowsTheProgress(int doneOfHundred, int reward)
    {
        var quest = Quest(100);
        TaskOf(quest, room: 0).RemoveTaskAmount(doneOfHundred);

        Assert.Equal(reward, quest.GetCurrentRewardPrice());
    }

    [Fact]
    public void AFinishedJobIsExactlyDoneAndPaidInFullWhateverItsRoomsWeigh()
    {
        // The fixed seed gives the same weights on each run, so a failure can be repeated.
        var random = new Random(1);
        var weightSets = Enumerable.Range(0, 200).Select(_ => random.GetItems([.. Enumerable.Range(1, 40)], 4));
        foreach (var weights in weightSets.Prepend([13, 3, 4]))
        {
            var quest = Quest(weights);
            foreach (var (room, weight) in weights.Index())
                TaskOf(quest, room).RemoveTaskAmount(weight);

            // Compared without tolerance. Shares such as 13/20, 3/20 and 4/20 have no exact binary
            // form, so a sum of rounded shares can miss 1, and progress just below 1 could cost
            // part of the reward.
            Assert.Equal((1f, 1000), (quest.GetTotalProgress(), quest.GetCurrentRewardPrice()));
        }
    }

    [Fact]
    public void RoomsCountByHowMuchThereWasToDoInThem()
    {
        var quest = Quest(3, 1, 0);
        TaskOf(quest, room: 0).RemoveTaskAmount(3);

        // Three of the four sofas are placed, which gives 0.75. An average over rooms would give
        // another result, and the room with nothing to do carries no weight.
        Assert.Equal(0.75f, quest.GetTotalProgress());
        // With nothing to do at all, progress is 0 and not the result of dividing by zero.
        Assert.Equal(0, Quest(0, 0).GetTotalProgress());
    }

    [Fact]
    public void AnItemIsFreeOnlyWhileItsTaskIsOpenButPuttyAlwaysIs()
    {
        var quest = Quest(1);
        Assert.True(quest.IsItemForAnyTask(Item("sofa")));
        Assert.False(quest.IsItemForAnyTask(Item("nail")));

        TaskOf(quest, room: 0).SetNewTaskAmountDone(1);
        Assert.False(quest.IsItemForAnyTask(Item("sofa")));
        Assert.True(quest.IsItemForAnyTask(Item("putty_bucket")));

        // Taking the sofa away opens the task again, so whether an item is free follows the
        // current amount and is not settled once.
        TaskOf(quest, room: 0).SetNewTaskAmountDone(0);
        Assert.True(quest.IsItemForAnyTask(Item("sofa")));
    }

    [Fact]
    public void ARestoredQuestKeepsItsStartAmountsAndDropsRoomsThatAreGone()
    {
        var quest = Quest(4, 2);
        TaskOf(quest, room: 0).RemoveTaskAmount(1);
        var saved = quest.GetSerializedJson().ToJsonString();
        // Called only to replace the template "q" by one with a single room that asks for 9 sofas.
        // The saved job must keep its own start amount of 4 with 3 left, and lose its second room.
        Quest(9);

        var restored = new WorkQuest(WorkQuestSaveModel.Read(Json(saved)));

        var task = Assert.Single(Assert.Single(restored.Rooms).GetTasks());
        Assert.Equal((4, 3, Item("sofa")), (task.StartTaskAmount, task.TaskAmount, task.RequiredItem));
    }

    [Fact]
    public void OffersFitTheBudgetAndNoneIsDrawnTwice()
    {
        // Runs before this test loads any jobs, so there is nothing to draw from.
        Assert.Empty(PlayerWorkController.DrawOffers(2000));
        int[] rewards = [1000, 900, 500, 2200];
        var quests = rewards.Select(reward => $$""" "{{reward}}": { "full_reward_price": {{reward}} } """);
        var jobs = rewards.Select(id =>
            $$""" "{{id}}": { "names": ["{{id}}"], "work_quest": "{{id}}", "roll_chance": 1 } """);
        Load(work: $$"""
            { "work_quests": { {{string.Join(',', quests)}} }, "locations": { {{string.Join(',', jobs)}} } }
            """);

        var draws = Enumerable.Range(0, 100)
            .Select(_ => string.Join('+', PlayerWorkController.DrawOffers(2000).Select(job => job.Id).Order()));

        // 2200 exceeds the budget by itself and the other three together cost 2400, but any two of
        // them fit. A draw goes on while something fits, so it yields pairs, and a hundred draws
        // are enough to meet all three. Ids are sorted as text, which puts 1000 before 500.
        Assert.Equal(["1000+500", "1000+900", "500+900"], draws.Distinct().Order());
    }

    [Fact]
    public void TheOffersRecordReadsItsOlderFormAndSurvivesAnImpossibleDate()
    {
        var record = PlayerWorkSaveModel.Read(Json($$"""
            { "current_work_location": "old", "current_work_location_save_data": { "location_template_name": "new" },
              "last_work_generation_date": {{long.MaxValue}} }
            """));
        // The older form names the location in a field of its own, and that name wins over the one
        // in the nested data. The date is beyond what DateTime can hold and is read as none
        // instead of failing the load.
        Assert.Equal(("old", null), (record.CurrentWorkLocation?.LocationTemplateName, record.LastWorkGeneration));

        var date = new DateTime(1, DateTimeKind.Utc);
        var written = new PlayerWorkSaveModel(null, [], date).GetSerializedJson();
        // The date is stored in the binary form of DateTime, where bit 62 marks UTC and the low
        // bits hold the ticks, here 1. The missing location and the empty list are left out.
        Assert.Equal($$"""{"last_work_generation_date":{{(1L << 62) + 1}}}""", written.ToJsonString());
        Assert.Equal(date, PlayerWorkSaveModel.Read(written).LastWorkGeneration);
    }

    /// <summary>A job worth 1000 that asks for a number of sofas in each room.</summary>
    private static WorkQuest Quest(params int[] sofas)
    {
        // Rooms are named by their index, so the order of the arguments is the order TaskOf counts
        // in.
        var rooms = sofas.Select((count, room) => $$"""
            "{{room}}": { "room_tasks": { "t": {
              "task_type": "place_item", "required_item": "sofa", "required_count": {{count}} } } }
            """);
        Load(work: $$"""
            { "work_quests": { "q": { "full_reward_price": 1000, "room_templates": { {{string.Join(',', rooms)}} } } } }
            """);
        return new WorkQuest(ModelsData.QuestTemplates["q"]);
    }

    private static WorkQuestTask TaskOf(WorkQuest quest, int room) => quest.Rooms[room].GetTasks()[0];
}
