using Engine.Core;
using Engine.Devices;

namespace Engine.Audio;

/// <summary>Sets up the silent parts: clock-driven output, the fake microphone and the recording vibrator.</summary>
public static class HeadlessAudio
{
    /// <summary>
    /// Registers the clip loader and puts headless parts in place (the defaults; calling this on fresh services only
    /// makes the loader registration explicit). <paramref name="microphoneDevices"/> replaces the fake device list.
    /// </summary>
    public static void Install(EngineServices services, params string[] microphoneDevices)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(microphoneDevices);
        var audio = services.Audio;
        audio.RegisterLoader(services.Resources);
        if (audio.Output.IsDevice) audio.SetOutput(new HeadlessAudioOutput(audio.Mixer));
        var fake = services.Microphone.Fake;
        if (fake is null)
        {
            fake = new FakeMicrophone();
            services.Microphone.SetBackend(fake);
        }
        if (microphoneDevices.Length > 0) fake.SetDevices(microphoneDevices);
        if (services.Vibrator is not HeadlessVibrator) services.Vibrator = new HeadlessVibrator();
    }
}
