using SkiaSharp;

namespace ContentGen.Art;

/// <summary>Surfaces to draw on and the PNG encoding used for every shipped picture.</summary>
public static class Png
{
    public static SKSurface Surface(int width, int height)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"cannot make a {width}x{height} surface");
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    public static byte[] Encode(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixmap = image.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }

    /// <summary>Draws at the given size and returns the PNG.</summary>
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = Surface(width, height);
        draw(surface.Canvas);
        surface.Canvas.Flush();
        return Encode(surface);
    }
}
