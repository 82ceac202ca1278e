using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Pda;

/// <summary>The picture of a house or a job, with round corners, for a white card.</summary>
internal static class Photo
{
    private const float Aspect = 1.5f;
    private const float Mat = Space.Tiny;

    /// <summary>The views size the picture for a dialog, so a frame of another height scales it.</summary>
    public static Widget Framed(float height, out Sprite picture)
    {
        const float Natural = HouseSummary.IconHeight;
        picture = Image(Natural * Aspect, Natural).Set(sprite => sprite.Fit = PictureFit.Crop);
        picture.Owner.LocalScale = new Vector3(height / Natural);
        return Group(
            "Photo",
            Plate(Theme.Line, radius: 0).Stretched().Holding(Icon("house", height / 3, Theme.Paper)),
            Node("Window", new ClipPanel()).Stretched().Holding(picture),
            Node("Mat", new Sprite { Picture = Plates.Outline(Space.Small + Mat, Mat) }).Stretched(1 - Mat))
            .Sized(height * Aspect, height);
    }
}
