/*
 * Checks the bytes that IconFiles writes for Windows and Mac icons by reading them back, and the
 * picture that GameIcon draws. Both file tests pass Named as the source of pictures: its text is
 * no image, so the bytes must be carried through untouched, and the text found at an offset shows
 * which side was put there. The drawing test looks at real pixels instead.
 */
using System.Buffers.Binary;
using System.Text;
using FreshCoat.Desktop.Icon;
using FreshCoat.Workbench.Shipping;

namespace FreshCoat.Tests.Shipping;

public sealed class IconFilesTests
{
    // A stand-in for each picture that names its side, so that each can be found again where it was put.
    private static byte[] Named(int side) => Encoding.ASCII.GetBytes($"picture of {side}");

    [Fact]
    public void AnIcoDirectoryPointsAtEachPictureWithItsSide()
    {
        var file = IconFiles.Ico(Named);

        // Two zero bytes, then type 1 for an icon in little-endian order; the count of pictures
        // follows at byte 4.
        Assert.Equal([0, 0, 1, 0], file[..4]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        // Directory entries are 16 bytes each behind a 6-byte header, so entry 0 starts at 6 and
        // entry 1 at 22.
        var found = Enumerable.Range(0, count).Select(i => 6 + (16 * i)).Select(entry =>
        {
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 8)),
                BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 12)));
            return (Width: (int)file[entry], Height: (int)file[entry + 1],
                Bits: (int)BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(entry + 6)),
                Text: Encoding.ASCII.GetString(file, offset, length));
        }).ToList();

        // A side of 256 does not fit in a byte, and is written as 0.
        var expected = IconFiles.WindowsSizes.Select(side => (side % 256, side % 256, 32, $"picture of {side}"));
        Assert.Equal(expected, found);
        // Header, entries and pictures add up to the whole file, so padding or trailing bytes
        // would fail here.
        Assert.Equal(file.Length, 6 + (16 * count) + IconFiles.WindowsSizes.Sum(side => Named(side).Length));
    }

    [Fact]
    public void AnIcnsFamilyIsABigEndianChainOfKindAndLengthThatFillsTheFile()
    {
        var file = IconFiles.Icns(Named);

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var found = new List<(string, string)>();
        for (var at = 8; at < file.Length;)
        {
            // The length counts its own 8-byte head, so the 13 bytes of "picture of 16" give a
            // length of 21, and the next entry starts 21 further on.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            found.Add((Encoding.ASCII.GetString(file, at, 4), Encoding.ASCII.GetString(file, at + 8, length - 8)));
            at += length;
        }

        Assert.Equal(IconFiles.MacKinds.Select(kind => (kind.Kind, $"picture of {kind.Side}")), found);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(256)]
    public void TheIconIsARoundedTileWithClearCornersAtEverySize(int side)
    {
        using var icon = GameIcon.Draw(side);

        Assert.Equal((side, side), (icon.Width, icon.Height));
        Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
        Assert.Equal(0, icon.GetPixel(side - 1, side - 1).Alpha);
        Assert.Equal(255, icon.GetPixel(side / 2, side / 2).Alpha);
        var colors = Enumerable.Range(0, side * side).Select(i => icon.GetPixel(i % side, i / side)).Distinct();
        Assert.True(colors.Count() > 40, "The icon is hardly more than a flat tile.");
    }
}
