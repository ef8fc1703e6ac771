/*
 * Runs the desktop audio, microphone and vibration services in a headless host, on SDL's dummy
 * driver. Each test calls DesktopAudio.Install on a new EngineServices and only then builds the
 * HeadlessHost from it, so that the host works with the installed services. Static calls such as
 * Microphone.Start take no host, so the class joins the Engine collection, whose tests xUnit
 * doesn't run in parallel.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Desktop.Audio;
using Engine.Devices;
using Engine.Hosting;
using Engine.Services;

namespace EngineTests.Audio;

/// <summary>The native parts on SDL's dummy driver: they must open, run and close without a sound card.</summary>
[Collection("Engine")]
public sealed class SdlAudioTests
{
    [Fact]
    public void DummyDriverOpensAPlaybackDeviceThatPlaysAndCloses()
    {
        var services = new EngineServices();
        DesktopAudio.Install(services, services.Log, new DesktopAudioOptions { Driver = "dummy" });
        using var host = new HeadlessHost(services);

        Assert.True(services.Audio.Output.IsDevice, services.Audio.Output.Name);
        var source = new GameObject("music").AddComponent<AudioSource>();
        // 4800 samples at 48000 Hz last only 0.1 seconds, so looping keeps IsPlaying from
        // depending on how much time the three frames cover.
        source.Clip = AudioClip.Create("hum", 4800, 1, 48000);
        source.Loop = true;
        source.Play();
        host.StepFrames(3);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DummyDriverRecordsIntoTheRingBufferWithoutErrors()
    {
        var services = new EngineServices();
        DesktopAudio.Install(services, services.Log, new DesktopAudioOptions { Driver = "dummy" });
        using var host = new HeadlessHost(services);

        var devices = Microphone.Devices;
        var clip = Microphone.Start(null, true, 1, 48000);
        host.StepFrames(3);

        Assert.Equal(48000, clip.Samples);
        Assert.InRange(Microphone.GetPosition(null), 0, clip.Samples - 1);
        // The device list may be empty, so recording is expected exactly when it has an entry. The
        // clip has its full length either way: 1 second at 48000 Hz is 48000 samples.
        Assert.Equal(devices.Length > 0, Microphone.IsRecording(null));
        Microphone.End(null);
        Assert.DoesNotContain(services.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void VibratingWithoutAGamepadStillShakesTheView()
    {
        var services = new EngineServices();
        DesktopAudio.Install(services, services.Log, new DesktopAudioOptions { Driver = "dummy" });
        using var host = new HeadlessHost(services);

        services.Vibrator.Vibrate(400, 400);
        host.Step();

        Assert.IsType<GamepadVibrator>(services.Vibrator);
        Assert.NotEqual(System.Numerics.Vector2.Zero, host.Context.ViewShake);
        services.Vibrator.Cancel();
    }
}
