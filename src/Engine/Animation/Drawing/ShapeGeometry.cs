using System.Numerics;

namespace Engine.Animation;

/// <summary>Builds the edge polygons of shape attachments once, when the data loads.</summary>
internal static class ShapeGeometry
{
    /// <summary>Fills the attachment's rim (and outline rim) for its kind and size.</summary>
    public static void Build(Attachment a)
    {
        if (a.Kind == AttachmentKind.Sprite) return;
        var w = a.Width / 2f;
        var h = a.Height / 2f;
        a.Rim = a.Kind switch
        {
            AttachmentKind.Ellipse => Ellipse(w, h),
            AttachmentKind.HalfEllipse => HalfEllipse(w, h),
            AttachmentKind.Triangle => [new(-w, -h), new(w, -h), new(0, h)],
            _ => RoundedRect(w, h, Math.Clamp(a.CornerRadius, 0f, MathF.Min(w, h))),
        };
        var sum = Vector2.Zero;
        foreach (var p in a.Rim) sum += p;
        a.Centre = sum / a.Rim.Length;
        a.OuterRim = a.OutlineWidth > 0f ? Offset(a.Rim, a.OutlineWidth) : [];
    }

    private static int Segments(float rx, float ry)
    {
        // About one segment per 14 units of edge: round at any size a figure is drawn, and every vertex costs
        // a little on the way to the screen.
        var perimeter = MathF.PI * (rx + ry);
        return Math.Clamp((int)MathF.Ceiling(perimeter / 14f), 12, 48);
    }

    private static Vector2[] Ellipse(float rx, float ry)
    {
        var n = Segments(rx, ry);
        var pts = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var t = i * MathF.Tau / n;
            pts[i] = new Vector2(MathF.Cos(t) * rx, MathF.Sin(t) * ry);
        }
        return pts;
    }

    private static Vector2[] HalfEllipse(float rx, float halfHeight)
    {
        // The flat edge on top; the arc's centre sits on it and reaches the bottom of the box.
        var ry = halfHeight * 2f;
        var n = Math.Max(6, Segments(rx, ry) / 2);
        var pts = new Vector2[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var t = MathF.PI + i * MathF.PI / n;
            pts[i] = new Vector2(MathF.Cos(t) * rx, halfHeight + MathF.Sin(t) * ry);
        }
        return pts;
    }

    private static Vector2[] RoundedRect(float w, float h, float r)
    {
        if (r <= 0.01f) return [new(-w, -h), new(w, -h), new(w, h), new(-w, h)];
        var q = Math.Clamp((int)MathF.Ceiling(r / 5f), 2, 8);
        var pts = new Vector2[4 * (q + 1)];
        Span<Vector2> centres = [new(w - r, -h + r), new(w - r, h - r), new(-w + r, h - r), new(-w + r, -h + r)];
        var k = 0;
        for (var c = 0; c < 4; c++)
        {
            var start = -MathF.PI / 2f + c * MathF.PI / 2f;
            for (var i = 0; i <= q; i++)
            {
                var t = start + i * (MathF.PI / 2f) / q;
                pts[k++] = centres[c] + new Vector2(MathF.Cos(t) * r, MathF.Sin(t) * r);
            }
        }
        return pts;
    }

    /// <summary>The polygon pushed outwards by <paramref name="width"/> (mitred, for convex counter-clockwise polygons).</summary>
    private static Vector2[] Offset(Vector2[] rim, float width)
    {
        var n = rim.Length;
        var outer = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var prev = rim[(i + n - 1) % n];
            var cur = rim[i];
            var next = rim[(i + 1) % n];
            var n1 = EdgeNormal(prev, cur);
            var n2 = EdgeNormal(cur, next);
            var m = n1 + n2;
            if (m.LengthSquared() < 1e-8f) m = n1;
            m = Vector2.Normalize(m);
            var cos = MathF.Max(Vector2.Dot(m, n1), 0.35f);
            outer[i] = cur + m * (width / cos);
        }
        return outer;
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var len = d.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(d.Y / len, -d.X / len);
    }
}
