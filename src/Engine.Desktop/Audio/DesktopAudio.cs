using Engine.Audio;
using Engine.Core;
using Engine.Devices;
using Engine.Services;

namespace Engine.Desktop.Audio;

/// <summary>Puts the native sound, microphone and vibration parts into a host's services.</summary>
public static class DesktopAudio
{
    /// <summary>
    /// Plays through SDL's default device (or stays silent after one warning when there is none), records from
    /// SDL's microphones (or the fake one), and vibrates through the view shake plus a gamepad's rumble.
    /// Call before the first frame; never throws for missing hardware.
    /// </summary>
    public static void Install(EngineServices services, Logger log, DesktopAudioOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(log);
        options ??= new DesktopAudioOptions();
        if (!string.IsNullOrEmpty(options.Driver)) SdlSubsystem.SetAudioDriver(options.Driver);

        var audio = services.Audio;
        audio.RegisterLoader(services.Resources);
        if (SdlAudioOutput.TryOpen(audio.Mixer, log) is { } output) audio.SetOutput(output);

        services.Microphone.SetBackend(options.FakeMicrophone ? new FakeMicrophone() : new SdlMicrophoneBackend(log));
        services.Vibrator = options.GamepadRumble ? new GamepadVibrator(log) : new HeadlessVibrator();
    }
}
