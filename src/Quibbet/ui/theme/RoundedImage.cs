using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Quibbet.Widgets;

/// <summary>
/// A picture cut to a rounded rectangle (a circle when <see cref="Image.CornerRadius"/> is half the size), for
/// avatars and thumbnails, optionally framed by a ring of <see cref="RingColor"/>. Without a sprite it draws like
/// an <see cref="Image"/>.
/// </summary>
public sealed class RoundedImage : Image
{
    private const int CornerSegments = 10;

    /// <summary>Colour of the frame around the picture; clear for none.</summary>
    public Color RingColor { get; set; } = Color.Clear;

    /// <summary>Width of the frame in units; the picture sits inside it.</summary>
    public float RingWidth { get; set; }

    /// <inheritdoc/>
    protected override void OnPaint(IPainter painter, in UiPaintContext ctx)
    {
        if (Sprite is not { Texture.IsReleased: false } sprite || CornerRadius <= 0f || Type != ImageType.Simple)
        {
            base.OnPaint(painter, ctx);
            return;
        }
        var color = DrawColor(ctx);
        if (color.A <= 0f) return;
        var r = DrawRect;
        var radius = MathF.Min(CornerRadius, MathF.Min(r.Width, r.Height) / 2f);
        if (RingColor.A > 0f && RingWidth > 0f)
        {
            var frame = ctx.MapRect(r, out var rotation);
            painter.FillRoundedRect(frame, radius * ctx.PixelScale, RingColor.WithAlpha(RingColor.A * ctx.Alpha), rotation);
            r = new Rect(r.X + RingWidth, r.Y + RingWidth, r.Width - 2f * RingWidth, r.Height - 2f * RingWidth);
            radius = MathF.Max(0f, radius - RingWidth);
            if (r.Width <= 0f || r.Height <= 0f) return;
        }
        Span<Vector2> outline = stackalloc Vector2[4 * (CornerSegments + 1)];
        var n = 0;
        // Corners counter-clockwise from the bottom-right, each a quarter turn of short straight pieces.
        Span<Vector2> centres =
        [
            new(r.X + r.Width - radius, r.Y + radius), new(r.X + r.Width - radius, r.Y + r.Height - radius),
            new(r.X + radius, r.Y + r.Height - radius), new(r.X + radius, r.Y + radius),
        ];
        for (var c = 0; c < 4; c++)
        {
            for (var s = 0; s <= CornerSegments; s++)
            {
                var angle = (c * 90f - 90f + 90f * s / CornerSegments) * MathUtil.Deg2Rad;
                outline[n++] = centres[c] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
        }
        Span<PaintVertex> tris = stackalloc PaintVertex[3 * n];
        var centre = Vertex(ctx, sprite, r, r.Center);
        var count = 0;
        for (var i = 0; i < n; i++)
        {
            tris[count++] = centre;
            tris[count++] = Vertex(ctx, sprite, r, outline[i]);
            tris[count++] = Vertex(ctx, sprite, r, outline[(i + 1) % n]);
        }
        painter.FillTriangles(sprite.Texture, tris[..count], color);
    }

    private static PaintVertex Vertex(in UiPaintContext ctx, Sprite sprite, Rect r, Vector2 local)
    {
        var nx = (local.X - r.X) / r.Width;
        var ny = (local.Y - r.Y) / r.Height;
        var sr = sprite.Rect;
        var tex = sprite.Texture;
        var uv = new Vector2((sr.X + nx * sr.Width) / tex.Width, (sr.Y + (1f - ny) * sr.Height) / tex.Height);
        return new PaintVertex(ctx.ToScreen(local), uv);
    }
}
