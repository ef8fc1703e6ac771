using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The geometry of image drawing: 9 slices, radial sweeps, solid and rounded shapes.</summary>
internal static class ImagePainter
{
    /// <summary>The texture region of the normalised (y up) part <paramref name="uv"/> of a sprite.</summary>
    public static Rect SourceRect(Sprite s, Rect uv)
    {
        var r = s.Rect;
        return new Rect(r.X + uv.X * r.Width, r.Y + (1f - uv.Y - uv.Height) * r.Height, uv.Width * r.Width, uv.Height * r.Height);
    }

    public static void PaintSolid(IPainter painter, in UiPaintContext ctx, Rect full, Rect part, float radius, Color color)
    {
        if (radius <= 0f)
        {
            var dst = ctx.MapRect(part, out var rot);
            painter.FillRect(dst, color, rot);
            return;
        }
        var fullDst = ctx.MapRect(full, out var rotation);
        var px = Math.Min(radius, Math.Min(full.Width, full.Height) / 2f) * ctx.PixelScale;
        if (part == full || rotation != 0f)
        {
            painter.FillRoundedRect(fullDst, px, color, rotation);
            return;
        }
        // A partly filled rounded bar: the whole shape clipped to the filled part.
        var clip = ctx.MapRect(part, out _);
        if (ctx.Clip is { } outer) clip = clip.Intersect(outer);
        painter.SetClip(clip);
        painter.FillRoundedRect(fullDst, px, color);
        painter.SetClip(ctx.Clip);
    }

    public static void PaintSliced(IPainter painter, in UiPaintContext ctx, Rect r, Sprite s, Color color, float ppuMultiplier)
    {
        var k = ppuMultiplier > 0 ? 1f / ppuMultiplier : 1f;
        float l = s.Border.X * k, b = s.Border.Y * k, rt = s.Border.Z * k, t = s.Border.W * k;
        // Borders wider than the rectangle shrink together, as a squeezed 9-slice should.
        if (l + rt > r.Width && l + rt > 0) { var f = r.Width / (l + rt); l *= f; rt *= f; }
        if (b + t > r.Height && b + t > 0) { var f = r.Height / (b + t); b *= f; t *= f; }
        Span<float> xs = [r.X, r.X + l, r.X + r.Width - rt, r.X + r.Width];
        Span<float> ys = [r.Y, r.Y + b, r.Y + r.Height - t, r.Y + r.Height];
        var sr = s.Rect;
        Span<float> us = [sr.X, sr.X + s.Border.X, sr.X + sr.Width - s.Border.Z, sr.X + sr.Width];
        // Texture rows run top-down, so the bottom slice is at the end.
        Span<float> vs = [sr.Y + sr.Height, sr.Y + sr.Height - s.Border.Y, sr.Y + s.Border.W, sr.Y];
        for (var iy = 0; iy < 3; iy++)
        {
            for (var ix = 0; ix < 3; ix++)
            {
                var local = new Rect(xs[ix], ys[iy], xs[ix + 1] - xs[ix], ys[iy + 1] - ys[iy]);
                if (local.Width <= 0 || local.Height <= 0) continue;
                var src = new Rect(us[ix], vs[iy + 1], us[ix + 1] - us[ix], vs[iy] - vs[iy + 1]);
                var dst = ctx.MapRect(local, out var rot);
                painter.DrawTexture(s.Texture, src, dst, color, rot);
            }
        }
    }

    /// <summary>A sweep of <paramref name="amount"/> × 360° from the origin side, as triangles from the centre.</summary>
    public static void PaintRadial(IPainter painter, in UiPaintContext ctx, Rect r, Sprite? s, Color color, float amount, int origin, bool clockwise)
    {
        var start = origin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f };
        var sweep = 360f * amount * (clockwise ? -1f : 1f);
        Span<float> angles = stackalloc float[8];
        var n = 0;
        angles[n++] = start;
        // Corners of the square in normalised space sit at 45° + k·90°; stop at each so edges stay straight.
        var step = clockwise ? -90f : 90f;
        var corner = clockwise ? MathF.Floor((start - 45f) / 90f) * 90f + 45f : MathF.Ceiling((start - 45f) / 90f) * 90f + 45f;
        if (corner == start) corner += step;
        while (clockwise ? corner > start + sweep : corner < start + sweep) { angles[n++] = corner; corner += step; }
        angles[n++] = start + sweep;
        Span<PaintVertex> tris = stackalloc PaintVertex[3 * 7];
        var count = 0;
        var centre = Vertex(ctx, r, s, Vector2.Zero);
        for (var i = 0; i + 1 < n; i++)
        {
            tris[count++] = centre;
            tris[count++] = Vertex(ctx, r, s, OnSquare(angles[i]));
            tris[count++] = Vertex(ctx, r, s, OnSquare(angles[i + 1]));
        }
        painter.FillTriangles(s?.Texture, tris[..count], color);
    }

    private static Vector2 OnSquare(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathUtil.Deg2Rad);
        var m = MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
        return new Vector2(cos / m, sin / m);
    }

    /// <summary>A vertex at a point of the [-1, 1] square mapped over the rectangle.</summary>
    private static PaintVertex Vertex(in UiPaintContext ctx, Rect r, Sprite? s, Vector2 p)
    {
        var nx = (p.X + 1f) / 2f;
        var ny = (p.Y + 1f) / 2f;
        var pos = ctx.ToScreen(new Vector2(r.X + nx * r.Width, r.Y + ny * r.Height));
        if (s is null) return new PaintVertex(pos, Vector2.Zero);
        var sr = s.Rect;
        var tex = s.Texture;
        var uv = new Vector2((sr.X + nx * sr.Width) / tex.Width, (sr.Y + (1f - ny) * sr.Height) / tex.Height);
        return new PaintVertex(pos, uv);
    }
}
