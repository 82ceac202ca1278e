/*
 * Starts the real program in a temporary data folder and judges it as its player would: by exit
 * code, by the lines on its error stream and by the files it leaves. Tests that need a window wait
 * for it through GameProcess, then close it, signal it or take its display away, and only then
 * read the outcome with AwaitExit. The command line and locale tests call PlayCommand and
 * SystemLanguage directly, without a process.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using FreshCoat.Desktop.Launching;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Game.Framework.Persistence;

namespace FreshCoat.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share saves or logs.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("fresh-coat-").FullName;

    /// <summary>
    /// Runs after the test method, whose using declarations have by then ended any game that could
    /// still write here.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void TheWindowShowsAPictureAndTheIconWithoutASoundDeviceTurnsASecondCopyAwayAndClosesCleanly()
    {
        // Declared before the game and so disposed after it: the game ends first.
        using var server = new XServer();
        // Stands in as an earlier log, which the start must move to game.previous.log.
        File.WriteAllText(In("game.log"), "The run before");
        using var game = new GameProcess(_folder, ("SDL_AUDIO_DRIVER", "absent"));
        var window = game.AwaitPicture(server);
        game.Await("the icon", () => server.IconSide(window) == 128);

        // Uses the same folder while the first copy still runs, which is what gets it refused.
        using (var second = new GameProcess(_folder))
            AssertRefused(second, "already running");
        server.AskToClose(window);

        var (code, told) = game.AwaitExit();
        Assert.Equal((0, ""), (code, string.Concat(told)));
        Assert.Equal("The run before", File.ReadAllText(In("game.previous.log")));
        Assert.Contains("There is no sound", File.ReadAllText(In("game.log")));
        // With (?m) the caret matches at each line, so no line may have Error or Exception as its
        // second word.
        Assert.DoesNotMatch(@"(?m)^\S+ (Error|Exception) ", File.ReadAllText(In("game.log")));
    }

    [WindowFact]
    public void ADamagedSaveIsKeptAndToldOfTheMusicPlaysAndASignalEndsTheRunCleanly()
    {
        const string Rubbish = "This is no database, though it is long enough to have a header.";
        using var server = new XServer();
        File.WriteAllText(In("saves.db"), Rubbish);
        // SDL's disk driver writes the sound to a file instead of a device, so the test can read
        // what was played.
        using var game =
            new GameProcess(_folder, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", In("heard.raw")));
        game.AwaitPicture(server);
        // The file may not exist at first, hence the check before reading. Silence repeats few
        // byte values, so more than 100 different ones count as music.
        game.Await("music", () =>
            File.Exists(In("heard.raw")) && File.ReadAllBytes(In("heard.raw")).Distinct().Count() > 100);

        game.Signal("TERM");

        var (code, told) = game.AwaitExit();
        Assert.Equal(0, code);
        // Single also demands that this is the only line told.
        Assert.Contains("saves.damaged-1.db", Assert.Single(told));
        Assert.Equal(Rubbish, File.ReadAllText(In("saves.damaged-1.db")));
    }

    [WindowFact]
    public void WithItsStreamsClosedTheGameTellsADamagedSaveInItsLogAndPlaysOn()
    {
        File.WriteAllText(In("saves.db"), "This is no database, though it is long enough to have a header.");
        using var server = new XServer();
        // Closes the error stream, so only the exit code and the log can show what happened.
        using var game = new GameProcess(["--data-dir", _folder, "--size", "640x360"], "2>&-");
        var window = game.AwaitPicture(server);
        server.AskToClose(window);

        Assert.Equal(0, game.AwaitExit().Code);
        Assert.Matches(@"(?m)^\S+ Warning +.*saves\.damaged-1\.db", ReadLog());
    }

    /// <summary>
    /// A stream closed with &gt;&amp;- and the device /dev/full both make writes fail, the second
    /// as if the disk were full.
    /// </summary>
    [Theory]
    [InlineData("--help", ">&-", 0)]
    [InlineData("--help", ">&- 2>&-", 0)]
    [InlineData("--version", ">/dev/full", 0)]
    [InlineData("--size 1", "2>&-", 1)]
    [InlineData("--size 1", "2>/dev/full", 1)]
    [InlineData("", "2>/dev/full", 1)]
    public void NoWriteToTheTerminalStopsTheProgramOrChangesItsExitCode(string line, string streams, int code)
    {
        // Without a display, in the last case, the start is refused and the log says why.
        string[] arguments = ["--data-dir", _folder, .. line.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        using var game = new GameProcess(arguments, streams, ("DISPLAY", null), ("SDL_VIDEO_DRIVER", "x11,offscreen"));

        Assert.Equal(code, game.AwaitExit().Code);
        // Without (?m) the pattern spans the whole log, which must be this one line.
        if (line == "")
            Assert.Matches(@"^\S+ Error +Fresh Coat cannot open a window[^\n]*\n$", ReadLog());
    }

    [WindowTheory]
    [InlineData("the server stops", "the connection to the X server was lost")]
    [InlineData("the window is destroyed", "the X server refused a request about 0x")]
    public void WhenTheDisplayOrTheWindowGoesAwayThePlayIsSavedAndTheLogSaysWhyInOneLine(string how, string why)
    {
        // Xvfb picks a free display and writes its number to descriptor 1, the output read below.
        using var screen = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "640x480x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var display = $":{screen.StandardOutput.ReadLine()}";
        using var game = new GameProcess(_folder, ("DISPLAY", display));
        // The display is passed on because the DISPLAY of the test run names another server.
        var window = game.AwaitWindow(display);
        // Play must have got as far as logging this message before the display is taken away.
        game.Await("play", () => ReadLog().Contains(FileReadWriteSaveHelper.SavingMessage));

        if (how == "the server stops")
        {
            screen.Kill();
        }
        else
        {
            using var desktop = new XServer(display);
            desktop.Destroy(window);
        }

        var (code, told) = game.AwaitExit();
        // Stops the server that outlives a destroyed window. It must wait for the game's end, or
        // the loss would have the wrong cause; on a server already killed it does nothing.
        screen.Kill();
        Assert.Equal(1, code);
        Assert.Equal("Fresh Coat lost its display and stopped; your game was saved.", Assert.Single(told));
        // The line straight after the loss must be the Info line, which shows the order: first the
        // loss, then the save.
        var loss = $@"(?m)^\S+ Error +The display was lost \({Regex.Escape(why)}.*\n\S+ Info +保存游戏";
        Assert.Matches(loss, ReadLog());
    }

    [WindowTheory]
    [InlineData("DISPLAY", null, "cannot open a window")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldWhatToDo(string variable, string? value, string expected)
    {
        // The override makes Mesa report OpenGL 2.1, and software rendering keeps the machine's
        // own graphics driver out of it.
        using var game = new GameProcess(
            _folder, (variable, value), ("SDL_VIDEO_DRIVER", "x11,offscreen"), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        AssertRefused(game, expected);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefused()
    {
        // A plain file stands where the parent folder would be, so the folder cannot be created.
        File.WriteAllText(In("file"), "");
        using var game = new GameProcess(In("file/folder"));
        AssertRefused(game, "--data-dir");
    }

    [Theory]
    [InlineData("--size 800x600 --seed 7 --data-dir here", null)]
    [InlineData("--size 800", "--size takes a size")]
    [InlineData("--size 0x0", "--size takes a size")]
    [InlineData("--size 99999x600", "--size takes a size")]
    [InlineData("--seed many", "--seed takes a whole number")]
    [InlineData("--seed 1.5", "--seed takes a whole number")]
    [InlineData("--unknown", "'--unknown'")]
    public void OnlyASoundCommandLineStartsTheGame(string line, string? refusal)
    {
        LaunchOptions? chosen = null;
        var told = new StringWriter();
        var configuration = PlayCommand.Plainly;
        (configuration.Output, configuration.Error) = (TextWriter.Null, told);

        // The handler returns the seed less 7, so code 0 proves both that seed 7 arrived and that
        // the handler's result becomes the exit code.
        var code = new PlayCommand(options => (chosen = options).Seed - 7).Parse(line).Invoke(configuration);

        var starts = refusal is null;
        Assert.Equal((starts, starts), (code == 0, told.ToString() == ""));
        Assert.Contains(refusal ?? "", told.ToString());
        var asked = new LaunchOptions { Size = new PixelSize(800, 600), Seed = 7, DataFolder = "here" };
        // A refused line must leave chosen null, which shows that the handler did not run.
        Assert.Equal(starts ? asked : null, chosen);
    }

    [Fact]
    public void TheUsageNamesTheProgramAsItsFileIsNamed()
    {
        var told = new StringWriter();
        var configuration = PlayCommand.Plainly;
        configuration.Output = told;

        // The handler would return 1, so code 0 shows that help does not run it.
        var code = new PlayCommand(_ => 1).Parse("--help").Invoke(configuration);

        Assert.Equal(0, code);
        Assert.Contains($"Usage:{Environment.NewLine}  FreshCoat.Desktop [options]", told.ToString());
    }

    /// <summary>
    /// With no locale, or one that names no language, the answer is English; otherwise the region
    /// and encoding are dropped.
    /// </summary>
    [Theory]
    [InlineData(null, "en")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("POSIX", "en")]
    [InlineData("pt_BR.UTF-8", "pt")]
    [InlineData("sv", "sv")]
    public void ALocaleGivesItsLanguage(string? locale, string language) =>
        Assert.Equal(language, SystemLanguage.OfLocale(locale));

    /// <summary>
    /// A refusal is exit code 1 and exactly one line, which holds the reason.
    /// </summary>
    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, told) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(told));
    }

    private string In(string name) => Path.Combine(_folder, name);

    private string ReadLog()
    {
        // Gives an empty text before the log exists, so a waiting loop can call this from the
        // start.
        if (!File.Exists(In("game.log")))
            return "";
        // Shares writing too, since the game may still have the log open.
        using var log = new FileStream(In("game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(log).ReadToEnd();
    }
}
