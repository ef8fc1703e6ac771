/*
 * Draws eyes, mouth and cheeks at whatever position and size the caller gives, in the canvas's
 * current coordinates. The pose supplies two values, Blink and Mouth, and each picks between a
 * closed shape made of one curved line and an open shape built from layers. Nothing is kept
 * between calls, and canvas changes are undone before returning. Callers draw the head first,
 * because these parts are painted straight over it.
 */
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>The shared face parts: big glossy eyes, a talking mouth and blushing cheeks.</summary>
public static class Face
{
    public static readonly SKColor Pupil = new(0x2B, 0x22, 0x40);
    public static readonly SKColor MouthInside = new(0x6B, 0x1F, 0x3A);
    public static readonly SKColor Tongue = new(0xFF, 0x7A, 0x8A);

    /// <summary>Two eyes around (cx, cy). size 1 is an eye 150 units tall; look shifts the pupils.</summary>
    public static void Eyes(SKCanvas canvas, float cx, float cy, float spacing, float size, Pose pose, float lookX = 0f, float lookY = 0f)
    {
        Eye(canvas, cx - spacing, cy, size, pose.Blink, lookX, lookY);
        Eye(canvas, cx + spacing, cy, size, pose.Blink, lookX, lookY);
    }

    public static void Eye(SKCanvas canvas, float cx, float cy, float size, float blink, float lookX, float lookY)
    {
        var rx = 62f * size;
        var ry = 75f * size;
        var open = 1f - Math.Clamp(blink, 0f, 1f);
        // A blink above roughly 0.8 counts as shut; squashing the eyeball that far would leave
        // only a sliver, so a lash line replaces it.
        if (open < 0.2f)
        {
            // Shut: a happy curved lash line.
            using var lash = new SKPath();
            lash.MoveTo(cx - rx, cy);
            lash.QuadTo(cx, cy + ry * 0.55f, cx + rx, cy);
            using var paint = Ink.Stroke(Pupil, 12f * size);
            canvas.DrawPath(lash, paint);
            return;
        }
        canvas.Save();
        // Squashes the eye towards a line below its centre, so the upper lid travels further than
        // the lower one. At size 1 and blink 0.5 the top drops from cy - 75 to cy - 22.5, while
        // the bottom rises only from cy + 75 to cy + 52.5.
        canvas.Scale(1f, open, cx, cy + ry * 0.4f);
        Ink.Oval(canvas, cx, cy, rx, ry, SKColors.White, 8f * size);
        // Look values are not clamped. At lookX = 1 the pupil's edge reaches 0.3 + 0.72 = 1.02 of
        // rx, just past the white, so keep them within about -1 to 1.
        var px = cx + lookX * rx * 0.3f;
        var py = cy + 8f * size + lookY * ry * 0.25f;
        Ink.Oval(canvas, px, py, rx * 0.72f, ry * 0.74f, Pupil, 0f);
        Ink.Circle(canvas, px - rx * 0.25f, py - ry * 0.3f, rx * 0.26f, SKColors.White, 0f);
        Ink.Circle(canvas, px + rx * 0.28f, py + ry * 0.25f, rx * 0.11f, SKColors.White, 0f);
        canvas.Restore();
    }

    /// <summary>A smile at rest that opens into a round talking mouth as pose.Mouth grows.</summary>
    public static void Mouth(SKCanvas canvas, float cx, float cy, float width, Pose pose, float scale = 1f)
    {
        // Width stretches the mouth sideways only, while scale also sets its depth and line
        // thickness. Width 3.2 with scale 2 gives a half-width of 352.
        var half = 55f * width * scale;
        var open = Math.Clamp(pose.Mouth, 0f, 1f);
        var line = Pupil;
        if (open < 0.08f)
        {
            using var smile = new SKPath();
            smile.MoveTo(cx - half, cy - 6f * scale);
            smile.QuadTo(cx, cy + 38f * scale, cx + half, cy - 6f * scale);
            using var paint = Ink.Stroke(line, 12f * scale);
            canvas.DrawPath(smile, paint);
            return;
        }
        var depth = (18f + 80f * open) * scale;
        // The mouth narrows as it opens, down to 85% of its half-width when fully open, which
        // makes it look rounder.
        var w = half * (0.85f + 0.15f * (1f - open));
        using var path = new SKPath();
        path.MoveTo(cx - w, cy - 6f * scale);
        path.QuadTo(cx, cy + 6f * scale, cx + w, cy - 6f * scale);
        path.CubicTo(cx + w * 0.95f, cy + depth, cx - w * 0.95f, cy + depth, cx - w, cy - 6f * scale);
        path.Close();
        using (var fill = Ink.Fill(MouthInside))
            canvas.DrawPath(path, fill);
        // The clip keeps the tongue inside the lips. Restore must come before the outline, or the
        // outer half of that stroke would be cut away.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        Ink.Oval(canvas, cx, cy + depth * 0.85f, w * 0.62f, depth * 0.45f, Tongue, 0f);
        canvas.Restore();
        using var outline = Ink.Stroke(line, 10f * scale);
        canvas.DrawPath(path, outline);
    }

    public static void Blush(SKCanvas canvas, float cx, float cy, float spacing, float r, SKColor colour)
    {
        // Alpha is set after the lightening because Lighter blends alpha towards opaque white as
        // well.
        var c = Ink.Lighter(colour, 0.3f).WithAlpha(205);
        Ink.Oval(canvas, cx - spacing, cy, r, r * 0.62f, c, 0f);
        Ink.Oval(canvas, cx + spacing, cy, r, r * 0.62f, c, 0f);
    }
}
