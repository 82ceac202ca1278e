/*
 * Gathers the sub-commands under one root command, runs the one that the arguments name and
 * returns its exit code, or 1 if it cannot run.
 */
using System.CommandLine;
using FreshCoat.Workbench.Commands;

namespace FreshCoat.Workbench;

/// <summary>The developers' tool: each sub-command is a class in Commands.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Looks at, plays and measures Fresh Coat.")
        {
            new SheetCommand(),
            new GalleryCommand(),
            new BenchCommand(),
            new SoakCommand(),
            new VictimCommand(),
            new ShipCommand(),
            new SessionCommand(),
            new FightsCommand(),
        };

        try
        {
            // The library's own handler is off, as it would catch a CannotRunException before the
            // catch below could print its message; other exceptions pass through.
            return root.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (CannotRunException problem)
        {
            Console.Error.WriteLine($"{problem.Message} {problem.InnerException?.Message}");
            return 1;
        }
    }
}
