/*
 * Checks the readers of program files (PortableExecutable, Elf, MachO) and the rules that
 * PublishedBuild.Faults holds a finished build to. Some tests read the assemblies and native
 * libraries that lie beside the running tests. Others write small generated programs into a
 * temporary folder, bundle them where the system is a Mac, and ask for the folder's faults. An
 * empty list of faults means that the build is accepted.
 */
using FreshCoat.Workbench.Shipping;
using static FreshCoat.Tests.Shipping.Binaries;

namespace FreshCoat.Tests.Shipping;

public sealed class PublishedBuildTests : IDisposable
{
    private const string Version = "1.2.3";

    private readonly string _folder = Directory.CreateTempSubdirectory("fresh-coat-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheGameIsBuiltAsAWindowedProgramAndItsToolsAsConsoleOnes()
    {
        var game = PortableExecutable.Read(File.ReadAllBytes(Beside("FreshCoat.Desktop.dll")));
        var tool = PortableExecutable.Read(File.ReadAllBytes(Beside("FreshCoat.Workbench.dll")));

        Assert.Equal((PortableExecutable.Windowed, PortableExecutable.Console), (game.Subsystem, tool.Subsystem));
        // What Windows shows as the program's name and maker.
        var texts = game.VersionTexts();
        Assert.Equal(("Fresh Coat", "Fresh Coat"), (texts["FileDescription"], texts["ProductName"]));
        // The SDK falls back to the assembly's name when no company is set, so that name counts as
        // unset here.
        Assert.DoesNotContain(texts["CompanyName"], new[] { "", "FreshCoat.Desktop" });
    }

    /// <summary>
    /// Each faulty row changes one thing from the sound first row, and Assert.Single holds it to
    /// exactly one fault.
    /// </summary>
    [Theory]
    [InlineData(PortableExecutable.Windowed, true, null)]
    [InlineData(PortableExecutable.Console, true, "would open a console")]
    [InlineData(PortableExecutable.Windowed, false, "carries no icon")]
    public void AWindowsBuildMustBeWindowedAndCarryTheIcon(ushort subsystem, bool hasIcon, string? fault)
    {
        File.WriteAllBytes(In("FreshCoat.Desktop.exe"), WindowsProgram(subsystem, hasIcon));
        Touch("data_ref", "settings.json");

        var faults = PublishedBuild.Faults(_folder, "win-x64", "Fresh Coat", Version).ToList();

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void WhatIsNoWindowsProgramOrIsCutShortIsRefused()
    {
        // In turn: nothing at all; an MZ mark whose zeroed header leads to no PE signature; an ELF
        // mark; and a sound program cut after its first 520 bytes.
        byte[][] files =
        [
            [],
            [.. "MZ"u8, .. new byte[0x40]],
            [0x7F, .. "ELF"u8, .. new byte[0x40]],
            WindowsProgram()[..0x208],
        ];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => PortableExecutable.Read(file)));
    }

    [Fact]
    public void ABundleHoldsTheProgramItsFilesAndIconAndIsForTheOldestSystemThatAllItsLibrariesRunOnForItsProcessor()
    {
        File.WriteAllBytes(In("FreshCoat.Desktop"), MacProgram(MachO.Arm, new Version(12, 0)));
        // Only the Arm half counts for an Arm program: the oldest system is the higher of 12.0 and
        // 13.5, so 13.5, and the Intel half's 15.0 is passed over.
        File.WriteAllBytes(In("libgame.dylib"),
            Universal(MacProgram(MachO.Intel, new Version(15, 0)), MacProgram(MachO.Arm, new Version(13, 5))));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(In("FreshCoat.Desktop"), (UnixFileMode)0b111_101_101);
        Touch("data_ref", "settings.json", "FreshCoat.Desktop.dll");
        File.WriteAllBytes(In(AppBundle.IconFile), IconFiles.Icns(Png));

        var bundle = AppBundle.Make(_folder, "Fresh Coat", Version);

        // Make takes the loose files into the bundle, so nothing else may be left in the folder.
        Assert.Equal(
            ["Fresh Coat.app"], Directory.EnumerateFileSystemEntries(_folder).Select(Path.GetFileName));
        Assert.Equal(
            ["FreshCoat.Desktop", "FreshCoat.Desktop.dll", "libgame.dylib"],
            Directory.EnumerateFiles(In("Fresh Coat.app/Contents/MacOS")).Select(Path.GetFileName).Order());
        var info = bundle.ReadInfo();
        Assert.Equal(
            ("Fresh Coat", "FreshCoat.Desktop", Version, "13.5", "true"),
            (info["CFBundleName"], info["CFBundleExecutable"], info["CFBundleShortVersionString"],
                info["LSMinimumSystemVersion"], info["NSHighResolutionCapable"]));
        Assert.Empty(PublishedBuild.Faults(_folder, "osx-arm64", "Fresh Coat", Version));
        // The library has an Intel half but the program has none. Joining the faults lets others
        // stand beside this one.
        Assert.Contains("no program for this processor",
            string.Concat(PublishedBuild.Faults(_folder, "osx-x64", "Fresh Coat", Version)));

        File.Delete(In("Fresh Coat.app/Contents/Resources/data_ref"));
        Assert.Equal(["Contents/Resources has no \"data_ref\"."],
            PublishedBuild.Faults(_folder, "osx-arm64", "Fresh Coat", Version));
    }

    [Fact]
    public void TheLinuxLibrariesNeedNoNewerGlibcThanTheBuildIsFor()
    {
        var libraries = Directory.GetFiles(Beside("runtimes/linux-x64/native"), "*.so");

        var needed = libraries.ToDictionary(
            file => Path.GetFileName(file), file => Elf.GlibcNeeded(File.ReadAllBytes(file)));

        // Assert.All passes on an empty collection, so this line proves that libraries were found.
        Assert.Contains("libSDL3.so", needed.Keys);
        Assert.All(needed, library => Assert.InRange(library.Value!, new Version(2, 2), PublishedBuild.OldestGlibc));
        // Some library must reach the limit exactly, so the limit cannot be set higher than the
        // libraries need.
        Assert.Equal(PublishedBuild.OldestGlibc, needed.Values.Max());
    }

    [Fact]
    public void AMacHeaderGivesItsProcessorAndOldestSystemAndOtherFilesAreNoMacPrograms()
    {
        // Version tells 10.15 from 10.15.0, as an unset third part is -1, so the expected value
        // must spell out the zero that Read gives.
        Assert.Equal(new MachO(MachO.Intel, new Version(10, 15, 0)),
            MachO.Read(MacProgram(MachO.Intel, new Version(10, 15))));
        Assert.Null(MachO.Read(WindowsProgram()));
    }

    private static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, name);

    private string In(string name) => Path.Combine(_folder, name);

    private void Touch(params string[] names)
    {
        foreach (var name in names)
            File.WriteAllText(In(name), "");
    }
}
