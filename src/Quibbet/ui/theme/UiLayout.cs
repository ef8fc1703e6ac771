using System.Numerics;
using Engine.Core;

namespace Quibbet.Widgets;

/// <summary>
/// Chainable placement helpers for rect transforms (y up, reference units). Anchors are parent-normalised:
/// (0, 0) bottom-left, (0.5, 0.5) centre, (1, 1) top-right; the pivot follows the anchor unless given.
/// <code>Ui.Label(card, "txtName", "Mia").Anchor(UiLayout.Top).At(0, -80);</code>
/// </summary>
public static class UiLayout
{
    /// <summary>Top centre.</summary>
    public static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>Bottom centre.</summary>
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>Left middle.</summary>
    public static readonly Vector2 Left = new(0f, 0.5f);

    /// <summary>Right middle.</summary>
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>Centre.</summary>
    public static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>Top-left corner.</summary>
    public static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>Top-right corner.</summary>
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>Bottom-left corner.</summary>
    public static readonly Vector2 BottomLeft = new(0f, 0f);

    /// <summary>Bottom-right corner.</summary>
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>Sets the anchored position (offset of the pivot from the anchor).</summary>
    public static T At<T>(this T c, float x, float y) where T : Component
    {
        Rect(c).AnchoredPosition = new Vector2(x, y);
        return c;
    }

    /// <summary>Anchors to one point of the parent; the pivot is the same point unless given.</summary>
    public static T Anchor<T>(this T c, Vector2 anchor, Vector2? pivot = null) where T : Component
    {
        var rt = Rect(c);
        var size = rt.Size;
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.Pivot = pivot ?? anchor;
        rt.SizeDelta = size;
        return c;
    }

    /// <summary>Sets width and height, keeping the anchors.</summary>
    public static T Sized<T>(this T c, float width, float height) where T : Component
    {
        Rect(c).SetSize(new Vector2(width, height));
        return c;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public static T Stretch<T>(this T c, float left = 0, float bottom = 0, float right = 0, float top = 0) where T : Component
    {
        Rect(c).StretchToParent(left, bottom, right, top);
        return c;
    }

    /// <summary>Spans the parent's width at a fixed height, anchored to the top (inset from the sides).</summary>
    public static T StretchWidth<T>(this T c, float height, float inset = 0f, float anchorY = 1f) where T : Component
    {
        var rt = Rect(c);
        rt.AnchorMin = new Vector2(0f, anchorY);
        rt.AnchorMax = new Vector2(1f, anchorY);
        rt.Pivot = new Vector2(0.5f, anchorY);
        rt.SizeDelta = new Vector2(-2f * inset, height);
        rt.AnchoredPosition = Vector2.Zero;
        return c;
    }

    private static RectTransform Rect(Component c) => c as RectTransform ?? c.RectTransform;
}
