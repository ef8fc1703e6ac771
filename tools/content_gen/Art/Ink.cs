/*
 * Supplies the colours, paints and basic shapes the figures are built from. Oval, Circle,
 * RoundRect and TiltedOval all end in Shape, which fills a path and then strokes it in a colour
 * that Line derives from the fill. Polyline and Tube stroke open lines instead, and StarPath and
 * HeartPath only build paths for a caller to draw. The class holds no changing state, and the one
 * method that turns the canvas restores it. Paints and paths returned from here belong to the
 * caller, who disposes them.
 */
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>
/// The house style: flat fills, a soft outline in a deepened shade of the fill, round joins.
/// Every figure is drawn through these so the cast looks like one family.
/// </summary>
public static class Ink
{
    /// <summary>
    /// Default stroke width in drawing units. It scales with the canvas, so at a scale of 0.256 it
    /// comes out about 3.6 pixels wide.
    /// </summary>
    public const float Outline = 14f;

    private static readonly SKColor InkColour = new(0x3B, 0x2A, 0x4F);

    /// <summary>
    /// Blends each channel in a straight line: t = 0 gives a, t = 1 gives b, and 100 to 200 at 0.25
    /// gives 125. Fractions are cut off, and t is not clamped, so keep it within 0 to 1. Alpha is
    /// blended too.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// InkColour is opaque, so a see-through fill gets a more solid outline: alpha 200 becomes 233.
    /// </summary>
    public static SKColor Line(SKColor fill) => Mix(fill, InkColour, 0.6f);

    /// <summary>
    /// Moves towards the purple ink colour rather than black, so shadows share the tint of the
    /// outlines.
    /// </summary>
    public static SKColor Darker(SKColor c, float t = 0.2f) => Mix(c, InkColour, t);

    public static SKColor Lighter(SKColor c, float t = 0.35f) => Mix(c, SKColors.White, t);

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        Color = c,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills a path and outlines it; outline 0 leaves it flat.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float outline = Outline)
    {
        // The fill goes first because the stroke is centred on the path's edge. An outline of 14
        // covers 7 units of the fill and adds 7 units outside it, so figures end up slightly
        // larger than their coordinates.
        using (var paint = Fill(fill))
            canvas.DrawPath(path, paint);
        // Zero has to skip the stroke altogether, since Skia draws a width of 0 as a hairline
        // rather than nothing.
        if (outline > 0)
        {
            using var line = Stroke(Line(fill), outline);
            canvas.DrawPath(path, line);
        }
    }

    public static void Oval(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor fill, float outline = Outline)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        Shape(canvas, path, fill, outline);
    }

    public static void Circle(SKCanvas canvas, float cx, float cy, float r, SKColor fill, float outline = Outline) =>
        Oval(canvas, cx, cy, r, r, fill, outline);

    public static void RoundRect(SKCanvas canvas, SKRect rect, float radius, SKColor fill, float outline = Outline)
    {
        using var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        Shape(canvas, path, fill, outline);
    }

    /// <summary>An oval turned by the given degrees about its centre (arms, flippers, leaves).</summary>
    public static void TiltedOval(SKCanvas canvas, float cx, float cy, float rx, float ry, float degrees, SKColor fill, float outline = Outline)
    {
        // Positive degrees turn clockwise on screen. Save and Restore confine the turn to this one
        // oval.
        canvas.Save();
        canvas.RotateDegrees(degrees, cx, cy);
        Oval(canvas, cx, cy, rx, ry, fill, outline);
        canvas.Restore();
    }

    public static void Polyline(SKCanvas canvas, SKColor colour, float width, params SKPoint[] points)
    {
        using var path = new SKPath();
        // Needs at least one point, as the first is read without a check; the loop then continues
        // from the second.
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
            path.LineTo(points[i]);
        using var paint = Stroke(colour, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A thick rounded stroke with an outline around it (tails, stems, straws).</summary>
    public static void Tube(SKCanvas canvas, SKPath path, SKColor fill, float width)
    {
        // The wider stroke lies underneath and shows 14 units on each side of the inner one.
        // Unlike in Shape, the whole outline falls outside the given width.
        using (var outer = Stroke(Line(fill), width + Outline * 2))
            canvas.DrawPath(path, outer);
        using var inner = Stroke(fill, width);
        canvas.DrawPath(path, inner);
    }

    /// <summary>A star with the given number of points, for antennae, patterns and sparkles.</summary>
    public static SKPath StarPath(float cx, float cy, float outer, float inner, int points, float degrees = -90f)
    {
        var path = new SKPath();
        // Corners alternate between the outer and inner radius, 180 / points degrees apart. Five
        // points give ten corners 36 degrees apart, and the default start of -90 puts the first
        // one straight up.
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (degrees + i * 180f / points) * MathF.PI / 180f;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0)
                path.MoveTo(p);
            else
                path.LineTo(p);
        }
        path.Close();
        return path;
    }

    /// <summary>
    /// Two mirrored curves meet at a tip 0.9 x size below cy and a notch 0.35 x size above it. For
    /// (500, 540, 400) the tip is at y = 900 and the notch at y = 400.
    /// </summary>
    public static SKPath HeartPath(float cx, float cy, float size)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy + size * 0.9f);
        path.CubicTo(cx - size * 1.3f, cy + size * 0.1f, cx - size * 0.9f, cy - size * 0.9f, cx, cy - size * 0.35f);
        path.CubicTo(cx + size * 0.9f, cy - size * 0.9f, cx + size * 1.3f, cy + size * 0.1f, cx, cy + size * 0.9f);
        path.Close();
        return path;
    }
}
