using System.Globalization;
using FreshCoat.Content.Host;
using FreshCoat.Content.Languages;
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Settings;

namespace FreshCoat.Desktop.Launching;

/// <summary>
/// What the program says of the saved game before the game has begun: in the language that a new game would speak,
/// since the player's own choice is kept in the saved game.
/// </summary>
internal static class SavingWords
{
    private const string FolderFlag = "--data-dir";

    /// <summary>Why the game cannot keep its saved game in the folder that it was given, and what to do.</summary>
    public static string Refusal(SavingException problem) => Say(
        problem.Trouble switch
        {
            SavingTrouble.DiskFull => "start-saving_disk_full",
            SavingTrouble.TooLarge => "start-saving_too_large",
            SavingTrouble.NotAllowed => "start-saving_not_allowed",
            SavingTrouble.InUse => "start-saving_in_use",
            SavingTrouble.Locked => "start-saving_locked",
            SavingTrouble.InTheWay => "start-saving_in_the_way",
            _ => "start-saving_failed",
        },
        problem.Path,
        FolderFlag,
        problem.Obstacle switch
        {
            null => "",
            Obstacle.Folder => Say("saving-what_folder"),
            Obstacle.File => Say("saving-what_file"),
            Obstacle.NoPlainFile => Say("saving-what_device"),
            Obstacle.LinkToNothing => Say("saving-what_nothing"),
            Obstacle.LinkLoop => Say("saving-what_loop"),
            _ => throw new ArgumentOutOfRangeException(nameof(problem)),
        });

    /// <summary>What opening the saved game found and set right, as the game's banner tells it.</summary>
    public static string Finding(SaveFileFinding finding)
    {
        var (key, arguments) = SavingBanner.Told(finding);
        return Say(key, arguments);
    }

    private static string Say(string key, params object[] arguments)
    {
        var text = LanguageFiles.Read(SettingsManager.LanguageOf(SystemLanguage.Current)).GetValueOrDefault(key)
            ?? LanguageFiles.Read(LanguageFiles.First).GetValueOrDefault(key, key);
        return string.Format(CultureInfo.InvariantCulture, text, arguments);
    }
}
