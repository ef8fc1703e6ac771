namespace Engine.Rendering;

/// <summary>
/// A 2D picture. Loaded ones keep their file path and are uploaded by the window backend on first use;
/// made ones take pixels through <see cref="IRenderBackend.UpdatePixels"/>.
/// </summary>
public sealed class Texture2D : Texture
{
    /// <summary>Makes a texture description; use the backend or <see cref="Core.Resources"/> to get a usable one.</summary>
    public Texture2D(int width, int height, string name = "", string? sourcePath = null) : base(width, height, name)
        => SourcePath = sourcePath;

    /// <summary>The PNG file it came from, or null for a texture made at run time.</summary>
    public string? SourcePath { get; }

    /// <summary>Pixels (RGBA, top row first) waiting for upload; set by <see cref="IRenderBackend.UpdatePixels"/>.</summary>
    internal byte[]? PendingPixels { get; set; }

    /// <summary>
    /// True when every pixel of the last pixels given is fully opaque, so whatever lies under it never shows;
    /// false for pictures loaded from files (their pixels are not read here).
    /// </summary>
    public bool IsOpaque { get; internal set; }

    /// <summary>Bumped every time new pixels arrive, so a backend knows to upload again.</summary>
    public int PixelVersion { get; internal set; }
}
