/*
 * Keeps texture records without a window: a file gives only its size, read from the PNG header,
 * while a made texture holds the last pixels given. Loaded textures are shared through a path
 * cache guarded by a lock, and Release takes them out again. UpdatePixels stores its data first
 * and then calls OnPixelsUpdated, where a derived backend can upload.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>The backend without a window: textures carry their sizes and nothing is uploaded.</summary>
public class HeadlessRenderBackend : IRenderBackend
{
    /// <summary>
    /// Keys are compared exactly as passed, so two spellings of one file's path give two textures.
    /// </summary>
    private readonly Dictionary<string, Texture2D> _byPath = new(StringComparer.Ordinal);
    private readonly object _lock = new();

    /// <inheritdoc/>
    public virtual string Name => "headless";

    /// <inheritdoc/>
    public Texture2D? LoadTexture(string fullPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(fullPath);
        lock (_lock)
        {
            // A released texture can still be found here, because Release sets the flag before it
            // takes the lock; it is then replaced.
            if (_byPath.TryGetValue(fullPath, out var cached) && !cached.IsReleased) return cached;
            // A failure is not cached, so a file that appears later loads on the next call.
            if (!PngInfo.TryReadSize(fullPath, out var w, out var h)) return null;
            var t = new Texture2D(w, h, Path.GetFileNameWithoutExtension(fullPath), fullPath);
            _byPath[fullPath] = t;
            return t;
        }
    }

    /// <inheritdoc/>
    public Texture2D CreateTexture(int width, int height, string name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        return new Texture2D(width, height, name);
    }

    /// <inheritdoc/>
    public void UpdatePixels(Texture2D texture, ReadOnlySpan<byte> rgba)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (texture.SourcePath is not null) throw new InvalidOperationException($"'{texture.Name}' was loaded from a file; only made textures take pixels.");
        var need = texture.Width * texture.Height * 4;
        if (rgba.Length != need) throw new ArgumentException($"Expected {need} bytes for {texture.Width}x{texture.Height} RGBA, got {rgba.Length}.", nameof(rgba));
        // Copy into a reused buffer: the caller's span is only valid during this call.
        var buf = texture.PendingPixels;
        if (buf is null || buf.Length != need) texture.PendingPixels = buf = new byte[need];
        rgba.CopyTo(buf);
        texture.IsOpaque = AllOpaque(buf);
        texture.PixelVersion++;
        OnPixelsUpdated(texture);
    }

    private static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        // RGBA read as words, many at a time: alpha is the top byte on little-endian machines.
        var words = MemoryMarshal.Cast<byte, uint>(rgba);
        // Bytes 10 20 30 FF (hex) read as 0xFF302010 on little-endian machines, but as 0x102030FF
        // on big-endian ones.
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;
        var mask = new Vector<uint>(alpha);
        var i = 0;
        for (; i + Vector<uint>.Count <= words.Length; i += Vector<uint>.Count)
            if (!Vector.EqualsAll(new Vector<uint>(words[i..]) & mask, mask)) return false;
        // Checks the words that do not fill a vector: with 8 lanes and 20 words, the last 4.
        for (; i < words.Length; i++)
            if ((words[i] & alpha) != alpha) return false;
        return true;
    }

    /// <summary>Hook for backends that upload at once.</summary>
    protected virtual void OnPixelsUpdated(Texture2D texture) { }

    /// <inheritdoc/>
    public RenderTexture CreateRenderTexture(int width, int height, string name) => new(width, height, name);

    /// <inheritdoc/>
    public virtual void Release(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        texture.IsReleased = true;
        // The identity check keeps a newer texture that has taken over the same path.
        if (texture is Texture2D { SourcePath: { } p })
            lock (_lock)
                if (_byPath.TryGetValue(p, out var t) && t == texture) _byPath.Remove(p);
    }
}
