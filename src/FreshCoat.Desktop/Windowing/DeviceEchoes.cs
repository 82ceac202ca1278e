namespace FreshCoat.Desktop.Windowing;

/// <summary>One button report from X's input extension: which button, pressed or not, and where it came from.</summary>
internal readonly record struct ButtonReport(int Button, bool Down, int Source, int Device, ulong ServerTime);

/// <summary>
/// Recognises the second report of one press. While a window manager grabs the pointer, X delivers a button event
/// both through the master pointer and through the device behind it, with the same server time, and each would count
/// as a click of its own. Two real presses never share a source, a button and a server time on different devices.
/// </summary>
internal sealed class DeviceEchoes
{
    private const int Remembered = 8;

    private readonly ButtonReport[] _recent = new ButtonReport[Remembered];
    private int _next;

    public bool IsEcho(in ButtonReport report)
    {
        foreach (var seen in _recent)
        {
            if (seen.Device != report.Device && seen with { Device = report.Device } == report)
                return true;
        }

        _recent[_next] = report;
        _next = (_next + 1) % Remembered;
        return false;
    }
}
