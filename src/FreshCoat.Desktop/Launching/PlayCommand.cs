/*
 * Declares the game's options, checks their text and hands the outcome, as a LaunchOptions, to the
 * delegate given to the constructor. Parsing runs the validator and the two readers, which report
 * bad text as errors on the result instead of throwing. Invoking the parsed line runs the action
 * only when there are no errors, and what the delegate returns becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Desktop.Windowing;

namespace FreshCoat.Desktop.Launching;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : Command
{
    private const int LongestSide = 8192;

    /// <summary>What the usage calls the program: the name of its file on every system, less Windows' ".exe".</summary>
    public static readonly string ProgramName = typeof(PlayCommand).Assembly.GetName().Name!;

    /// <param name="play">Runs the game and returns its exit code.</param>
    public PlayCommand(Func<LaunchOptions, int> play)
        : base(ProgramName, "Renovate houses, and sell them at a profit.")
    {
        // Made once, so that its random seed and the other defaults stay the same for the life of
        // this command.
        var usual = new LaunchOptions();
        var folder = new Option<string>("--data-dir")
        {
            Description = "The folder for the saved game and the log.",
            HelpName = "folder",
            DefaultValueFactory = _ => usual.DataFolder,
        };
        folder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError("--data-dir takes the name of a folder.");
        });
        var size = new Option<PixelSize>("--size")
        {
            Description = "The size of the window.",
            HelpName = "WxH",
            DefaultValueFactory = _ => usual.Size,
            CustomParser = ReadSize,
        };
        // Nullable, so that a missing option falls back on the random seed while 0 can still be
        // chosen.
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chances repeatable.",
            HelpName = "number",
            CustomParser = ReadSeed,
        };

        // A plain Command, unlike a RootCommand, brings no help or version option of its own.
        foreach (var option in new Option[] { folder, size, seed, new HelpOption(), new VersionOption() })
            Add(option);
        SetAction(line => play(new LaunchOptions
        {
            DataFolder = line.GetRequiredValue(folder),
            Size = line.GetValue(size),
            Seed = line.GetValue(seed) ?? usual.Seed,
        }));
    }

    /// <summary>The game answers signals and failures itself.</summary>
    public static InvocationConfiguration Plainly =>
        new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };

    /// <summary>
    /// "1280x720" splits into two numbers to be checked, while "1280" or "1x2x3" gives another
    /// count of parts and is refused.
    /// </summary>
    private static PixelSize ReadSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width >= Window.Smallest.Width && height >= Window.Smallest.Height
            && Math.Max(width, height) <= LongestSide)
            return new PixelSize(width, height);

        result.AddError($"--size takes a size from {Window.Smallest} to {LongestSide}x{LongestSide}.");
        return default;
    }

    private static int? ReadSeed(ArgumentResult result)
    {
        var token = result.Tokens[0].Value;
        // Digits with an optional leading sign pass: "-5" does, "1,000" does not, and 2147483648
        // overflows and is refused too.
        if (int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;

        result.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    }
}
