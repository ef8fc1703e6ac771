using ContentGen.Output;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>
/// Interface sprites: white shapes on a clear background, 128 x 128, so the interface can tint them.
/// </summary>
public static class UiSprites
{
    public const int Size = 128;

    public static void Write(ContentWriter output)
    {
        void Put(string name, Action<SKCanvas> draw) =>
            output.WriteBytes($"QuibbetUI/UI/{name}.png", Png.Draw(Size, Size, draw));

        Put("Panel", cv => Ink.RoundRect(cv, new SKRect(2, 2, 126, 126), 36, SKColors.White, 0));
        Put("Circle", cv => Ink.Circle(cv, 64, 64, 62, SKColors.White, 0));
        Put("Glow", Glow);
        foreach (var (name, draw) in UiGlyphs.All)
            Put(name, draw);
        Put("MusicOff", cv => WithSlash(cv, UiGlyphs.Music));
        Put("SoundOff", cv => WithSlash(cv, UiGlyphs.Sound));
        Put("VibrateOff", cv => WithSlash(cv, UiGlyphs.Vibrate));
    }

    private static void Glow(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64,
            [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(64, 64, 64, paint);
    }

    /// <summary>The "off" form of a switch icon: the glyph with a bar across, cut clear on both sides.</summary>
    private static void WithSlash(SKCanvas canvas, Action<SKCanvas> glyph)
    {
        glyph(canvas);
        using var cut = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(22, 22, 106, 106, cut);
        using var bar = Ink.Stroke(SKColors.White, 11);
        canvas.DrawLine(22, 22, 106, 106, bar);
    }
}
