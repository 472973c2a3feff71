/*
 * Asks SDL for the preferred locales and maps the first, the most preferred, to a SystemLanguage,
 * or gives Unknown if there are none.
 */
using static SDL.SDL3;

namespace Harnow.Desktop;

/// <summary>The language that the user chose in the operating system.</summary>
internal static unsafe class SystemLocale
{
    public static SystemLanguage Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0
                ? Locale.ToLanguage(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
                : SystemLanguage.Unknown;
            // The list belongs to the caller, and its strings have been read by now.
            SDL_free(locales);
            return language;
        }
    }
}
