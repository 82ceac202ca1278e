using System.Diagnostics;
using FreshCoat.Desktop.Launching;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Game.Framework.Persistence;

namespace FreshCoat.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("fresh-coat-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void TheWindowShowsAPictureAndTheIconWithoutASoundDeviceTurnsASecondCopyAwayAndClosesCleanly()
    {
        using var server = new XServer();
        File.WriteAllText(In("game.log"), "The run before");
        using var game = new GameProcess(_folder, ("SDL_AUDIO_DRIVER", "absent"));
        var window = game.AwaitPicture(server);
        game.Await("the icon", () => server.IconSide(window) == 128);

        using (var second = new GameProcess(_folder))
            AssertRefused(second, "already running");
        server.AskToClose(window);

        var (code, told) = game.AwaitExit();
        Assert.Equal((0, ""), (code, string.Concat(told)));
        Assert.Equal("The run before", File.ReadAllText(In("game.previous.log")));
        Assert.Contains("There is no sound", File.ReadAllText(In("game.log")));
        Assert.DoesNotMatch(@"(?m)^\S+ (Error|Exception) ", File.ReadAllText(In("game.log")));
    }

    [WindowFact]
    public void ADamagedSaveIsKeptAndToldOfTheMusicPlaysAndASignalEndsTheRunCleanly()
    {
        const string Rubbish = "This is no database, though it is long enough to have a header.";
        using var server = new XServer();
        File.WriteAllText(In("saves.db"), Rubbish);
        using var game =
            new GameProcess(_folder, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", In("heard.raw")));
        game.AwaitPicture(server);
        game.Await("music", () =>
            File.Exists(In("heard.raw")) && File.ReadAllBytes(In("heard.raw")).Distinct().Count() > 100);

        game.Signal("TERM");

        var (code, told) = game.AwaitExit();
        Assert.Equal(0, code);
        Assert.Contains("saves.damaged-1.db", Assert.Single(told));
        Assert.Equal(Rubbish, File.ReadAllText(In("saves.damaged-1.db")));
    }

    [WindowFact]
    public void WhenTheDisplayGoesAwayThePlayIsSavedAndTheLogSaysWhy()
    {
        using var screen = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "640x480x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var display = $":{screen.StandardOutput.ReadLine()}";
        using var game = new GameProcess(_folder, ("DISPLAY", display));
        game.Await("play", () => ReadLog().Contains(FileReadWriteSaveHelper.SavingMessage));

        screen.Kill();

        var (code, told) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains("lost its display", Assert.Single(told));
        Assert.Matches(@"(?s)Error +The display was lost.*Info +保存游戏", ReadLog());
    }

    [WindowTheory]
    [InlineData("DISPLAY", null, "cannot open a window")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldWhatToDo(string variable, string? value, string expected)
    {
        using var game = new GameProcess(
            _folder, (variable, value), ("SDL_VIDEO_DRIVER", "x11,offscreen"), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        AssertRefused(game, expected);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefused()
    {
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

        var code = new PlayCommand(options => (chosen = options).Seed - 7).Parse(line).Invoke(configuration);

        var starts = refusal is null;
        Assert.Equal((starts, starts), (code == 0, told.ToString() == ""));
        Assert.Contains(refusal ?? "", told.ToString());
        var asked = new LaunchOptions { Size = new PixelSize(800, 600), Seed = 7, DataFolder = "here" };
        Assert.Equal(starts ? asked : null, chosen);
    }

    [Theory]
    [InlineData(null, "en")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("POSIX", "en")]
    [InlineData("pt_BR.UTF-8", "pt")]
    [InlineData("sv", "sv")]
    public void ALocaleGivesItsLanguage(string? locale, string language) =>
        Assert.Equal(language, SystemLanguage.OfLocale(locale));

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, told) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(told));
    }

    private string In(string name) => Path.Combine(_folder, name);

    private string ReadLog()
    {
        if (!File.Exists(In("game.log")))
            return "";
        using var log = new FileStream(In("game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(log).ReadToEnd();
    }
}
