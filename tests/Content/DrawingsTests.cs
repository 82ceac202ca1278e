using FreshCoat.Content.Screens.Kit;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Content;

public sealed class DrawingsTests
{
    [Fact]
    public void EverySpriteKeyLeadsToAPictureAndEveryDrawingPaints()
    {
        using var game = Headless.Launch();
        var atlases = DisplayManager.Instance.AtlasManager;

        Assert.NotEmpty(atlases.SpritesData);
        Assert.All(atlases.SpritesData.Values, data =>
            Assert.Contains(data.SpriteName, atlases.GetAtlasByName(data.AtlasName)!.SpriteNames));
        Assert.All(Drawings.Icons.SpriteNames, name =>
        {
            var pixels = ((PaintedTexture)Drawings.Icons.Find(name)!.TextureFor(32, 32)).Pixels.ToArray();
            Assert.True(pixels.Count(pixel => pixel >> 24 > 128) > 32 && pixels.Distinct().Count() > 2);
        });
    }
}
