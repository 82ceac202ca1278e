using System.Globalization;
using FreshCoat.Content.Languages;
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
        foreach (var finding in saves.Findings)
        {
            var (key, arguments) = Told(finding);
            Banners.Tell(key, NoticeSeconds, true, arguments);
        }
    }

    /// <summary>The key of the sentence that tells what opening the saved game found, and its arguments.</summary>
    public static (string Key, object[] Arguments) Told(SaveFileFinding finding) => finding.What switch
    {
        SaveFileFinding.Kind.Foreign => ("saving-foreign_file", [finding.KeptAs!]),
        SaveFileFinding.Kind.Empty => ("saving-empty_file", []),
        SaveFileFinding.Kind.StrayJournal => ("saving-stray_journal", [finding.KeptAs!]),
        _ => ("saving-damaged_file", [finding.KeptAs!]),
    };

    public void OnFrame()
    {
        var trouble = Store.Current.Trouble;
        if (trouble != _shownTrouble || (trouble is not null && !_failing.IsAlive()))
        {
            _failing.OrNull()?.Owner.Destroy();
            _failing = trouble is { } now
                ? Banners.Tell(Keys(now).Failing, closable: false, arguments: Store.Current.TroubleAt ?? "")
                : null;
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
    /// For the message box at closing when the last changes could not be saved: why, in the game's language, and then
    /// in the first language, for a desktop whose boxes cannot draw the language's script.
    /// </summary>
    public static string LostProgress()
    {
        var (key, at) = (Keys(Store.Current.Trouble ?? SavingTrouble.Failed).Lost, Store.Current.TroubleAt ?? "");
        var told = string.Format(CultureInfo.InvariantCulture, Translations.Get(key), at);
        if (Translations.Language == LanguageFiles.First)
            return told;
        var first = LanguageFiles.Read(LanguageFiles.First).GetValueOrDefault(key, key);
        return $"{told}\n\n{string.Format(CultureInfo.InvariantCulture, first, at)}";
    }

    // What the banner says while the trouble lasts, and what the message box at closing says of it.
    private static (string Failing, string Lost) Keys(SavingTrouble trouble) => trouble switch
    {
        SavingTrouble.DiskFull => ("saving-failing_disk_full", "saving-lost_disk_full"),
        SavingTrouble.NotAllowed => ("saving-failing_not_allowed", "saving-lost_not_allowed"),
        SavingTrouble.InUse => ("saving-failing_in_use", "saving-lost_in_use"),
        SavingTrouble.TooLarge => ("saving-failing_too_large", "saving-lost_too_large"),
        SavingTrouble.Locked => ("saving-failing_locked", "saving-lost_locked"),
        SavingTrouble.InTheWay => ("saving-failing_in_the_way", "saving-lost_in_the_way"),
        _ => ("saving-failing", "saving-lost"),
    };
}
