using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Runs size fitters and layout groups over a tree: first every width, then every height, so a wrapped text
/// knows its width before it is asked for its height.
/// </summary>
public sealed class LayoutRebuilder
{
    private readonly List<Behaviour> _controllers = new(32);
    [ThreadStatic] private static LayoutRebuilder? _shared;

    /// <summary>Lays out the tree under <paramref name="root"/> now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        (_shared ??= new LayoutRebuilder()).Rebuild(root);
    }

    /// <summary>Lays out the tree under <paramref name="root"/>.</summary>
    public void Rebuild(RectTransform root)
    {
        _controllers.Clear();
        Collect(root);
        if (_controllers.Count == 0) return;
        // Fitters deepest first (a parent's preferred size reads its children's sizes), then groups from the
        // top down (a group's placement sets the sizes its children's groups work in).
        for (var i = _controllers.Count - 1; i >= 0; i--)
            if (_controllers[i] is ContentSizeFitter f) f.SetHorizontal();
        for (var i = 0; i < _controllers.Count; i++)
            if (_controllers[i] is LayoutGroup g) g.SetChildrenHorizontal();
        for (var i = _controllers.Count - 1; i >= 0; i--)
            if (_controllers[i] is ContentSizeFitter f) f.SetVertical();
        for (var i = 0; i < _controllers.Count; i++)
            if (_controllers[i] is LayoutGroup g) g.SetChildrenVertical();
        _controllers.Clear();
    }

    private void Collect(Transform t)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        if (t is RectTransform)
        {
            // The fitter sizes the object before its group places the children inside it.
            if (go.GetComponent<ContentSizeFitter>() is { Enabled: true } f) _controllers.Add(f);
            if (go.GetComponent<LayoutGroup>() is { Enabled: true } g) _controllers.Add(g);
        }
        var ch = t.Children;
        for (var i = 0; i < ch.Count; i++) Collect(ch[i]);
    }
}
