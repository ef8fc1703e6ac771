using Engine.Core;

namespace Engine.UI;

/// <summary>The sizes objects ask for: a layout element's override, else the largest preference of its parts, else its current size.</summary>
public static class LayoutUtility
{
    /// <summary>Preferred width of an object.</summary>
    public static float GetPreferredWidth(RectTransform rt) => Preferred(rt, true);

    /// <summary>Preferred height of an object (at its current width).</summary>
    public static float GetPreferredHeight(RectTransform rt) => Preferred(rt, false);

    /// <summary>True when layout groups skip the object.</summary>
    public static bool IsIgnored(RectTransform rt) => rt.GameObject.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true };

    private static float Preferred(RectTransform rt, bool horizontal)
    {
        var comps = rt.GameObject.Components;
        var best = -1f;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || comps[i] is Behaviour { Enabled: false }) continue;
            var v = horizontal ? e.PreferredWidth : e.PreferredHeight;
            if (comps[i] is LayoutElement && v >= 0) return v;
            if (v > best) best = v;
        }
        return best >= 0 ? best : horizontal ? rt.Size.X : rt.Size.Y;
    }
}
