using Engine.Core;

namespace Engine.Devices;

/// <summary>
/// Runs at <see cref="FrameStage.Tweens"/>: moves the torch's glow on by the frame's real time and puts it in
/// <see cref="EngineContext.EdgeGlow"/> for the renderer (zero once dark). Works headless too.
/// </summary>
public sealed class TorchGlowSystem : IFrameSystem
{
    /// <inheritdoc/>
    public void Run(EngineContext ctx)
    {
        if (ctx.Services.TorchIfCreated is not Torch torch) return;
        if (!torch.IsOn && torch.Glow <= 0f) return;
        torch.Update(ctx.Time.UnscaledDeltaTime);
        ctx.EdgeGlow = torch.Glow;
    }

    /// <summary>Adds the system to <paramref name="ctx"/> unless it has one.</summary>
    public static void EnsureInstalled(EngineContext ctx)
    {
        ArgumentNullException.ThrowIfNull(ctx);
        if (ctx.GetSystem<TorchGlowSystem>() is null) ctx.AddSystem(FrameStage.Tweens, new TorchGlowSystem());
    }
}
