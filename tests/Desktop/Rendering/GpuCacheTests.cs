/*
 * Checks when a cache of uploaded copies lets them go: at its own sweeps, by age on request, or by
 * name. Sources and copies are plain strings, and the release callback writes each copy into
 * _released, which the assertions read in order. Age counts in calls of EndFrame, so the tests
 * move time on with it.
 */
using FreshCoat.Desktop.Rendering.Gpu;

namespace FreshCoat.Tests.Desktop.Rendering;

public sealed class GpuCacheTests
{
    private readonly List<string> _released = [];
    private readonly GpuCache<string, string> _cache;

    public GpuCacheTests() => _cache = new(source => $"copy of {source}", _released.Add);

    [Fact]
    public void ACopyThatNothingAsksForGoesAtASweepAndOneInUseStays()
    {
        _cache.Get("sofa");
        _cache.Get("lamp");
        for (var frame = 0; frame < 2 * GpuCache<string, string>.FramesBetweenSweeps; frame++)
        {
            _cache.Get("lamp");
            _cache.EndFrame();
        }

        Assert.Equal(["copy of sofa"], _released);
        Assert.True(_cache.Holds("lamp"));
    }

    [Fact]
    public void LettingGoOfTheIdleSparesWhatWasAskedForOrKeptLatelyAndWhatMayNotGo()
    {
        foreach (var source in new[] { "old wall", "old floor", "kept", "pinned" })
            _cache.Get(source);
        for (var frame = 0; frame < 5; frame++)
            _cache.EndFrame();
        // After the next EndFrame this copy is one frame old, which frames: 1 still spares, while
        // the four before it are six frames old.
        _cache.Get("loader");
        _cache.EndFrame();

        _cache.Keep("kept");
        _cache.Keep("never uploaded");
        _cache.ReleaseIdle(frames: 1, mayGo: source => source != "pinned");

        Assert.Equal(["copy of old wall", "copy of old floor"], _released);
        Assert.Equal(3, _cache.Count);
        Assert.False(_cache.Holds("never uploaded"));
    }

    [Fact]
    public void EveryCopyLetGoIsToldAndCountedInBytesOnceWhicheverWayItWent()
    {
        var cache = new GpuCache<string, string>(source => source, _released.Add, bytes: source => source.Length);
        List<string> told = [];
        cache.Released += told.Add;
        cache.Get("sofa");
        cache.Get("lamp");
        cache.Release("sofa");
        cache.Release("sofa");
        cache.Release("never uploaded");
        // Lamp's frame ends here, so an allowance of 0 frames no longer covers it. Its 4 bytes and
        // sofa's 4 make the 8; the repeated and the unknown release add nothing.
        cache.EndFrame();
        cache.ReleaseIdle(frames: 0);

        Assert.Equal(["sofa", "lamp"], told);
        Assert.Equal(["sofa", "lamp"], _released);
        Assert.Equal(8, cache.FreedBytes);
    }
}
