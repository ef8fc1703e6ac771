namespace Engine.Desktop;

/// <summary>The GPU side of an engine texture, kept in its handle.</summary>
internal sealed class GpuTexture
{
    public Raylib_cs.Texture2D Texture;
    public Raylib_cs.RenderTexture2D Target;
    public bool IsTarget;
    public int UploadedVersion = -1;
}
