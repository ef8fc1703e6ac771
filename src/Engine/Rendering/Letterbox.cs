using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// How the layout reference (1080 × 1920 by default, y up) sits in the window (pixels, y down): scaled to fit
/// whole and centred, with bars outside it.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, float ReferenceWidth, float ReferenceHeight)
{
    /// <summary>The default layout reference width.</summary>
    public const float DefaultWidth = 1080f;

    /// <summary>The default layout reference height.</summary>
    public const float DefaultHeight = 1920f;

    /// <summary>Fits the reference inside a window of the given size.</summary>
    public static Letterbox Fit(int screenWidth, int screenHeight, float referenceWidth = DefaultWidth, float referenceHeight = DefaultHeight)
    {
        if (!(referenceWidth > 0) || !(referenceHeight > 0))
            throw new ArgumentOutOfRangeException(nameof(referenceWidth), "The reference size must be positive.");
        float w = Math.Max(screenWidth, 1), h = Math.Max(screenHeight, 1);
        var scale = MathF.Min(w / referenceWidth, h / referenceHeight);
        return new Letterbox(scale, (w - referenceWidth * scale) / 2f, (h - referenceHeight * scale) / 2f, referenceWidth, referenceHeight);
    }

    /// <summary>The reference area in window pixels.</summary>
    public Rect ViewRect => new(OffsetX, OffsetY, ReferenceWidth * Scale, ReferenceHeight * Scale);

    /// <summary>A window point (pixels, y down) in reference units (y up).</summary>
    public Vector2 ScreenToReference(Vector2 screen) =>
        new((screen.X - OffsetX) / Scale, ReferenceHeight - (screen.Y - OffsetY) / Scale);

    /// <summary>A reference point (units, y up) in window pixels (y down).</summary>
    public Vector2 ReferenceToScreen(Vector2 reference) =>
        new(OffsetX + reference.X * Scale, OffsetY + (ReferenceHeight - reference.Y) * Scale);

    /// <summary>A reference rectangle (min corner, y up) as a window rectangle (top-left, y down).</summary>
    public Rect ReferenceToScreen(Rect r)
    {
        var tl = ReferenceToScreen(new Vector2(r.X, r.Y + r.Height));
        return new Rect(tl.X, tl.Y, r.Width * Scale, r.Height * Scale);
    }

    /// <summary>The same mapping moved by <paramref name="shake"/> reference units (y up).</summary>
    public Letterbox Shifted(Vector2 shake) => this with { OffsetX = OffsetX + shake.X * Scale, OffsetY = OffsetY - shake.Y * Scale };
}
