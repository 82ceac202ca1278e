using FreshCoat.Desktop.Launching;

namespace FreshCoat.Desktop;

/// <summary>Starts Fresh Coat in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        ErrorOutput.UseTheStartingConsole();
        Terminal.Claim();
        FileSizeLimit.FailWritesBeyondIt();
        var line = new PlayCommand(options => DesktopGame.Play(options)).Parse(arguments);
        // A shortcut's command line is refused without a terminal to say why.
        if (line.Errors.Count > 0)
            ErrorOutput.ShowWhereUnread(string.Join("\n", line.Errors.Select(error => error.Message)));
        return line.Invoke(PlayCommand.Plainly);
    }
}
