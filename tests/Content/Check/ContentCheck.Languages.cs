/*
 * Compares every language with English, key by key, and reports missing, extra, empty and
 * undrawable texts and differing placeholders. A file that cannot be read becomes a fault through
 * Attempt, and the comparison goes on. CheckLanguages has to follow CheckResources, whose
 * templates add label keys to the mentions that count as uses.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Framework.Util;
using SkiaSharp;

namespace FreshCoat.Tests.Content.Check;

internal sealed partial class ContentCheck
{
    private const string English = nameof(English);

    /// <summary>Holds every language against English, and gives the keys of English.</summary>
    private IEnumerable<string> CheckLanguages()
    {
        var languages = _content.Languages.Keys.ToDictionary(name => name, ReadLanguage);
        var english = languages[English];
        _faults.AddRange(SettingsManager.LanguageKeys.Except(languages.Keys).Select(name => $"{name} has no file"));
        var used = _mentions.Where(mention => mention.Kind == Kind.Text).Select(mention => mention.Name)
            .Concat(_content.Code.SelectMany(file => Mention.Literals(file.Text)));
        _faults.AddRange(english.Keys.Except(used).Select(key => $"English: nothing uses \"{key}\""));
        foreach (var (language, texts) in languages)
        {
            _faults.AddRange(english.Keys.Except(texts.Keys).Select(key => $"{language}: \"{key}\" is missing"));
            _faults.AddRange(texts.Keys.Except(english.Keys).Select(key => $"{language}: \"{key}\" is extra"));
            foreach (var (key, text) in texts)
            {
                Expect(!string.IsNullOrWhiteSpace(text), $"{language}: \"{key}\" is empty");
                // A key that English lacks is compared with itself here, so it is reported as
                // extra and not a second time.
                Expect(
                    Placeholders(text).SequenceEqual(Placeholders(english.GetValueOrDefault(key, text))),
                    $"{language}: \"{key}\" has other placeholders than in English");
            }

            foreach (var character in string.Concat(texts.Values).EnumerateRunes().Distinct())
                Expect(CanBeDrawn(character), $"{language}: no font has U+{character.Value:X4}");
        }

        return english.Keys;
    }

    private Dictionary<string, string> ReadLanguage(string language)
    {
        // Filled inside the guarded work, so a failed parse leaves it empty and the language then
        // lacks every English key.
        Dictionary<string, string> texts = [];
        Attempt(language, () =>
        {
            foreach (var (key, text) in StrictJson.ParseObject(_content.Languages[language]))
                texts[key] = (string?)text ?? "";
        });
        return texts;
    }

    /// <summary>
    /// Sorted, so a translation may change the order: "{1} of {0}" matches "{0}: {1}", but dropping
    /// or repeating one does not.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\d+[^}]*\}").Select(match => match.Value).Order();

    /// <summary>
    /// Line breaks and invisible format characters need no glyph; the rest need a font on the
    /// machine that runs the check.
    /// </summary>
    private static bool CanBeDrawn(Rune character) =>
        character.Value == '\n' || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format
        || SKFontManager.Default.MatchCharacter(character.Value) is not null;
}
