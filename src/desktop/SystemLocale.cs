using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pallowen.Desktop;

/// <summary>What the operating system says of the player's language, and of the way in which dates are written there.</summary>
internal static unsafe partial class SystemLocale
{
    private const int LongestLocaleName = 85;

    /// <summary>The first of the player's preferred languages, such as "pt" or "pt-BR"; "en" when there is none.</summary>
    public static string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return language is null ? "en" : country is null ? language : $"{language}-{country}";
    }

    /// <summary>The locale whose dates the system writes, such as "en_GB.UTF-8" or "de-CH"; null when it names none.</summary>
    public static string? OfDates()
    {
        if (OperatingSystem.IsWindows()) return UserLocaleName();

        // Read as the C library reads them: the first of these that is set decides, "C" included.
        string? named = new[] { "LC_ALL", "LC_TIME", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));

        // An app that macOS starts from the dock gets none of them; there the preferred language and region say it.
        return named ?? (OperatingSystem.IsMacOS() ? Language() : null);
    }

    // The user's own choice of formats, which may differ from the language of the system's menus.
    private static string? UserLocaleName()
    {
        char* name = stackalloc char[LongestLocaleName];
        int length = GetUserDefaultLocaleName(name, LongestLocaleName);
        return length > 1 ? new string(name, 0, length - 1) : null;
    }

    [LibraryImport("kernel32.dll")]
    private static partial int GetUserDefaultLocaleName(char* name, int length);
}
