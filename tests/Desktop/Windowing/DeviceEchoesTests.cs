using FreshCoat.Desktop.Windowing;

namespace FreshCoat.Tests.Desktop.Windowing;

public sealed class DeviceEchoesTests
{
    private const int Master = 2;
    private const int Slave = 4;

    // An instant click as X reports it while a window manager grabs the pointer: the device's press and release,
    // then the master pointer's copies, all at one server time.
    private static readonly ButtonReport[] GrabbedClick =
    [
        new(1, Down: true, Slave, Slave, 1000), new(1, Down: false, Slave, Slave, 1000),
        new(1, Down: true, Slave, Master, 1000), new(1, Down: false, Slave, Master, 1000),
    ];

    [Fact]
    public void AClickReportedByTheDeviceAndItsMasterCountsOnce()
    {
        var echoes = new DeviceEchoes();

        Assert.Equal([false, false, true, true], GrabbedClick.Select(report => echoes.IsEcho(report)));
    }

    [Fact]
    public void RealPressesAreNeverTakenForEchoes()
    {
        var echoes = new DeviceEchoes();
        ButtonReport[] presses =
        [
            // A double click, both clicks within one millisecond, from one device.
            .. GrabbedClick[..2], .. GrabbedClick[..2],
            // Other buttons, other devices and later times.
            new(3, Down: true, Slave, Master, 1000), new(1, Down: true, Source: 5, Master, 1000),
            new(1, Down: true, Slave, Master, 1001), new(1, Down: false, Slave, Slave, 1001),
        ];

        Assert.All(presses, report => Assert.False(echoes.IsEcho(report)));
    }
}
