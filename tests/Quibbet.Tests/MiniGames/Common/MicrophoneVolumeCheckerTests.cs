/*
 * Checks the loudness meter and the gauge that displays it. Some tests pass a hand-made clip and a
 * write position straight to GetVolumeFromAudioClip, so the expected number can be worked out
 * exactly. The others put a FakeMicrophone behind the engine's microphone service and let the host
 * run frames, which covers starting the capture, reading it and ending it. The backend is always
 * set before the meter is made.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace QuibbetTests.MiniGames.Common;

[Collection("Engine")]
public sealed class MicrophoneVolumeCheckerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static AudioClip Square(float amplitude, int frames = 4096)
    {
        var clip = AudioClip.Create("Signal", frames, 1, 48000);
        var data = new float[frames];
        // The sign flips every 8 samples, so the absolute value is the amplitude throughout while
        // the plain mean over 512 samples is zero. A meter that forgot the absolute value would
        // read silence.
        for (var i = 0; i < frames; i++) data[i] = (i / 8) % 2 == 0 ? amplitude : -amplitude;
        clip.SetData(data, 0);
        return clip;
    }

    private MicrophoneVolumeChecker Checker(int window = 512, float gain = 4f)
    {
        // The scope lasts until the method returns, so both settings are in place before the build
        // ends.
        using var _ = _host.Context.Objects.BeginBuild();
        var checker = new GameObject("Meter").AddComponent<MicrophoneVolumeChecker>();
        checker.sampleWindow = window;
        checker.amplificationFactor = gain;
        return checker;
    }

    /// <summary>
    /// The result is amplitude times gain: 0.25 x 4 = 1. Position 512 is the first with a full
    /// window behind it; at 511 the meter gives 0 instead of reading a shorter stretch.
    /// </summary>
    [Theory]
    [InlineData(1f, 2048, 4f)]
    [InlineData(0f, 2048, 0f)]
    [InlineData(0.25f, 4096, 1f)]
    [InlineData(1f, 512, 4f)]
    [InlineData(1f, 511, 0f)]
    [InlineData(1f, 0, 0f)]
    public void Loudness_is_four_times_the_mean_absolute_amplitude_of_the_last_512_samples(float amplitude, int position, float expected)
    {
        var checker = Checker();
        Assert.Equal(expected, checker.GetVolumeFromAudioClip(position, Square(amplitude)), 1e-5f);
    }

    [Fact]
    public void Only_the_window_before_the_write_position_counts_and_the_settings_change_the_result()
    {
        var clip = AudioClip.Create("Half", 2048, 1, 48000);
        var loud = new float[1024];
        Array.Fill(loud, -0.5f);
        // The first 1024 samples stay silent and the rest are -0.5. With a window of 256, position
        // 1024 sees silence and 1280 sees 0.5 x 2 = 1. Position 1152 covers 128 samples of each,
        // so it gives 0.25 x 2 = 0.5.
        clip.SetData(loud, 1024);
        var checker = Checker(window: 256, gain: 2f);
        Assert.Equal(0f, checker.GetVolumeFromAudioClip(1024, clip));
        Assert.Equal(1f, checker.GetVolumeFromAudioClip(1280, clip), 1e-5f);
        Assert.Equal(0.5f, checker.GetVolumeFromAudioClip(1152, clip), 1e-5f);
    }

    [Fact]
    public void A_running_meter_hears_the_microphone_and_ends_the_capture_when_destroyed()
    {
        var fake = new FakeMicrophone();
        fake.SetSource(FakeMicrophoneSource.Tone(0.5f));
        _host.Context.Services.Microphone.SetBackend(fake);
        var checker = Checker();
        _host.StepFrames(10);

        Assert.True(checker.isMicrophoneActive);
        Assert.Equal(FakeMicrophone.DefaultDeviceName, checker.selectedMicrophone);
        // The clip holds as many samples as the output plays in one second.
        Assert.Equal(_host.Context.Services.Audio.OutputSampleRate, checker.microphoneClip!.Samples);
        // A level of 0.5 times the gain of 4 gives 2, so the fake tone has a mean absolute
        // amplitude of 0.5.
        Assert.Equal(2f, checker.GetMicrophoneVolume(), 0.02f);

        EngineObject.Destroy(checker.GameObject);
        _host.Step();
        Assert.False(Microphone.IsRecording(FakeMicrophone.DefaultDeviceName));
    }

    [Fact]
    public void The_gauge_shows_the_loudness_on_its_slider_and_as_text_every_frame()
    {
        var fake = new FakeMicrophone();
        _host.Context.Services.Microphone.SetBackend(fake);
        MicrophoneVolumeVisualizer gauge;
        // The gauge needs its checker, slider and text, so all three are wired up before the build
        // scope closes.
        using (_host.Context.Objects.BeginBuild())
        {
            var checker = new GameObject("Meter").AddComponent<MicrophoneVolumeChecker>();
            gauge = checker.GameObject.AddComponent<MicrophoneVolumeVisualizer>();
            gauge.volumeChecker = checker;
            gauge.volumeSlider = GameObject.CreateUI("volumeSlider").AddComponent<Engine.UI.Slider>();
            // The top of the range is a full-scale signal times the gain, 1 x 4, so the expected 2
            // fits.
            gauge.volumeSlider.MaxValue = 4f;
            gauge.volumeText = GameObject.CreateUI("volumeText").AddComponent<Engine.UI.Text>();
        }
        _host.StepFrames(10);
        Assert.Equal(0f, gauge.volumeSlider.Value);
        Assert.Equal("0", gauge.volumeText.Value);

        // The source changes while the capture is running, and the gauge must follow without a
        // restart.
        fake.SetSource(FakeMicrophoneSource.Tone(0.5f));
        _host.StepFrames(10);
        Assert.Equal(2f, gauge.volumeSlider.Value, 1e-4f);
        Assert.Equal("2", gauge.volumeText.Value);
    }

    [Fact]
    public void Without_any_microphone_the_meter_reads_silence()
    {
        var none = new FakeMicrophone();
        // Called with no names, this leaves the fake without a device to select.
        none.SetDevices();
        _host.Context.Services.Microphone.SetBackend(none);
        var checker = Checker();
        _host.StepFrames(5);
        Assert.False(checker.isMicrophoneActive);
        Assert.Equal(0f, checker.GetMicrophoneVolume());
    }
}
