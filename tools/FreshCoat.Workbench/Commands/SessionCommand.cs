/*
 * Plays the desktop game by script for a set time and writes a CSV line of memory figures at each
 * interval. Play drives the player through standing, shopping and travelling, while a handler on
 * FrameEnded takes the samples, so sampling goes on during every wait. The two share the local
 * variables for the activity and the counts. Sample reads Linux's /proc and glibc's allocator, so
 * the command depends on both.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using FreshCoat.Desktop.Windowing;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Items.Shop;
using FreshCoat.Workbench.Bench;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Workbench.Commands;

/// <summary>
/// Plays the desktop game for a long while, standing, shopping and travelling, and writes what the process holds
/// once a minute.
/// </summary>
internal sealed class SessionCommand : Command
{
    private const string Home = "default_player_house";

    /// <summary>
    /// Counted from before the game has loaded, so loading and the first stand are included.
    /// </summary>
    private readonly Option<int> _minutes = new("--minutes") { DefaultValueFactory = _ => 65 };
    private readonly Option<FileInfo> _samples = new("--samples") { Required = true, HelpName = "file" };
    private readonly Option<int> _standFirst = new("--stand-first")
    {
        Description = "Minutes to stand still after arriving, before the first visit to the shop.",
        DefaultValueFactory = _ => 2,
    };

    /// <summary>
    /// Must be above zero, since the elapsed seconds are divided by it.
    /// </summary>
    private readonly Option<int> _every = new("--every") { DefaultValueFactory = _ => 60, HelpName = "seconds" };

    public SessionCommand() : base("session", "Play a long session, and sample the process's memory every minute.") =>
        this.With(_minutes, _samples, _standFirst, _every).SetAction(line =>
        {
            // A new, empty data folder means that no earlier save affects the session. It is
            // deleted only after a run that ends without an exception.
            var folder = Directory.CreateTempSubdirectory("fresh-coat-session-");
            var file = line.GetValue(_samples)!;
            var (minutes, standFirst) = (line.GetValue(_minutes), line.GetValue(_standFirst));
            var every = line.GetValue(_every);
            RealRun.Play(folder.FullName, window => Play(window, file, minutes, standFirst, every));
            folder.Delete(recursive: true);
            return 0;
        });

    private static int Play(GameWindow window, FileInfo file, int minutes, int standFirst, int every)
    {
        var player = new ScriptedPlayer(() => window.RunFrame(Runtime.Current));
        var watch = Stopwatch.StartNew();
        // Starting at -1 makes the first frame write a line, as interval 0 already differs from
        // it.
        var (sampled, visits, trips, doing) = (-1, 0, 0, "start");
        using var samples = new StreamWriter(file.FullName) { AutoFlush = true };
        samples.WriteLine("minutes,doing,visits,trips,rss MB,peak rss MB,anon MB,managed MB,managed committed MB,"
            + "c heap used MB,c heap free MB,gen0,gen1,gen2,meshes,textures");
        player.Controls.FrameEnded += () =>
        {
            // Whole intervals passed: at 60 seconds each, 59.9 s gives 0 and 60 s gives 1. A frame
            // that spans several intervals yields a single line.
            var due = (int)watch.Elapsed.TotalSeconds / every;
            if (due == sampled)
                return;
            sampled = due;
            samples.WriteLine(Sample(watch.Elapsed.TotalMinutes, doing, visits, trips, window));
        };

        player.Controls.WaitUntil(() => Here.IsPlayed, "home");
        Staging.CloseDialogs();
        doing = "standing";
        player.Wait(standFirst * 60);
        // The time is checked only between rounds, so the last round is played out and the session
        // runs somewhat over.
        for (var round = 0; watch.Elapsed.TotalMinutes < minutes; round++)
        {
            doing = "shop";
            VisitTheShop(player);
            visits++;
            doing = "standing";
            player.Wait(40);
            // Rounds 0, 3, 6 and so on include a trip to the show home and back, so the first one
            // follows the first shop visit.
            if (round % 3 == 0)
            {
                doing = "trip";
                foreach (var place in new[] { ShowHome.House, Home })
                {
                    Staging.SetOutFor(place);
                    player.Controls.WaitUntil(() => Here.IsPlayed && Here.Name == place, place, withinSeconds: 120);
                    Staging.CloseDialogs();
                    player.Wait(20);
                }
                trips++;
                doing = "standing";
            }

            player.Wait(40);
        }

        // A closing line outside the interval, so that the final state is recorded whenever the
        // loop ends.
        samples.WriteLine(Sample(watch.Elapsed.TotalMinutes, "end", visits, trips, window));
        return 0;
    }

    // Every category, scrolled to its end and back.
    private static void VisitTheShop(ScriptedPlayer player)
    {
        player.Pda.Open(SelectedPdaCategory.ItemsShop);
        var shop = player.Controls.WaitFor<UiItemsShopView>();
        foreach (var button in shop.CategoryButtons)
        {
            player.Controls.Click(button);
            player.Wait(1);
            var list = shop.ScrollListWrapper.Owner;
            // Twelve notches at 0.3 s, after the 1 s above, make about 4.6 s of waiting for each
            // category.
            for (var notch = 0; notch < 12; notch++)
            {
                player.Controls.Scroll(list, -1);
                player.Wait(0.3f);
            }
        }

        player.Wait(1).Pda.Close();
    }

    /// <summary>
    /// The values must stay in the order of the header that Play writes. Doubles get one decimal in
    /// the invariant culture, because a decimal comma would split a column; whole numbers and text
    /// are written as they are.
    /// </summary>
    private static string Sample(double minute, string doing, int visits, int trips, GameWindow window)
    {
        var status = File.ReadAllLines("/proc/self/status");
        // Describes the heap as of the latest collection, while GetTotalMemory(false) below gives
        // a current figure without forcing one.
        var info = GC.GetGCMemoryInfo();
        var heap = MallocInfo();
        var counts = window.Renderer.Counts;
        const double Megabyte = 1 << 20;
        return string.Join(",", new object[]
        {
            minute, doing, visits, trips, Kilobytes(status, "VmRSS:") / 1024.0, Kilobytes(status, "VmHWM:") / 1024.0,
            Kilobytes(status, "RssAnon:") / 1024.0,
            GC.GetTotalMemory(false) / Megabyte, info.TotalCommittedBytes / Megabyte,
            (double)heap.Used / Megabyte, (double)heap.Free / Megabyte,
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), counts.Meshes, counts.Textures,
        }.Select(value => value is double number ? number.ToString("F1", CultureInfo.InvariantCulture) : $"{value}"));
    }

    /// <summary>
    /// Picks the number from a line such as "VmRSS:   204800 kB", giving 204800, which the caller
    /// turns into 200.0 MB. A field that is absent throws.
    /// </summary>
    private static long Kilobytes(string[] status, string field) =>
        long.Parse(status.First(line => line.StartsWith(field, StringComparison.Ordinal))[field.Length..]
            .Trim().Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>
    /// Large blocks that malloc maps separately are not in Uordblks, so Hblkhd is added to get all
    /// that is in use.
    /// </summary>
    private static (nuint Used, nuint Free) MallocInfo()
    {
        var info = MallInfo2();
        return (info.Uordblks + info.Hblkhd, info.Fordblks);
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern MallocStatistics MallInfo2();

    /// <summary>
    /// Mirrors glibc's struct field by field, each a size_t. The unread fields must stay, or the
    /// others would be read from the wrong offsets.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct MallocStatistics
    {
        public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }
}
