using FreshCoat.Tests.Desktop;
using FreshCoat.Workbench;
using FreshCoat.Workbench.Fights;
using FreshCoat.Workbench.Pictures;

namespace FreshCoat.Tests.Content;

/// <summary>
/// No two faces fight for one depth where a player can see them. These look at the first house and at every template
/// alone; <c>workbench fights</c> looks at every place.
/// </summary>
public sealed class FightTests
{
    [WindowFact]
    public void NoViewOfTheFirstHouseShowsAFight()
    {
        using var game = Headless.Launch();
        using var studio = new Studio();
        var views = new Sweep(game, studio).Look(Sweep.Places.First()).ToList();
        AssertUnseen(views);
    }

    [WindowFact]
    public void NoTemplateShowsAFightFromAnySide()
    {
        using var game = Headless.NewGame(seed: 7);
        using var studio = new Studio();
        AssertUnseen([.. new Sweep(game, studio).LookAtTemplates()]);
    }

    private static void AssertUnseen(List<FoughtView> views)
    {
        var seen = views.Where(view => view.Fights.Any(fight => fight.Pixels >= DepthFights.Seen)).ToList();
        Assert.True(seen.Count == 0, string.Join('\n', seen.Select(view =>
            $"{view.Place} / {view.View}: {string.Join("; ", view.Fights)}")));
    }
}
