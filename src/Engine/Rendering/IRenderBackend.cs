namespace Engine.Rendering;

/// <summary>
/// Where textures come from. The headless backend reads only sizes; the window backend uploads pictures to the
/// GPU on the main thread the first time they are drawn. Loaded textures are cached per file: load once, share.
/// </summary>
public interface IRenderBackend
{
    /// <summary>Short name for logs ("headless", "raylib").</summary>
    string Name { get; }

    /// <summary>The texture of a PNG file (cached per full path), or null when the file is missing or not a PNG.</summary>
    Texture2D? LoadTexture(string fullPath);

    /// <summary>A blank texture filled later through <see cref="UpdatePixels"/> (video frames, camera pictures).</summary>
    Texture2D CreateTexture(int width, int height, string name);

    /// <summary>Replaces every pixel of a made texture (RGBA, 4 bytes a pixel, top row first).</summary>
    void UpdatePixels(Texture2D texture, ReadOnlySpan<byte> rgba);

    /// <summary>A render target of the given size.</summary>
    RenderTexture CreateRenderTexture(int width, int height, string name);

    /// <summary>Frees a texture's GPU side; later draws of it draw nothing.</summary>
    void Release(Texture texture);
}
