/*
 * Paints the listed icons at 32 by 32 and wants more than 32 pixels with alpha above 128 and at
 * least three different pixel values, so a blank or flat one fails.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Content;

public sealed class DrawingsTests
{
    [Fact]
    public void EveryDrawingPaints()
    {
        using var game = Headless.Launch();
        Assert.All(Drawings.Icons.SpriteNames, name =>
        {
            var pixels = ((PaintedTexture)Drawings.Icons.Find(name)!.TextureFor(32, 32)).Pixels.ToArray();
            Assert.True(pixels.Count(pixel => pixel >> 24 > 128) > 32 && pixels.Distinct().Count() > 2);
        });
    }
}
