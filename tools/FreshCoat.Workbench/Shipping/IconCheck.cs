using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace FreshCoat.Workbench.Shipping;

/// <summary>A picture in an icon file, with the size that the file claims for it; no bytes if none is found.</summary>
public sealed record IconPicture(int Width, int Height, byte[]? Bytes)
{
    /// <summary>A side as an icon directory writes it in a byte, where 0 stands for 256.</summary>
    public static int Side(byte written) => written == 0 ? 256 : written;
}

/// <summary>
/// Finds the faults in icon files that would leave a system without the picture: a PNG that does not decode to the
/// size that it, or the icon file around it, claims; a directory or a chain of blocks that runs past its file.
/// </summary>
public static class IconCheck
{
    private static readonly byte[] PngSignature = [0x89, .. "PNG\r\n\x1A\n"u8];

    /// <param name="claimed">The width and height that the file around it gives, if any.</param>
    /// <returns>The fault, or null for a sound picture.</returns>
    public static string? PngFault(byte[] png, (int Width, int Height)? claimed = null)
    {
        if (png.Length < 24 || !png.AsSpan(0, 8).SequenceEqual(PngSignature)
            || Encoding.ASCII.GetString(png, 12, 4) != "IHDR")
            return "is no PNG picture";
        var header = (Width: BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)),
            Height: BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
        if (claimed is { } size && size != header)
            return $"is a picture of {header.Width}x{header.Height}, not of {size.Width}x{size.Height}";
        using var codec = SKCodec.Create(new MemoryStream(png), out var opened);
        if (codec is null || opened != SKCodecResult.Success)
            return "is a PNG picture that cannot be read";
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        var decoded = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (decoded != SKCodecResult.Success)
            return $"is a PNG picture that cannot be read whole ({decoded})";
        return (codec.Info.Width, codec.Info.Height) != header
            ? $"decodes to {codec.Info.Width}x{codec.Info.Height}, not to the {header.Width}x{header.Height} it claims"
            : null;
    }

    /// <summary>The faults of each picture that an icon directory lists, or of the directory itself.</summary>
    public static IEnumerable<string> PictureFaults(IReadOnlyList<IconPicture> pictures)
    {
        if (pictures.Count == 0)
            yield return "It holds no picture.";
        foreach (var (picture, i) in pictures.Select((picture, i) => (picture, i + 1)))
        {
            var named = $"Picture {i} of {picture.Width}x{picture.Height}";
            if (picture.Bytes is null)
                yield return $"{named} is missing.";
            else if (picture.Bytes.AsSpan().StartsWith(PngSignature))
            {
                if (PngFault(picture.Bytes, (picture.Width, picture.Height)) is { } fault)
                    yield return $"{named} {fault}.";
            }
            else if (BitmapSize(picture.Bytes) is not { } bitmap)
                yield return $"{named} is neither a PNG nor a bitmap.";
            else if (bitmap != (picture.Width, picture.Height))
                yield return $"{named} is a bitmap of {bitmap.Width}x{bitmap.Height}.";
        }
    }

    /// <summary>The pictures that an .ico file lists, each with the size that the file claims for it.</summary>
    /// <exception cref="InvalidDataException">It is no icon file.</exception>
    public static IReadOnlyList<IconPicture> IcoPictures(byte[] file)
    {
        const int HeaderSize = 6, EntrySize = 16;
        if (file.Length < HeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(file) != 0x0001_0000)
            throw new InvalidDataException("It is no icon file.");
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        if (HeaderSize + (count * EntrySize) > file.Length)
            throw new InvalidDataException("Its directory runs past the end of the file.");
        return Enumerable.Range(0, count).Select(i => HeaderSize + (i * EntrySize)).Select(entry =>
        {
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 8)),
                BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 12)));
            var inside = length > 0 && offset >= 0 && (long)offset + length <= file.Length;
            return new IconPicture(IconPicture.Side(file[entry]), IconPicture.Side(file[entry + 1]),
                inside ? file[offset..(offset + length)] : null);
        }).ToList();
    }

    /// <summary>What keeps a macOS icon family from being read, and the faults of its pictures.</summary>
    public static IEnumerable<string> IcnsFaults(byte[] file)
    {
        if (file.Length < 8 || Encoding.ASCII.GetString(file, 0, 4) != "icns")
            return ["It is no icon family."];
        if (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)) != file.Length)
            return ["Its length is not that of the file."];
        var pictures = new List<IconPicture>();
        for (var at = 8; at < file.Length;)
        {
            var length = at + 8 <= file.Length ? BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)) : 0;
            if (length < 8 || at + length > file.Length)
                return [$"Its block at {at} runs past the end of the file."];
            var kind = Encoding.ASCII.GetString(file, at, 4);
            // Blocks of other kinds, such as a table of contents, hold no picture of a known size.
            if (IconFiles.MacKinds.FirstOrDefault(mac => mac.Kind == kind) is { Kind: not null } known)
                pictures.Add(new IconPicture(known.Side, known.Side, file[(at + 8)..(at + length)]));
            at += length;
        }

        return PictureFaults(pictures);
    }

    // A bitmap in an icon holds its picture and then its mask, and so claims twice the height.
    private static (int Width, int Height)? BitmapSize(byte[] bytes) =>
        bytes.Length >= 12 && BinaryPrimitives.ReadInt32LittleEndian(bytes) == 40
            ? (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)),
                BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8)) / 2)
            : null;
}
