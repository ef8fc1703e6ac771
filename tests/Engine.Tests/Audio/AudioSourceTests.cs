/*
 * Checks AudioSource as game code uses it, with the host's frames moving the mixer on. Each test
 * creates a host first, then a source, and steps game time before looking at IsPlaying, Time or
 * the mixer's voice count. The main clip set through Clip and Play has a position and can be
 * paused, while PlayOneShot adds independent voices. The volume test pulls samples from the mixer
 * directly and steps no frames.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Audio;

[Collection("Engine")]
public sealed class AudioSourceTests
{
    [Theory]
    [InlineData(0.5f, 1f / 60)]
    [InlineData(0.25f, 0.02f)]
    [InlineData(0.3f, 0.02f)]
    [InlineData(1f, 0.1f)]
    public void OneShotEndsAfterItsLength(float length, float dt)
    {
        using var host = new HeadlessHost();
        var source = Source();
        source.PlayOneShot(Clip(length));
        // The first frame whose end reaches the clip's length.
        var frames = (int)Math.Ceiling(length / dt - 1e-3);

        // Stopping one frame short shows that the sound does not end early; the step after it
        // shows that it does not end late.
        host.StepFrames(frames - 1, dt);
        Assert.True(source.IsPlaying);
        host.Step(dt);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsOnOneSourceOverlap()
    {
        using var host = new HeadlessHost();
        var source = Source();
        var mixer = host.Context.Services.Audio.Mixer;
        source.PlayOneShot(Clip(0.5f));
        host.Advance(0.25f);
        source.PlayOneShot(Clip(0.5f));
        Assert.Equal(2, mixer.VoiceCount);

        // The clock is now at 0.55 s: the first sound ended at 0.5, and the second, started at
        // 0.25, runs until 0.75.
        host.Advance(0.3f);
        Assert.Equal(1, mixer.VoiceCount);
        Assert.True(source.IsPlaying);

        host.Advance(0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopingClipKeepsPlayingAndItsTimeWraps()
    {
        using var host = new HeadlessHost();
        var source = Source();
        source.Clip = Clip(0.5f);
        source.Loop = true;
        source.Play();

        // Three full passes of 0.5 s fit into 1.6 s, leaving 0.1.
        host.Advance(1.6f);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.1f, source.Time, 3);
    }

    /// <summary>
    /// Public and static because xunit's MemberData reads it. Each row has a name for the failure
    /// message and one way to silence a source.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>> Stoppers() => new()
    {
        { "stop", s => s.Stop() },
        { "disable", s => s.Enabled = false },
        { "deactivate", s => s.GameObject.SetActive(false) },
        { "destroy", s => EngineObject.Destroy(s.GameObject) },
    };

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void StoppingDisablingOrDestroyingTheSourceStopsAllItsVoices(string how, Action<AudioSource> stop)
    {
        using var host = new HeadlessHost();
        var source = Source();
        source.Clip = Clip(1f);
        source.Loop = true;
        source.Play();
        // The looping main clip and a one-shot play together, so a stopper that ended just one of
        // them would leave a voice behind.
        source.PlayOneShot(Clip(1f));

        stop(source);
        // A frame passes before the check so that a stop which takes effect during the frame, such
        // as destroying the object, has happened by then.
        host.Step();

        Assert.Equal(0, host.Context.Services.Audio.Mixer.VoiceCount);
        Assert.False(source.IsPlaying, how);
    }

    [Fact]
    public void PauseHoldsThePositionUntilUnPause()
    {
        using var host = new HeadlessHost();
        var source = Source();
        source.Clip = Clip(1f);
        source.Play();
        host.Advance(0.25f);

        source.Pause();
        // Time passes during the pause but must not count: the position stays at 0.25 and reaches
        // 0.5 only after another 0.25 s of playing.
        host.Advance(0.5f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 3);

        source.UnPause();
        host.Advance(0.25f);
        Assert.Equal(0.5f, source.Time, 3);
    }

    [Fact]
    public void AnotherClipStopsTheMainClipAndPlayRestartsIt()
    {
        using var host = new HeadlessHost();
        var source = Source();
        source.Clip = Clip(1f);
        source.Play();
        host.Advance(0.5f);

        // Play on a source that is already playing starts again from 0 instead of carrying on from
        // 0.5.
        source.Play();
        Assert.Equal(0f, source.Time);

        // The new clip has the same length but is another instance, and assigning it is enough to
        // stop playback.
        source.Clip = Clip(1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void VolumeAndMuteScaleWhatTheMixerOutputs()
    {
        using var host = new HeadlessHost();
        var source = Source();
        // A constant signal at the mixer's own rate needs no resampling, so the output is the
        // sample times the gains: 0.8 × 0.5 × 0.5 = 0.2.
        var clip = AudioClip.Create("dc", AudioMixer.SampleRate, 1, AudioMixer.SampleRate);
        clip.SetData(Enumerable.Repeat(0.8f, AudioMixer.SampleRate).ToArray(), 0);
        source.Volume = 0.5f;
        source.PlayOneShot(clip, 0.5f);
        var buffer = new float[2];

        host.Context.Services.Audio.Mixer.Mix(buffer);
        Assert.Equal(0.2f, buffer[0], 5);

        // No frame is stepped in between, so muting has to reach the voice that is already playing
        // by the next Mix.
        source.Mute = true;
        host.Context.Services.Audio.Mixer.Mix(buffer);
        Assert.Equal(0f, buffer[0]);
    }

    private static AudioSource Source() => new GameObject("channel").AddComponent<AudioSource>();

    /// <summary>
    /// The clip is silent because no data is set; only its length matters. Rounding keeps float
    /// error from losing a frame.
    /// </summary>
    private static AudioClip Clip(float seconds) =>
        AudioClip.Create("tone", (int)Math.Round(seconds * 24000), 1, 24000);
}
