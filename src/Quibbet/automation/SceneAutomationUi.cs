/*
 * Answers the script runner's questions about the interface from two sources. Drawn graphics come
 * from the event system's UiTree, searched from the last index down so that the topmost match
 * wins; the scene hierarchy serves objects without a graphic and the JSON dump. TryScreenRect
 * decides what counts as visible for the target search, the text check and the dump alike.
 * Rectangles are turned from canvas reference units into window pixels through the letterbox that
 * View computes.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Quibbet.Automation;

/// <summary>Finds script targets among the graphics the interface drew last frame (topmost first).</summary>
internal sealed class SceneAutomationUi(EngineContext ctx) : IAutomationUi
{
    /// <summary>
    /// Buffer reused by the raycasts in TryFindFreePoint, which reads it as the result of the
    /// latest one.
    /// </summary>
    private readonly List<RaycastResult> _hits = new();

    private UiTree Tree => EventSystem.Current.Tree;

    public bool TryFindTarget(string target, out Vector2 screenCenter)
    {
        screenCenter = default;
        if (target.StartsWith('@'))
        {
            var name = target[1..];
            for (var i = Tree.Count - 1; i >= 0; i--)
            {
                var g = Tree.GraphicAt(i);
                if (!Matches(g.GameObject, name) || !TryScreenRect(g, out var r)) continue;
                screenCenter = r.Center;
                return true;
            }
            // An object without a graphic of its own (a panel, a group) is still a target where it lies.
            var go = FindActive(name);
            // Less strict than the search above: the object must be active and under a Canvas, but
            // its transparency and whether it lies inside the window are not checked.
            if (go?.RectTransform is { } rt && go.GetComponentInParent<Canvas>() is { } canvas)
            {
                screenCenter = View(canvas).ReferenceToScreen(rt.WorldRect).Center;
                return true;
            }
            return false;
        }
        for (var i = Tree.Count - 1; i >= 0; i--)
        {
            if (Tree.GraphicAt(i) is not Text t || t.Value != target || !TryScreenRect(t, out var r)) continue;
            screenCenter = r.Center;
            return true;
        }
        return false;
    }

    public bool HasVisibleText(string text)
    {
        for (var i = Tree.Count - 1; i >= 0; i--)
            if (Tree.GraphicAt(i) is Text t && t.Value == text && TryScreenRect(t, out _)) return true;
        return false;
    }

    public bool TryFindFreePoint(out Vector2 screen)
    {
        // Scan from the middle outwards for a point no raycast target covers.
        var w = ctx.ScreenWidth;
        var h = ctx.ScreenHeight;
        // The search starts in the middle and widens downwards, one row per ring, 64 points at
        // most. In a window of 1800 by 1000, ring 2 tests five points at y 600, with x from 700 to
        // 1100 in steps of 100.
        for (var ring = 0; ring < 8; ring++)
            for (var k = -ring; k <= ring; k++)
            {
                var p = new Vector2(w / 2f + k * w / 18f, h / 2f + ring * h / 20f);
                // The widest ring still lies inside a window that has a size (x up to 16/18 of the
                // width, y up to 17/20 of the height), so this skips points only when a dimension
                // is 0.
                if (p.X < 0 || p.Y < 0 || p.X >= w || p.Y >= h) continue;
                Tree.Raycast(p, _hits);
                if (_hits.Count == 0) { screen = p; return true; }
            }
        screen = default;
        return false;
    }

    /// <summary>
    /// Visible means active, not almost transparent, on a canvas, and with a non-empty rectangle
    /// that overlaps the window. A graphic partly outside the window passes, and so does one
    /// covered by another graphic.
    /// </summary>
    private bool TryScreenRect(Graphic g, out Rect screenRect)
    {
        screenRect = default;
        if (g.IsDestroyed || !g.IsActiveAndEnabled || g.Color.A <= 0.01f || g.RectTransform is not { } rt) return false;
        // Walks from the graphic itself up to the root, since a faded group hides everything below
        // it. Groups are tested one at a time; their alphas are not multiplied.
        for (var t = g.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0.01f }) return false;
        if (g.Canvas is not { } canvas) return false;
        // Assigned before the last test, so a false result can still carry a rectangle; callers
        // use it only on true.
        screenRect = View(canvas).ReferenceToScreen(rt.WorldRect);
        var screen = new Rect(0, 0, ctx.ScreenWidth, ctx.ScreenHeight);
        return screenRect.Width > 0 && screenRect.Height > 0 && screen.Overlaps(screenRect);
    }

    private Letterbox View(Canvas canvas)
    {
        // The root canvas sets the scale, also for a graphic that sits on a nested canvas.
        var size = canvas.RootCanvas.ReferenceSize;
        return Letterbox.Fit(ctx.ScreenWidth, ctx.ScreenHeight, size.X, size.Y);
    }

    private static bool Matches(GameObject go, string nameOrPath) =>
        nameOrPath.Contains('/') ? go.Transform.GetPath().EndsWith(nameOrPath, StringComparison.Ordinal) && PathStartsAtSegment(go, nameOrPath)
            : go.Name == nameOrPath;

    /// <summary>
    /// Keeps a path from matching in the middle of a name: "b/c" fits "a/b/c", but not "ab/c",
    /// where the character before the match is not a slash.
    /// </summary>
    private static bool PathStartsAtSegment(GameObject go, string path)
    {
        var full = go.Transform.GetPath();
        return full.Length == path.Length || full[full.Length - path.Length - 1] == '/';
    }

    private GameObject? FindActive(string nameOrPath)
    {
        // The walk does not stop at a match, so the last one visited wins: a child beats its
        // parent of the same name, and the persistent scene beats the active one.
        GameObject? found = null;
        foreach (var scene in new[] { ctx.Scenes.Active, ctx.Scenes.Persistent })
            foreach (var root in scene.RootObjects)
                Walk(root, go =>
                {
                    if (Matches(go, nameOrPath)) found = go;
                });
        return found;
    }

    private static void Walk(GameObject go, Action<GameObject> visit)
    {
        // Stops at an inactive object, which leaves out its children even when they are switched
        // on themselves.
        if (!go.ActiveSelf) return;
        visit(go);
        foreach (var c in go.Transform.Children) Walk(c.GameObject, visit);
    }

    public string DumpJson()
    {
        // Unlike FindActive, the dump also descends into inactive objects and marks them by their
        // "active" value.
        var roots = new List<object>();
        foreach (var scene in new[] { ctx.Scenes.Active, ctx.Scenes.Persistent })
            foreach (var go in scene.RootObjects) roots.Add(Node(go));
        return JsonSerializer.Serialize(new { scene = ctx.Scenes.Active.Name, screen = new[] { ctx.ScreenWidth, ctx.ScreenHeight }, objects = roots },
            new JsonSerializerOptions { WriteIndented = true });
    }

    private object Node(GameObject go)
    {
        var text = go.GetComponent<Text>();
        var graphic = go.GetComponent<Graphic>();
        // Stays null for an object without a RectTransform or outside a Canvas. It is filled
        // without a visibility test, so it can lie outside the window.
        Rect? rect = null;
        if (go.RectTransform is { } rt && go.GetComponentInParent<Canvas>() is { } canvas)
            rect = View(canvas).ReferenceToScreen(rt.WorldRect);
        return new
        {
            name = go.Name,
            path = go.Transform.GetPath(),
            active = go.ActiveInHierarchy,
            visible = graphic is not null && TryScreenRect(graphic, out _),
            text = text?.Value,
            rect = rect is { } r ? new[] { r.X, r.Y, r.Width, r.Height } : null,
            children = go.Transform.Children.Select(c => Node(c.GameObject)).ToList(),
        };
    }
}
