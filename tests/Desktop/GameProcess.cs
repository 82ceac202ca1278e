using System.Diagnostics;

namespace FreshCoat.Tests.Desktop;

/// <summary>The real program, started as a player would start it.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public GameProcess(string dataFolder, params (string Name, string? Value)[] environment)
        : this(["--data-dir", dataFolder, "--size", "640x360"], "", environment)
    {
    }

    /// <param name="arguments">The command line.</param>
    /// <param name="streams">A shell's redirections of the program's streams, such as "2>&amp;-".</param>
    /// <param name="environment">Variables to set, or with null to remove.</param>
    public GameProcess(string[] arguments, string streams, params (string Name, string? Value)[] environment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "FreshCoat.Desktop.dll");
        var start = new ProcessStartInfo("sh", ["-c", $"exec dotnet \"$@\" {streams}", "sh", program, .. arguments])
        {
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Runs a helper program to its end and returns what it printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true });
        return process?.StandardOutput.ReadToEnd().Trim() ?? "";
    }

    /// <summary>Waits until the window shows more than a blank picture, and returns its X id.</summary>
    public nint AwaitPicture(XServer server)
    {
        var window = AwaitWindow();
        Await("a picture", () => server.CountColors(window, 640, 360) > 100);
        return window;
    }

    /// <summary>Waits until the window is on the screen, and returns its X id.</summary>
    /// <param name="display">The X server that it is on, when not the one that DISPLAY names.</param>
    public nint AwaitWindow(string? display = null)
    {
        nint window = 0;
        display ??= Environment.GetEnvironmentVariable("DISPLAY");
        Await("a window", () => nint.TryParse(Run("env", $"DISPLAY={display}",
            "xdotool", "search", "--all", "--onlyvisible", "--pid", $"{_process.Id}", "--name", "^Fresh Coat$"),
                out window));
        return window;
    }

    public void Await(string what, Func<bool> hasCome)
    {
        for (var waited = Stopwatch.StartNew(); !hasCome(); Thread.Sleep(50))
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended before {what} came: {_errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {what}.");
        }
    }

    public void Signal(string name) => Run("sh", "-c", "kill -s $0 $1", name, $"{_process.Id}");

    /// <summary>Waits for the end, and returns the exit code and the lines that the player was told.</summary>
    public (int Code, string[] Told) AwaitExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
