using FreshCoat.Content.Kit;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Workbench.Fights;

namespace FreshCoat.Tests.Desktop;

/// <summary>Faces that fight for one depth are found where a camera sees them, and only there.</summary>
public sealed class DepthFightTests : StudioTest
{
    // The second panel's offset from the first, which stands 2 m ahead; its turn about y; and whether they fight.
    public static TheoryData<string, float, float, float, bool> Panels => new()
    {
        { "overlapping in one plane", 0.3f, 0, 0, true },
        { "overlapping 2 cm behind", 0.3f, 0.02f, 0, false },
        { "side by side in one plane", 1, 0, 0, false },
        { "crossing at a right angle", 0, 0, 90, false },
    };

    [WindowTheory]
    [MemberData(nameof(Panels))]
    public void FacesFightOnlyWhereTheyOverlapInOnePlane(string arrangement, float x, float z, float turn, bool fight)
    {
        AddPanel(Palette.Matt(new Color(0.8f, 0.2f, 0.2f)), 1, z: 2).Name = "Red";
        var blue = AddPanel(Palette.Matt(new Color(0.2f, 0.3f, 0.8f)), 1, x: x, z: 2 + z);
        (blue.Name, blue.Euler) = ("Blue", blue.Euler + new Vector3(0, turn, 0));
        var shot = Shot.Toward(new Vector3(0.4f, 0.3f, 0), new Vector3(0.15f, 0, 2)) with
        {
            Backdrop = Backdrop.SolidColor,
            Background = Color.Grey(0.5f),
        };

        var fights = DepthFights.In(Studio, shot);

        var seen = fights.Where(found => found.Pixels >= DepthFights.Seen).ToList();
        Assert.True(fight == (seen.Count > 0), $"{arrangement}: {string.Join("; ", fights)}");
        Assert.All(seen, found => Assert.Equal(("Blue", "Red"), Names(found)));
    }

    private static (string, string) Names(Fight fight) => (fight.Front.Split(' ')[0], fight.Behind.Split(' ')[0]);
}
