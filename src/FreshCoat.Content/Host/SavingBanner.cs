using System.Globalization;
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

    private readonly List<(Widget Banner, Func<string> Text)> _shown = [];
    private string _language = Translations.Language;
    private Widget? _failing, _damaged;
    private SavingTrouble? _shownTrouble;
    private int _damagedCount;

    /// <summary>Watches the saves of the run from now on, after telling what opening them found.</summary>
    public static void Watch(SaveFile saves)
    {
        var watcher = UiRoot.All[0].Owner.Add(new SavingBanner());
        Store.Current.Renewed += _ => watcher.Show(() => Translations.Get("saving-renewed"), NoticeSeconds);
        if (saves.KeptAs is { } keptAs)
        {
            var key = saves.IsForeign ? "saving-foreign_file" : "saving-damaged_file";
            watcher.Show(
                () => string.Format(CultureInfo.InvariantCulture, Translations.Get(key), keptAs), NoticeSeconds);
        }
    }

    public void OnFrame()
    {
        var trouble = Store.Current.Trouble;
        if (trouble != _shownTrouble || (trouble is not null && !_failing.IsAlive()))
        {
            _failing.OrNull()?.Owner.Destroy();
            _failing = trouble is { } now ? Show(() => Failing(now), closable: false) : null;
            _shownTrouble = trouble;
        }

        var damaged = Store.Current.KeptAside;
        if (damaged.Count != _damagedCount)
        {
            _damagedCount = damaged.Count;
            _damaged.OrNull()?.Owner.Destroy();
            _damaged = Show(() => Translations.Get("saving-damaged_records"), NoticeSeconds);
        }

        _shown.RemoveAll(shown => shown.Banner.IsGone);
        if (_language == Translations.Language)
            return;
        _language = Translations.Language;
        foreach (var (banner, text) in _shown)
            banner.Owner.FindBelow<Label>()!.Text = text();
    }

    /// <summary>
    /// For the message box at closing when the last changes could not be saved: the sentence in the game's language,
    /// then the cause in full, which is also a fallback where a desktop's boxes cannot draw the language's script.
    /// </summary>
    public static string LostProgress(string cause)
    {
        var told = Translations.Get(Store.Current.Trouble switch
        {
            SavingTrouble.DiskFull => "saving-lost_disk_full",
            SavingTrouble.NotAllowed => "saving-lost_not_allowed",
            SavingTrouble.InUse => "saving-lost_in_use",
            _ => "saving-lost",
        });
        return Translations.Language == Translations.Languages[0] ? cause : $"{told}\n\n{cause}";
    }

    private Widget Show(Func<string> text, float? seconds = null, bool closable = true)
    {
        var banner = Banners.Show(text(), seconds, closable);
        _shown.Add((banner, text));
        return banner;
    }

    private static string Failing(SavingTrouble trouble) => Translations.Get(trouble switch
    {
        SavingTrouble.DiskFull => "saving-failing_disk_full",
        SavingTrouble.NotAllowed => "saving-failing_not_allowed",
        SavingTrouble.InUse => "saving-failing_in_use",
        _ => "saving-failing",
    });
}
