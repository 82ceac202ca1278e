using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Storage;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Content.Host;

/// <summary>
/// Tells the player, for as long as it lasts, that the game cannot be saved, and why; that the saved game had to be
/// made again; and that a damaged save, or a part of one, was kept aside. Its banners are in the game's language,
/// which is read from the settings only once the game has begun; the log has the paths and the records.
/// </summary>
public sealed class SavingBanner : Component, IEveryFrame
{
    private const float NoticeSeconds = 30;

    private Widget? _failing, _damaged;
    private SavingTrouble? _shownTrouble;
    private int _damagedCount;

    /// <summary>Watches the saves of the run from now on, after telling what opening them found.</summary>
    public static void Watch(SaveFile saves)
    {
        UiRoot.All[0].Owner.Add(new SavingBanner());
        Store.Current.Renewed += _ => Banners.Tell("saving-renewed", NoticeSeconds);
        if (saves.KeptAs is { } keptAs)
            Banners.Tell(saves.IsForeign ? "saving-foreign_file" : "saving-damaged_file", NoticeSeconds, true, keptAs);
    }

    public void OnFrame()
    {
        var trouble = Store.Current.Trouble;
        if (trouble != _shownTrouble || (trouble is not null && !_failing.IsAlive()))
        {
            _failing.OrNull()?.Owner.Destroy();
            _failing = trouble is { } now ? Banners.Tell(Keys(now).Failing, closable: false) : null;
            _shownTrouble = trouble;
        }

        var damaged = Store.Current.KeptAside;
        if (damaged.Count == _damagedCount)
            return;
        _damagedCount = damaged.Count;
        _damaged.OrNull()?.Owner.Destroy();
        _damaged = Banners.Tell("saving-damaged_records", NoticeSeconds);
    }

    /// <summary>
    /// For the message box at closing when the last changes could not be saved: the sentence in the game's language,
    /// then the cause in full, which is also a fallback where a desktop's boxes cannot draw the language's script.
    /// </summary>
    public static string LostProgress(string cause) => Translations.Language == Translations.Languages[0]
        ? cause
        : $"{Translations.Get(Keys(Store.Current.Trouble ?? SavingTrouble.Failed).Lost)}\n\n{cause}";

    // What the banner says while the trouble lasts, and what the message box at closing says of it.
    private static (string Failing, string Lost) Keys(SavingTrouble trouble) => trouble switch
    {
        SavingTrouble.DiskFull => ("saving-failing_disk_full", "saving-lost_disk_full"),
        SavingTrouble.NotAllowed => ("saving-failing_not_allowed", "saving-lost_not_allowed"),
        SavingTrouble.InUse => ("saving-failing_in_use", "saving-lost_in_use"),
        _ => ("saving-failing", "saving-lost"),
    };
}
