/*
 * Builds a macOS bundle out of a published folder and checks a finished one. Make moves the files
 * into place first and writes Info.plist last, because the oldest system that it names is read
 * from the moved programs. Faults works from the disk alone: it reads Info.plist back through
 * ReadInfo and follows its entries to the executable and the icon. The constants tie the two
 * together, since Make sorts files by the same Resources that Faults looks for.
 */
using System.Security;
using System.Xml.Linq;

namespace FreshCoat.Workbench.Shipping;

/// <summary>
/// A macOS application bundle: the program and its libraries in Contents/MacOS, the files that it reads and its icon
/// in Contents/Resources, and Contents/Info.plist to say what it is.
/// </summary>
public sealed class AppBundle(string path)
{
    public const string Identifier = "org.freshcoat.game";

    public const string Executable = "FreshCoat.Desktop";

    public const string IconFile = "fresh-coat.icns";

    /// <summary>What the program reads at run time, found in Resources.</summary>
    public static readonly string[] Resources = ["data_ref", "settings.json"];

    public string Path { get; } = path;

    private string Contents => System.IO.Path.Combine(Path, "Contents");

    private string Programs => System.IO.Path.Combine(Contents, "MacOS");

    private string ResourceFolder => System.IO.Path.Combine(Contents, "Resources");

    private string InfoList => System.IO.Path.Combine(Contents, "Info.plist");

    /// <summary>Moves a published macOS build, and the icon beside it, into a bundle named for the game.</summary>
    public static AppBundle Make(string published, string name, string version)
    {
        // The bundle is created inside the very folder that it empties.
        var bundle = new AppBundle(System.IO.Path.Combine(published, $"{name}.app"));
        Directory.CreateDirectory(bundle.Programs);
        Directory.CreateDirectory(bundle.ResourceFolder);
        foreach (var entry in new DirectoryInfo(published).EnumerateFileSystemInfos())
        {
            // A folder cannot be moved into itself, so the bundle is passed over. FullName is
            // absolute, so the match relies on the published path being absolute too.
            if (entry.FullName == bundle.Path)
                continue;
            // Only names at the top level decide; a folder moves whole, with all that is in it.
            var inResources = entry.Name == IconFile || Resources.Contains(entry.Name);
            var to = System.IO.Path.Combine(inResources ? bundle.ResourceFolder : bundle.Programs, entry.Name);
            if (entry is DirectoryInfo folder)
                folder.MoveTo(to);
            else
                File.Move(entry.FullName, to);
        }

        // Has to follow the moves, because OldestSystem looks for the programs in Contents/MacOS.
        File.WriteAllText(bundle.InfoList, InfoListText(name, version, bundle.OldestSystem()));
        return bundle;
    }

    /// <summary>The entries of Info.plist, each value as its text.</summary>
    public IReadOnlyDictionary<string, string> ReadInfo()
    {
        var dictionary = XDocument.Load(InfoList).Root?.Element("dict")
            ?? throw new InvalidDataException("Info.plist holds no dictionary.");
        var elements = dictionary.Elements().ToList();
        // Keys and values alternate as siblings, so elements 0 and 1 make the first entry, 2 and 3
        // the second. A boolean has no text, so its element's name, true or false, serves as the
        // value. A repeated key throws.
        return Enumerable.Range(0, elements.Count / 2).ToDictionary(
            i => elements[2 * i].Value,
            i => elements[(2 * i) + 1] is { Name.LocalName: "true" or "false" } flag ? flag.Name.LocalName
                : elements[(2 * i) + 1].Value);
    }

    /// <summary>What keeps the bundle from starting on a Mac with the given processor.</summary>
    public IEnumerable<string> Faults(uint processor, string version)
    {
        // All later checks read Info.plist, so without it this is the only fault given.
        if (!File.Exists(InfoList))
        {
            yield return "There is no Contents/Info.plist.";
            yield break;
        }

        var info = ReadInfo();
        string Entry(string key) => info.GetValueOrDefault(key) ?? "";
        if (Entry("CFBundlePackageType") != "APPL")
            yield return "Info.plist does not say that the bundle is an application.";
        if (Entry("CFBundleShortVersionString") != version)
            yield return $"Info.plist gives the version as \"{Entry("CFBundleShortVersionString")}\", not {version}.";
        if (Entry("NSHighResolutionCapable") != "true" || Entry("LSMinimumSystemVersion") == ""
            || Entry("CFBundleIdentifier") == "")
            yield return "Info.plist lacks the identifier, the oldest system or high resolution.";

        var program = System.IO.Path.Combine(Programs, Entry("CFBundleExecutable"));
        var header = File.Exists(program) ? MachO.Read(File.ReadAllBytes(program)) : null;
        // A missing file or one that is no Mach-O leaves the header null, which equals no
        // processor, so both are reported here. The right to execute is looked at only when the
        // processor fits, and not on Windows, which has no Unix file modes.
        if (header?.Processor != processor)
            yield return $"Contents/MacOS/{Entry("CFBundleExecutable")} is no program for this processor.";
        else if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute))
            yield return $"Contents/MacOS/{Entry("CFBundleExecutable")} may not be run.";

        // File.Exists is false for a folder, so each of these has to be a file.
        foreach (var file in Resources.Append(Entry("CFBundleIconFile")))
        {
            if (!File.Exists(System.IO.Path.Combine(ResourceFolder, file)))
                yield return $"Contents/Resources has no \"{file}\".";
        }

        var icon = System.IO.Path.Combine(ResourceFolder, Entry("CFBundleIconFile"));
        // A missing icon was reported by the loop above, so only one that exists has its content
        // checked.
        foreach (var fault in File.Exists(icon) ? IconCheck.IcnsFaults(File.ReadAllBytes(icon)) : [])
            yield return $"Contents/Resources/{Entry("CFBundleIconFile")}: {fault}";
    }

    // No program or library of the bundle runs on a system older than its own oldest, for the program's processor.
    private Version OldestSystem()
    {
        var program = MachO.Read(File.ReadAllBytes(System.IO.Path.Combine(Programs, Executable)))
            ?? throw new InvalidDataException($"\"{Executable}\" is no macOS program.");
        // The strictest file decides: with a program for 11.0 and a library for 12.3, the result
        // is 12.3. Slices for other processors and those that name no system are left out; if
        // nothing remains, Max gives null and this throws.
        return Directory.EnumerateFiles(Programs).SelectMany(file => MachO.Slices(File.ReadAllBytes(file)))
            .Where(slice => slice.Processor == program.Processor).Select(slice => slice.OldestSystem)
            .OfType<Version>().Max() ?? throw new InvalidDataException($"\"{Executable}\" names no oldest system.");
    }

    private static string InfoListText(string name, string version, Version oldestSystem)
    {
        var entries = new (string Key, string Value)[]
        {
            ("CFBundleDevelopmentRegion", "en"),
            ("CFBundleDisplayName", name),
            ("CFBundleExecutable", Executable),
            ("CFBundleIconFile", IconFile),
            ("CFBundleIdentifier", Identifier),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleName", name),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSMinimumSystemVersion", $"{oldestSystem.Major}.{Math.Max(0, oldestSystem.Minor)}"),
        };
        // Values are escaped because a name with an ampersand, for one, would break the XML.
        var lines = entries.Select(entry =>
            $"  <key>{entry.Key}</key>\n  <string>{SecurityElement.Escape(entry.Value)}</string>\n");
        // Each line already ends in a line break, so the next key follows directly. High
        // resolution stands apart from the entries because it is a boolean element, not a string.
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <plist version="1.0">
            <dict>
            {string.Concat(lines)}  <key>NSHighResolutionCapable</key>
              <true/>
            </dict>
            </plist>

            """;
    }
}
