namespace Engine.Rendering;

/// <summary>A picture on the graphics side: its size and the backend's handle.</summary>
public abstract class Texture
{
    /// <summary>Makes a texture of the given size.</summary>
    protected Texture(int width, int height, string name)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), "Texture sizes cannot be negative.");
        Width = width;
        Height = height;
        Name = name ?? string.Empty;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; protected set; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; protected set; }

    /// <summary>The resource path or a descriptive name.</summary>
    public string Name { get; }

    /// <summary>Whatever the backend keeps for this texture (a GPU texture, nothing headless).</summary>
    public object? Handle { get; set; }

    /// <summary>True when the pixel rows are stored bottom-up (render targets on OpenGL).</summary>
    public virtual bool FlipY => false;

    /// <summary>True once released; drawing a released texture draws nothing.</summary>
    public bool IsReleased { get; internal set; }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Width}x{Height})";
}
