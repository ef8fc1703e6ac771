using System.Drawing;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>One object of the game's interface dump, with its rectangle in window pixels (y down).</summary>
internal sealed record UiNode(string Name, string Path, string? Text, RectangleF Rect, RectangleF Clip, bool Shown)
{
    /// <summary>Where a player would put a finger to press it: the middle of the part that is not clipped away.</summary>
    public Point Center
    {
        get
        {
            var r = RectangleF.Intersect(Rect, Clip);
            return new Point((int)MathF.Round(r.X + r.Width / 2f), (int)MathF.Round(r.Y + r.Height / 2f));
        }
    }

    /// <summary>True for "@name", "@a/b" (the end of the path) or an exact text.</summary>
    public bool Matches(string target)
    {
        if (!target.StartsWith('@')) return Text == target;
        var key = target[1..];
        if (!key.Contains('/')) return Name == key;
        return Path == key || Path.EndsWith("/" + key, StringComparison.Ordinal);
    }
}
