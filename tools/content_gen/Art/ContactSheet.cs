/*
 * Scales each picture into a grid cell, writes its file name beneath and saves the whole sheet as
 * one encoded image. Cells are filled row by row in list order.
 */
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>Lays pictures out on a grid for a quick look; never shipped.</summary>
public static class ContactSheet
{
    public static void Write(string outFile, IReadOnlyList<string> files, int cellWidth, int cellHeight, int columns, SKColor paper)
    {
        // Rounds up so that a part-filled last row gets space: 7 files in 3 columns give 9 / 3 = 3
        // rows. Zero columns would throw here.
        var rows = (files.Count + columns - 1) / columns;
        const int label = 22;
        using var surface = Png.Surface(columns * cellWidth, rows * (cellHeight + label));
        var canvas = surface.Canvas;
        canvas.Clear(paper);
        using var typeface = SKTypeface.FromFile("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf");
        // FromFile gives null when the font file is absent, so the default typeface takes over.
        using var font = new SKFont(typeface ?? SKTypeface.Default, 15);
        using var ink = Ink.Fill(SKColors.Black);
        using var sampling = Ink.Fill(SKColors.White);
        for (var i = 0; i < files.Count; i++)
        {
            using var bitmap = SKBitmap.Decode(files[i]);
            // An unreadable picture leaves its cell blank, and later ones keep their places
            // because position comes from i.
            if (bitmap is null)
                continue;
            var x = i % columns * cellWidth;
            var y = i / columns * (cellHeight + label);
            // The smaller ratio fits both directions. A 1080 x 1920 picture in a 200 x 300 cell
            // takes 300 / 1920, about 0.156, over 192 / 1080, about 0.178. Small pictures are
            // enlarged.
            var scale = Math.Min((cellWidth - 8f) / bitmap.Width, (float)cellHeight / bitmap.Height);
            var w = bitmap.Width * scale;
            var h = bitmap.Height * scale;
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, new SKRect(x + (cellWidth - w) / 2, y, x + (cellWidth + w) / 2, y + h),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            canvas.DrawText(Path.GetFileNameWithoutExtension(files[i]), x + 6, y + cellHeight + 17, font, ink);
        }
        File.WriteAllBytes(outFile, Png.Encode(surface));
    }
}
