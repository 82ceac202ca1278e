using FreshCoat.Desktop.Launching;

namespace FreshCoat.Desktop;

/// <summary>Starts Fresh Coat in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments) =>
        new PlayCommand(options => DesktopGame.Play(options)).Parse(arguments).Invoke(PlayCommand.Plainly);
}
