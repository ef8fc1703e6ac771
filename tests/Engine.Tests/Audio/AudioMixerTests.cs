/*
 * Checks the AudioMixer's arithmetic without a host: volume, resampling, summing, clipping,
 * pausing and looping. Clip builds a short clip from literal samples, and Mix pulls a number of
 * output frames and returns them interleaved, so expected values can be worked out by hand.
 * Pulling output is also what moves the voices forward, apart from Advance, which moves them
 * without a buffer.
 */
using Engine.Audio;

namespace EngineTests.Audio;

public sealed class AudioMixerTests
{
    [Fact]
    public void MonoClipAtTheOutputRateComesOutOnBothSidesScaledByVolume()
    {
        var mixer = new AudioMixer();
        mixer.Play(Clip(1, AudioMixer.SampleRate, 0.5f, -0.25f, 1f), volume: 0.5f);

        var output = Mix(mixer, 4);

        // Each mono sample is halved and written to both sides. The fourth frame lies past the
        // three-frame clip, so it is silent, and the finished voice is dropped within the same
        // call.
        Assert.Equal([0.25f, 0.25f, -0.125f, -0.125f, 0.5f, 0.5f, 0f, 0f], output);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void StereoClipKeepsItsSidesAndSlowerClipsAreInterpolated()
    {
        var stereo = new AudioMixer();
        stereo.Play(Clip(2, AudioMixer.SampleRate, 0.1f, -0.2f, 0.3f, -0.4f));
        Assert.Equal([0.1f, -0.2f, 0.3f, -0.4f], Mix(stereo, 2));

        var half = new AudioMixer();
        // At half the output rate each output frame moves half a clip frame. The sixth frame is at
        // 2.5, midway between the last sample 1 and the first sample 0, which gives 0.5.
        half.Play(Clip(1, AudioMixer.SampleRate / 2, 0f, 0.5f, 1f), loop: true);
        var output = Mix(half, 6).Where((_, i) => i % 2 == 0).ToArray();
        // Two output frames per clip frame; past the end the loop blends back into the start.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f, 0.5f], output);
    }

    /// <summary>
    /// The third row settles the order: 0.8 + 0.8 = 1.6, times 0.5 is 0.8. Clipping before the
    /// master volume would give 0.5 instead.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.8f, 1f, 1f)]
    [InlineData(-0.8f, -0.8f, 1f, -1f)]
    [InlineData(0.8f, 0.8f, 0.5f, 0.8f)]
    [InlineData(0.3f, 0.2f, 1f, 0.5f)]
    public void VoicesAddUpAndTheSumIsClippedAfterTheMasterVolume(float a, float b, float master, float expected)
    {
        var mixer = new AudioMixer { MasterVolume = master };
        mixer.Play(Clip(1, AudioMixer.SampleRate, a));
        mixer.Play(Clip(1, AudioMixer.SampleRate, b));

        Assert.Equal(expected, Mix(mixer, 1)[0], 5);
    }

    [Fact]
    public void PausedAndSilencedVoicesAreNotHeardButKeepTheirPlace()
    {
        var mixer = new AudioMixer();
        var voice = mixer.Play(Clip(1, AudioMixer.SampleRate, 0.5f, 0.5f, 0.5f, 0.5f), owner: 7);

        // A pause freezes the voice, whereas zero gain lets it run on unheard. Of the two mixes of
        // two frames only the second one counts, so the position ends at two frames.
        mixer.SetOwnerPaused(7, true);
        Assert.Equal(0f, Mix(mixer, 2)[0]);
        mixer.SetOwnerPaused(7, false);
        mixer.SetOwnerGain(7, 0f);
        Assert.Equal(0f, Mix(mixer, 2)[0]);

        Assert.Equal(2.0 / AudioMixer.SampleRate, mixer.GetPosition(voice), 9);
    }

    [Fact]
    public void AdvanceMovesVoicesOnWithoutAnOutputAndLoopsWrap()
    {
        var mixer = new AudioMixer();
        var once = mixer.Play(Clip(1, 24000, new float[24000]));
        var loop = mixer.Play(Clip(1, 24000, new float[24000]), loop: true);

        // This is 1.5 s of output against clips of 1 s: the single one has ended and the looping
        // one is 0.5 s into its second pass.
        mixer.Advance(AudioMixer.SampleRate * 3 / 2);

        Assert.False(mixer.IsPlaying(once));
        Assert.True(mixer.IsPlaying(loop));
        Assert.Equal(0.5, mixer.GetPosition(loop), 6);
    }

    private static AudioClip Clip(int channels, int rate, params float[] samples)
    {
        // Samples are interleaved, so the frame count is the sample count divided by the channels.
        var clip = AudioClip.Create("c", samples.Length / channels, channels, rate);
        clip.SetData(samples, 0);
        return clip;
    }

    private static float[] Mix(AudioMixer mixer, int frames)
    {
        var buffer = new float[frames * AudioMixer.Channels];
        mixer.Mix(buffer);
        return buffer;
    }
}
