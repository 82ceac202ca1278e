using System.Buffers.Binary;

namespace FreshCoat.Workbench.Shipping;

/// <summary>What the header of a 64-bit macOS program or library says of it.</summary>
public sealed record MachO(uint Processor, Version? OldestSystem)
{
    public const uint Intel = 0x01000007;

    public const uint Arm = 0x0100000C;

    private const uint Magic = 0xFEEDFACF, Universal = 0xCAFEBABE, BuildVersion = 0x32, OldestVersion = 0x24;
    private const int HeaderSize = 32;

    /// <summary>The processor that each of .NET's macOS runtimes runs on.</summary>
    public static uint ProcessorOf(string runtime) => runtime switch
    {
        "osx-arm64" => Arm,
        "osx-x64" => Intel,
        _ => throw new ArgumentException($"\"{runtime}\" is no macOS runtime.", nameof(runtime)),
    };

    /// <summary>The header of each processor's program in a universal file, or of the one in a plain file.</summary>
    public static IEnumerable<MachO> Slices(byte[] file)
    {
        if (file.Length < 8 || BinaryPrimitives.ReadUInt32BigEndian(file) != Universal)
            return Read(file) is { } plain ? [plain] : [];
        // A universal file's table is big-endian: the processor, its subtype, then where its program starts.
        var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        return Enumerable.Range(0, count).Select(i => 8 + (20 * i)).Where(entry => entry + 20 <= file.Length)
            .Select(entry => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(entry + 8)))
            .Where(start => start > 0 && start < file.Length)
            .Select(start => Read(file[start..])).OfType<MachO>().ToList();
    }

    /// <returns>Null for a file of any other kind, a universal one among them.</returns>
    public static MachO? Read(byte[] file)
    {
        if (file.Length < HeaderSize || Word(file, 0) != Magic)
            return null;
        var commands = (int)Word(file, 16);
        Version? oldest = null;
        for (var (at, i) = (HeaderSize, 0); i < commands && at + 16 <= file.Length; i++)
        {
            var (kind, size) = (Word(file, at), (int)Word(file, at + 4));
            // The first names the platform before the version; the second, older, names the version first.
            if (kind == BuildVersion)
                oldest = Unpack(Word(file, at + 12));
            else if (kind == OldestVersion)
                oldest ??= Unpack(Word(file, at + 8));
            if (size <= 0)
                break;
            at += size;
        }

        return new MachO(Word(file, 4), oldest);
    }

    // Packed as xxxx.yy.zz in the bits of a word.
    private static Version Unpack(uint packed) =>
        new((int)(packed >> 16), (int)((packed >> 8) & 0xFF), (int)(packed & 0xFF));

    private static uint Word(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));
}
