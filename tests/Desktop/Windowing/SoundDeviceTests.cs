/*
 * Checks how the sound lead adapts to the length of each frame.
 */
using FreshCoat.Desktop.Windowing;

namespace FreshCoat.Tests.Desktop.Windowing;

public sealed class SoundDeviceTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheLeadFallsAsMuchInASecondAtAnyFrameRateAsAtSixty(int framesASecond)
    {
        var lead = 0.25;
        for (var frame = 0; frame < framesASecond; frame++)
            lead = SoundDevice.NextLead(lead, 1.0 / framesASecond);

        Assert.Equal(0.25 * Math.Pow(0.995, 60), lead, 1e-9);
    }

    /// <summary>
    /// In turn: a fall by 0.5%, a rise for a slow frame, the ceiling of 0.25, and the floor of
    /// 0.07, which stops a fall to 0.06965.
    /// </summary>
    [Theory]
    [InlineData(0.1, 1 / 60.0, 0.0995)]
    [InlineData(0.07, 0.04, 0.1)]
    [InlineData(0.07, 0.5, 0.25)]
    [InlineData(0.07, 1 / 60.0, 0.07)]
    public void ASlowFrameLengthensTheLeadWithinItsBounds(double lead, double seconds, double next) =>
        Assert.Equal(next, SoundDevice.NextLead(lead, seconds), 1e-9);
}
