using System.Buffers.Binary;
using System.Text;

namespace FreshCoat.Workbench.Shipping;

/// <summary>What a 64-bit Linux program or library asks of the system's C library.</summary>
public static class Elf
{
    private const uint NeededVersions = 0x6FFF_FFFE;
    private const string Glibc = "GLIBC_";

    /// <summary>
    /// The newest version of glibc that it names among the versions of the symbols that it needs, which the loader
    /// refuses to meet with an older one; null for a file that names none, or is no 64-bit ELF file.
    /// </summary>
    public static Version? GlibcNeeded(byte[] file)
    {
        if (file.Length < 64 || file[0] != 0x7F || !file.AsSpan(1, 3).SequenceEqual("ELF"u8) || file[4] != 2)
            return null;
        var sections = (long)Long(file, 0x28);
        var (size, count) = (Short(file, 0x3A), Short(file, 0x3C));
        Version? newest = null;
        for (var i = 0; i < count; i++)
        {
            var header = (int)(sections + (i * size));
            if (header < 0 || header + 64 > file.Length || Word(file, header + 4) != NeededVersions)
                continue;
            var strings = (int)(sections + (Word(file, header + 40) * size));
            var names = strings + 64 <= file.Length ? (int)Long(file, strings + 24) : -1;
            for (var (need, left) = ((int)Long(file, header + 24), Word(file, header + 44)); left > 0; left--)
            {
                if (need < 0 || need + 16 > file.Length)
                    break;
                var aux = need + (int)Word(file, need + 8);
                for (var j = 0; j < Short(file, need + 2) && aux >= 0 && aux + 16 <= file.Length; j++)
                {
                    var name = Name(file, names + (int)Word(file, aux + 8));
                    if (name.StartsWith(Glibc, StringComparison.Ordinal)
                        && Version.TryParse(name[Glibc.Length..], out var version)
                        && (newest is null || version > newest))
                        newest = version;
                    aux += (int)Word(file, aux + 12);
                }

                need += (int)Word(file, need + 12);
            }
        }

        return newest;
    }

    private static string Name(byte[] file, int at)
    {
        if (at < 0 || at >= file.Length)
            return "";
        var end = Array.IndexOf(file, (byte)0, at);
        return Encoding.ASCII.GetString(file, at, (end < 0 ? file.Length : end) - at);
    }

    private static ushort Short(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));

    private static uint Word(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private static ulong Long(byte[] file, int at) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));
}
