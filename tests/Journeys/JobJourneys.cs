/*
 * Plays each job that JobRun lists under one fixed seed and expects full progress and earnings
 * equal to the full reward.
 */
using FreshCoat.Workbench.Journeys;

namespace FreshCoat.Tests.Journeys;

public sealed class JobJourneys
{
    public static TheoryData<string> Jobs => [.. JobRun.AllJobs()];

    [Theory]
    [MemberData(nameof(Jobs))]
    public void AJobIsDoneToTheEndAndPaidInFull(string job)
    {
        var result = JobRun.Play(job, seed: 3);

        Assert.Equal((1f, result.FullReward), (result.Progress, result.Earned));
    }
}
