using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A picture on a canvas: a sprite tinted by <see cref="Graphic.Color"/>, drawn simple, 9-sliced or partly
/// filled (horizontal, vertical, radial). Without a sprite it draws a solid rectangle, with round corners of
/// <see cref="CornerRadius"/> units so cards and buttons need no textures.
/// </summary>
public class Image : Graphic, ILayoutElement
{
    private float _fillAmount = 1f;

    /// <summary>The picture, or null for a solid shape.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the picture fills the rectangle.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Direction of a filled image.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where filling starts: horizontal 0 left / 1 right; vertical 0 bottom / 1 top; radial 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Filled part, 0..1 (clamped).</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>Radial fills sweep clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the picture's aspect ratio inside the rectangle (simple and filled pictures).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Round-corner radius in units for solid shapes (no sprite); 0 gives sharp corners.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Scales 9-slice borders (1 = one unit per sprite pixel).</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <inheritdoc/>
    public float PreferredWidth => Sprite?.Rect.Width ?? -1f;

    /// <inheritdoc/>
    public float PreferredHeight => Sprite?.Rect.Height ?? -1f;

    /// <summary>Sets the rectangle to the sprite's size in pixels (one unit per pixel).</summary>
    public override void SetNativeSize()
    {
        if (Sprite is null || GameObject.Transform is not Core.RectTransform rt) return;
        rt.SetSize(new Vector2(Sprite.Rect.Width, Sprite.Rect.Height));
    }

    /// <summary>The local rectangle the picture covers (after keeping the aspect ratio).</summary>
    public Rect DrawRect
    {
        get
        {
            var r = RectTransform.Rect;
            if (!PreserveAspect || Sprite is null || Type is ImageType.Sliced || Sprite.Rect.Height <= 0 || r.Height <= 0) return r;
            var aspect = Sprite.Rect.Width / Sprite.Rect.Height;
            if (r.Width / r.Height > aspect)
            {
                var w = r.Height * aspect;
                return new Rect(r.X + (r.Width - w) / 2f, r.Y, w, r.Height);
            }
            var h = r.Width / aspect;
            return new Rect(r.X, r.Y + (r.Height - h) / 2f, r.Width, h);
        }
    }

    /// <summary>
    /// The filled part of <paramref name="r"/> for a horizontal or vertical fill, and the same part in
    /// normalised (0..1, y up) picture coordinates.
    /// </summary>
    public Rect FilledRect(Rect r, out Rect uv)
    {
        var f = _fillAmount;
        uv = new Rect(0, 0, 1, 1);
        if (Type != ImageType.Filled) return r;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                uv = FillOrigin == 1 ? new Rect(1 - f, 0, f, 1) : new Rect(0, 0, f, 1);
                return new Rect(r.X + uv.X * r.Width, r.Y, f * r.Width, r.Height);
            case FillMethod.Vertical:
                uv = FillOrigin == 1 ? new Rect(0, 1 - f, 1, f) : new Rect(0, 0, 1, f);
                return new Rect(r.X, r.Y + uv.Y * r.Height, r.Width, f * r.Height);
            default:
                return r;
        }
    }

    /// <summary>
    /// True when this draws every pixel of the window rectangle <paramref name="area"/> fully opaque, so nothing
    /// painted before it there shows. Only a plain image qualifies: solid square or a picture known to be opaque.
    /// </summary>
    internal bool CoversOpaque(in UiPaintContext ctx, Rect area)
    {
        if (GetType() != typeof(Image) || Type != ImageType.Simple || GameObject.Transform is not Core.RectTransform) return false;
        if (DrawColor(ctx).A < 1f - 0.5f / 255f) return false;
        if (Sprite is { Texture.IsReleased: false } s ? s.Texture is not Texture2D { IsOpaque: true } : CornerRadius > 0f) return false;
        var r = ctx.MapRect(DrawRect, out var rotation);
        const float e = 0.01f;
        return rotation == 0f && r.X <= area.X + e && r.Y <= area.Y + e
            && r.X + r.Width >= area.X + area.Width - e && r.Y + r.Height >= area.Y + area.Height - e;
    }

    /// <inheritdoc/>
    protected internal override void OnPaint(IPainter painter, in UiPaintContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0f || GameObject.Transform is not Core.RectTransform) return;
        if (Type == ImageType.Filled && _fillAmount <= 0f) return;
        var sprite = Sprite is { Texture.IsReleased: false } s ? s : null;
        var r = DrawRect;
        if (Type == ImageType.Filled && FillMethod == FillMethod.Radial360)
        {
            ImagePainter.PaintRadial(painter, ctx, r, sprite, color, _fillAmount, FillOrigin, FillClockwise);
            return;
        }
        if (Type == ImageType.Sliced && sprite is { HasBorder: true })
        {
            ImagePainter.PaintSliced(painter, ctx, r, sprite, color, PixelsPerUnitMultiplier);
            return;
        }
        var part = FilledRect(r, out var uv);
        if (part.Width <= 0 || part.Height <= 0) return;
        if (sprite is not null)
        {
            var src = ImagePainter.SourceRect(sprite, uv);
            var dst = ctx.MapRect(part, out var rot);
            painter.DrawTexture(sprite.Texture, src, dst, color, rot);
            return;
        }
        ImagePainter.PaintSolid(painter, ctx, r, part, CornerRadius, color);
    }
}
