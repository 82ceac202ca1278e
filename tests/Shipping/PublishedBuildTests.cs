using System.Buffers.Binary;
using FreshCoat.Workbench.Shipping;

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
        Assert.Contains(PortableExecutable.VersionInformation, game.ResourceKinds);
    }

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
        byte[][] files =
        [
            [],
            [.. "MZ"u8, .. new byte[0x40]],
            [0x7F, .. "ELF"u8, .. new byte[0x40]],
            WindowsProgram(PortableExecutable.Windowed, hasIcon: true)[..0x208],
        ];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => PortableExecutable.Read(file)));
    }

    [Fact]
    public void ABundleHoldsTheProgramItsFilesAndIconAndIsForTheOldestSystemThatAllItsLibrariesRunOnForItsProcessor()
    {
        File.WriteAllBytes(In("FreshCoat.Desktop"), MacProgram(MachO.Arm, new Version(12, 0)));
        File.WriteAllBytes(In("libgame.dylib"),
            Universal(MacProgram(MachO.Intel, new Version(15, 0)), MacProgram(MachO.Arm, new Version(13, 5))));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(In("FreshCoat.Desktop"), (UnixFileMode)0b111_101_101);
        Touch("data_ref", "settings.json", AppBundle.IconFile, "FreshCoat.Desktop.dll");

        var bundle = AppBundle.Make(_folder, "Fresh Coat", Version);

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
        Assert.Contains("no program for this processor",
            string.Concat(PublishedBuild.Faults(_folder, "osx-x64", "Fresh Coat", Version)));

        File.Delete(In("Fresh Coat.app/Contents/Resources/data_ref"));
        Assert.Equal(["Contents/Resources has no \"data_ref\"."],
            PublishedBuild.Faults(_folder, "osx-arm64", "Fresh Coat", Version));
    }

    [Fact]
    public void AMacHeaderGivesItsProcessorAndOldestSystemAndOtherFilesAreNoMacPrograms()
    {
        Assert.Equal(new MachO(MachO.Intel, new Version(10, 15, 0)),
            MachO.Read(MacProgram(MachO.Intel, new Version(10, 15))));
        Assert.Null(MachO.Read(WindowsProgram(PortableExecutable.Windowed, hasIcon: true)));
    }

    private static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, name);

    private string In(string name) => Path.Combine(_folder, name);

    private void Touch(params string[] names)
    {
        foreach (var name in names)
            File.WriteAllText(In(name), "");
    }

    /// <summary>A 64-bit header with a build version command, after an unrelated command.</summary>
    private static byte[] MacProgram(uint processor, Version oldest)
    {
        var file = new byte[32 + 16 + 24];
        uint[] words =
        [
            0xFEEDFACF, processor, 0, 2, 2, 16 + 24, 0, 0,
            0x1B, 16, 0, 0,
            0x32, 24, 1, (uint)((oldest.Major << 16) | (oldest.Minor << 8)), 0, 0,
        ];
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4 * i), words[i]);
        return file;
    }

    /// <summary>One file of several programs, each at a multiple of 64 bytes.</summary>
    private static byte[] Universal(params byte[][] slices)
    {
        var table = new byte[64];
        BinaryPrimitives.WriteUInt32BigEndian(table, 0xCAFEBABE);
        BinaryPrimitives.WriteInt32BigEndian(table.AsSpan(4), slices.Length);
        var parts = new List<byte[]> { table };
        var at = 64;
        for (var i = 0; i < slices.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(8 + (20 * i)),
                BinaryPrimitives.ReadUInt32LittleEndian(slices[i].AsSpan(4)));
            BinaryPrimitives.WriteInt32BigEndian(table.AsSpan(16 + (20 * i)), at);
            BinaryPrimitives.WriteInt32BigEndian(table.AsSpan(20 + (20 * i)), slices[i].Length);
            var padded = new byte[(slices[i].Length + 63) / 64 * 64];
            slices[i].CopyTo(padded, 0);
            parts.Add(padded);
            at += padded.Length;
        }

        return [.. parts.SelectMany(part => part)];
    }

    /// <summary>A DOS stub, PE headers for x64, one section, and a resource root that lists its kinds.</summary>
    private static byte[] WindowsProgram(ushort subsystem, bool hasIcon)
    {
        const int Pe = 0x40, Optional = Pe + 24, OptionalSize = 240, Section = Optional + OptionalSize, Raw = 0x200;
        var file = new byte[Raw + 0x100];
        var bytes = file.AsSpan();
        "MZ"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[0x3C..], Pe);
        "PE\0\0"u8.CopyTo(bytes[Pe..]);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Pe + 4)..], PortableExecutable.X64);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Pe + 6)..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Pe + 20)..], OptionalSize);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[Optional..], 0x20B);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Optional + 68)..], subsystem);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Optional + 112 + 16)..], 0x1000);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Optional + 112 + 20)..], 0x100);
        ".rsrc"u8.CopyTo(bytes[Section..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Section + 8)..], 0x100);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Section + 12)..], 0x1000);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Section + 16)..], 0x100);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Section + 20)..], Raw);
        uint[] kinds = hasIcon ? [3, PortableExecutable.Icons, PortableExecutable.VersionInformation] : [16];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Raw + 14)..], (ushort)kinds.Length);
        for (var i = 0; i < kinds.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes[(Raw + 16 + (8 * i))..], kinds[i]);
        return file;
    }
}
