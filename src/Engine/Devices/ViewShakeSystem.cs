using System.Numerics;
using Engine.Core;

namespace Engine.Devices;

/// <summary>
/// Runs at <see cref="FrameStage.Tweens"/>: moves the vibrator's shake on by the frame's real time and puts it in
/// <see cref="EngineContext.ViewShake"/> for the renderer (zero once the shake is over). Works headless too.
/// </summary>
public sealed class ViewShakeSystem : IFrameSystem
{
    private bool _wasShaking;

    /// <inheritdoc/>
    public void Run(EngineContext ctx)
    {
        if (ctx.Services.VibratorIfCreated is not Vibrator v) return;
        var shake = v.Shake;
        if (!shake.IsShaking && !_wasShaking) return;
        shake.Update(ctx.Time.UnscaledDeltaTime);
        ctx.ViewShake = shake.Offset;
        _wasShaking = shake.IsShaking;
        if (!_wasShaking) ctx.ViewShake = Vector2.Zero;
    }

    /// <summary>Adds a shake system to <paramref name="ctx"/> unless it has one.</summary>
    public static void EnsureInstalled(EngineContext ctx)
    {
        ArgumentNullException.ThrowIfNull(ctx);
        if (ctx.GetSystem<ViewShakeSystem>() is null) ctx.AddSystem(FrameStage.Tweens, new ViewShakeSystem());
    }
}
