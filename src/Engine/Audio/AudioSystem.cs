using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Runs at <see cref="FrameStage.Tweens"/> (every frame, after Update and routines, whatever the render interval):
/// moves a headless output's voices on and pulls microphone samples, both by the frame's real (unscaled) time,
/// since sound and capture go on in real time while the game clock is paused. A context gets one as soon as
/// anything plays or records.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    /// <inheritdoc/>
    public void Run(EngineContext ctx)
    {
        var dt = ctx.Time.UnscaledDeltaTime;
        ctx.Services.Audio.Update(dt);
        ctx.Services.Microphone.Update(dt);
    }

    /// <summary>Adds an audio system to <paramref name="ctx"/> unless it has one.</summary>
    public static void EnsureInstalled(EngineContext ctx)
    {
        ArgumentNullException.ThrowIfNull(ctx);
        if (ctx.GetSystem<AudioSystem>() is null) ctx.AddSystem(FrameStage.Tweens, new AudioSystem());
    }
}
