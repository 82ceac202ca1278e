/*
 * Sweeps the chosen places and templates for surfaces that flicker against each other, prints each
 * view with its fights, and saves pictures through Keep. The sweep and the report are one lazy
 * sequence, so places are looked at while the loop in Run prints. The exit code depends only on
 * fights of at least DepthFights.Seen pixels.
 */
using System.CommandLine;
using FreshCoat.Workbench.Fights;
using FreshCoat.Workbench.Pictures;

namespace FreshCoat.Workbench.Commands;

/// <summary>Finds the faces that fight for one depth in every place and template, and keeps pictures of them.</summary>
internal sealed class FightsCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder =
        new("folder") { Description = "Where the pictures go, the fighting pixels in magenta." };

    private readonly Option<string[]> _only = new("--only")
    {
        Description = "Only the places whose names contain one of these, such as house-villa, or \"templates\".",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<bool> _enhanced = new("--enhanced") { Description = "With enhanced lighting." };

    public FightsCommand() : base("fights", "Find the faces that fight for one depth where a player can see them.")
    {
        this.With(_folder, _only, _enhanced).SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var folder = Directory.CreateDirectory(line.GetRequiredValue(_folder).FullName).FullName;
        var only = line.GetValue(_only) ?? [];
        using var game = Headless.Launch();
        using var studio = new Studio();
        var sweep = new Sweep(game, studio, line.GetValue(_enhanced));
        // A place is chosen when its name contains one of the words, with case respected. No words
        // choose everything.
        var views = Sweep.Places.Where(place => only.Length == 0 || only.Any(place.Name.Contains))
            .SelectMany(place => sweep.Look(place, Keep));
        // Here the word must be exactly "templates", as this looks for a whole entry and not for a
        // part of one.
        if (only.Length == 0 || only.Contains("templates"))
            views = views.Concat(sweep.LookAtTemplates(Keep));

        var (fought, seen) = (0, 0);
        foreach (var view in views)
        {
            (fought, seen) = (fought + 1, seen + (view.Fights.Any(IsSeen) ? 1 : 0));
            Console.WriteLine($"{view.Place} / {view.View}: {view.Changed} px");
            foreach (var fight in view.Fights)
                Console.WriteLine($"    {fight}");
        }

        Console.WriteLine($"{fought} views show a fight, {seen} of them one of {DepthFights.Seen} pixels or more.");
        return seen == 0 ? 0 : 1;

        static bool IsSeen(Fight fight) => fight.Pixels >= DepthFights.Seen;

        // Spaces and slashes become dashes, so "a b/c" is saved as a-b-c.png in the folder itself
        // and not in a subfolder.
        void Keep(string name, PaintedTexture picture) =>
            picture.Save(Path.Combine(folder, $"{name.Replace(' ', '-').Replace('/', '-')}.png"));
    }
}
