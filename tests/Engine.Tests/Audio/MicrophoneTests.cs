/*
 * Checks microphone recording against the fake device that the headless host provides. A test
 * chooses what the device hears with SetSource, starts a one-second recording at 48000 samples per
 * second, and advances game time, which is what writes samples into the clip. It then inspects the
 * write position or the clip's contents. Passing null as the device selects the default one.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Services;

namespace EngineTests.Audio;

[Collection("Engine")]
public sealed class MicrophoneTests
{
    private const int Rate = 48000;

    [Theory]
    [InlineData(1f / 60, 10)]
    [InlineData(0.02f, 7)]
    [InlineData(0.1f, 14)]
    public void WritePositionFollowsGameTimeAndWrapsTheOneSecondBuffer(float dt, int frames)
    {
        using var host = new HeadlessHost();
        var clip = Microphone.Start(null, true, 1, Rate);

        host.StepFrames(frames, dt);

        // Samples written are elapsed time × rate, wrapped at one second. With 14 frames of 0.1 s,
        // 67200 samples are written and the position is 67200 - 48000 = 19200.
        var expected = (int)Math.Round(frames * (double)dt * Rate) % Rate;
        Assert.Equal(expected, Microphone.GetPosition(null));
        // Recording was started with null, and asking by the default device's name finds the same
        // recording.
        Assert.True(Microphone.IsRecording(FakeMicrophone.DefaultDeviceName));
        Assert.Equal((Rate, 1, 1f), (clip.Samples, clip.Channels, clip.Length));
    }

    [Theory]
    [InlineData(1f, ToneShape.Square, 4f)]
    [InlineData(0.25f, ToneShape.Square, 1f)]
    [InlineData(0.5f, ToneShape.Sine, 2f)]
    [InlineData(0f, ToneShape.Square, 0f)]
    public void LoudnessOfTheLast512SamplesMatchesTheTone(float amplitude, ToneShape shape, float expected)
    {
        using var host = new HeadlessHost();
        host.Context.Services.Microphone.Fake!.SetSource(FakeMicrophoneSource.Tone(amplitude, 375, shape));
        var clip = Microphone.Start(null, true, 1, Rate);

        // A quarter of a second writes 12000 samples, well over the 512 that the loudness window
        // needs, and does not wrap.
        host.Advance(0.25f);

        // A sine's mean absolute value is 2/π of its peak; the square's is its peak.
        var scale = shape == ToneShape.Sine ? 2 / MathF.PI : 1f;
        // For the sine row this is 2 × 2/π, about 1.27: the peak 0.5 times the meter's factor 4,
        // times the mean of a rectified sine.
        Assert.Equal(expected * scale, Loudness(clip, Microphone.GetPosition(null)), 2);
    }

    [Fact]
    public void NewSamplesOverwriteTheOldestAfterAWrap()
    {
        using var host = new HeadlessHost();
        var fake = host.Context.Services.Microphone.Fake!;
        fake.SetSource(FakeMicrophoneSource.Tone(0.5f));
        var clip = Microphone.Start(null, true, 1, Rate);
        // Ten steps of 0.1 s fill the buffer exactly, so the tone is everywhere and the next write
        // begins at 0.
        host.Advance(1f, 0.1f);

        fake.SetSource(FakeMicrophoneSource.Silence);
        host.Advance(0.5f, 0.1f);

        // Half a second of silence has replaced the first 24000 samples. The window before that
        // position is therefore silent, while the one at the end of the buffer still holds the
        // tone, 0.5 × 4 = 2.
        Assert.Equal(Rate / 2, Microphone.GetPosition(null));
        Assert.Equal(0f, Loudness(clip, Rate / 2));
        Assert.Equal(2f, Loudness(clip, Rate), 3);
        // Right after the wrap fewer than 512 samples lie before the write position.
        Assert.Equal(0f, Loudness(clip, 100));
    }

    [Fact]
    public void SingleRecordingStopsWhenTheBufferIsFull()
    {
        using var host = new HeadlessHost();
        // The second argument turns looping off, so recording ends by itself after one second,
        // although 1.5 s pass.
        Microphone.Start(null, false, 1, Rate);

        host.Advance(1.5f, 0.1f);

        Assert.False(Microphone.IsRecording(null));
        // A finished single recording reports the full length and does not wrap to 0, which tells
        // a full buffer from an untouched one.
        Assert.Equal(Rate, Microphone.GetPosition(null));
    }

    [Fact]
    public void WavSourceRepeatsTheFile()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(Path.GetTempPath(), "quibbet-mic-" + Guid.NewGuid().ToString("N") + ".wav");
        // Multiples of 1/128 are exact in binary floats, and the file stores 32-bit floats, so
        // samples can be compared without a tolerance.
        var ramp = Enumerable.Range(0, 100).Select(i => i / 128f).ToArray();
        File.WriteAllBytes(path, WavFixture.Encode(ramp, 1, Rate, 32, isFloat: true));
        try
        {
            host.Context.Services.Microphone.Fake!.SetSource(FakeMicrophoneSource.Wav(path));
            var clip = Microphone.Start(null, true, 1, Rate);
            // 0.005 s at 48000 is 240 samples, so the 100-sample file plays twice and then 40
            // samples more.
            host.Step(0.005f);

            var read = new float[240];
            clip.GetData(read, 0);
            Assert.Equal(Enumerable.Range(0, 240).Select(i => ramp[i % 100]), read);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void WithoutDevicesTheListIsEmptyAndTheClipStaysSilent()
    {
        using var host = new HeadlessHost();
        // Called with no names, this leaves the fake without devices. Start still returns a clip
        // of the full length and logs a warning, so callers need no null check.
        host.Context.Services.Microphone.Fake!.SetDevices();

        var clip = Microphone.Start(null, true, 1, Rate);
        host.Advance(0.5f);

        Assert.Empty(Microphone.Devices);
        Assert.False(Microphone.IsRecording(null));
        Assert.Equal(0, Microphone.GetPosition(null));
        Assert.Equal(Rate, clip.Samples);
        Assert.Contains(host.Context.Services.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void EndStopsWriting()
    {
        using var host = new HeadlessHost();
        Microphone.Start(null, true, 1, Rate);
        host.Advance(0.1f);

        Microphone.End(null);
        host.Advance(0.1f);

        Assert.False(Microphone.IsRecording(null));
        // The position drops to 0 after End, though 0.1 s had been recorded, so it has to be read
        // before ending.
        Assert.Equal(0, Microphone.GetPosition(null));
    }

    [Fact]
    public void MissingWavFileIsAClearError()
    {
        // The error comes when the source is created, before any recording starts.
        var e = Assert.Throws<FileNotFoundException>(() => FakeMicrophoneSource.Wav("/no/such/voice.wav"));
        Assert.Contains("/no/such/voice.wav", e.Message, StringComparison.Ordinal);
    }

    /// <summary>The loudness meter's formula: mean absolute value of the last 512 samples × 4, 0 when too few.</summary>
    private static float Loudness(AudioClip clip, int position)
    {
        const int window = 512;
        // The window does not wrap back to the end of the buffer: below position 512 the result is
        // 0, and at exactly 512 the window starts at sample 0.
        if (position - window < 0) return 0f;
        var samples = new float[window];
        clip.GetData(samples, position - window);
        return samples.Sum(MathF.Abs) / window * 4f;
    }
}
