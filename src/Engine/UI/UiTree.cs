using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Every visible graphic of every canvas in draw order, rebuilt once for pointer routing and once for drawing
/// each frame (after layout). Reused arrays: no allocations in steady state.
/// </summary>
public sealed class UiTree
{
    internal struct Entry
    {
        public Graphic Graphic;
        public Matrix4x4 World;
        public Letterbox View;
        public float Alpha;
        public Rect Clip;
        public bool HasClip;
        public bool BlocksRaycasts;
    }

    private struct State
    {
        public float Alpha;
        public bool Blocks;
        public bool HasClip;
        public Rect Clip;
    }

    private readonly List<Canvas> _layers = new();
    private readonly LayoutRebuilder _layout = new();
    private Entry[] _items = new Entry[64];
    private int _count;
    private Letterbox _view;
    private int _screenWidth, _screenHeight;

    private static readonly Comparison<Canvas> LayerOrder = static (a, b) =>
    {
        var c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = HierarchyOrder.Compare(a.Transform, b.Transform);
        return c != 0 ? c : a.EnableSerial.CompareTo(b.EnableSerial);
    };

    /// <summary>Number of graphics in the last build.</summary>
    public int Count => _count;

    internal ref readonly Entry this[int i] => ref _items[i];

    /// <summary>The graphic at draw position <paramref name="i"/> (0 is drawn first).</summary>
    public Graphic GraphicAt(int i) => _items[i].Graphic;

    /// <summary>Lays out every canvas and collects its visible graphics for a window of the given size.</summary>
    public void Build(EngineContext ctx, int screenWidth, int screenHeight)
    {
        _count = 0;
        _screenWidth = screenWidth;
        _screenHeight = screenHeight;
        _layers.Clear();
        foreach (var c in ctx.Services.UiRegistry.Canvases)
            if (c.IsActiveAndEnabled && c.DrawsOwnLayer && AncestorCanvasesEnabled(c)) _layers.Add(c);
        _layers.Sort(LayerOrder);
        foreach (var c in _layers)
        {
            if (!c.IsRootCanvas) continue;
            c.PlaceRoot();
            _layout.Rebuild(c.RectTransform);
        }
        foreach (var c in _layers)
        {
            var reference = c.ReferenceSize;
            _view = Letterbox.Fit(screenWidth, screenHeight, reference.X, reference.Y);
            var s = InitialState(c.Transform);
            var parentWorld = c.Transform.Parent?.LocalToWorld ?? Matrix4x4.Identity;
            Visit(c.Transform, parentWorld, s, true);
        }
    }

    private static bool AncestorCanvasesEnabled(Canvas c)
    {
        for (var p = c.ParentCanvas; p is not null; p = p.ParentCanvas)
            if (!p.Enabled) return false;
        return true;
    }

    private static State InitialState(Transform layerRoot)
    {
        var s = new State { Alpha = 1f, Blocks = true };
        var groupsDone = false;
        for (var t = layerRoot.Parent; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            if (!groupsDone && go.GetComponent<CanvasGroup>() is { Enabled: true } g)
            {
                s.Alpha *= g.Alpha;
                s.Blocks &= g.BlocksRaycasts;
                groupsDone = g.IgnoreParentGroups;
            }
            if (t is RectTransform rt && ClipsChildren(go)) Intersect(ref s, rt.WorldRect);
        }
        return s;
    }

    private void Visit(Transform t, in Matrix4x4 parentWorld, State s, bool layerRoot)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return;
        if (!layerRoot && go.GetComponent<Canvas>() is { } nested && (!nested.Enabled || nested.OverrideSorting)) return;
        var world = t.LocalMatrix * parentWorld;
        if (go.GetComponent<CanvasGroup>() is { Enabled: true } g)
        {
            s.Alpha = g.IgnoreParentGroups ? g.Alpha : s.Alpha * g.Alpha;
            s.Blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : s.Blocks && g.BlocksRaycasts;
        }
        var comps = go.Components;
        var hideOwn = go.GetComponent<Mask>() is { Enabled: true, ShowMaskGraphic: false } || OutsideClip(t, world, s);
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic { Enabled: true, IsDestroyed: false } graphic && !hideOwn) Add(graphic, world, s);
        var children = t.Children;
        if (children.Count == 0) return;
        if (t is RectTransform rt && ClipsChildren(go)) Intersect(ref s, WorldRect(rt.Rect, world));
        for (var i = 0; i < children.Count; i++) Visit(children[i], world, s, false);
    }

    // A long scrolled list holds far more graphics than its view shows: those well outside the clip are neither drawn
    // nor hit. "Well" leaves a margin of the graphic's own size, for text and effects that spill over their rectangle (at least 100 units).
    private static bool OutsideClip(Transform t, in Matrix4x4 world, in State s)
    {
        if (!s.HasClip || t is not RectTransform rt) return false;
        var r = WorldRect(rt.Rect, world);
        float mx = MathF.Max(r.Width, 100f), my = MathF.Max(r.Height, 100f);
        var grown = new Rect(r.X - mx, r.Y - my, r.Width + 2f * mx, r.Height + 2f * my);
        return !grown.Overlaps(s.Clip);
    }

    private static bool ClipsChildren(GameObject go) =>
        go.GetComponent<RectMask2D>() is { Enabled: true } || go.GetComponent<Mask>() is { Enabled: true };

    private static void Intersect(ref State s, Rect r)
    {
        s.Clip = s.HasClip ? s.Clip.Intersect(r) : r;
        s.HasClip = true;
    }

    private static Rect WorldRect(Rect local, in Matrix4x4 m)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.X + local.Width, local.Y + local.Height), m);
        var c = Vector2.Transform(new Vector2(local.X, local.Y + local.Height), m);
        var d = Vector2.Transform(new Vector2(local.X + local.Width, local.Y), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    private void Add(Graphic g, in Matrix4x4 world, in State s)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        _items[_count++] = new Entry
        {
            Graphic = g, World = world, View = _view, Alpha = s.Alpha, Clip = s.Clip, HasClip = s.HasClip, BlocksRaycasts = s.Blocks,
        };
    }

    /// <summary>Graphics under a window point (pixels, y down), topmost first, into <paramref name="results"/> (cleared first).</summary>
    public void Raycast(Vector2 screen, List<RaycastResult> results)
    {
        results.Clear();
        for (var i = _count - 1; i >= 0; i--)
        {
            ref readonly var it = ref _items[i];
            if (!it.BlocksRaycasts || !it.Graphic.RaycastTarget || it.Graphic.IsDestroyed) continue;
            if (HitTest(it, screen, out var canvasPoint)) results.Add(new RaycastResult(it.Graphic, canvasPoint, _count - 1 - i));
        }
    }

    private static bool HitTest(in Entry it, Vector2 screen, out Vector2 p)
    {
        p = it.View.ScreenToReference(screen);
        if (it.HasClip && !it.Clip.Contains(p)) return false;
        if (it.Graphic.GameObject.Transform is not Core.RectTransform rt) return false;
        if (!Matrix4x4.Invert(it.World, out var inv)) return false;
        var local = Vector2.Transform(p, inv);
        return rt.Rect.Contains(local) && it.Graphic.IsRaycastLocationValid(local);
    }

    /// <summary>Draws the last build; <paramref name="shake"/> moves the whole view (reference units).</summary>
    public void Paint(EngineContext ctx, IPainter painter, Vector2 shake)
    {
        Rect? current = null;
        for (var i = FirstShown(shake); i < _count; i++)
        {
            ref readonly var it = ref _items[i];
            var view = it.View.Shifted(shake);
            Rect? clip = it.HasClip ? view.ReferenceToScreen(it.Clip) : null;
            if (clip != current) { painter.SetClip(clip); current = clip; }
            try { it.Graphic.OnPaint(painter, new UiPaintContext(it.World, view, it.Alpha, clip)); }
            catch (Exception e) { ctx.ReportException(e, it.Graphic); }
        }
        if (current is not null) painter.SetClip(null);
    }

    // Software rendering pays for every pixel drawn, seen or not: whatever lies under the last opaque picture that
    // covers the whole window (a screen's own background over the one behind it) is not painted. The bars cover
    // the window outside the view, so only the view's part of the window needs covering.
    private int FirstShown(Vector2 shake)
    {
        var window = new Rect(0, 0, _screenWidth, _screenHeight);
        var area = Letterbox.Fit(_screenWidth, _screenHeight).ViewRect.Intersect(window);
        for (var i = _count - 1; i > 0; i--)
        {
            ref readonly var it = ref _items[i];
            if (it.HasClip || it.Graphic is not Image image) continue;
            if (image.CoversOpaque(new UiPaintContext(it.World, it.View.Shifted(shake), it.Alpha, null), area)) return i;
        }
        return 0;
    }
}
