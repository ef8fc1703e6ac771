namespace Engine.Rendering;

/// <summary>
/// A TrueType font: its file, the metrics both hosts lay text out with, and the window backend's glyph atlases
/// (kept in <see cref="Handle"/>).
/// </summary>
public sealed class Font
{
    /// <summary>Wraps metrics read from <paramref name="path"/>.</summary>
    public Font(string path, TrueTypeMetrics metrics)
    {
        Path = path ?? throw new ArgumentNullException(nameof(path));
        Metrics = metrics ?? throw new ArgumentNullException(nameof(metrics));
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
    }

    /// <summary>Full path of the font file.</summary>
    public string Path { get; }

    /// <summary>File name without extension.</summary>
    public string Name { get; }

    /// <summary>Horizontal metrics.</summary>
    public TrueTypeMetrics Metrics { get; }

    /// <summary>Whatever the backend keeps for this font (glyph atlases).</summary>
    public object? Handle { get; set; }

    /// <summary>Reads a font file; fails with a clear message when it is missing or not a font.</summary>
    public static Font Load(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = System.IO.Path.GetFullPath(path);
        byte[] bytes;
        try { bytes = File.ReadAllBytes(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot read the font '{full}': {e.Message}", e);
        }
        return new Font(full, new TrueTypeMetrics(bytes));
    }

    /// <summary>Line height (ascent - descent + line gap) for an em size.</summary>
    public float LineHeight(float emSize) =>
        (Metrics.Ascent - Metrics.Descent + Metrics.LineGap) * emSize / Metrics.UnitsPerEm;

    /// <summary>Ascent for an em size.</summary>
    public float AscentAt(float emSize) => Metrics.Ascent * emSize / Metrics.UnitsPerEm;

    /// <summary>Advance of a code point for an em size.</summary>
    public float Advance(int codepoint, float emSize) => Metrics.GetAdvance(codepoint) * emSize / Metrics.UnitsPerEm;

    /// <inheritdoc/>
    public override string ToString() => Name;
}
