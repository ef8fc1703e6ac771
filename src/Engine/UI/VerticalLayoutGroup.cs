/*
 * Stacks a layout group's children in a column: the preferred sizes take the widest child and the
 * sum of the heights, and the two Set passes place the children one axis at a time. Both passes
 * work inside the group's own size less its padding.
 */
namespace Engine.UI;

/// <summary>Stacks children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    /// <inheritdoc/>
    public override float PreferredWidth
    {
        get
        {
            var n = ChildCount;
            var w = 0f;
            for (var i = 0; i < n; i++) w = MathF.Max(w, LayoutUtility.GetPreferredWidth(ChildAt(i)!));
            return w + Padding.Horizontal;
        }
    }

    /// <inheritdoc/>
    public override float PreferredHeight
    {
        get
        {
            var n = ChildCount;
            var h = 0f;
            for (var i = 0; i < n; i++)
            {
                var c = ChildAt(i)!;
                h += ChildControlHeight ? LayoutUtility.GetPreferredHeight(c) : c.Size.Y;
            }
            // Gaps lie only between children; the clamp keeps an empty group at its padding alone
            // instead of subtracting one Spacing.
            return h + Spacing * Math.Max(0, n - 1) + Padding.Vertical;
        }
    }

    internal override void SetChildrenHorizontal()
    {
        var inner = RectTransform.Size.X - Padding.Horizontal;
        var n = ChildCount;
        for (var i = 0; i < n; i++)
        {
            var c = ChildAt(i)!;
            var w = ChildSize(c, true, ChildControlWidth, ChildForceExpandWidth, inner);
            PlaceX(c, Padding.Left + (inner - w) * AlignX, w);
        }
    }

    internal override void SetChildrenVertical()
    {
        var inner = RectTransform.Size.Y - Padding.Vertical;
        var n = ChildCount;
        if (n == 0) return;
        // Small groups use the stack to avoid a heap allocation on each pass; the limit bounds
        // stack use at 1 KB.
        Span<float> heights = n <= 256 ? stackalloc float[n] : new float[n];
        var total = Spacing * (n - 1);
        for (var i = 0; i < n; i++)
        {
            heights[i] = ChildSize(ChildAt(i)!, false, ChildControlHeight, ChildForceExpandHeight, inner);
            total += heights[i];
        }
        var extra = inner - total;
        // Shares spare height equally: with inner 100, Spacing 5 and three children of 20, total
        // is 70, so each grows by 10.
        if (ChildControlHeight && ChildForceExpandHeight && extra > 0)
        {
            for (var i = 0; i < n; i++) heights[i] += extra / n;
            extra = 0;
        }
        // Children taller than the space start at the top padding and run past the bottom,
        // whatever AlignY is.
        var y = Padding.Top + MathF.Max(0, extra) * AlignY;
        for (var i = 0; i < n; i++)
        {
            PlaceY(ChildAt(i)!, y, heights[i]);
            y += heights[i] + Spacing;
        }
    }
}
