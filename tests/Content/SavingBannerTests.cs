/*
 * Drives the save banners through a damaged file, a full disk, an obstacle in the way and an
 * unreadable record, and reads the labels on screen after each. The game's own store is made to
 * fail through its Saves, while the damaged file lies in a temporary folder and is opened
 * separately. The stages share one game, so a trouble is cleared and played past before the next
 * begins. Changing the language midway shows that a banner already up is reworded.
 */
using FreshCoat.Content.Host;
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Storage;
using FreshCoat.Engine.Ui;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Content;

public sealed class SavingBannerTests : IDisposable
{
    private const string Record = "common_component_player";

    private readonly Headless _game = Headless.NewGame();
    private readonly string _folder = Directory.CreateTempSubdirectory("fresh-coat-").FullName;

    public void Dispose()
    {
        // The folder goes last; the save file opened in it was already closed when the test method
        // ended.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TheBannersSpeakTheGamesLanguageAsItChangesAndNameNoRecord()
    {
        // Plain text under the save file's name makes Open report damage and keep the old file
        // under another name, which the German banner must mention.
        File.WriteAllText(Path.Combine(_folder, SaveFile.FileName), "not a database");
        using var saves = SaveFile.Open(_folder);
        SavingBanner.Watch(saves);
        Assert.Contains(Shown(), text => text.StartsWith("The saved game was damaged", StringComparison.Ordinal));
        // With no failure yet there is no cause to give, and in English the sentence stands alone,
        // without a second language below it.
        Assert.Equal("Your latest progress could not be saved.", SavingBanner.LostProgress());

        // The settings, which hold the language, are read once the game has begun.
        Translations.Language = "German";
        _game.Step();
        Assert.Contains(Shown(), text => text.StartsWith("Der Spielstand war beschädigt", StringComparison.Ordinal)
            && text.Contains(saves.Findings[0].KeptAs!, StringComparison.Ordinal));

        // The refusal shows only when something is written, so a value is set and flushed before
        // the banner is looked for.
        _game.Saves.IsFull = true;
        Store.Current.SetInt("money", 5);
        Store.Current.Flush();
        _game.Play(1);
        const string Full = "weil der Datenträger voll ist";
        Assert.Single(Shown(), text => text.Contains(Full, StringComparison.Ordinal));
        // A desktop's message box that cannot draw the language's script still shows the cause.
        Assert.Equal(
            "Dein letzter Fortschritt konnte nicht gespeichert werden, weil der Datenträger voll ist.\n\n"
                + "Your latest progress could not be saved, because the disk is full.",
            SavingBanner.LostProgress());
        // The cause has to go before the banner can: after this the German text must have left the
        // screen.
        _game.Saves.IsFull = false;
        _game.Play(6);
        Assert.DoesNotContain(Shown(), text => text.Contains(Full, StringComparison.Ordinal));

        // What lies in the way is named, where the system's own words would say only that it exists.
        _game.Saves.Refusal = new SavingException(
            "in the way", SavingTrouble.InTheWay, "/home/saves", null, Obstacle.File);
        Store.Current.SetInt("money", 6);
        Store.Current.Flush();
        _game.Play(1);
        Assert.Single(Shown(), text => text.Contains("weil „/home/saves“ im Weg steht", StringComparison.Ordinal));
        Assert.StartsWith(
            "Dein letzter Fortschritt konnte nicht gespeichert werden, weil „/home/saves“ im Weg steht.",
            SavingBanner.LostProgress());
        _game.Saves.Refusal = null;
        _game.Play(6);

        // The record's key is handed over with its broken text, but players must see only the
        // general sentence.
        Store.Current.KeepAside(Record, "it is not JSON");
        _game.Step();
        Assert.Contains(Shown(), text => text.StartsWith("Ein Teil des Spielstands", StringComparison.Ordinal));
        Assert.DoesNotContain(Shown(), text => text.Contains(Record, StringComparison.Ordinal));
        Assert.Equal(3, _game.TakeErrors().Count);
    }

    private static List<string> Shown() => Scene.FindAll<Label>().ConvertAll(label => label.Text);
}
