using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Places the active children of its object one after another. Children are anchored to the top-left and get
/// positions (and, when the group controls them, sizes) every frame before drawing and pointer routing.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement
{
    /// <summary>Space inside the edges.</summary>
    public RectOffset Padding { get; set; } = new();

    /// <summary>Space between children.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the children sit when they do not fill the space.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The group sets children's widths (true by default).</summary>
    public bool ChildControlWidth { get; set; } = true;

    /// <summary>The group sets children's heights to their preferred heights (false by default: children keep theirs).</summary>
    public bool ChildControlHeight { get; set; }

    /// <summary>Controlled children stretch to the available width (true by default).</summary>
    public bool ChildForceExpandWidth { get; set; } = true;

    /// <summary>Controlled children share extra height (false by default).</summary>
    public bool ChildForceExpandHeight { get; set; }

    /// <summary>Places the last child first.</summary>
    public bool ReverseArrangement { get; set; }

    /// <inheritdoc/>
    public abstract float PreferredWidth { get; }

    /// <inheritdoc/>
    public abstract float PreferredHeight { get; }

    internal abstract void SetChildrenHorizontal();

    internal abstract void SetChildrenVertical();

    /// <summary>Number of children that take part.</summary>
    protected int ChildCount
    {
        get
        {
            var n = 0;
            var ch = Transform.Children;
            for (var i = 0; i < ch.Count; i++) if (Counts(ch[i])) n++;
            return n;
        }
    }

    /// <summary>The <paramref name="k"/>-th taking part child in arrangement order, or null.</summary>
    protected RectTransform? ChildAt(int k)
    {
        var ch = Transform.Children;
        var n = 0;
        for (var j = 0; j < ch.Count; j++)
        {
            var i = ReverseArrangement ? ch.Count - 1 - j : j;
            if (!Counts(ch[i])) continue;
            if (n++ == k) return (RectTransform)ch[i];
        }
        return null;
    }

    private static bool Counts(Transform t) =>
        t is RectTransform rt && t.GameObject.ActiveSelf && !LayoutUtility.IsIgnored(rt);

    /// <summary>0, 0.5 or 1 along x for the alignment.</summary>
    protected float AlignX => (int)ChildAlignment % 3 * 0.5f;

    /// <summary>0, 0.5 or 1 from the top for the alignment.</summary>
    protected float AlignY => (int)ChildAlignment / 3 * 0.5f;

    /// <summary>Puts a child's rect at <paramref name="x"/> from the left edge (size <paramref name="w"/>).</summary>
    protected static void PlaceX(RectTransform c, float x, float w)
    {
        Anchor(c);
        c.SizeDelta = new Vector2(w, c.SizeDelta.Y);
        c.AnchoredPosition = new Vector2(x + w * c.Pivot.X, c.AnchoredPosition.Y);
    }

    /// <summary>Puts a child's rect at <paramref name="y"/> below the top edge (size <paramref name="h"/>).</summary>
    protected static void PlaceY(RectTransform c, float y, float h)
    {
        Anchor(c);
        c.SizeDelta = new Vector2(c.SizeDelta.X, h);
        c.AnchoredPosition = new Vector2(c.AnchoredPosition.X, -(y + h * (1f - c.Pivot.Y)));
    }

    private static void Anchor(RectTransform c)
    {
        var topLeft = new Vector2(0, 1);
        if (c.AnchorMin == topLeft && c.AnchorMax == topLeft) return;
        var size = c.Size;
        c.AnchorMin = topLeft;
        c.AnchorMax = topLeft;
        c.SizeDelta = size;
    }

    /// <summary>A child's size along one axis as the group decides it.</summary>
    protected static float ChildSize(RectTransform c, bool horizontal, bool control, bool expand, float available)
    {
        var current = horizontal ? c.Size.X : c.Size.Y;
        if (!control) return current;
        if (expand && horizontal) return available;
        var pref = horizontal ? LayoutUtility.GetPreferredWidth(c) : LayoutUtility.GetPreferredHeight(c);
        return horizontal ? MathF.Min(pref, available) : pref;
    }
}
