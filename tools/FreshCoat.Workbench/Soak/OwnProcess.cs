using System.Diagnostics;

namespace FreshCoat.Workbench.Soak;

/// <summary>Starts further copies of the workbench.</summary>
internal static class OwnProcess
{
    /// <summary>The caller has to read the copy's standard output.</summary>
    public static Process Start(params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", arguments.Prepend(typeof(OwnProcess).Assembly.Location))
        {
            RedirectStandardOutput = true,
        }) ?? throw new CannotRunException("The workbench could not start a copy of itself.");
}
