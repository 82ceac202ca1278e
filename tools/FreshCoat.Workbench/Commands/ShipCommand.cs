/*
 * Adds a `ship` command whose three subcommands draw the icon files, make a macOS bundle and look
 * for faults in a published build. The subcommands share one set of argument and option objects,
 * and each handler reads its values back from the parse result through those same objects. What a
 * handler returns becomes the exit code, and only the check can return anything but 0.
 */
using System.CommandLine;
using FreshCoat.Desktop.Icon;
using FreshCoat.Workbench.Shipping;

namespace FreshCoat.Workbench.Commands;

/// <summary>
/// The steps of publishing that need the game's own code: the icon, the macOS bundle, and the checks.
/// </summary>
internal sealed class ShipCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("folder") { Description = "A build's folder." };
    private readonly Option<string> _name = new("--name") { Description = "The game's name.", Required = true };
    private readonly Option<string> _version = new("--version") { Description = "Its version.", Required = true };
    private readonly Option<string> _runtime = new("--runtime") { Description = "Such as osx-x64.", Required = true };

    public ShipCommand() : base("ship", "Finish and check published builds.")
    {
        var icons = new Command("icons", "Draw the game's icon as fresh-coat.png, .ico and .icns into a folder.");
        icons.With(_folder).SetAction(DrawIcons);
        var bundle = new Command("bundle", "Move a published macOS build into an application bundle.");
        bundle.With(_folder, _name, _version).SetAction(MakeBundle);
        var check = new Command("check", "Check that a published build holds what starts the game.");
        check.With(_folder, _runtime, _name, _version).SetAction(Check);
        foreach (var step in new[] { icons, bundle, check })
            Add(step);
    }

    private int DrawIcons(ParseResult line)
    {
        var folder = line.GetRequiredValue(_folder);
        // Creating a folder that already exists does nothing, so the icons can be drawn into a
        // build's folder as well as a new one.
        folder.Create();
        var drawn = new Dictionary<int, byte[]>();
        // The .ico and .icns writers are handed this function and ask it for the sides they need.
        // Pictures are kept by side, so the 256 drawn for the .png is not drawn again if a writer
        // asks for 256.
        byte[] PngOfSide(int side)
        {
            if (drawn.TryGetValue(side, out var png))
                return png;
            using var picture = GameIcon.Draw(side);
            return drawn[side] = IconFiles.Png(picture);
        }

        File.WriteAllBytes(Path.Combine(folder.FullName, $"{GameIcon.Name}.png"), PngOfSide(256));
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{GameIcon.Name}.ico"), IconFiles.Ico(PngOfSide));
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{GameIcon.Name}.icns"), IconFiles.Icns(PngOfSide));
        return 0;
    }

    private int MakeBundle(ParseResult line)
    {
        var bundle = AppBundle.Make(
            line.GetRequiredValue(_folder).FullName, line.GetRequiredValue(_name), line.GetRequiredValue(_version));
        Console.WriteLine($"Made {bundle.Path}, for macOS {bundle.ReadInfo()["LSMinimumSystemVersion"]} and later");
        return 0;
    }

    private int Check(ParseResult line)
    {
        var folder = line.GetRequiredValue(_folder).FullName;
        // Held as a list because the faults are gone through twice, once to print them and once to
        // count them.
        var faults = PublishedBuild.Faults(folder, line.GetRequiredValue(_runtime), line.GetRequiredValue(_name),
            line.GetRequiredValue(_version)).ToList();
        foreach (var fault in faults)
            Console.Error.WriteLine($"{folder}: {fault}");
        return faults.Count == 0 ? 0 : 1;
    }
}
