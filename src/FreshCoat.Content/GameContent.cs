using FreshCoat.Content.Languages;
using FreshCoat.Content.Locations;
using FreshCoat.Content.Locations.Outside;
using FreshCoat.Content.Materials;
using FreshCoat.Content.Models.Goods.Declaration;
using FreshCoat.Content.Models.Mess;
using FreshCoat.Content.Models.Player;
using FreshCoat.Content.Screens;
using FreshCoat.Content.Screens.Hud;
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Content.Screens.Shop;
using FreshCoat.Content.Screens.Slots;
using FreshCoat.Content.Screens.Work;
using FreshCoat.Content.Sounds;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Content;

/// <summary>The way into the game for a host that has made a <see cref="Runtime"/>.</summary>
public static class GameContent
{
    // What is made lasts for the process; whether it is done yet is of the run.
    private static readonly PerRun<Task> WarmUpWork = new(() => Task.CompletedTask);

    /// <summary>Registers everything and builds the first scene; the game starts in the next frame.</summary>
    public static void Start()
    {
        Register();
        FirstScene.Build();
    }

    /// <summary>Refuses to start without a setting that the game will need.</summary>
    /// <exception cref="CannotRunException">The settings file lacks one.</exception>
    public static void CheckSettings(string? path = null) => ProgramSettings.Check(SettingNames.All, path);

    /// <summary>
    /// Makes in the background, while the window opens and the loader shows, what would hold up a frame of play.
    /// </summary>
    public static void WarmUp()
    {
        WarmUpWork.Value = Task.WhenAll(((Action[])[Drawings.WarmUp, HandPose.WarmUp, Cars.WarmUp, SoundLibrary.WarmUp])
            .Select(work => Task.Run(work)));
    }

    /// <summary>Done once all that <see cref="WarmUp"/> makes has been made.</summary>
    public static Task WarmedUp => WarmUpWork.Value;

    /// <summary>Makes every resource and scene known to the engine. None is made before it is needed.</summary>
    public static void Register()
    {
        Assets.Add(ReferencesManager.ArchiveName, static () =>
            File.ReadAllBytes(ProgramFiles.PathOf(ReferencesManager.ArchiveName)));
        LanguageFiles.Register();
        SoundLibrary.Register();
        Drawings.Register();
        GoodsRange.Register();
        HudTemplates.Register();
        Finishes.Register();
        MessTemplates.Register();
        Sites.Register();
        PlayerModels.Register();
        Shell.Register();
        ShopTemplates.Register();
        SlotTemplates.Register();
        WorkHud.Register();
    }
}
