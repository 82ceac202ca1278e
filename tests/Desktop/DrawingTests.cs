/*
 * Draws small scenes in a real window and judges the renderer by the colours at chosen points and
 * by its counts of calls, triangles, meshes and textures. The tests share a camera with a plain
 * blue backdrop, so blue usually means that nothing covered that point. Most place panels ahead of
 * the eye, take a screenshot and name the colours found with HueOf. Settings such as the lighting
 * path or the texture limit must be changed before the picture they are meant to affect.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Tests.Desktop;

public sealed class DrawingTests : StudioTest
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly Camera _camera;

    public DrawingTests() =>
        _camera = Scene.Add("Camera").Add(new Camera { Backdrop = Backdrop.SolidColor, Background = Blue });

    /// <summary>
    /// Read afresh at each use, so it tells of the latest drawing and must be compared before
    /// another picture is taken.
    /// </summary>
    private RenderCounts Counts => Studio.Window.Renderer.Counts;

    [WindowTheory]
    [InlineData(LightingPath.Forward, false)]
    [InlineData(LightingPath.Forward, true)]
    [InlineData(LightingPath.Deferred, false)]
    public void EachKindOfMaterialShowsWhatItShouldOfTheWallBehindIt(LightingPath path, bool multisamples)
    {
        (_camera.Path, Studio.Window.Renderer.Multisamples) = (path, multisamples);
        // Two opaque rows above two clear ones: a panel using it should show red at height 0.3 and
        // the wall behind it at -0.3.
        var topHalf = new PaintedTexture(1, 4, () => [uint.MaxValue, uint.MaxValue, 0, 0]);
        var masked = new Material("Masked") { Color = Red, Blending = Blending.Transparent };
        // The mask is a texture of its own here, so a blended material must lose its lower half
        // without any picture in its main texture.
        masked.Set(Material.CutoutTexture, topHalf);
        AddPanel(new Material("Wall") { Color = Green }, size: 20, z: 5);
        AddPanel(
            new Material("Cut-out") { Color = Red, Texture = topHalf, Blending = Blending.Cutout }, 1, x: -3, z: 4);
        AddPanel(masked, 1, x: -1.5f, z: 4);
        AddPanel(new Material("Glass") { Color = Red.WithAlpha(0.5f), Blending = Blending.Transparent }, 1, z: 4);
        // The decal lies in the very plane of the wall and must still win over it.
        AddPanel(new Material("Decal") { Color = Red, IsDecal = true }, 1, x: 2, z: 5);
        // A negative scale turns the triangles' winding around, and the panel must not be culled
        // as a back face.
        AddPanel(new Material("Mirrored") { Color = Red }, 1, x: 3, z: 4).LocalScale = new Vector3(-1, 1, 1);

        var picture = Studio.Screenshot();

        // Points are given at a depth of 4, but the decal lies at 5, so it is aimed at through x
        // 1.6: 1.6 * 5 / 4 = 2, its middle. Half-clear glass lets the green through and reads as
        // RG.
        string[] seen =
            [Hue(-3, 0.3f), Hue(-3, -0.3f), Hue(-1.5f, 0.3f), Hue(-1.5f, -0.3f), Hue(0, 0), Hue(1.6f, 0), Hue(3, 0)];
        Assert.Equal(["R", "G", "R", "G", "RG", "R", "R"], seen);

        string Hue(float x, float y) => HueOf(picture.At(Shot.From(_camera), new Vector3(x, y, 4)));
    }

    [WindowFact]
    public void ASecondCameraDrawsOverTheFirstWithItsOwnFogAndTheScreensOverBoth()
    {
        const int Hands = 8;
        // The first camera sees all layers but the hands, and the second sees that layer alone, so
        // neither draws the other's panel.
        _camera.SeenLayers = ~(1 << Hands);
        // The fog is set and cleared around the first camera's drawing only; left on, it would
        // turn the glove blue as well.
        _camera.BeforeDrawing += () => Fog.Current = new Fog(true, Blue, 0, 1);
        _camera.AfterDrawing += () => Fog.Current = default;
        Scene.Add("Hands").Add(new Camera { Order = 1, SeenLayers = 1 << Hands, Backdrop = Backdrop.PreviousCamera });
        AddPanel(new Material("Wall") { Color = Green }, size: 20, z: 2);
        // The glove is farther away than the wall, at 5 against 2, so it shows only if the second
        // camera does not test against the first one's depth.
        AddPanel(new Material("Glove") { Color = Red }, size: 4, z: 5).Layer = Hands;
        Scene.Add("Screens").With(new UiRoot()).AddChild("Plate")
            .Add(new Sprite
            {
                Picture = Picture.Of(new PaintedTexture(1, 1, () => [Green.Pack()])),
                Size = new Vector2(60)
            });
        Step();

        var picture = Studio.Screenshot();

        // From left to right: the green wall lost in blue fog, the unfogged glove, and the plate
        // in the middle over both.
        Assert.Equal(["B", "R", "G"], new[] { 0.05f, 0.4f, 0.5f }.Select(x => HueOf(picture.At(x, 0.5f))));
    }

    [WindowFact]
    public void WhatIsBehindAWallOrTheEyeIsSkippedAndCopiesShareOneCall()
    {
        var ball = new Model().Add(Palette.Matt(Red), Shape.Ball(0.1f).Centered());
        Display.Current.Shadows = default;
        // A hundred balls stand ahead from 6 m on and a hundred behind the eye; only the first
        // hundred may be counted, all in one call.
        foreach (var z in Enumerable.Range(0, 100).SelectMany(i => new[] { 6 + i * 0.1f, -1 - i * 0.1f }))
            Scene.Add(ball.ToObject("Ball")).Position = new Vector3(0, 0, z);
        Studio.Screenshot();
        Assert.Equal((1, 100 * ball.TriangleCount), (Counts.DrawCalls, Counts.Triangles));

        var wall = AddPanel(new Material("Wall") { Color = Green }, size: 3, z: 4);
        Studio.Screenshot();
        // Two triangles are the wall alone, so the balls behind it were skipped.
        Assert.Equal((1, 2), (Counts.DrawCalls, Counts.Triangles));

        // The wall's left edge is now at 1.51 - 1.5 = 0.01, just right of the middle, so the balls
        // peep out on the left. They must be back in the very next picture, not a frame late.
        wall.Position = new Vector3(1.51f, 0, 4);
        Assert.Equal("R", HueOf(Studio.Screenshot().At(0.497f, 0.5f)));
    }

    [WindowFact]
    public void TheTextureLimitAndTheRenderScaleEachBlurFineStripes()
    {
        // One texel black, the next white: halving the texture averages each pair to an even grey,
        // which leaves almost no contrast.
        var stripes = Textures.Computed(128, (u, _) => Color.Grey((int)(u * 128) % 2));
        AddPanel(new Material("Stripes") { Texture = stripes }, size: 1, z: 1.2f);
        var sharp = Contrast();

        Display.Current.TextureReduction = 1;
        var reduced = Contrast();
        (Display.Current.TextureReduction, Display.Current.RenderScale) = (0, 0.25f);

        Assert.InRange(sharp, 0.5f, 1);
        Assert.InRange(reduced, 0, 0.05f);
        // Measured with the full texture back and only the render scale lowered, so the two
        // settings are judged apart.
        Assert.InRange(Contrast(), 0, sharp / 2);

        float Contrast()
        {
            var picture = Studio.Screenshot();
            // Forty columns about the middle of a picture 640 wide, enough to cross several
            // stripes.
            var row = Enumerable.Range(300, 40).Select(x => picture.At(x / 640f, 0.5f).Brightness()).ToList();
            return row.Max() - row.Min();
        }
    }

    [WindowFact]
    public void EachStepOfTheTextureLimitVisiblySoftensABrickWallNearAndFar()
    {
        Scene.Add(new Model().Add(Outdoors.RedBrick, Shape.Block(12, 4, 0.1f).At(y: -2)).ToObject("Wall"));
        foreach (var metres in new[] { 0.6f, 3, 6 })
        {
            var shot = Shot.Toward(new Vector3(0.3f, 0.2f, -metres), Vector3.Zero);
            var (high, medium, low) = (Shoot(0), Shoot(1), Shoot(2));

            Assert.InRange(high.Rmse(medium), 0.015f, 1);
            // The lowest step must be clearly worse than the middle one: if medium differs from
            // high by 0.02, low must differ by at least 0.03.
            Assert.InRange(high.Rmse(low), high.Rmse(medium) + 0.01f, 1);

            PaintedTexture Shoot(int reduction) => Studio.Shoot(shot with { TextureReduction = reduction });
        }
    }

    [WindowFact]
    public void APhotographIsTakenOnceOnAClearGroundAndABrokenSubjectIsOnlyLogged()
    {
        var built = 0;
        var photograph =
            new Photograph(64, 64, () => new Model().Add(Palette.Matt(Red), Shape.Ball(3)).ToObject($"Ball {++built}"));
        var broken = new Photograph(8, 8, () => throw new InvalidOperationException("No such model"));
        AddPanel(new Material("Print") { Texture = photograph, Blending = Blending.Cutout }, size: 1, z: 1);
        // This panel stands nearer than the print, so a failed photograph that came out opaque
        // would hide the ball.
        AddPanel(new Material("Blank") { Texture = broken, Blending = Blending.Cutout }, size: 1, z: 0.9f);

        Studio.Screenshot();
        // The second picture is the one judged, and it also shows that drawing again neither
        // rebuilds the ball nor logs the failure twice.
        var picture = Studio.Screenshot();

        // The middle and upper edge of the ball are red, while towards the corner the photograph's
        // clear ground lets the blue backdrop through.
        Assert.Equal(["R", "R", "B"],
            new[] { picture.At(0.5f, 0.5f), picture.At(0.5f, 0.87f), picture.At(0.28f, 0.9f) }.Select(HueOf));
        Assert.Equal(1, built);
        Assert.Contains("No such model", Assert.Single(TakeErrors()));
    }

    [WindowFact]
    public void TheGpuKeepsWhatIsInTheSceneAndLetsGoOfWhatLeftIt()
    {
        // The panel at -3 is behind the eye: it is never seen, but it is in the scene, so its mesh
        // and texture must be kept too.
        var panels = new[] { 3, 4, -3 }.Select(z =>
            AddPanel(new Material("Print") { Texture = Textures.Computed(4, (_, _) => Red) }, size: z * z / 9f, z: z))
                .ToList();
        DrawForAWhile();
        Assert.Equal((3, 3), (Counts.Meshes, Counts.Textures));

        panels[0].Destroy();
        DrawForAWhile();
        Assert.Equal((2, 2), (Counts.Meshes, Counts.Textures));

        void DrawForAWhile()
        {
            // Unused things may be held for a while, so many frames are drawn, at a tiny size to
            // keep them quick.
            for (var frame = 0; frame < 700; frame++)
                Studio.Window.Renderer.DrawFrame(new PixelSize(16, 16));
        }
    }

    [WindowFact]
    public void AStainsEdgeBendsSmoothlyWhereItsTexelsAreLargerThanPixels()
    {
        // Ink on the left half, clear on the right: seen close, each texel spans about ten pixels.
        var halves =
            new PaintedTexture(8, 8, () => [.. Enumerable.Range(0, 64).Select(i => i % 8 < 4 ? uint.MaxValue : 0)]);
        var stain = new Material("Stain")
        {
            Color = Red,
            Texture = halves,
            Blending = Blending.Transparent,
            IsDecal = true,
        };
        AddPanel(new Material("Wall") { Color = Green }, size: 20, z: 5);
        AddPanel(stain, 1, z: 4);

        var picture = Studio.Screenshot();
        // Samples the middle tenth of the row, where the ink ends: at a width of 640 these are
        // columns 288 to 351.
        var across = Enumerable.Range(picture.Width * 9 / 20, picture.Width / 10)
            .Select(column => (double)picture.At((column + 0.5f) / picture.Width, 0.5f).R).ToArray();
        var slopes = across.Zip(across.Skip(1), (left, right) => right - left).ToArray();
        var bends = slopes.Zip(slopes.Skip(1), (left, right) => Math.Abs(right - left));

        // A plain filtered tap ramps straight from texel to texel, and bends all at once by half its slope or more.
        Assert.InRange(across.Max() - across.Min(), 0.5, 1);
        // Reds of 0, 0, 0.1, 0.2 have slopes 0, 0.1, 0.1 and a sharpest bend of 0.1, as large as
        // the slope itself, and would fail. The range check before this ensures that there is an
        // edge to measure, since a flat row would have no bends.
        Assert.InRange(bends.Max(), 0, 0.35 * slopes.Max(Math.Abs));
    }

    [WindowFact]
    public void TheLoopKeepsUnderTheFrameRateCap()
    {
        (Display.Current.FrameRateCap, Studio.Window.Draws) = (30, false);

        Studio.Window.Run(Runtime, CancellationToken.None, () =>
        {
            if (Clock.Frame == 16)
                Runtime.RequestQuit();
        });

        // Fourteen periods of a thirtieth of a second, about 0.47 s, leave some slack for the
        // first and last of the sixteen frames; the upper bound only catches a loop that stalls.
        Assert.InRange(Clock.RealElapsed, 14 / 30.0, 5);
    }

    /// <summary>
    /// Names the channels above 0.2 in the order R, G, B, so a mixture gives several letters and a
    /// dark colour an empty string.
    /// </summary>
    private static string HueOf(Color color) =>
        (color.R > 0.2f ? "R" : "") + (color.G > 0.2f ? "G" : "") + (color.B > 0.2f ? "B" : "");
}
