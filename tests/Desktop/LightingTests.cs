/*
 * Renders the test room and small scenes through Studio, on the forward and deferred lighting
 * paths, and judges the pixels read back. Most tests take one picture, change a single thing such
 * as a lamp, a caster or the shadow settings, then compare the next picture. Points of the world
 * are turned into pixels with the same Shot that made the picture, so shot and picture must stay
 * paired. The tests of the kept shadow map draw once without shadows to get a fresh map as
 * reference. Between and Wander serve the straight-edge test, which fits a line to a shadow's
 * border.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Workbench.Pictures;

namespace FreshCoat.Tests.Desktop;

public sealed class LightingTests : StudioTest
{
    /// <summary>
    /// Two floor points 2 apart along x. Their brightness must differ by more than 0.1 exactly when
    /// the level casts shadows.
    /// </summary>
    private static readonly Vector3 SunlitFloor = new(-1.8f, 0, 1.9f), ShadedFloor = new(0.2f, 0, 1.9f);

    /// <summary>
    /// Order matters: the first entry is the level without shadows, which the straight-edge test
    /// skips, and the level-change test picks the others by index.
    /// </summary>
    private static readonly ShadowSettings[] ShadowLevels =
    [
        default,
        new(ShadowStyle.Hard, ShadowFit.Close, 15, ShadowDetail.Medium, 3, 0),
        new(ShadowStyle.Soft, ShadowFit.Stable, 50, ShadowDetail.High, 10, 2),
        new(ShadowStyle.Soft, ShadowFit.Stable, 100, ShadowDetail.VeryHigh, 15, 4),
    ];

    private readonly TestRoom _room;

    /// <summary>
    /// Built in the constructor body because a field initializer would run before the constructor
    /// of StudioTest.
    /// </summary>
    public LightingTests() => _room = new TestRoom();

    [WindowTheory]
    [InlineData(LightingPath.Forward)]
    [InlineData(LightingPath.Deferred)]
    public void TheRoomIsLitByTheSkyAndThroughItsWindowAtEveryShadowLevel(LightingPath path)
    {
        Play(seconds: 4);
        foreach (var (level, shadows) in ShadowLevels.Index())
        {
            var shot = TestRoom.Overview with
            {
                Path = path,
                IsPostProcessed = path == LightingPath.Deferred,
                Shadows = shadows
            };
            var picture = Studio.Shoot(shot);
            picture.Save(Path.Combine(AppContext.BaseDirectory, "screenshots", $"room-{path}-shadows-{level}.png"));

            // Counts distinct packed pixel values, so a blank or flatly shaded picture fails.
            Assert.InRange(picture.CountColors(), 2000, int.MaxValue);
            var (windowWall, farWall) =
                (picture.At(shot, new(-3, 1.8f, 1.9f)), picture.At(shot, new(-2.4f, 1.8f, 2.5f)));
            // The far wall must be brighter by 0.03 or more. At 0.75 it allows the window wall 0.6
            // to 0.72; below 0.63 the range is empty and the check fails.
            Assert.InRange(windowWall.Brightness(), 0.6f, farWall.Brightness() - 0.03f);
            Assert.True(picture.At(shot, new(-3, 2.1f, -0.5f)) is var sky && sky.B > sky.R, "The glass hides the sky.");
        }

        // Clears the floor, so that nothing dropped covers or shades the two points measured next.
        _room.Dropped.ForEach(thing => thing.Destroy());
        foreach (var shadows in ShadowLevels)
        {
            var shot = TestRoom.Overview with { Path = path, Shadows = shadows };
            var picture = Studio.Shoot(shot);
            var contrast = picture.At(shot, SunlitFloor).Brightness() - picture.At(shot, ShadedFloor).Brightness();
            // Compares two truths, so it fails both ways: when shadows are on but the contrast is
            // 0.1 or less, and when they are off but it is more.
            Assert.Equal(shadows.Style != ShadowStyle.None, contrast > 0.1f);
        }
    }

    [WindowTheory]
    [InlineData(LightingPath.Forward)]
    [InlineData(LightingPath.Deferred)]
    public void ALampWarmsItsOwnRoomAndNothingBeyondTheWall(LightingPath path)
    {
        var (floor, lawn) = (new Vector3(1.9f, 0, 2), new Vector3(2.3f, -0.05f, 3.3f));
        var inside = Shot.Toward(new Vector3(2.6f, 1.6f, -1), floor) with { Path = path };
        var outside = Shot.Toward(new Vector3(-7, 3, 6), lawn) with { Path = path };
        // Both reference colours must be read before the lamp goes on.
        var (floorBefore, lawnBefore) =
            (Studio.Shoot(inside).At(inside, floor), Studio.Shoot(outside).At(outside, lawn));

        _room.Lamp.IsOn = true;

        var floorAfter = Studio.Shoot(inside).At(inside, floor);
        // Red must gain at least 0.05 and at least 1.5 times what blue gains: if blue rises by
        // 0.1, red must rise by 0.15.
        Assert.InRange(floorAfter.R - floorBefore.R, Math.Max(0.05f, 1.5f * (floorAfter.B - floorBefore.B)), 1);
        // Has no tolerance, so any lamp light that leaks through the wall to this point fails it.
        Assert.Equal(lawnBefore, Studio.Shoot(outside).At(outside, lawn));
    }

    [WindowFact]
    public void BothPathsGiveOnePictureUntilPostProcessingDarkensTheCorners()
    {
        Play(seconds: 4);
        _room.Lamp.IsOn = true;
        var deferred = TestRoom.Overview with { Path = LightingPath.Deferred };
        var (plain, processed) = (Studio.Shoot(deferred), Studio.Shoot(deferred with { IsPostProcessed = true }));

        // At most 2 pixels in 1000 may differ in brightness by more than the 0.04 tolerance of
        // DifferenceFrom.
        Assert.InRange(plain.DifferenceFrom(Studio.Shoot(TestRoom.Overview)), 0, 0.002f);
        // Positive means darker after processing. This point must lose some light but not go
        // black, while the next one must stay within 0.01.
        Assert.InRange(DarkeningAt(new Vector3(-3, 1.5f, 2.44f)), 0.03f, 0.4f);
        Assert.InRange(DarkeningAt(new Vector3(-1, 1.4f, 2.5f)), -0.01f, 0.01f);

        float DarkeningAt(Vector3 point) =>
            plain.At(deferred, point).Brightness() - processed.At(deferred, point).Brightness();
    }

    // A mesh's shader has a place for each lamp that reaches it; the deferred path lights every pixel with all of them.
    [WindowFact]
    public void EveryLampThatReachesAMeshAddsItsLightOnBothPaths()
    {
        Play(seconds: 4);
        Vector3[] bulbs = [new(-1.5f, 2.2f, -1.6f), new(0.4f, 2.2f, 1.6f)];
        var deferred = TestRoom.Overview with { Path = LightingPath.Deferred };
        _room.Lamp.IsOn = true;
        // Moves on with each bulb, so every bulb has to change the picture by itself and not just
        // add to a total.
        var previous = Studio.Shoot(TestRoom.Overview);
        foreach (var (count, bulb) in bulbs.Index())
        {
            _room.Root.AddChild("Bulb").Add(new PointLight()).Owner.Position = bulb;
            var forward = Studio.Shoot(TestRoom.Overview);
            // The room's own lamp is the first, so index 0 is saved as two lamps.
            forward.Save(Path.Combine(AppContext.BaseDirectory, "screenshots", $"room-lamps-{count + 2}.png"));

            Assert.InRange(forward.DifferenceFrom(Studio.Shoot(deferred)), 0, 0.002f);
            Assert.InRange(forward.DifferenceFrom(previous), 0.005f, 1);
            previous = forward;
        }
    }

    [WindowFact]
    public void TheKeptShadowMapFollowsWhatMovesAndGoesAndIsOtherwiseLeftAlone()
    {
        var shot = Shot.Toward(new Vector3(-6, 4, -12), new Vector3(-6, 0, -6));
        // Seven crates from x -10 to -1.6. ToList adds them once; a lazy sequence would add new
        // crates at each enumeration.
        var crates = Enumerable.Range(0, 7).Select(i =>
            Scene.Add(new Model().Add(Palette.Oak, Shape.Box(0.6f, 1, 0.6f).At(-10 + 1.4f * i, 0, -6))
                .ToObject("Crate"))).ToList();
        // Draws the map with all crates standing, so that the changes below meet a map that
        // already exists.
        Studio.Shoot(shot);

        crates[0].Destroy();
        crates[1].Active = false;
        crates.Skip(2).ToList().ForEach(crate => crate.Position += new Vector3(0.3f, 0, -1.5f));
        // Looks away from the crates from the same eye, so the changes are first met by a picture
        // that does not show them.
        Studio.Shoot(Shot.Toward(shot.Eye, shot.Eye + new Vector3(-1, 1, -3)));
        var patched = Studio.Shoot(shot);
        // Read straight after its shot, since the next shot changes the counts.
        var callsWithShadows = Studio.Window.Renderer.Counts.DrawCalls;
        Studio.Shoot(shot);
        var callsAtRest = Studio.Window.Renderer.Counts.DrawCalls;
        Studio.Shoot(shot with { Shadows = default });

        // An unchanged scene with shadows must cost no more draw calls than one without them, so
        // no caster was drawn again.
        Assert.Equal(Studio.Window.Renderer.Counts.DrawCalls, callsAtRest);
        Assert.True(callsWithShadows > callsAtRest);
        // The shot without shadows came between, so this compares the patched map with one drawn
        // anew.
        Assert.Equal(0, patched.DifferenceFrom(Studio.Shoot(shot)));
    }

    [WindowFact]
    public void EveryFrameAfterTheShadowLevelChangesShowsAMapDrawnForIt()
    {
        Play(seconds: 4);
        _room.Dropped.ForEach(thing => thing.Destroy());
        var camera = Scene.Add("Eye").Add(new Camera());
        (camera.Owner.Position, camera.Owner.Rotation) = (TestRoom.Overview.Eye, TestRoom.Overview.Rotation);
        // Starts at level 2 so that each of 3, 1 and 2 below is a real change from the level
        // before.
        Display.Current.Shadows = ShadowLevels[2];
        DrawFrame();
        foreach (var level in new[] { 3, 1, 2 })
        {
            // As under a screen that covers the world, no camera works while the settings change, and the renderer
            // rehearses its shaders meanwhile.
            camera.IsOn = false;
            DrawFrame();
            Display.Current.Shadows = ShadowLevels[level];
            DrawFrame();
            DrawFrame();
            camera.IsOn = true;
            // ToList draws the three frames now. Left lazy, they would be drawn only inside the
            // assertion, after the settings had changed again.
            var frames = Enumerable.Range(0, 3).Select(_ => DrawFrame()).ToList();
            // One frame without shadows makes the frame after it a reference with a newly drawn
            // map.
            Display.Current.Shadows = default;
            DrawFrame();
            Display.Current.Shadows = ShadowLevels[level];
            var anew = DrawFrame();

            Assert.All(frames, frame => Assert.Equal(0, frame.DifferenceFrom(anew)));
        }

        PaintedTexture DrawFrame()
        {
            Studio.Window.Renderer.DrawFrame(Studio.Window.Window.Size);
            return Studio.Window.Renderer.Capture();
        }
    }

    [WindowFact]
    public void AShadowMapThatFollowedAWalkIsAsGoodAsANewOne()
    {
        var post = new Model().Add(Palette.Oak, Shape.Box(0.4f, 3, 0.4f));
        // A grid of ten by ten, 3 apart: post 27 stands at x -13, z -28.
        for (var i = 0; i < 100; i++)
            Scene.Add(post.ToObject("Post")).Position = new Vector3(-34 + i % 10 * 3, 0, -34 + i / 10 * 3);
        var shot = Shot.Toward(new Vector3(-32, 6, -8), new Vector3(-30, 0, -14));
        Vector3[] courses = [new(2, 0, 0), new(0, 0, -2), new(-1, 0, 1)];
        // Each step starts from the last eye position, and a picture is taken at each, so the map
        // has to follow 24 small moves. Together they shift the eye by 8 along x and -8 along z.
        foreach (var step in courses.SelectMany(course => Enumerable.Repeat(course, 8)))
            Studio.Shoot(shot = shot with { Eye = shot.Eye + step });

        // A long stride makes the finest square centre on the eye, as a new one does.
        var followed = Studio.Shoot(shot = shot with { Eye = shot.Eye + new Vector3(5, 0, 0) });
        Studio.Shoot(shot with { Shadows = default });

        Assert.InRange(followed.DifferenceFrom(Studio.Shoot(shot)), 0, 0.0005f);
    }

    [WindowFact]
    public void TheEdgeOfASunlitPatchRunsStraightAtEveryShadowLevel()
    {
        // Floor and casters share one material, so that light alone makes the difference in
        // brightness.
        var (plain, sun) = (new Material("Plain") { Color = Color.Hex(0xD8D2C4) }, Daylight.Current.SunDirection);
        var floor = Scene.Add(new Model().Add(plain, Shape.Block(30, 0.02f, 30)).ToObject("Floor"));
        floor.Position = new Vector3(30, 0, 30);
        var heading = Vector3.Normalize(sun with { Y = 0 });
        foreach (var shadows in ShadowLevels.Skip(1))
        {
            // A narrow view along the edge's shadow, or straight at it, with the edge in the middle.
            double WanderOf(Model casters, Vector3 eye, Vector3 edge)
            {
                var thing = Scene.Add(casters.ToObject("Casters"));
                var picture = Studio.Shoot(Shot.Toward(eye, edge) with { FieldOfView = 12, Shadows = shadows });
                // Removed before the next case, whose picture its shadow could otherwise cross.
                thing.Destroy();
                return Wander(picture);
            }

            // The eave of a roof along x and along z, as a house's edges mostly run.
            foreach (var (along, across) in new[] { (Vector3.UnitZ, Vector3.UnitX), (Vector3.UnitX, -Vector3.UnitZ) })
            {
                var eave = new Vector3(30, 1.5f, 30);
                var roof = Between(eave - across * 6 - along * 6, eave + along * 6 + Vector3.UnitY * 0.02f);
                // Follows the sunlight from the eave down to the floor's top at 0.02. The drop is
                // 1.48, so if sun.Y were -0.74 the ray would run 2 lengths of sun.
                var edge = (eave + sun * ((eave.Y - 0.02f) / -sun.Y)) with { Y = 0.02f };
                Assert.InRange(WanderOf(new Model().Add(plain, roof), edge - along * 1.2f + Vector3.UnitY * 0.9f, edge),
                    0, 0.5);
            }

            // An upright edge, such as a door's jamb, whose shadow on the floor runs along the sun's heading.
            var corner = new Vector3(24, 0, 24);
            var fence = Between(corner - new Vector3(3, 0, 0.05f), corner + new Vector3(0, 4, 0.05f));
            // A point on the line that the fence's upright end casts, 2.5 from its foot.
            var onFloor = (corner + heading * 2.5f) with { Y = 0.02f };
            Assert.InRange(WanderOf(new Model().Add(plain, fence), onFloor - heading * 1.2f + Vector3.UnitY * 0.9f,
                onFloor), 0, 0.5);

            // The same on walls that face the sun along x and along z, from a board that stands off each.
            foreach (var facing in new[] { -Vector3.UnitX, -Vector3.UnitZ })
            {
                var (wall, sideways) = (new Vector3(36, 0, 16), Vector3.Cross(facing, Vector3.UnitY));
                // Turns sideways to the side the sunlight moves toward, so the shadow falls beyond
                // the board's edge. The sun needs a part along both x and z, as a sign of 0 would
                // collapse the vector.
                sideways *= MathF.Sign(Vector3.Dot(sideways, sun));
                var board = wall + facing * 0.6f + sideways * 0.4f;
                var casters = new Model().Add(plain,
                    Between(wall - sideways * 2, wall - facing * 0.1f + sideways * 2 + Vector3.UnitY * 4),
                    Between(board - facing * 0.01f - sideways, board + facing * 0.01f + Vector3.UnitY * 3));
                // Follows the light across the gap of 0.6 to the wall: with a dot product of -0.5
                // it runs 1.2 lengths of sun.
                var onWall = board + Vector3.UnitY * 1.5f + sun * (0.6f / -Vector3.Dot(sun, facing));
                Assert.InRange(WanderOf(casters, onWall + facing * 1.2f, onWall), 0, 0.5);
            }
        }
    }

    /// <summary>
    /// Sorts each axis by itself, so callers may give any two opposite corners, even where a
    /// direction is negative.
    /// </summary>
    private static Shape Between(Vector3 corner, Vector3 opposite) =>
        Shape.Span(Vector3.Min(corner, opposite), Vector3.Max(corner, opposite));

    // How far, in pixels, the edge between light and shade strays from a straight line through the picture.
    private static double Wander(PaintedTexture picture)
    {
        List<(double Row, double Column)> crossings = [];
        // Leaves out an eighth of the rows at the bottom and at the top.
        for (var row = picture.Height / 8; row < picture.Height * 7 / 8; row++)
        {
            var brightness = Enumerable.Range(0, picture.Width)
                .Select(column => picture.At((column + 0.5f) / picture.Width, (row + 0.5f) / picture.Height)
                    .Brightness()).ToArray();
            var middle = (brightness.Max() + brightness.Min()) / 2;
            // Finds the first pixel on the other side of the row's middle brightness from pixel 0,
            // or -1 in an even row, which is then skipped.
            var first = Array.FindIndex(brightness, 1, value => value > middle != brightness[0] > middle);
            if (first > 0)
            {
                // Places the crossing between two pixels: with a middle of 0.5 and values 0.7 then
                // 0.3 at column 10, it lies at 9.5. The two straddle the middle, so the divisor is
                // not zero.
                var share = (middle - brightness[first - 1]) / (brightness[first] - brightness[first - 1]);
                crossings.Add((row, first - 1 + share));
            }
        }

        // Demands an edge in enough rows, which also keeps the averages below from running on an
        // empty list.
        Assert.InRange(crossings.Count, picture.Height / 2, picture.Height);
        var (meanRow, meanColumn) = (crossings.Average(c => c.Row), crossings.Average(c => c.Column));
        // Least squares with the column as a function of the row, so an upright edge has slope 0
        // rather than an infinite one.
        var slope = crossings.Sum(c => (c.Row - meanRow) * (c.Column - meanColumn))
            / crossings.Sum(c => (c.Row - meanRow) * (c.Row - meanRow));
        // The root mean square of the distances along the row: crossings that lie 0.3 to either
        // side by turns give 0.3.
        return Math.Sqrt(crossings.Average(c => Math.Pow(c.Column - meanColumn - slope * (c.Row - meanRow), 2)));
    }
}
