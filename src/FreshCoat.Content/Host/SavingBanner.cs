using FreshCoat.Engine.Storage;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Content.Host;

/// <summary>
/// Tells the player, for as long as it lasts, that the game cannot be saved, and why; and which saved records were found
/// damaged, and so start afresh.
/// </summary>
public sealed class SavingBanner : Component, IEveryFrame
{
    private const float NoticeSeconds = 30;

    private Widget? _failing, _damaged;
    private int _damagedCount;

    /// <summary>Watches the saves of the run from now on.</summary>
    public static void Watch()
    {
        UiRoot.All[0].Owner.Add(new SavingBanner());
        Store.Current.Renewed += sentence => Banners.Show(sentence, NoticeSeconds);
    }

    public void OnFrame()
    {
        var failure = Store.Current.Failure;
        if (failure is not null && !_failing.IsAlive())
            _failing = Banners.Show($"The game cannot be saved, because {failure}; it keeps trying.", closable: false);
        else if (failure is null && _failing.IsAlive())
            _failing!.Owner.Destroy();

        var damaged = Store.Current.KeptAside;
        if (damaged.Count == _damagedCount)
            return;
        _damagedCount = damaged.Count;
        _damaged.OrNull()?.Owner.Destroy();
        _damaged = Banners.Show(
            $"Part of the saved game could not be read, so it starts afresh; it is kept aside: {string.Join(", ", damaged)}.",
            NoticeSeconds);
    }
}
