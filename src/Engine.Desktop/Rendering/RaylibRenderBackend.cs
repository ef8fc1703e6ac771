using System.Collections.Concurrent;
using Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>
/// The window's texture backend: sizes come from the PNG headers (as headless), pixels are uploaded to the GPU
/// on the main thread the first time a texture is drawn, and released textures are freed at the next frame.
/// </summary>
public sealed class RaylibRenderBackend : HeadlessRenderBackend
{
    private readonly ConcurrentQueue<GpuTexture> _toFree = new();

    /// <inheritdoc/>
    public override string Name => "raylib";

    /// <inheritdoc/>
    public override void Release(Texture texture)
    {
        base.Release(texture);
        if (texture.Handle is GpuTexture gpu) _toFree.Enqueue(gpu);
        texture.Handle = null;
    }

    /// <summary>Frees released GPU textures; called on the main thread with the window open.</summary>
    internal void FreeReleased()
    {
        while (_toFree.TryDequeue(out var gpu))
        {
            if (gpu.IsTarget) RL.UnloadRenderTexture(gpu.Target);
            else RL.UnloadTexture(gpu.Texture);
        }
    }
}
