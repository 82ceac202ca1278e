/*
 * Writes a small release for one runtime into a temporary folder, plants at most one fault, and
 * expects PublishedBuild.Faults to report that fault and nothing else. Build does the writing for
 * both theories: the first varies the fault, the second varies the menu entry's Exec line in an
 * otherwise sound Linux build. Faults are matched by their wording inside Build, so a misspelt
 * one, or one given to the wrong system, leaves the build sound and its row fails.
 */
using System.Text;
using FreshCoat.Workbench.Shipping;
using static FreshCoat.Tests.Shipping.Binaries;

namespace FreshCoat.Tests.Shipping;

/// <summary>Sound builds for each system, each with one fault planted that a player's system would refuse.</summary>
public sealed class RefusedBuildTests : IDisposable
{
    /// <summary>
    /// In new Version(12, 0) the name still means the type, since a constant is not considered
    /// where a type is looked up.
    /// </summary>
    private const string Name = "Fresh Coat", Version = "1.2.3";

    // The menu entry as it is shipped: a shell given the entry's path finds the program beside the file it links to.
    private const string ShippedExec =
        """sh -c "exec \\"\\$(dirname \\"\\$(readlink -f \\"\\$0\\")\\")/FreshCoat.Desktop\\"" %k""";

    // Its folder's name holds a space, as a player's may.
    private readonly string _folder = Directory.CreateTempSubdirectory("fresh coat ").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("linux-x64", null)]
    [InlineData("win-x64", null)]
    [InlineData("osx-arm64", null)]
    [InlineData("osx-x64", null)]
    [InlineData("osx-arm64", "an Intel library", "libgame.dylib is for osx-x64, not for osx-arm64.")]
    [InlineData("osx-x64", "a Linux library", "libgame.dylib is for linux-x64, not for osx-x64.")]
    [InlineData("linux-x64", "a Windows library", "libgame.so is for win-x64, not for linux-x64.")]
    [InlineData("linux-x64", "an Arm library", "libgame.so is for linux-arm64, not for linux-x64.")]
    [InlineData("linux-x64", "a library for a newer glibc",
        "libgame.so needs glibc 2.35, newer than the build's oldest, 2.34.")]
    [InlineData("win-x64", "a program for Arm", "FreshCoat.Desktop.exe is for win-arm64, not for win-x64.")]
    [InlineData("osx-arm64", "code compiled for Linux", "FreshCoat.Engine.dll is for linux-x64, not for osx-arm64.")]
    [InlineData("linux-x64", "a cut PNG", "fresh-coat.png is a PNG picture that cannot be read whole")]
    [InlineData("linux-x64", "no PNG", "fresh-coat.png is no PNG picture.")]
    [InlineData("osx-arm64", "a picture of another size",
        "fresh-coat.icns: Picture 1 of 16x16 is a picture of 32x32, not of 16x16.")]
    [InlineData("osx-x64", "a cut icon family", "fresh-coat.icns: Its length is not that of the file.")]
    [InlineData("win-x64", "a picture of another size",
        "The program's icon: Picture 1 of 48x48 is a picture of 16x16, not of 48x48.")]
    [InlineData("win-x64", "the project's name", "The program calls itself \"FreshCoat.Desktop\", not \"Fresh Coat\".")]
    [InlineData("linux-x64", "no class", "gives the window's class as \"\", not fresh-coat.")]
    public void ABuildIsRefusedForWhatItsSystemWouldRefuse(string runtime, string? fault, string? refusal = null)
    {
        Build(runtime, fault);

        var faults = PublishedBuild.Faults(_folder, runtime, Name, Version).ToList();

        if (refusal is null)
            Assert.Empty(faults);
        else
            Assert.Contains(refusal, Assert.Single(faults));
    }

    /// <summary>
    /// Exec is unescaped twice, first as a string of the entry file and then inside its quotes:
    /// \\"\\$0\\" becomes \"\$0\" and then "$0". A lone \$ already fails in the first pass. %k
    /// hands over the entry's path, which sh -c takes as $0, so without it the folder is not found.
    /// The bare {folder} row fails because the space in the folder's name splits the unquoted path.
    /// </summary>
    [Theory]
    [InlineData(ShippedExec, null)]
    [InlineData("""sh -c "exec \\"\\$(dirname \\"\\$0\\")/FreshCoat.Desktop\\"" %k""", null)]
    [InlineData("\"{folder}/FreshCoat.Desktop\"", null)]
    [InlineData("{folder}/FreshCoat.Desktop", "starts no program in the folder")]
    [InlineData("FreshCoat.Desktop", "starts no program in the folder")]
    [InlineData("""sh -c "exec \\"\\$(dirname \\"\\$0\\")/FreshCoat\\"" %k""", "starts no program in the folder")]
    [InlineData("""sh -c "exec \\"\\$(dirname \\"\\$0\\")/FreshCoat.Desktop\\"" """, "starts no program in the folder")]
    [InlineData("\"{folder}/FreshCoat.Desktop", "leaves a quote open")]
    [InlineData("""sh -c "exec \$0" %k""", "which is no escape")]
    [InlineData("{folder}/FreshCoat.Desktop;", "unquoted \";\"")]
    public void AMenuEntryMustStartTheProgramBesideIt(string exec, string? refusal)
    {
        Build("linux-x64", fault: null, exec.Replace("{folder}", _folder));

        var faults = PublishedBuild.Faults(_folder, "linux-x64", Name, Version).ToList();

        if (refusal is null)
            Assert.Empty(faults);
        else
            Assert.Contains(refusal, Assert.Single(faults));
    }

    private void Build(string runtime, string? fault, string exec = ShippedExec)
    {
        var target = BuildTarget.Of(runtime);
        var intel = target.Processor == "x64";
        var library = target.System switch { "win" => "libgame.dll", "linux" => "libgame.so", _ => "libgame.dylib" };
        Write("data_ref", []);
        Write("settings.json", []);
        // With this machine value the assembly is accepted for every runtime in the sound rows;
        // one Mac case below overwrites the file.
        Write("FreshCoat.Engine.dll", WindowsProgram(machine: 0x14C, dotNet: true));
        switch (target.System)
        {
            case "win":
                // The claimed side is what the icon's directory says, while the picture itself
                // stays 16x16, so a claim of 48 makes the two disagree.
                Write("FreshCoat.Desktop.exe", WindowsProgram(
                    machine: fault is "a program for Arm" ? ArmWindows : PortableExecutable.X64,
                    claimedSide: fault is "a picture of another size" ? 48 : 16,
                    description: fault is "the project's name" ? "FreshCoat.Desktop" : Name));
                Write(library, WindowsProgram());
                break;
            case "linux":
                Write("FreshCoat.Desktop", LinuxProgram(IntelElf), executable: true);
                // The versions are out of order, so the highest must be found by comparing: 2.35
                // counts although 2.17 comes after it, and is over the limit, while 2.34 just
                // meets it.
                Write(library, fault switch
                {
                    "a Windows library" => WindowsProgram(),
                    "an Arm library" => LinuxProgram(ArmElf),
                    "a library for a newer glibc" => LinuxProgram(IntelElf, "2.2.5", "2.35", "2.17"),
                    _ => LinuxProgram(IntelElf, "2.2.5", "2.34", "2.17"),
                });
                var png = Png(256);
                // The cut picture keeps its opening bytes and so is still known as a PNG, while
                // two stray bytes are not; the refusals differ accordingly.
                Write("fresh-coat.png",
                    fault switch { "a cut PNG" => png[..(png.Length / 2)], "no PNG" => [1, 2], _ => png });
                var wmClass = fault is "no class" ? "" : "StartupWMClass=fresh-coat\n";
                Write(PublishedBuild.MenuEntry, Encoding.UTF8.GetBytes(
                    $"[Desktop Entry]\nType=Application\nName={Name}\nExec={exec}\nIcon=fresh-coat\n{wmClass}"));
                break;
            default:
                var (own, other) = intel ? (MachO.Intel, MachO.Arm) : (MachO.Arm, MachO.Intel);
                Write("FreshCoat.Desktop", MacProgram(own, new Version(12, 0)), executable: true);
                // The sound library puts the other processor's half first, so a reader that
                // stopped at the first half would refuse it.
                Write(library, fault switch
                {
                    "an Intel library" => MacProgram(MachO.Intel, new Version(12, 0)),
                    "a Linux library" => LinuxProgram(IntelElf),
                    _ => Universal(MacProgram(other, new Version(12, 0)), MacProgram(own, new Version(12, 0))),
                });
                if (fault is "code compiled for Linux")
                {
                    // The machine value XORed with LinuxMark marks code compiled for Linux, so
                    // this one is reported as linux-x64 even in a Mac build.
                    Write("FreshCoat.Engine.dll",
                        WindowsProgram(machine: PortableExecutable.X64 ^ LinuxMark, dotNet: true));
                }

                // A 32x32 picture goes into the 16x16 place, while the other sides get pictures of
                // their own size.
                var icons = IconFiles.Icns(side => Png(fault is "a picture of another size" && side == 16 ? 32 : side));
                // Dropping the last 100 bytes leaves the length in the family's head 100 too large
                // for the file.
                Write(AppBundle.IconFile, fault is "a cut icon family" ? icons[..^100] : icons);
                // This comes last, as Make gathers the files written above into the bundle.
                AppBundle.Make(_folder, Name, Version);
                break;
        }
    }

    private void Write(string name, byte[] bytes, bool executable = false)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllBytes(path, bytes);
        // Setting a Unix mode throws on Windows; elsewhere the bits give rwxr-xr-x, so the program
        // can be run.
        if (executable && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, (UnixFileMode)0b111_101_101);
    }
}
