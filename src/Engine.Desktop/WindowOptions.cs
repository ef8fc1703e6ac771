namespace Engine.Desktop;

/// <summary>How the window opens.</summary>
public sealed class WindowOptions
{
    /// <summary>Initial width in pixels (portrait 540 × 960 by default).</summary>
    public int Width { get; set; } = 540;

    /// <summary>Initial height in pixels.</summary>
    public int Height { get; set; } = 960;

    /// <summary>Window title.</summary>
    public string Title { get; set; } = "Quibbet";

    /// <summary>The window can be resized.</summary>
    public bool Resizable { get; set; } = true;

    /// <summary>Asks for 4× multisampling.</summary>
    public bool Msaa { get; set; } = true;

    /// <summary>Opens full screen (F11 toggles at any time).</summary>
    public bool FullScreen { get; set; }

    /// <summary>Opens without showing the window (for tools that only take screenshots).</summary>
    public bool Hidden { get; set; }
}
