using Engine.Services;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Audio;

/// <summary>Starts and stops SDL subsystems (SDL counts the starts), turning failures into one warning.</summary>
internal static class SdlSubsystem
{
    /// <summary>Starts <paramref name="flags"/>; false (and a warning naming <paramref name="what"/>) when SDL cannot.</summary>
    public static bool TryInit(SDL_InitFlags flags, Logger log, string what)
    {
        try
        {
            if (SDL_InitSubSystem(flags)) return true;
            log.Warning($"{what}: SDL could not start ({SDL_GetError()}).");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log.Warning($"{what}: the SDL library could not be loaded ({e.Message}).");
        }
        return false;
    }

    /// <summary>Stops one start of <paramref name="flags"/>.</summary>
    public static void Quit(SDL_InitFlags flags) => SDL_QuitSubSystem(flags);

    /// <summary>Chooses the audio driver ("dummy", "disk", "pulseaudio", ...) before audio starts.</summary>
    public static void SetAudioDriver(string driver) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
}
