using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Base of everything drawn on a canvas: a colour (alpha included) and whether it catches pointer rays.</summary>
public abstract class Graphic : MonoBehaviour
{
    /// <summary>Colour, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Shortcut for the colour's alpha.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>When false, pointer rays pass through this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplied with <see cref="Color"/> when drawing; buttons' colour transitions set it.</summary>
    public Color TintColor { get; set; } = Color.White;

    /// <summary>The closest canvas above, or null.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>The colour actually drawn.</summary>
    protected Color DrawColor(in UiPaintContext ctx)
    {
        var c = Color * TintColor;
        return c.WithAlpha(c.A * ctx.Alpha);
    }

    /// <summary>True when a point in local units (y up, pivot at origin) hits the graphic; the rectangle test has already passed.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 localPoint) => true;

    /// <summary>Resizes the rect to the picture's own size, where the graphic has one.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>Draws the graphic.</summary>
    protected internal abstract void OnPaint(IPainter painter, in UiPaintContext ctx);
}
