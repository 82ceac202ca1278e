/*
 * Checks a published folder and gives back its faults as sentences, or an empty sequence. Faults
 * derives the target from the runtime and looks for the needed files first; only when none is
 * missing does it go on to the checks of that system, which open those files without asking again.
 * The scan for binaries of other systems comes last and covers subfolders too. The Windows, Linux
 * and foreign-file checks are lazy iterators, so files are opened, and a read error surfaces,
 * while the caller walks the result.
 */
using FreshCoat.Desktop.Windowing;

namespace FreshCoat.Workbench.Shipping;

/// <summary>Checks that a published folder holds what a player of its system needs to start the game.</summary>
public static class PublishedBuild
{
    public const string Program = "FreshCoat.Desktop";

    public const string MenuEntry = "fresh-coat.desktop";

    /// <summary>The oldest C library that the Linux build is for, and that the README promises.</summary>
    public static readonly Version OldestGlibc = new(2, 34);

    /// <summary>Files that lie beside the program on Windows and Linux.</summary>
    private static readonly string[] Beside = ["data_ref", "settings.json"];

    /// <returns>What is wrong, or nothing.</returns>
    public static IEnumerable<string> Faults(string folder, string runtime, string name, string version)
    {
        var target = BuildTarget.Of(runtime);
        var missing = Missing(folder, target).ToList();
        if (missing.Count > 0)
            return missing.Select(file => $"There is no \"{file}\".");
        // Any system but "win" and "linux" is checked as an app bundle. Missing asks for no files
        // there, so the bundle's own check has to notice what is absent.
        var faults = target.System switch
        {
            "win" => WindowsFaults(Path.Combine(folder, $"{Program}.exe"), name),
            "linux" => LinuxFaults(folder),
            _ => new AppBundle(Path.Combine(folder, $"{name}.app")).Faults(MachO.ProcessorOf(runtime), version),
        };
        return faults.Concat(ForeignFiles(folder, target));
    }

    /// <summary>The programs and libraries in a folder that its system would not load on its processor.</summary>
    public static IEnumerable<string> ForeignFiles(string folder, BuildTarget target)
    {
        // One buffer serves all files, so only the part that was just filled may be looked at: a
        // file shorter than the buffer leaves bytes of an earlier one behind it.
        var head = new byte[Binary.HeadSize];
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order())
        {
            int length;
            using (var stream = File.OpenRead(file))
                length = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            var targets = Binary.TargetsOf(head.AsSpan(0, length));
            // Null lets a file pass, while an empty set is a fault of its own below. Swapping the
            // two would report files that are now passed over.
            if (targets is null || targets == Binary.AnyTarget || targets.Contains(target))
                continue;
            var named = Path.GetRelativePath(folder, file);
            yield return targets.Count == 0 ? $"{named} holds no program."
                : $"{named} is for {string.Join(" and ", targets)}, not for {target}.";
        }
    }

    private static IEnumerable<string> Missing(string folder, BuildTarget target)
    {
        var needed = target.System switch
        {
            "win" => Beside.Append($"{Program}.exe"),
            "linux" => Beside.Append(Program).Append(MenuEntry),
            _ => [],
        };
        return needed.Where(file => !File.Exists(Path.Combine(folder, file)));
    }

    private static IEnumerable<string> WindowsFaults(string program, string name)
    {
        // Missing has already found the program, so it is read without a test.
        var header = PortableExecutable.Read(File.ReadAllBytes(program));
        if (header.Subsystem != PortableExecutable.Windowed)
            yield return $"The program would open a console: its subsystem is {header.Subsystem}, not windowed.";
        var icons = header.IconGroups().ToList();
        if (icons.Count == 0)
            yield return "The program carries no icon.";
        foreach (var fault in icons.SelectMany(IconCheck.PictureFaults))
            yield return $"The program's icon: {fault}";

        // What Windows shows as the program's name and maker, in the task manager and the file's properties.
        var texts = header.VersionTexts();
        // A key that the program lacks must not throw here; it fails the comparisons below and so
        // becomes a fault.
        string Text(string key) => texts.GetValueOrDefault(key) ?? "";
        if (Text("FileDescription") != name || Text("ProductName") != name)
            yield return $"The program calls itself \"{Text("FileDescription")}\", not \"{name}\".";
        // The .NET SDK puts the assembly's name in this field when a project names no company, so
        // the program's own name counts as no maker.
        if (Text("CompanyName") is "" or Program)
            yield return "The program names no maker.";
    }

    private static IEnumerable<string> LinuxFaults(string folder)
    {
        var program = Path.Combine(folder, Program);
        // File.GetUnixFileMode throws on Windows, so a Linux build that is checked there goes
        // without this test.
        if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute))
            yield return "The program may not be run.";

        foreach (var file in Directory.EnumerateFiles(folder).Order())
        {
            using (var stream = File.OpenRead(file))
            {
                // An ELF file begins with 0x7F. An empty file gives -1 and is passed over as well,
                // and only files that pass are read whole.
                if (stream.ReadByte() != 0x7F)
                    continue;
            }

            // Versions compare number by number: 2.34 itself passes, 2.35 is a fault, and 2.4 is
            // older than 2.34. A file for which no version is found passes.
            if (Elf.GlibcNeeded(File.ReadAllBytes(file)) is { } needed && needed > OldestGlibc)
            {
                yield return
                    $"{Path.GetFileName(file)} needs glibc {needed}, newer than the build's oldest, {OldestGlibc}.";
            }
        }

        var (entry, started, unread) = ReadEntry(folder);
        if (unread is not null)
        {
            yield return $"{MenuEntry} cannot be read: {unread}";
            // Without a readable entry the checks below would only repeat the one fault in other
            // words.
            yield break;
        }

        string Key(string key) => entry.Keys.GetValueOrDefault(key) ?? "";
        if (Key("Type") != "Application")
            yield return $"{MenuEntry} does not say that it starts an application.";
        // Path.GetDirectoryName gives no separator at the end, so a folder given as "/out/" has to
        // lose its own before the two can be equal.
        var beside = started is not null && File.Exists(started)
            && Path.GetDirectoryName(started) == folder.TrimEnd(Path.DirectorySeparatorChar);
        if (!beside)
            yield return $"{MenuEntry} starts no program in the folder: its Exec is \"{Key("Exec")}\".";
        if (Key("StartupWMClass") != Window.ClassName)
        {
            yield return
                $"{MenuEntry} gives the window's class as \"{Key("StartupWMClass")}\", not {Window.ClassName}.";
        }

        var icon = Path.Combine(folder, $"{Key("Icon")}.png");
        if (Key("Icon") is "" || !File.Exists(icon))
            yield return $"{MenuEntry} names no icon beside it: its Icon is \"{Key("Icon")}\".";
        else if (IconCheck.PngFault(File.ReadAllBytes(icon)) is { } fault)
            yield return $"{Path.GetFileName(icon)} {fault}.";
    }

    /// <summary>
    /// C# allows no yield return in a try block that has a catch clause, so the reading is done
    /// here and the failure handed back as text. Only a malformed entry is turned into text; a
    /// failure to read the file still throws.
    /// </summary>
    private static (DesktopEntry Entry, string? Started, string? Unread) ReadEntry(string folder)
    {
        try
        {
            var entry = DesktopEntry.Read(File.ReadAllText(Path.Combine(folder, MenuEntry)));
            return (entry, entry.ProgramBeside(folder, MenuEntry), null);
        }
        catch (FormatException unread)
        {
            return (new DesktopEntry(new Dictionary<string, string>()), null, unread.Message);
        }
    }
}
