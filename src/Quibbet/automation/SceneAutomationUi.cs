using System.Numerics;
using System.Text.Json;
using Engine.Core;

namespace Quibbet.Automation;

/// <summary>Looks for script targets in the loaded scenes.</summary>
internal sealed class SceneAutomationUi(EngineContext ctx) : IAutomationUi
{
    public bool TryFindTarget(string target, out Vector2 screenCenter)
    {
        screenCenter = default;
        var go = FindObject(target);
        if (go is null) return false;
        screenCenter = new Vector2(ctx.ScreenWidth / 2f, ctx.ScreenHeight / 2f);
        return true;
    }

    public bool HasVisibleText(string text) => false;

    public bool TryFindFreePoint(out Vector2 screen)
    {
        screen = new Vector2(ctx.ScreenWidth / 2f, ctx.ScreenHeight / 2f);
        return true;
    }

    public string DumpJson()
    {
        var roots = new List<object>();
        foreach (var scene in new[] { ctx.Scenes.Active, ctx.Scenes.Persistent })
            foreach (var go in scene.RootObjects) roots.Add(Node(go));
        return JsonSerializer.Serialize(new { scene = ctx.Scenes.Active.Name, objects = roots }, new JsonSerializerOptions { WriteIndented = true });
    }

    private static object Node(GameObject go) => new
    {
        name = go.Name,
        path = go.Transform.GetPath(),
        active = go.ActiveInHierarchy,
        children = go.Transform.Children.Select(c => Node(c.GameObject)).ToList(),
    };

    private GameObject? FindObject(string target)
    {
        if (!target.StartsWith('@')) return null;
        var name = target[1..];
        foreach (var scene in new[] { ctx.Scenes.Active, ctx.Scenes.Persistent })
            foreach (var root in scene.RootObjects)
            {
                if (!root.ActiveInHierarchy) continue;
                var hit = name.Contains('/') ? FindPath(root, name) : (root.Name == name ? root : root.FindChild(name));
                if (hit is not null && hit.ActiveInHierarchy) return hit;
            }
        return null;
    }

    private static GameObject? FindPath(GameObject root, string path)
    {
        var slash = path.IndexOf('/');
        if (root.Name != path[..slash]) return null;
        return root.Transform.Find(path[(slash + 1)..])?.GameObject;
    }
}
