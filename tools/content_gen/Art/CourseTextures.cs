using ContentGen.Catalog;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>The course's wall and road textures; both tile, since the 3D pieces repeat them.</summary>
public static class CourseTextures
{
    /// <summary>Rounded blocks in two offset rows per 256 units, so the texture repeats both ways.</summary>
    public static void Wall(SKCanvas canvas, Theme theme)
    {
        var mortar = Ink.Darker(theme.Ground, 0.25f);
        canvas.Clear(mortar);
        const int rows = 4;
        const float h = 512f / rows;
        const float w = 256f;
        for (var row = 0; row < rows; row++)
            for (var col = -1; col < 3; col++)
            {
                var x = col * w + (row % 2) * w / 2;
                var rect = new SKRect(x + 8, row * h + 8, x + w - 8, row * h + h - 8);
                var tone = (row + col) % 2 == 0 ? theme.Ground : Ink.Mix(theme.Ground, theme.TrimA, 0.18f);
                Ink.RoundRect(canvas, rect, 26, tone, 0);
                using var shine = Ink.Stroke(Ink.Lighter(tone, 0.35f), 10);
                canvas.DrawLine(rect.Left + 26, rect.Top + 18, rect.Left + 90, rect.Top + 18, shine);
                Ink.Circle(canvas, rect.MidX + 60, rect.MidY + 14, 9, theme.TrimB.WithAlpha(160), 0);
            }
    }

    /// <summary>A piano laid across the road: white keys as bands, black keys from the left edge.</summary>
    public static void Road(SKCanvas canvas, Theme theme)
    {
        var white = Ink.Mix(SKColors.White, theme.SkyBottom, 0.15f);
        canvas.Clear(white);
        const int keys = 7;
        const float key = 1024f / keys;
        var black = new SKColor(0x2B, 0x22, 0x40);
        for (var i = 0; i < keys; i++)
        {
            var y = i * key;
            using (var gap = Ink.Fill(Ink.Darker(white, 0.25f)))
                canvas.DrawRect(0, y, 512, 6, gap);
            // Piano pattern: black keys between C-D, D-E, F-G, G-A, A-B.
            if (i is not 2 and not 6)
                Ink.RoundRect(canvas, new SKRect(-20, y + key - 30, 300, y + key + 30), 14, black, 0);
        }
        using var edge = Ink.Fill(theme.TrimB);
        canvas.DrawRect(0, 0, 24, 1024, edge);
        canvas.DrawRect(488, 0, 24, 1024, edge);
    }

    public static void Lollipop(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        Ink.RoundRect(canvas, new SKRect(x - 9, y, x + 9, y + 260), 8, SKColors.White, 8);
        Ink.Circle(canvas, x, y, r, colour);
        using var swirl = Ink.Stroke(SKColors.White.WithAlpha(200), 10);
        canvas.DrawArc(new SKRect(x - r * 0.65f, y - r * 0.65f, x + r * 0.65f, y + r * 0.65f), 0, 270, false, swirl);
        canvas.DrawArc(new SKRect(x - r * 0.3f, y - r * 0.3f, x + r * 0.3f, y + r * 0.3f), 90, 270, false, swirl);
    }
}
