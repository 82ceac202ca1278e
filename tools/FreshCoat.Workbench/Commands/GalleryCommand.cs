/*
 * Maps chapter names to the code that takes their pictures, and runs the chosen chapters in the
 * order given. The keys of Chapters serve as the accepted values and as the default of the option,
 * so a new entry there is all that a new chapter needs.
 */
using System.CommandLine;
using FreshCoat.Workbench.Gallery;

namespace FreshCoat.Workbench.Commands;

/// <summary>Writes pictures of everything in the game through the real renderer.</summary>
internal sealed class GalleryCommand : Command
{
    private static readonly Dictionary<string, Action<Album>> Chapters = new()
    {
        ["houses"] = PlacePictures.Houses,
        ["jobs"] = PlacePictures.Jobs,
        ["makeover"] = Makeover.Take,
        ["tools"] = ThingPictures.InTheHand,
        ["goods"] = ThingPictures.Goods,
        ["English"] = Screens("English"),
        ["German"] = Screens("German"),
        ["Thai"] = Screens("Thai"),
        ["Japanese"] = Screens("Japanese"),
    };

    private readonly Argument<DirectoryInfo> _folder = new("folder") { Description = "Where the PNG files go." };

    private readonly Option<string[]> _only = new("--only")
    {
        Description = "Only these chapters.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. Chapters.Keys],
    };

    public GalleryCommand() : base("gallery", "Write pictures of every place, tool, good and screen.")
    {
        _only.AcceptOnlyFromAmong([.. Chapters.Keys]);
        this.With(_folder, _only).SetAction(line =>
        {
            // Each chapter has an album of its own on the same folder, disposed of before the next
            // chapter starts.
            foreach (var chapter in line.GetRequiredValue(_only))
            {
                using var album = new Album(line.GetRequiredValue(_folder).FullName);
                Chapters[chapter](album);
            }
        });
    }

    /// <summary>
    /// Only builds the delegate when the table is filled; the ScreenPictures are made once the
    /// chapter runs.
    /// </summary>
    private static Action<Album> Screens(string language) => album => new ScreenPictures(album).Take(language);
}
