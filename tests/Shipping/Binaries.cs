/*
 * Builds small program and picture files in memory, byte by byte, for tests of code that reads
 * such headers. There is one builder for each of ELF, Mach-O, universal Mach-O, PE and PNG, and
 * fields left unwritten stay zero. Universal wraps files such as those from MacProgram.
 * WindowsProgram gathers its resources first, has ResourceSection lay them out and then writes the
 * headers around the result, because these need the section's length. Offsets are fixed by the
 * formats, so a changed layout constant must keep the regions from overlapping.
 */
using System.Buffers.Binary;
using System.Text;
using FreshCoat.Workbench.Shipping;
using SkiaSharp;

namespace FreshCoat.Tests.Shipping;

/// <summary>The smallest files whose headers say what a program, a library or a picture of each system says.</summary>
internal static class Binaries
{
    public const ushort IntelElf = 62, ArmElf = 183, ArmWindows = 0xAA64;

    /// <summary>The mark by which .NET code compiled ahead for Linux turns its machine field.</summary>
    public const ushort LinuxMark = 0x7B79;

    /// <summary>A 64-bit header, and the versions of glibc that the file needs, listed as a linker does.</summary>
    public static byte[] LinuxProgram(ushort machine, params string[] glibc)
    {
        // The header fills bytes 0 to 63, the names start at 64, the version needs at 256 and
        // three section headers at 512, for 704 bytes in all. The names must therefore fit in 192
        // bytes, and there is room for 15 versions.
        const int Strings = 64, Needs = 256, Sections = 512, SectionSize = 64;
        var file = new byte[Sections + (3 * SectionSize)];
        // After the magic come the class (2, 64-bit), the byte order (1, little-endian) and the
        // identification version.
        file[0] = 0x7F;
        "ELF"u8.CopyTo(file.AsSpan(1));
        (file[4], file[5], file[6]) = (2, 1, 1);
        var bytes = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[18..], machine);
        // The header points to the section table here, followed by the size of one entry and the
        // number of entries.
        BinaryPrimitives.WriteInt64LittleEndian(bytes[0x28..], Sections);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[0x3A..], SectionSize);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[0x3C..], 3);

        // One library needed, with an entry for each version; each name lies in the string table.
        var names = Encoding.ASCII.GetBytes(string.Concat(glibc.Select(version => $"\0GLIBC_{version}")) + "\0");
        names.CopyTo(bytes[Strings..]);
        // The need record gives its number of versions and the distance, 16 bytes, from its own
        // start to the first of them.
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Needs + 2)..], (ushort)glibc.Length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Needs + 8)..], 16);
        // The name offset skips "GLIBC_" and the closing zero, 7 bytes, plus the version. For
        // "2.17" and "2.34" the offsets are 1 and 12. It is advanced before i, as it needs the
        // length of the current version.
        for (var (i, name) = (0, 1); i < glibc.Length; name += 7 + glibc[i].Length, i++)
        {
            var aux = Needs + 16 + (16 * i);
            // Each entry holds its name's offset in the string table and the distance to the next
            // entry, where 0 ends the list.
            BinaryPrimitives.WriteInt32LittleEndian(bytes[(aux + 8)..], name);
            BinaryPrimitives.WriteInt32LittleEndian(bytes[(aux + 12)..], i + 1 < glibc.Length ? 16 : 0);
        }

        // Section 0 stays empty, as ELF demands. Section 1 is the string table (type 3) and
        // section 2 the version needs, whose link field names section 1 and whose info field
        // counts one library.
        var (table, needed) = (Sections + SectionSize, Sections + (2 * SectionSize));
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[(table + 4)..], 3);
        BinaryPrimitives.WriteInt64LittleEndian(bytes[(table + 24)..], Strings);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[(needed + 4)..], 0x6FFF_FFFE);
        BinaryPrimitives.WriteInt64LittleEndian(bytes[(needed + 24)..], Needs);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[(needed + 40)..], 1);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[(needed + 44)..], 1);
        return file;
    }

    /// <summary>A 64-bit header with a build version command, after an unrelated command.</summary>
    public static byte[] MacProgram(uint processor, Version oldest)
    {
        var file = new byte[32 + 16 + 24];
        // Eighteen words fill the 72 bytes: eight of header, four of the unrelated command, six of
        // the build version. The header announces 2 commands of 40 bytes together. The version
        // packs major and minor, so 12.3 becomes 0x000C0300, and further parts are dropped.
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
    public static byte[] Universal(params byte[][] slices)
    {
        // An 8-byte header is followed by 20 bytes for each slice. The fields written here fit for
        // up to three slices, and a fourth would throw.
        var table = new byte[64];
        // The outer table is big-endian, unlike the slices themselves.
        BinaryPrimitives.WriteUInt32BigEndian(table, 0xCAFEBABE);
        BinaryPrimitives.WriteInt32BigEndian(table.AsSpan(4), slices.Length);
        // The list holds a reference to the table, so entries written in the loop below still
        // reach the result.
        var parts = new List<byte[]> { table };
        var at = 64;
        for (var i = 0; i < slices.Length; i++)
        {
            // The processor is copied from the slice's own header, so a slice needs at least 8
            // bytes and a little-endian Mach-O layout.
            BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(8 + (20 * i)),
                BinaryPrimitives.ReadUInt32LittleEndian(slices[i].AsSpan(4)));
            BinaryPrimitives.WriteInt32BigEndian(table.AsSpan(16 + (20 * i)), at);
            BinaryPrimitives.WriteInt32BigEndian(table.AsSpan(20 + (20 * i)), slices[i].Length);
            // Rounds up to a multiple of 64: a slice of 72 bytes takes 128, so one that follows
            // the first starts at 192. The table still records the true length, 72.
            var padded = new byte[(slices[i].Length + 63) / 64 * 64];
            slices[i].CopyTo(padded, 0);
            parts.Add(padded);
            at += padded.Length;
        }

        return [.. parts.SelectMany(part => part)];
    }

    /// <summary>A square picture of the side, as a PNG file.</summary>
    public static byte[] Png(int side)
    {
        using var picture = new SKBitmap(side, side);
        picture.Erase(SKColors.Teal);
        return IconFiles.Png(picture);
    }

    /// <summary>
    /// A DOS stub, PE headers, and one section of resources: the version's texts and, if asked, an icon group that
    /// claims a side for one PNG picture. .NET code has a runtime header, which native code lacks.
    /// </summary>
    public static byte[] WindowsProgram(
        ushort subsystem = PortableExecutable.Windowed, bool hasIcon = true, ushort machine = PortableExecutable.X64,
        bool dotNet = false, int claimedSide = 16, string description = "Fresh Coat")
    {
        // The section header starts at byte 328 and takes 40, so it ends before the section's data
        // at 512. Raw is the data's place in the file, Address its place once loaded.
        const int Pe = 0x40, Optional = Pe + 24, OptionalSize = 240, Section = Optional + OptionalSize, Raw = 0x200;
        const int Address = 0x1000;
        var texts = new Dictionary<string, string>
        {
            ["CompanyName"] = "Its makers",
            ["FileDescription"] = description,
            ["ProductName"] = description,
        };
        var resources = new List<(uint Kind, byte[] Data)> { (PortableExecutable.VersionInformation, Version(texts)) };
        if (hasIcon)
        {
            // A 6-byte group header (type 1, one entry) and one 14-byte entry. A side is stored in
            // one byte, so 256 wraps to 0, which the icon format reads as 256. The picture itself
            // is always 16 pixels wide, so claimedSide can disagree with it. The entry ends with
            // the picture's resource number, 1.
            var group = new byte[6 + 14];
            BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(2), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(4), 1);
            (group[6], group[7]) = ((byte)(claimedSide % 256), (byte)(claimedSide % 256));
            BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(6 + 12), 1);
            // Inserted ahead of the version, because a PE resource folder lists its numbered kinds
            // in rising order.
            resources.InsertRange(0, [(PortableExecutable.IconPictures, Png(16)), (PortableExecutable.Icons, group)]);
        }

        var section = ResourceSection(resources, Address);
        var file = new byte[Raw + section.Length];
        var bytes = file.AsSpan();
        "MZ"u8.CopyTo(bytes);
        // The DOS header's field at 0x3C leads readers to the PE signature.
        BinaryPrimitives.WriteInt32LittleEndian(bytes[0x3C..], Pe);
        "PE\0\0"u8.CopyTo(bytes[Pe..]);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Pe + 4)..], machine);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Pe + 6)..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Pe + 20)..], OptionalSize);
        // 0x20B marks the 64-bit optional header, on which the directory offsets below depend.
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[Optional..], 0x20B);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[(Optional + 68)..], subsystem);
        // Directories start at 112 and take 8 bytes each: number 2, at +16, is for resources, and
        // number 14, at +112, for the .NET runtime header.
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Optional + 112 + 16)..], Address);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Optional + 112 + 20)..], section.Length);
        if (dotNet)
            BinaryPrimitives.WriteInt32LittleEndian(bytes[(Optional + 112 + 112)..], 0x2000);
        ".rsrc"u8.CopyTo(bytes[Section..]);
        // Size and address in memory, then size and offset in the file. Both sizes are the
        // unpadded length.
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Section + 8)..], section.Length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Section + 12)..], Address);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Section + 16)..], section.Length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[(Section + 20)..], Raw);
        section.CopyTo(bytes[Raw..]);
        return file;
    }

    // The root lists the kinds, each kind's folder its resource numbered 1, whose folder has one language.
    private static byte[] ResourceSection(List<(uint Kind, byte[] Data)> resources, int address)
    {
        const int Folder = 16, Entry = 8, Leaf = 16;
        // Each kind needs two folders with one entry each and a leaf, 64 bytes together. With
        // three resources the data starts at 16 + 24 + 192 = 232.
        var perKind = (2 * (Folder + Entry)) + Leaf;
        var data = Folder + (Entry * resources.Count) + (perKind * resources.Count);
        var section = new byte[data + resources.Sum(resource => (resource.Data.Length + 7) / 8 * 8)];
        var bytes = section.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[14..], (ushort)resources.Count);
        // The data position grows by the length rounded up to 8, matching the sum used for the
        // allocation. It is advanced before i, so it uses the resource just written.
        for (var (i, at) = (0, data); i < resources.Count; at += (resources[i].Data.Length + 7) / 8 * 8, i++)
        {
            var named = Folder + (Entry * resources.Count) + (perKind * i);
            var language = named + Folder + Entry;
            var leaf = language + Folder + Entry;
            BinaryPrimitives.WriteUInt32LittleEndian(bytes[(Folder + (Entry * i))..], resources[i].Kind);
            // The high bit says that the offset leads to a further folder. The language entry
            // below lacks it and so leads to a leaf.
            BinaryPrimitives.WriteUInt32LittleEndian(bytes[(Folder + (Entry * i) + 4)..], 0x8000_0000u | (uint)named);
            foreach (var (folder, next) in new[] { (named, 0x8000_0000u | (uint)language), (language, (uint)leaf) })
            {
                BinaryPrimitives.WriteUInt16LittleEndian(bytes[(folder + 14)..], 1);
                // The upper folder's entry is resource number 1, the lower one's is language
                // 0x409, US English, which agrees with the "040904b0" table in Version.
                BinaryPrimitives.WriteUInt32LittleEndian(bytes[(folder + Folder)..], folder == named ? 1u : 0x409u);
                BinaryPrimitives.WriteUInt32LittleEndian(bytes[(folder + Folder + 4)..], next);
            }

            // A leaf stores the address in memory, not an offset within the section: data at 232
            // becomes 0x10E8.
            BinaryPrimitives.WriteInt32LittleEndian(bytes[leaf..], address + at);
            BinaryPrimitives.WriteInt32LittleEndian(bytes[(leaf + 4)..], resources[i].Data.Length);
            resources[i].Data.CopyTo(bytes[at..]);
        }

        return section;
    }

    // The version's tree: its fixed part, then the texts of one language.
    private static byte[] Version(Dictionary<string, string> texts)
    {
        var strings = texts.Select(text => Block(text.Key, Encoding.Unicode.GetBytes(text.Value + "\0"), isText: true));
        var table = Block("040904b0", [], isText: false, [.. strings]);
        // The fixed part has 52 bytes, of which only the leading signature is filled in.
        var fixedPart = new byte[52];
        BinaryPrimitives.WriteUInt32LittleEndian(fixedPart, 0xFEEF04BD);
        return Block("VS_VERSION_INFO", fixedPart, isText: false, Block("StringFileInfo", [], isText: false, table));
    }

    /// <summary>
    /// Writes one node of the version tree: three 16-bit fields, the name, the value and the
    /// children, each child being a finished block. Padding is measured from the block's own start,
    /// which holds in the parent too because children begin at multiples of 4.
    /// </summary>
    private static byte[] Block(string name, byte[] value, bool isText, params byte[][] children)
    {
        var block = new MemoryStream();
        void Align()
        {
            while (block.Length % 4 != 0)
                block.WriteByte(0);
        }

        // Room for the total length, which is known only at the end and is written there.
        block.Write(new byte[2]);
        // Text is measured in UTF-16 characters, anything else in bytes: "Fresh Coat" with its
        // closing zero is 22 bytes but is stored as 11.
        block.Write(BitConverter.GetBytes((ushort)(isText ? value.Length / 2 : value.Length)));
        block.Write(BitConverter.GetBytes((ushort)(isText ? 1 : 0)));
        block.Write(Encoding.Unicode.GetBytes(name + "\0"));
        Align();
        block.Write(value);
        foreach (var child in children)
        {
            Align();
            block.Write(child);
        }

        var bytes = block.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)bytes.Length);
        return bytes;
    }
}
