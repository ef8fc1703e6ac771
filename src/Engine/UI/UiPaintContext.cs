using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>What a graphic needs to draw itself: its local-to-canvas matrix, the window mapping, the combined alpha and the clip in force.</summary>
public readonly struct UiPaintContext
{
    /// <summary>Makes a context.</summary>
    public UiPaintContext(Matrix4x4 world, Letterbox view, float alpha, Rect? clip)
    {
        World = world;
        View = view;
        Alpha = alpha;
        Clip = clip;
    }

    /// <summary>Local (y up) to canvas units.</summary>
    public Matrix4x4 World { get; }

    /// <summary>Canvas units to window pixels.</summary>
    public Letterbox View { get; }

    /// <summary>Product of the canvas groups' alphas above the graphic.</summary>
    public float Alpha { get; }

    /// <summary>The window rectangle drawing is clipped to, if any.</summary>
    public Rect? Clip { get; }

    /// <summary>A local point in window pixels.</summary>
    public Vector2 ToScreen(Vector2 local) => View.ReferenceToScreen(Vector2.Transform(local, World));

    /// <summary>Window pixels per local unit along x.</summary>
    public float PixelScale => Vector2.Distance(ToScreen(Vector2.Zero), ToScreen(Vector2.UnitX));

    /// <summary>
    /// A local rectangle (min corner, y up) as a window rectangle given by its top-left corner and size, with
    /// the clockwise rotation about that corner.
    /// </summary>
    public Rect MapRect(Rect local, out float rotation)
    {
        var tl = ToScreen(new Vector2(local.X, local.Y + local.Height));
        var tr = ToScreen(new Vector2(local.X + local.Width, local.Y + local.Height));
        var bl = ToScreen(new Vector2(local.X, local.Y));
        var w = Vector2.Distance(tl, tr);
        var h = Vector2.Distance(tl, bl);
        rotation = MathF.Atan2(tr.Y - tl.Y, tr.X - tl.X) * MathUtil.Rad2Deg;
        if (MathF.Abs(rotation) < 0.01f) rotation = 0f;
        return new Rect(tl.X, tl.Y, w, h);
    }
}
