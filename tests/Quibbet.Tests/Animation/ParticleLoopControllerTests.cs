/*
 * Checks the controller that makes one particle effect from a template and restarts it every two
 * seconds with a sound. Build sets up the sound service and then the controller at (2, 3, 0). The
 * tests step once to make the effect, then advance time and look at the sound source, the effect's
 * own clock and its position.
 */
using System.Numerics;
using Base.Sounds.Runtime;
using Engine.Animation;
using Engine.Core;
using Quibbet.Scenes;
using QuibbetTests.Sound;

namespace QuibbetTests.Animation;

[Collection("Engine")]
public sealed class ParticleLoopControllerTests
{
    /// <summary>
    /// Builds the effect in code, under whatever parent it is given, so no shipped prefab is
    /// needed.
    /// </summary>
    private static readonly Template<ParticleSystem> Sparks = new FuncTemplate<ParticleSystem>(parent =>
    {
        var p = new GameObject("Sparks", parent).AddComponent<ParticleSystem>();
        p.Settings.EmissionRate = 20f;
        return p;
    });

    private static (SoundController Sound, ParticleLoopController Loop) Build(SoundHost host, Vector3 offset, bool random)
    {
        SoundController sound;
        // The sound service gets its own scope and is complete before the controller wakes.
        using (host.Host.Context.Objects.BeginBuild()) sound = LoadingScene.BuildSoundService();
        ParticleLoopController loop;
        using (host.Host.Context.Objects.BeginBuild())
        {
            var go = new GameObject("Magic");
            go.Transform.Position = new Vector3(2f, 3f, 0f);
            loop = go.AddComponent<ParticleLoopController>();
            loop.chosenEffect = Sparks;
            loop.offsetVector = offset;
            loop.isRandom = random;
            loop.scaleOffset = new Vector3(2f, 2f, 2f);
        }
        return (sound, loop);
    }

    [Fact]
    public void The_first_pass_is_silent_and_every_later_pass_sounds_a_period_apart()
    {
        using var host = new SoundHost(null, (ParticleLoopController.LoopSound, 0.1f));
        var (sound, loop) = Build(host, Vector3.Zero, random: false);
        host.Host.Step();
        Assert.NotNull(loop.effectPlayer);
        Assert.False(sound.audioSourceEffect.IsPlaying);
        // Times after the first step: silent at 1.9, sounding at 2.05, silent again at 2.35 once
        // the 0.1-second sound is over, and sounding at 4.05.
        host.Host.Advance(1.9f);
        Assert.False(sound.audioSourceEffect.IsPlaying);
        host.Host.Advance(0.15f);
        Assert.True(sound.audioSourceEffect.IsPlaying);
        host.Host.Advance(0.3f);
        Assert.False(sound.audioSourceEffect.IsPlaying);
        host.Host.Advance(1.7f);
        Assert.True(sound.audioSourceEffect.IsPlaying);
    }

    [Fact]
    public void The_effect_is_made_once_at_the_controller_with_its_scale_and_restarted_each_pass()
    {
        using var host = new SoundHost(null, (ParticleLoopController.LoopSound, 0.1f));
        var (_, loop) = Build(host, Vector3.Zero, random: false);
        host.Host.Step();
        var effect = loop.effectPlayer!;
        Assert.Equal(new Vector3(2f, 3f, 0f), effect.Transform.Position);
        Assert.Equal(new Vector3(2f, 2f, 2f), effect.Transform.LocalScale);
        host.Host.Advance(2.05f);
        Assert.Same(effect, loop.effectPlayer);
        Assert.True(effect.IsPlaying);
        // The same object is still there after 2.05 seconds, but its clock reads under 0.2, so it
        // was restarted rather than left running.
        Assert.True(effect.Emitter.Time < 0.2f);
    }

    [Fact]
    public void Random_passes_move_the_effect_within_the_offset_of_each_axis()
    {
        using var host = new SoundHost(null, (ParticleLoopController.LoopSound, 0.1f));
        // With the controller at (2, 3, 0), positions may range over X 1 to 3 and Y 2.5 to 3.5,
        // while Z stays at 0.
        var (_, loop) = Build(host, new Vector3(1f, 0.5f, 0f), random: true);
        host.Host.Step();
        var seen = new HashSet<Vector3>();
        for (var i = 0; i < 6; i++)
        {
            // One period each time, so every sample follows a new pass.
            host.Host.Advance(2f);
            var d = loop.effectPlayer!.Transform.Position - new Vector3(2f, 3f, 0f);
            Assert.InRange(d.X, -1f, 1f);
            Assert.InRange(d.Y, -0.5f, 0.5f);
            Assert.Equal(0f, d.Z);
            seen.Add(d);
        }
        // At least two different positions are needed, otherwise an effect that never moved would
        // pass the range checks.
        Assert.True(seen.Count > 1);
    }
}
