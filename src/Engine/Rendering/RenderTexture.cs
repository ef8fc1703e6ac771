namespace Engine.Rendering;

/// <summary>A texture that cameras and players draw into; shown through a <see cref="UI.RawImage"/>.</summary>
public sealed class RenderTexture : Texture
{
    /// <summary>Makes a render target description; the window backend creates the GPU side on first use.</summary>
    public RenderTexture(int width, int height, string name = "RenderTexture") : base(width, height, name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A render texture needs a positive size.");
    }

    /// <inheritdoc/>
    public override bool FlipY => true;
}
