using FreshCoat.Content.Screens.Dialogs;
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Ui;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens;

/// <summary>The title picture with its progress bar, a tip, the version and two buttons.</summary>
internal static class LoaderPanel
{
    // During a trip the loader lies over the HUD and the PDA.
    private const int Depth = 500;

    public static Widget Build()
    {
        var content = Layer(
            "Content",
            Backdrop(),
            Logo().At(-490, 250),
            Body("loader-tagline").InBold().OneLine().Sized(700, 50).At(-520, 20),
            Row(
                Space.Medium,
                TextButton("loader-new_game", 320, ButtonLook.Paper, "sparkles").As(out var newGame),
                TextButton("loader-reset_settings", 380, ButtonLook.Paper, "settings").As(out var reset)).At(-520, -90),
            Footer(out var bar),
            Caption().OverWorld().Aligned(Spot.Right).Sized(200, 36)
                .Pinned(Spot.BottomRight, -Space.Medium, Space.Small)
                .As(out var version).With(new UiGameVersionLabel { VersionLabel = version }));
        return Layer("Loader", content).Set(w => w.Depth = Depth).With(new LoaderScreen
        {
            MainRoot = content.Owner,
            LoaderContent = content.Owner,
            LoadingBar = bar,
            StartNewGameButton = newGame.Owner,
            ResetSettingsButton = reset.Owner,
        });
    }

    // The picture keeps its scale, and so its place beside the title, unless the window is too large for that.
    private static Widget Backdrop()
    {
        var picture = Image(0, 0, "loader_sky").Holding(Image(0, 0, "loader").Stretched());
        picture.UseNaturalSize();
        var natural = picture.Size;

        // Gradients are slow to paint at the window's size, and lose nothing by being enlarged.
        picture.Picture = Picture.Of((picture.Picture ?? Picture.Solid).TextureFor(320, 180));
        var window = Layer("Backdrop", picture).Blocking();
        window.Resized += () => picture.Size =
            natural * Math.Max(1, Math.Max(window.Width / natural.X, window.Height / natural.Y));
        return window;
    }

    private static Widget Logo() => Image(860, 420, "logo").Holding(
        Title().OneLine().Tinted(Theme.Paper).Sized(620, 190).At(-36, 26).Set(title =>
        {
            (title.Text, title.FontSize) = ("Fresh Coat", 124);
            title.Owner.LocalEuler = new Vector3(0, 0, 3);
        }));

    private static Widget Footer(out UiProgressBarController bar)
    {
        var track = ProgressBar(0, Space.Small, out var fill)
            .FromBottom(Space.Medium, Space.Small, Space.Large, Space.Large);
        bar = new UiProgressBarController { MainRoot = track.Owner, FillSprite = fill };
        return Card(1440, 148, Space.Large).Pinned(Spot.Bottom, y: Space.Large).Holding(
            DialogFrame.Badge("star", 72, Theme.Accent).Pinned(Spot.TopLeft, Space.Large, -20),
            Body().Aligned(Spot.Left).Stretched(128, Space.Small, Space.Large, 52).As(out var tip)
                .With(new TipTextController { TipText = tip }),
            track.With(bar));
    }
}
