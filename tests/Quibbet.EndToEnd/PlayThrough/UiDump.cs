using System.Drawing;
using System.Text.Json;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// A parsed "dump FILE" of the game: every active object in drawing order (the scene first, then the persistent
/// popups on top of it). A node counts as shown when it or a child is drawn and its middle lies inside the window
/// and inside every scroll list around it, since the dump itself does not know about scroll clipping.
/// </summary>
internal sealed class UiDump
{
    // Every scroll list of the game is an object of this name whose rectangle is its viewport.
    private const string ScrollName = "scroll";

    private readonly List<UiNode> _nodes = new();

    private UiDump(string scene, Size screen)
    {
        Scene = scene;
        Screen = screen;
    }

    public string Scene { get; }

    public Size Screen { get; }

    public IReadOnlyList<UiNode> Nodes => _nodes;

    public static UiDump Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var size = root.GetProperty("screen");
        var dump = new UiDump(root.GetProperty("scene").GetString() ?? "", new Size(size[0].GetInt32(), size[1].GetInt32()));
        var window = new RectangleF(0, 0, dump.Screen.Width, dump.Screen.Height);
        foreach (var o in root.GetProperty("objects").EnumerateArray()) dump.Add(o, window);
        return dump;
    }

    /// <summary>The topmost shown match of <paramref name="target"/> ("@name", "@a/b" or a text), or null.</summary>
    public UiNode? Find(string target) => _nodes.LastOrDefault(n => n.Shown && n.Matches(target));

    public IEnumerable<UiNode> FindAll(string target) => _nodes.Where(n => n.Shown && n.Matches(target));

    public bool Has(string target) => Find(target) is not null;

    /// <summary>Shown nodes whose path contains <paramref name="segment"/> as a whole part.</summary>
    public IEnumerable<UiNode> Under(string segment) =>
        _nodes.Where(n => n.Shown && ("/" + n.Path + "/").Contains("/" + segment + "/", StringComparison.Ordinal));

    /// <summary>The shown texts, for failure messages.</summary>
    public string Describe() =>
        $"scene {Scene}; texts: " + string.Join(" | ", _nodes.Where(n => n.Shown && !string.IsNullOrWhiteSpace(n.Text)).Select(n => n.Text).Distinct().Take(60));

    // Returns whether this node or one below it is drawn.
    private bool Add(JsonElement o, RectangleF clip)
    {
        if (!o.GetProperty("active").GetBoolean()) return false;
        var name = o.GetProperty("name").GetString() ?? "";
        var path = o.GetProperty("path").GetString() ?? name;
        var text = o.TryGetProperty("text", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString() : null;
        var rect = RectangleF.Empty;
        if (o.TryGetProperty("rect", out var r) && r.ValueKind == JsonValueKind.Array)
            rect = new RectangleF(r[0].GetSingle(), r[1].GetSingle(), r[2].GetSingle(), r[3].GetSingle());
        var inner = name == ScrollName && rect.Width > 0 ? RectangleF.Intersect(clip, rect) : clip;
        var index = _nodes.Count;
        _nodes.Add(null!);
        var drawn = o.GetProperty("visible").GetBoolean();
        foreach (var c in o.GetProperty("children").EnumerateArray()) drawn |= Add(c, inner);
        var middle = new PointF(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        var shown = drawn && rect.Width > 0 && clip.Contains(middle);
        _nodes[index] = new UiNode(name, path, text, rect, clip, shown);
        return drawn;
    }
}
