/*
 * Lays children out in a row and reports the size that row would like. The horizontal pass
 * measures widths, spreads or aligns the leftover space, then places from left to right; the
 * vertical pass fits each child on its own. Preferred heights hold for the current width, so the
 * horizontal pass has to come first.
 */
namespace Engine.UI;

/// <summary>Lines children up left to right. Children keep their widths unless the group controls them (then they take their preferred widths).</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    /// <summary>Makes a group that keeps children's widths and stretches their heights.</summary>
    public HorizontalLayoutGroup()
    {
        ChildControlWidth = false;
        ChildForceExpandWidth = false;
        ChildControlHeight = true;
        ChildForceExpandHeight = true;
    }

    /// <inheritdoc/>
    public override float PreferredWidth
    {
        get
        {
            var n = ChildCount;
            var w = 0f;
            for (var i = 0; i < n; i++)
            {
                var c = ChildAt(i)!;
                w += ChildControlWidth ? LayoutUtility.GetPreferredWidth(c) : c.Size.X;
            }
            // Three 50-wide children with spacing 10 and horizontal padding 20 give 150 + 20 + 20
            // = 190; Max keeps an empty group from subtracting a gap.
            return w + Spacing * Math.Max(0, n - 1) + Padding.Horizontal;
        }
    }

    /// <inheritdoc/>
    public override float PreferredHeight
    {
        get
        {
            var n = ChildCount;
            var h = 0f;
            for (var i = 0; i < n; i++) h = MathF.Max(h, LayoutUtility.GetPreferredHeight(ChildAt(i)!));
            return h + Padding.Vertical;
        }
    }

    internal override void SetChildrenHorizontal()
    {
        var inner = RectTransform.Size.X - Padding.Horizontal;
        var n = ChildCount;
        if (n == 0) return;
        Span<float> widths = n <= 256 ? stackalloc float[n] : new float[n];
        var total = Spacing * (n - 1);
        for (var i = 0; i < n; i++)
        {
            var c = ChildAt(i)!;
            widths[i] = ChildControlWidth ? LayoutUtility.GetPreferredWidth(c) : c.Size.X;
            total += widths[i];
        }
        var extra = inner - total;
        // With 200 inside and a total of 170, two children gain 15 each. Zeroing extra then stops
        // alignment from shifting a row that is already full.
        if (ChildControlWidth && ChildForceExpandWidth && extra > 0)
        {
            for (var i = 0; i < n; i++) widths[i] += extra / n;
            extra = 0;
        }
        // An overfull row starts at the left padding, since widths are not shrunk.
        var x = Padding.Left + MathF.Max(0, extra) * AlignX;
        for (var i = 0; i < n; i++)
        {
            PlaceX(ChildAt(i)!, x, widths[i]);
            x += widths[i] + Spacing;
        }
    }

    internal override void SetChildrenVertical()
    {
        var inner = RectTransform.Size.Y - Padding.Vertical;
        var n = ChildCount;
        for (var i = 0; i < n; i++)
        {
            var c = ChildAt(i)!;
            var h = ChildControlHeight ? (ChildForceExpandHeight ? inner : MathF.Min(LayoutUtility.GetPreferredHeight(c), inner)) : c.Size.Y;
            // A taller child that keeps its height gives a negative offset: inner 100, h 140 and
            // AlignY 0.5 yield Padding.Top - 20.
            PlaceY(c, Padding.Top + (inner - h) * AlignY, h);
        }
    }
}
