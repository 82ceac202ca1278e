using System.Buffers.Binary;

namespace FreshCoat.Workbench.Shipping;

/// <summary>What the headers of a Windows program say of it.</summary>
public sealed record PortableExecutable(ushort Machine, ushort Subsystem, IReadOnlySet<uint> ResourceKinds)
{
    public const ushort X64 = 0x8664;

    /// <summary>A program with a window of its own, which Windows starts without a console.</summary>
    public const ushort Windowed = 2;

    public const ushort Console = 3;

    public const uint Icons = 14;

    public const uint VersionInformation = 16;

    private const int PeOffsetAt = 0x3C, FileHeaderSize = 20, SectionSize = 40, ResourceEntry = 2;

    /// <exception cref="InvalidDataException">It is no Windows program.</exception>
    public static PortableExecutable Read(byte[] file)
    {
        var bytes = file;
        if (bytes.Length < 0x40 || bytes[0] != 'M' || bytes[1] != 'Z')
            throw new InvalidDataException("It does not start as a Windows program does.");
        var pe = Int(bytes, PeOffsetAt);
        if (pe < 0 || pe + 24 > bytes.Length || Int(bytes, pe) != 0x4550)
            throw new InvalidDataException("It has no PE header.");

        var header = pe + 4;
        var machine = Short(bytes, header);
        var sections = Short(bytes, header + 2);
        var optional = header + FileHeaderSize;
        var optionalSize = Short(bytes, header + 16);
        var directories = Short(bytes, optional) switch
        {
            0x10B => optional + 96,
            0x20B => optional + 112,
            _ => throw new InvalidDataException("Its optional header is of no known kind."),
        };
        var resources = (uint)Int(bytes, directories + (8 * ResourceEntry));
        var table = Enumerable.Range(0, sections).Select(i => optional + optionalSize + (i * SectionSize))
            .Select(at => (Start: (uint)Int(bytes, at + 12), Size: (uint)Int(bytes, at + 8),
                Raw: Int(bytes, at + 20)))
            .ToList();
        return new PortableExecutable(machine, Short(bytes, optional + 68), ResourceKindsAt(bytes, resources, table));
    }

    // The root of the resource tree has an entry for each kind, named ones first.
    private static HashSet<uint> ResourceKindsAt(
        byte[] bytes, uint address, List<(uint Start, uint Size, int Raw)> sections)
    {
        if (address == 0)
            return [];
        var (start, size, raw) = sections.FirstOrDefault(section =>
            address >= section.Start && address < section.Start + section.Size);
        if (size == 0)
            throw new InvalidDataException("Its resources lie in no section.");
        var root = raw + (int)(address - start);
        var named = Short(bytes, root + 12);
        var numbered = Short(bytes, root + 14);
        return Enumerable.Range(named, numbered).Select(i => (uint)Int(bytes, root + 16 + (8 * i))).ToHashSet();
    }

    private static ushort Short(byte[] bytes, int at) => at + 2 <= bytes.Length
        ? BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at))
        : throw new InvalidDataException("It ends inside its headers.");

    private static int Int(byte[] bytes, int at) => at >= 0 && at + 4 <= bytes.Length
        ? BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at))
        : throw new InvalidDataException("It ends inside its headers.");
}
