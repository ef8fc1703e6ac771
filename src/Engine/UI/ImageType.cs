namespace Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole picture stretched over the rectangle.</summary>
    Simple,
    /// <summary>A 9-slice picture: corners keep their size, edges and centre stretch.</summary>
    Sliced,
    /// <summary>Part of the picture, by <see cref="Image.FillMethod"/> and <see cref="Image.FillAmount"/>.</summary>
    Filled,
    /// <summary>Drawn as <see cref="Simple"/>.</summary>
    Tiled,
}
