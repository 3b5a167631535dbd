/*
 * Asks SDL about the system and falls back to English, a full battery or an empty clipboard when
 * it has no answer; the quit flag, once set, stays set for MainLoop to read.
 */
using static SDL.SDL3;

namespace Brevan.Desktop;

/// <summary>The desktop's answers to the game's questions about its device.</summary>
internal sealed unsafe class SdlDevice : IDevice
{
    public bool WantsToQuit { get; private set; }

    public string Locale
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            if (locales == null)
                return "en";
            var first = locales[0];
            var tag = first == null ? "en" : $"{PtrToStringUTF8(first->language)}-{PtrToStringUTF8(first->country)}";
            SDL_free(locales);
            // A locale without a country comes out as "pt-" and is cut to "pt".
            return tag.TrimEnd('-');
        }
    }

    public float BatteryLevel
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            // SDL gives -1 when the charge is unknown, which counts as full; 55 gives 0.55.
            return percent < 0 ? 1 : percent / 100f;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url) => SDL_OpenURL(url);

    public void Quit() => WantsToQuit = true;
}
