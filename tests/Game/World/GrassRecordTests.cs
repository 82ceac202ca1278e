/*
 * Tests the text form in which lawn states are saved, one byte per state before packing. The text
 * is unpacked with the expected number of states, and a mismatch is refused.
 */
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Tests.Game.World;

public sealed class GrassRecordTests
{
    /// <summary>
    /// The 1200 equal states shrink to eight characters, so repetition must be packed away and not
    /// merely encoded.
    /// </summary>
    public static TheoryData<byte[], string> Lawns => new()
    {
        { [3, 3, 3, 3, 3, 3, 3, 3, 2], "Av8BAg==" },
        { [0, 1, 2, 3], "AeQ=" },
        { [.. Enumerable.Repeat(GrassManager.NormalGrass, 1200)], "/6otqg==" },
    };

    [Theory]
    [MemberData(nameof(Lawns))]
    public void PacksAndUnpacksStates(byte[] states, string text)
    {
        Assert.Equal(text, GrassSaveModel.CompressArray(states));
        Assert.Equal(states, GrassSaveModel.DecompressArray(text, states.Length));
    }

    /// <summary>
    /// "AeQ=" is valid for four states, so here only the count is wrong, be it too large, negative
    /// or huge. Malformed text raises the same exception type, so a caller has one to catch.
    /// </summary>
    [Theory]
    [InlineData("AeQ=", 5)]
    [InlineData("AeQ=", -1)]
    [InlineData("AeQ=", int.MaxValue)]
    [InlineData("AeQB", 4)]
    [InlineData("not base 64", 4)]
    public void RefusesStatesThatDoNotDecodeToTheirCount(string text, int count) =>
        Assert.Throws<FormatException>(() => GrassSaveModel.DecompressArray(text, count));
}
