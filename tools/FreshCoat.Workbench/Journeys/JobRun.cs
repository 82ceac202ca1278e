using FreshCoat.Game.Career;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Workbench.Playing;
using FreshCoat.Workbench.Playing.Working;

namespace FreshCoat.Workbench.Journeys;

/// <summary>How a job went for a new player, from the offer to the return home.</summary>
/// <param name="Earned">The pay, less anything that had to be bought for the job.</param>
/// <param name="Seconds">Game time at the site.</param>
public sealed record JobRun(float Progress, int Earned, int FullReward, double Seconds)
{
    public bool IsPaidInFull => Progress == 1 && Earned == FullReward;

    public static List<string> AllJobs()
    {
        using var game = Headless.Launch();
        game.PlayUntil(() => ModelsData.WorkLocationsTemplates.Count > 0);
        return [.. ModelsData.WorkLocationsTemplates.Keys];
    }

    /// <summary>Odd seeds are played at 30 frames a second, even ones at 60.</summary>
    public static JobRun Play(string job, int seed)
    {
        using var game = Headless.NewGame(seed);
        game.FramesPerSecond = seed % 2 == 0 ? 60 : 30;
        var money = Here.Money;
        game.WaitForOffer(job).Player.Pda.TakeJob(job);

        var (quest, start) = (PlayerCareer.CurrentQuest ?? throw new StuckException("No job began."), Clock.Elapsed);
        game.Player.DoTheJob();
        var (progress, seconds) = (quest.GetTotalProgress(), Clock.Elapsed - start);
        game.Player.Pda.LeaveJob();
        return new JobRun(progress, Here.Money - money, quest.QuestTemplate.FullRewardPrice, seconds);
    }
}
