using Engine.Core;

namespace Engine.UI;

/// <summary>Compares objects by their place in the tree: depth-first order, parents before children, earlier siblings first.</summary>
internal static class HierarchyOrder
{
    /// <summary>Negative when <paramref name="a"/> comes before <paramref name="b"/>; 0 only for the same transform or unrelated roots.</summary>
    public static int Compare(Transform a, Transform b)
    {
        if (a == b) return 0;
        int da = Depth(a), db = Depth(b);
        Transform x = a, y = b;
        while (da > db) { x = x.Parent!; da--; }
        while (db > da) { y = y.Parent!; db--; }
        if (x == y) return Depth(a) < Depth(b) ? -1 : 1;
        while (x.Parent != y.Parent) { x = x.Parent!; y = y.Parent!; }
        if (x.Parent is not null) return x.SiblingIndex.CompareTo(y.SiblingIndex);
        var sa = x.GameObject.Scene;
        var sb = y.GameObject.Scene;
        return sa == sb ? sa.RootIndexOf(x.GameObject).CompareTo(sb.RootIndexOf(y.GameObject)) : 0;
    }

    private static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
