using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a whole texture (or the <see cref="UvRect"/> part of it): video frames, camera pictures, render targets.</summary>
public sealed class RawImage : Graphic, ILayoutElement
{
    /// <summary>The texture, or null to draw nothing.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part shown, in normalised texture coordinates (0..1, y up); (0, 0, 1, 1) is all of it.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    /// <inheritdoc/>
    public float PreferredWidth => Texture?.Width ?? -1f;

    /// <inheritdoc/>
    public float PreferredHeight => Texture?.Height ?? -1f;

    /// <summary>Sets the rectangle to the texture's size times the UV part.</summary>
    public override void SetNativeSize()
    {
        if (Texture is null) return;
        RectTransform.SetSize(new Vector2(Texture.Width * UvRect.Width, Texture.Height * UvRect.Height));
    }

    /// <inheritdoc/>
    protected internal override void OnPaint(IPainter painter, in UiPaintContext ctx)
    {
        var tex = Texture;
        var color = DrawColor(ctx);
        if (tex is null || tex.IsReleased || color.A <= 0f || GameObject.Transform is not Core.RectTransform rt) return;
        var uv = UvRect;
        var src = new Rect(uv.X * tex.Width, (1f - uv.Y - uv.Height) * tex.Height, uv.Width * tex.Width, uv.Height * tex.Height);
        var dst = ctx.MapRect(rt.Rect, out var rot);
        painter.DrawTexture(tex, src, dst, color, rot);
    }
}
