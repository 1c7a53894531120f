using SDL;
using static SDL.SDL3;

namespace Tolva.Desktop;

internal static unsafe class SystemLocale
{
    /// <summary>The user's first choice of language and region, such as "pt-BR", or null if the system does not say.</summary>
    public static string? Find()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? name = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-') : null;
        SDL_free(locales);
        return name;
    }
}
