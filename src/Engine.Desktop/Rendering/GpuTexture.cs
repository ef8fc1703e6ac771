using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>The GPU side of an engine texture, kept in its handle.</summary>
internal sealed class GpuTexture
{
    public Raylib_cs.Texture2D Texture;
    public Raylib_cs.RenderTexture2D Target;
    public bool IsTarget;
    public int UploadedVersion = -1;

    /// <summary>A picture file as a mipmapped texture (no texture, Id 0, when the file cannot be read).</summary>
    public static Raylib_cs.Texture2D LoadMipmapped(string path)
    {
        var image = RL.LoadImage(path);
        if (!RL.IsImageValid(image)) return default;
        try { return UploadWithMipmaps(ref image); }
        finally { RL.UnloadImage(image); }
    }

    /// <summary>Uploads <paramref name="image"/> (pixels the caller owns, e.g. a pinned array) with mipmaps.</summary>
    public static Raylib_cs.Texture2D UploadMipmapped(Image image)
    {
        var copy = RL.ImageCopy(image);
        try { return UploadWithMipmaps(ref copy); }
        finally { RL.UnloadImage(copy); }
    }

    // The levels are made on the CPU: under software rendering the GPU's own mipmap generation compiles a blit
    // shader the first time it runs, about 80 ms of the first frame.
    private static Raylib_cs.Texture2D UploadWithMipmaps(ref Image image)
    {
        RL.ImageMipmaps(ref image);
        return RL.LoadTextureFromImage(image);
    }
}
