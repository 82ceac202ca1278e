using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace FreshCoat.Workbench.Shipping;

/// <summary>Packs pictures of one icon at several sizes into Windows' .ico and macOS's .icns files.</summary>
public static class IconFiles
{
    /// <summary>The sizes that Windows picks from, for lists, title bars, the desktop and large views.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The kinds of picture in an .icns file, each of which holds a PNG of its size.</summary>
    public static readonly (string Kind, int Side)[] MacKinds =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>An icon directory of PNG pictures, which Windows has read since Vista.</summary>
    /// <param name="pngOfSide">The picture of a side in pixels, at most 256.</param>
    public static byte[] Ico(Func<int, byte[]> pngOfSide)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var pictures = WindowsSizes.Select(side => (Side: side, Png: pngOfSide(side))).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = HeaderSize + (EntrySize * pictures.Count);
        foreach (var (side, png) in pictures)
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>An icon family of PNG pictures, whose lengths are big-endian.</summary>
    public static byte[] Icns(Func<int, byte[]> pngOfSide)
    {
        var pictures = MacKinds.Select(kind => (kind.Kind, Png: pngOfSide(kind.Side))).ToList();
        var file = new MemoryStream();
        Block(file, "icns", 8 + pictures.Sum(picture => 8 + picture.Png.Length));
        foreach (var (kind, png) in pictures)
        {
            Block(file, kind, 8 + png.Length);
            file.Write(png);
        }

        return file.ToArray();
    }

    /// <summary>The icon drawn at a side, as a PNG file.</summary>
    public static byte[] Png(SKBitmap picture)
    {
        using var image = SKImage.FromBitmap(picture);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void Block(Stream file, string kind, int length)
    {
        Span<byte> header = stackalloc byte[8];
        Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
