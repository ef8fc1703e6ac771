using Engine.Core;

namespace Engine.UI;

/// <summary>Sizes its own object to the preferred size of its content (a layout group's, a text's).</summary>
public sealed class ContentSizeFitter : Behaviour
{
    /// <summary>Width rule.</summary>
    public FitMode HorizontalFit { get; set; }

    /// <summary>Height rule.</summary>
    public FitMode VerticalFit { get; set; } = FitMode.PreferredSize;

    internal void SetHorizontal()
    {
        if (HorizontalFit == FitMode.Unconstrained) return;
        var rt = RectTransform;
        var w = LayoutUtility.GetPreferredWidth(rt);
        if (rt.Size.X != w) rt.SetWidth(w);
    }

    internal void SetVertical()
    {
        if (VerticalFit == FitMode.Unconstrained) return;
        var rt = RectTransform;
        var h = LayoutUtility.GetPreferredHeight(rt);
        if (rt.Size.Y != h) rt.SetHeight(h);
    }
}
