using System.Buffers.Binary;

namespace FreshCoat.Workbench.Shipping;

/// <summary>What the headers of a Windows program say of it, and the resources that it carries.</summary>
/// <param name="Resources">Each kind's resources by their number, in their first language.</param>
public sealed record PortableExecutable(
    ushort Machine, ushort Subsystem, IReadOnlyDictionary<uint, IReadOnlyDictionary<uint, byte[]>> Resources)
{
    public const ushort X64 = 0x8664;

    /// <summary>A program with a window of its own, which Windows starts without a console.</summary>
    public const ushort Windowed = 2;

    public const ushort Console = 3;

    /// <summary>The pictures of icons, each found by its number from an icon group.</summary>
    public const uint IconPictures = 3;

    /// <summary>Icon groups, each a directory of the pictures of one icon.</summary>
    public const uint Icons = 14;

    public const uint VersionInformation = 16;

    private const int PeOffsetAt = 0x3C, FileHeaderSize = 20, SectionSize = 40, ResourceEntry = 2;
    private const uint Subfolder = 0x8000_0000;

    public IReadOnlySet<uint> ResourceKinds => Resources.Keys.ToHashSet();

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
        return new PortableExecutable(machine, Short(bytes, optional + 68), ResourcesAt(bytes, resources, table));
    }

    /// <summary>The texts of the version resource, such as FileDescription and CompanyName.</summary>
    public IReadOnlyDictionary<string, string> VersionTexts()
    {
        var texts = new Dictionary<string, string>();
        if (Resources.GetValueOrDefault(VersionInformation)?.Values.FirstOrDefault() is { } block)
            VersionBlock.Read(block, 0, block.Length, texts);
        return texts;
    }

    /// <summary>The pictures of each icon group, with the width and height that the group gives each.</summary>
    public IEnumerable<IReadOnlyList<IconPicture>> IconGroups()
    {
        var pictures = Resources.GetValueOrDefault(IconPictures) ?? new Dictionary<uint, byte[]>();
        foreach (var group in (Resources.GetValueOrDefault(Icons) ?? new Dictionary<uint, byte[]>()).Values)
        {
            // Like an .ico file's directory, with a picture's number in place of its place in the file.
            const int HeaderSize = 6, EntrySize = 14;
            var count = group.Length >= HeaderSize ? BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4)) : 0;
            yield return Enumerable.Range(0, count).Select(i => HeaderSize + (i * EntrySize))
                .Where(entry => entry + EntrySize <= group.Length)
                .Select(entry => new IconPicture(
                    IconPicture.Side(group[entry]), IconPicture.Side(group[entry + 1]),
                    pictures.GetValueOrDefault(BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(entry + 12)))))
                .ToList();
        }
    }

    // The tree goes from kinds to numbers to languages, and each leaf says where its bytes are.
    private static Dictionary<uint, IReadOnlyDictionary<uint, byte[]>> ResourcesAt(
        byte[] bytes, uint address, List<(uint Start, uint Size, int Raw)> sections)
    {
        if (address == 0)
            return [];
        int At(uint rva)
        {
            var (start, size, raw) = sections.FirstOrDefault(section =>
                rva >= section.Start && rva < section.Start + section.Size);
            return size == 0 ? throw new InvalidDataException("Its resources lie in no section.")
                : raw + (int)(rva - start);
        }

        var root = At(address);
        IEnumerable<(uint Key, uint Offset)> Entries(int folder)
        {
            var count = Short(bytes, folder + 12) + Short(bytes, folder + 14);
            return Enumerable.Range(0, count).Select(i => folder + 16 + (8 * i))
                .Select(entry => ((uint)Int(bytes, entry), (uint)Int(bytes, entry + 4))).ToList();
        }

        byte[]? Leaf(uint offset)
        {
            while ((offset & Subfolder) != 0)
            {
                var first = Entries(root + (int)(offset & ~Subfolder)).Take(1).ToList();
                if (first.Count == 0)
                    return null;
                offset = first[0].Offset;
            }

            var (rva, size) = ((uint)Int(bytes, root + (int)offset), Int(bytes, root + (int)offset + 4));
            var from = At(rva);
            return from + size <= bytes.Length && size >= 0 ? bytes[from..(from + size)]
                : throw new InvalidDataException("A resource runs past the end of the file.");
        }

        return Entries(root).ToDictionary(kind => kind.Key, kind => (IReadOnlyDictionary<uint, byte[]>)(
            (kind.Offset & Subfolder) == 0 ? new Dictionary<uint, byte[]>()
                : Entries(root + (int)(kind.Offset & ~Subfolder))
                    .Select(item => (item.Key, Bytes: Leaf(item.Offset)))
                    .Where(item => item.Bytes is not null).ToDictionary(item => item.Key, item => item.Bytes!)));
    }

    private static ushort Short(byte[] bytes, int at) => at + 2 <= bytes.Length
        ? BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at))
        : throw new InvalidDataException("It ends inside its headers.");

    private static int Int(byte[] bytes, int at) => at >= 0 && at + 4 <= bytes.Length
        ? BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at))
        : throw new InvalidDataException("It ends inside its headers.");

    // A version resource is a tree of blocks, each its length, its value's length, whether that value is text, its
    // name in UTF-16, its value and its children, each part starting at a multiple of four bytes.
    private static class VersionBlock
    {
        public static void Read(byte[] bytes, int at, int end, Dictionary<string, string> texts, string? parent = null)
        {
            while (at + 6 <= end)
            {
                var length = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
                var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at + 2));
                var isText = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at + 4)) == 1;
                var blockEnd = Math.Min(end, at + length);
                if (length < 6)
                    return;
                var (name, afterName) = Text(bytes, at + 6, blockEnd);
                var value = Align(afterName);
                var valueEnd = Math.Min(blockEnd, value + (isText ? 2 * valueLength : valueLength));
                // The texts lie two levels under StringFileInfo, under a table for each language.
                if (parent is "StringFileInfo.table" && isText)
                    texts.TryAdd(name, Text(bytes, value, valueEnd).Text);
                var children = Align(valueEnd);
                var kind = parent is "StringFileInfo" ? "StringFileInfo.table" : name;
                Read(bytes, children, blockEnd, texts, kind);
                at = Align(at + length);
            }
        }

        private static (string Text, int After) Text(byte[] bytes, int at, int end)
        {
            var from = at;
            while (at + 2 <= end && (bytes[at] | bytes[at + 1]) != 0)
                at += 2;
            return (System.Text.Encoding.Unicode.GetString(bytes, from, at - from), at + 2);
        }

        private static int Align(int at) => (at + 3) & ~3;
    }
}
