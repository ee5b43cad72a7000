using static SDL.SDL3;

namespace Velvora.Desktop.Devices;

/// <summary>The language of the system, for those that do not name it in the environment.</summary>
internal static unsafe class SystemLanguage
{
    /// <summary>The first of the user's preferred languages that the game knows.</summary>
    public static Language? Preferred()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        Language? language = null;
        for (var i = 0; i < count; i++)
        {
            language ??= LanguageCodes.Parse(PtrToStringUTF8(locales[i]->language));
        }

        SDL_free(locales);
        return language;
    }
}
