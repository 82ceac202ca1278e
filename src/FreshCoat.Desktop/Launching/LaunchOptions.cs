using FreshCoat.Desktop.Rendering;
using FreshCoat.Desktop.Windowing;

namespace FreshCoat.Desktop.Launching;

/// <summary>What the command line can choose.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = UsualDataFolder();

    public PixelSize Size { get; init; } = Window.Usual;

    public int Seed { get; init; } = Random.Shared.Next();

    // These are $XDG_DATA_HOME or ~/.local/share on Linux, %APPDATA% on Windows and Application Support on macOS.
    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "fresh-coat");
}
