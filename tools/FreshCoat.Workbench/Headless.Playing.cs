using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Work;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Workbench;

public sealed partial class Headless
{
    private const int MostDraws = 500;

    /// <summary>Plays this game through the mouse and the keys; it outlasts restarts.</summary>
    public ScriptedPlayer Player => field ??= new ScriptedPlayer(() => Step());

    /// <summary>Lets the hours pass until a job is among the offers.</summary>
    public Headless WaitForOffer(string jobId)
    {
        for (var draws = 0; Here.Offers.All(job => job.GetTemplate().Id != jobId); draws++)
        {
            if (draws == MostDraws)
                throw new TimeoutException($"\"{jobId}\" was not offered in {MostDraws} draws.");
            WaitForNewOffers();
        }
        return this;
    }

    public Headless WaitForNewOffers()
    {
        WallClock.Advance(TimeSpan.FromSeconds(PlayerWorkController.WorkCooldownSeconds));
        return Step();
    }
}
