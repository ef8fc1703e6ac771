using Engine.Core;

namespace Engine.Devices;

/// <summary>Runs at <see cref="FrameStage.Tweens"/>: uploads the newest camera picture of every playing live texture before drawing.</summary>
public sealed class CameraFrameSystem : IFrameSystem
{
    /// <inheritdoc/>
    public void Run(EngineContext ctx) => ctx.Services.CameraIfCreated?.Pump(ctx.Time.UnscaledTimeAsDouble);

    /// <summary>Adds the system to <paramref name="ctx"/> unless it has one.</summary>
    public static void EnsureInstalled(EngineContext ctx)
    {
        ArgumentNullException.ThrowIfNull(ctx);
        if (ctx.GetSystem<CameraFrameSystem>() is null) ctx.AddSystem(FrameStage.Tweens, new CameraFrameSystem());
    }
}
