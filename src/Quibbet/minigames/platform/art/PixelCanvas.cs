/*
 * Holds an RGBA byte picture and paints smooth shapes into it. Circle, Ellipse, Line and Polygon
 * each describe themselves as a signed distance function and a bounding box, and pass both to
 * Shape; Triangle goes through Polygon. Shape turns the distance at each pixel centre into a
 * coverage from 0 to 1, and Blend mixes the colour into Pixels by that share. RoundRect does the
 * same work in its own loop and calls Blend directly. Pixels is the only state that changes, so
 * the result depends on the order of the calls.
 */
using System.Numerics;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>
/// A small RGBA picture painted in code with smooth (anti-aliased) shapes, in pixels with the origin at the
/// top-left and y down. Each shape blends over what is there, so draw outlines first and fills inside them.
/// </summary>
public sealed class PixelCanvas
{
    public PixelCanvas(int width, int height)
    {
        // A zero or negative side is refused here, so the painting code can rely on a picture with
        // at least one pixel.
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a size.");
        Width = width;
        Height = height;
        // Four bytes per pixel, zeroed by the runtime, so the picture starts fully transparent.
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] Pixels { get; }

    public void RoundRect(float x0, float y0, float x1, float y1, float radius, Color color)
    {
        var cx = (x0 + x1) / 2f;
        var cy = (y0 + y1) / 2f;
        var hx = (x1 - x0) / 2f;
        var hy = (y1 - y0) / 2f;
        // A corner radius cannot exceed half the shorter side: a 10 by 4 box asked for radius 5
        // gets 2.
        var r = MathF.Min(radius, MathF.Min(hx, hy));
        // The box is widened by a pixel for the smoothed edge and cut to the picture. A shape
        // wholly outside gives an empty range and paints nothing.
        var ix0 = Math.Max(0, (int)MathF.Floor(x0) - 1);
        var iy0 = Math.Max(0, (int)MathF.Floor(y0) - 1);
        var ix1 = Math.Min(Width - 1, (int)MathF.Ceiling(x1) + 1);
        var iy1 = Math.Min(Height - 1, (int)MathF.Ceiling(y1) + 1);
        // Inlined rounded-box distance: blocks of ground are large, and this is most of their painting.
        for (var y = iy0; y <= iy1; y++)
        {
            var qy = MathF.Abs(y + 0.5f - cy) - hy + r;
            for (var x = ix0; x <= ix1; x++)
            {
                var qx = MathF.Abs(x + 0.5f - cx) - hx + r;
                var outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
                // The first part measures past the corner circle's centre, the second applies in
                // the straight and inner parts. For a box from 0 to 10 with radius 2, pixel (0, 0)
                // has qx = qy = 1.5, so d = 2.12 - 2 = 0.12 and coverage is 0.38.
                var d = outside + MathF.Min(MathF.Max(qx, qy), 0f) - r;
                var coverage = Math.Clamp(0.5f - d, 0f, 1f);
                if (coverage > 0f) Blend(x, y, color, coverage);
            }
        }
    }

    public void Circle(float cx, float cy, float radius, Color color) =>
        Shape(cx - radius, cy - radius, cx + radius, cy + radius, color, p => Vector2.Distance(p, new Vector2(cx, cy)) - radius);

    public void Ellipse(float cx, float cy, float rx, float ry, Color color)
    {
        // Scaling by the smaller radius makes this an approximate distance, exact along the short
        // axis and too small along the long one, where the edge is softer. With radii 10 and 5,
        // half a pixel past the long end reads as 0.25. Both radii must be above zero because they
        // are divisors.
        var k = MathF.Min(rx, ry);
        Shape(cx - rx, cy - ry, cx + rx, cy + ry, color, p =>
        {
            var d = new Vector2((p.X - cx) / rx, (p.Y - cy) / ry);
            return (d.Length() - 1f) * k;
        });
    }

    /// <summary>A thick line with round ends.</summary>
    public void Line(Vector2 a, Vector2 b, float thickness, Color color)
    {
        var r = thickness / 2f;
        Shape(MathF.Min(a.X, b.X) - r, MathF.Min(a.Y, b.Y) - r, MathF.Max(a.X, b.X) + r, MathF.Max(a.Y, b.Y) + r, color, p =>
        {
            var ab = b - a;
            // Finds the nearest place on the segment, held between its ends, which makes the ends
            // round. The tiny minimum avoids dividing by zero when a equals b, and the line
            // becomes a dot.
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - r;
        });
    }

    /// <summary>A convex polygon (points in either winding), optionally grown by <paramref name="grow"/> pixels.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color color, float grow = 0f)
    {
        // Fewer than three points enclose no area, so nothing is painted and no error is raised.
        if (points.Length < 3) return;
        var min = points[0];
        var max = points[0];
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
            var n = points[(i + 1) % points.Length];
            // Sums twice the signed area; its sign tells which way round the points run.
            area += points[i].X * n.Y - n.X * points[i].Y;
        }
        // A span cannot be captured by the lambda below, so the points are copied into an array.
        var pts = points.ToArray();
        var sign = area >= 0f ? 1f : -1f;
        Shape(min.X - grow, min.Y - grow, max.X + grow, max.Y + grow, color, p =>
        {
            var d = float.NegativeInfinity;
            for (var i = 0; i < pts.Length; i++)
            {
                var a = pts[i];
                var e = pts[(i + 1) % pts.Length] - a;
                // The sign makes each edge's normal point outwards for either winding.
                // Neighbouring points must differ, as normalising a zero edge gives NaN and then
                // nothing is painted.
                var normal = Vector2.Normalize(new Vector2(e.Y, -e.X)) * sign;
                // The largest distance over the edges is negative only when the point is inside
                // all of them, which is why the polygon has to be convex.
                d = MathF.Max(d, Vector2.Dot(p - a, normal));
            }
            return d - grow;
        });
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color, float grow = 0f) => Polygon([a, b, c], color, grow);

    /// <summary>Paints where <paramref name="distance"/> (signed, pixels, negative inside) is below zero, smoothed over a pixel.</summary>
    public void Shape(float x0, float y0, float x1, float y1, Color color, Func<Vector2, float> distance)
    {
        // The caller's box must enclose the whole shape, because the distance function is not
        // asked about pixels beyond this range.
        var ix0 = Math.Max(0, (int)MathF.Floor(x0) - 1);
        var iy0 = Math.Max(0, (int)MathF.Floor(y0) - 1);
        var ix1 = Math.Min(Width - 1, (int)MathF.Ceiling(x1) + 1);
        var iy1 = Math.Min(Height - 1, (int)MathF.Ceiling(y1) + 1);
        for (var y = iy0; y <= iy1; y++)
            for (var x = ix0; x <= ix1; x++)
            {
                // A pixel centre exactly on the edge gets half coverage; half a pixel inside gives
                // 1 and half a pixel outside gives 0.
                var coverage = Math.Clamp(0.5f - distance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                if (coverage > 0f) Blend(x, y, color, coverage);
            }
    }

    /// <summary>Paints a colour over one pixel with the given share (0..1).</summary>
    public void Blend(int x, int y, Color color, float coverage)
    {
        // Casting to uint turns negative values into very large ones, so one comparison per axis
        // rejects both sides.
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        var i = (y * Width + x) * 4;
        var a = color.A * coverage;
        if (a <= 0f) return;
        var px = Pixels;
        // A fully opaque pixel replaces what was there, so the mixing can be skipped.
        if (a >= 1f)
        {
            px[i] = ToByte(color.R);
            px[i + 1] = ToByte(color.G);
            px[i + 2] = ToByte(color.B);
            px[i + 3] = 255;
            return;
        }
        var dstA = px[i + 3] / 255f;
        // Combined opacity: the new colour plus what still shows through it. Half over half gives
        // 0.5 + 0.5 * 0.5 = 0.75.
        var outA = a + dstA * (1f - a);
        if (outA <= 0f) return;
        px[i] = Mix(px[i], color.R, a, dstA, outA);
        px[i + 1] = Mix(px[i + 1], color.G, a, dstA, outA);
        px[i + 2] = Mix(px[i + 2], color.B, a, dstA, outA);
        px[i + 3] = (byte)Math.Clamp((int)MathF.Round(outA * 255f), 0, 255);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static byte Mix(byte dst, float src, float a, float dstA, float outA)
    {
        // Weights both colours by their opacity and divides by the total, since stored colours are
        // not multiplied by alpha. Over an empty pixel this gives back the source colour, so soft
        // edges do not darken; half-covering white over solid black gives 128.
        var v = (src * a + dst / 255f * dstA * (1f - a)) / outA;
        return (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
    }
}
