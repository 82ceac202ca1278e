using static SDL.SDL3;

namespace FreshCoat.Desktop.Launching;

/// <summary>The user's language as a two-letter code.</summary>
internal static class SystemLanguage
{
    public static string Current => OfLocale(OperatingSystem.IsLinux() ? FromEnvironment() : FromDesktop());

    /// <summary>
    /// The language of a locale such as "pt_BR.UTF-8"; the default locale, under any name, is English.
    /// </summary>
    public static string OfLocale(string? locale) => locale?.Split('_', '-', '.', '@')[0] switch
    {
        null or "" or "C" or "POSIX" => "en",
        var language => language.ToLowerInvariant(),
    };

    private static string? FromEnvironment() => new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
        .Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale));

    private static unsafe string? FromDesktop()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is null || count == 0 ? null : PtrToStringUTF8(locales[0]->language);
        SDL_free(locales);
        return language;
    }
}
