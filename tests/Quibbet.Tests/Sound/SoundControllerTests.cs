/*
 * Checks the sound and vibration services that LoadingScene builds, on a SoundHost whose silent
 * clips have known lengths. Each test builds the controller, sets its switches, plays by key or id
 * and then moves the host's time on. Results are read from the audio sources and from the callback
 * that receives the clip length.
 */
using Base.Sounds.Runtime;
using Base.Vibrate;
using Engine.Core;
using Engine.Services;
using Quibbet.Scenes;

namespace QuibbetTests.Sound;

[Collection("Engine")]
public sealed class SoundControllerTests
{
    private static SoundController Build(SoundHost host)
    {
        using (host.Host.Context.Objects.BeginBuild()) return LoadingScene.BuildSoundService();
    }

    [Fact]
    public void A_fresh_install_has_music_effects_and_vibration_on()
    {
        using var host = new SoundHost();
        var sound = Build(host);
        VibrateController vibrate;
        using (host.Host.Context.Objects.BeginBuild()) vibrate = LoadingScene.BuildVibrateService();

        Assert.True(sound.IsOnMusic);
        Assert.True(sound.IsOnSoundEffect);
        Assert.True(vibrate.IsOn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_shots_play_and_report_their_length_only_while_effects_are_on(bool effectsOn)
    {
        using var host = new SoundHost(null, ("Pop", 0.5f));
        var sound = Build(host);
        sound.IsOnSoundEffect = effectsOn;
        var lengths = new List<float>();

        sound.PlaySound("Pop", 1f, lengths.Add);
        sound.PlaySound("Pop", 1f, lengths.Add);
        host.Host.Step();

        // With effects off the callback is not called at all, so a caller cannot count on it to go
        // on.
        Assert.Equal(effectsOn ? [0.5f, 0.5f] : [], lengths);
        Assert.Equal(effectsOn, sound.audioSourceEffect.IsPlaying);
        // 0.6 is past the 0.5 length of both shots, which started together.
        host.Host.Advance(0.6f);
        Assert.False(sound.audioSourceEffect.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loop_channel_reports_its_length_either_way_and_repeats_until_stopped(bool effectsOn)
    {
        using var host = new SoundHost(null, ("Ring", 0.25f));
        var sound = Build(host);
        sound.IsOnSoundEffect = effectsOn;
        var lengths = new List<float>();

        sound.PlaySoundLoop("Ring", 1f, false, lengths.Add);
        // Four times the clip's length, so a source still playing has repeated, and the single
        // entry in lengths shows that repeats report nothing.
        host.Host.Advance(1f);

        // Unlike a one-shot, the loop reports its length even with effects off.
        Assert.Equal([0.25f], lengths);
        Assert.Equal(effectsOn, sound.audioSourceEffectLoop.IsPlaying);
        sound.StopSoundLoop();
        host.Host.Step();
        Assert.False(sound.audioSourceEffectLoop.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_is_logged_and_calls_nothing()
    {
        using var host = new SoundHost();
        var sound = Build(host);
        var called = false;

        sound.PlaySound("Nope", 1f, _ => called = true);

        Assert.False(called);
        Assert.Contains(host.Services.Log.Entries, static e => e.Level == LogLevel.Error && e.Message == "error key sound Nope");
    }

    [Fact]
    public void A_sound_id_plays_the_clip_named_after_the_constant()
    {
        using var host = new SoundHost(null, ("ID_13", 0.75f));
        var sound = Build(host);
        float? length = null;

        sound.PlaySound(SoundIDEnum.ID_13, 1f, l => length = l);

        Assert.Equal(0.75f, length);
        // Values count from zero, so ID_13 is 12, and Click_1 at 61 fits a total of 62. A member
        // inserted before either one shifts its number and fails here.
        Assert.Equal(12, (int)SoundIDEnum.ID_13);
        Assert.Equal(61, (int)SoundIDEnum.Click_1);
        Assert.Equal(62, Enum.GetValues<SoundIDEnum>().Length);
    }

    [Fact]
    public void Switches_govern_what_starts_later_and_StopMusic_leaves_switched_off_music_alone()
    {
        using var host = new SoundHost(null, ("ID_1", 0.5f));
        var sound = Build(host);
        sound.PlayMusic(SoundIDEnum.ID_1, true, 1f);
        host.Host.Step();

        // Switching music off does not stop what is playing, and StopMusic does nothing while it
        // is off. The clip lasts 0.5, so playing on after 1 also shows that it loops.
        sound.IsOnMusic = false;
        sound.StopMusic(true);
        host.Host.Advance(1f);
        Assert.True(sound.audioSource.IsPlaying);

        sound.IsOnMusic = true;
        sound.StopMusic(true);
        host.Host.Step();
        Assert.False(sound.audioSource.IsPlaying);
        // Passing false starts the stopped music again.
        sound.StopMusic(false);
        host.Host.Step();
        Assert.True(sound.audioSource.IsPlaying);

        sound.IsOnMusic = false;
        // Music was still playing from the step before, so this call also has to silence it, not
        // just decline to start.
        sound.PlayMusic("ID_1", true, 1f);
        host.Host.Step();
        Assert.False(sound.audioSource.IsPlaying);
    }
}
