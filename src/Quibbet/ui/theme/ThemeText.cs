using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Quibbet.Widgets;

/// <summary>
/// A label with the theme's cartoon finish: an optional drop shadow under the letters and an optional heavier
/// weight (the glyphs drawn twice, a hair apart), so titles read boldly with a single font file.
/// </summary>
public sealed class ThemeText : Text
{
    /// <summary>Shadow colour; clear for none.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>Where the shadow falls, in units (y up: negative is below).</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -6);

    /// <summary>Extra horizontal stroke in units that makes the letters heavier; 0 draws them once.</summary>
    public float Weight { get; set; }

    /// <inheritdoc/>
    protected override void OnPaint(IPainter painter, in UiPaintContext ctx)
    {
        if (ShadowColor.A > 0f)
        {
            var own = Color;
            Color = ShadowColor.WithAlpha(ShadowColor.A * own.A);
            PaintHeavy(painter, Shift(ctx, ShadowOffset));
            Color = own;
        }
        PaintHeavy(painter, ctx);
    }

    private void PaintHeavy(IPainter painter, in UiPaintContext ctx)
    {
        base.OnPaint(painter, ctx);
        if (Weight > 0f) base.OnPaint(painter, Shift(ctx, new Vector2(Weight, 0f)));
    }

    private static UiPaintContext Shift(in UiPaintContext ctx, Vector2 units) =>
        new(Matrix4x4.CreateTranslation(units.X, units.Y, 0f) * ctx.World, ctx.View, ctx.Alpha, ctx.Clip);
}
