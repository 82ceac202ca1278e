namespace FreshCoat.Workbench.Shipping;

/// <summary>Checks that a published folder holds what a player of its system needs to start the game.</summary>
public static class PublishedBuild
{
    public const string Program = "FreshCoat.Desktop";

    /// <summary>Files that lie beside the program on Windows and Linux.</summary>
    private static readonly string[] Beside = ["data_ref", "settings.json"];

    /// <returns>What is wrong, or nothing.</returns>
    public static IEnumerable<string> Faults(string folder, string runtime, string name, string version)
    {
        var missing = Missing(folder, runtime).ToList();
        if (missing.Count > 0)
            return missing.Select(file => $"There is no \"{file}\".");
        return runtime switch
        {
            "win-x64" => WindowsFaults(Path.Combine(folder, $"{Program}.exe")),
            "linux-x64" => LinuxFaults(folder),
            _ => new AppBundle(Path.Combine(folder, $"{name}.app")).Faults(MachO.ProcessorOf(runtime), version),
        };
    }

    private static IEnumerable<string> Missing(string folder, string runtime)
    {
        var needed = runtime switch
        {
            "win-x64" => Beside.Append($"{Program}.exe"),
            "linux-x64" => Beside.Append(Program).Append("fresh-coat.desktop").Append("fresh-coat.png"),
            _ => [],
        };
        return needed.Where(file => !File.Exists(Path.Combine(folder, file)));
    }

    private static IEnumerable<string> WindowsFaults(string program)
    {
        var header = PortableExecutable.Read(File.ReadAllBytes(program));
        if (header.Machine != PortableExecutable.X64)
            yield return "The program is not for 64-bit Intel and AMD processors.";
        if (header.Subsystem != PortableExecutable.Windowed)
            yield return $"The program would open a console: its subsystem is {header.Subsystem}, not windowed.";
        if (!header.ResourceKinds.Contains(PortableExecutable.Icons))
            yield return "The program carries no icon.";
    }

    private static IEnumerable<string> LinuxFaults(string folder)
    {
        var program = Path.Combine(folder, Program);
        if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute))
            yield return "The program may not be run.";
        var entry = File.ReadAllLines(Path.Combine(folder, "fresh-coat.desktop"));
        foreach (var key in (string[])["Type=Application", "Exec=", "Icon="])
        {
            if (!entry.Any(line => line.StartsWith(key, StringComparison.Ordinal)))
                yield return $"fresh-coat.desktop has no \"{key}\".";
        }
    }
}
