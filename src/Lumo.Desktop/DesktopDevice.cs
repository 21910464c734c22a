using Lumo.Engine;
using Lumo.Services;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>A desktop: it has a browser and a language, and nothing to vibrate.</summary>
internal sealed class DesktopDevice : Device
{
    /// <summary>The first of the player's preferred languages that the game speaks.</summary>
    public static unsafe string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = null;
        for (int i = 0; i < count && language == null; i++)
            language = LanguageNames.Find(PtrToStringUTF8(locales[i]->language) ?? "");
        SDL_free(locales);
        return language ?? "Unknown";
    }

    /// <summary>
    /// Collects everything and compacts it, and gives what is then free back to the system: what one location's
    /// loading left behind would otherwise stay with the process while the child plays in the next.
    /// </summary>
    public override void ReleaseMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public override void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Journal.Warning($"{url} could not be opened: {SDL_GetError()}");
    }
}
