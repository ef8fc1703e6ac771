using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Interface layout transform (y points up, as the layout numbers are written). The object's pivot sits at
/// the anchor reference point of the parent's rect plus <see cref="AnchoredPosition"/>; its size is the
/// anchor span of the parent's size plus <see cref="SizeDelta"/>.
/// </summary>
public sealed class RectTransform : Transform
{
    private float _z;

    /// <summary>Lower-left anchor in parent-normalised units.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor in parent-normalised units.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>Pivot in own-normalised units (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond the anchor span (the full size when both anchors coincide).</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Set by a root canvas: the size the rect has when it has no rect parent.</summary>
    internal Vector2? RootSize { get; set; }

    /// <summary>Current width and height.</summary>
    public Vector2 Size
    {
        get
        {
            if (RootSize is { } root) return root;
            var ps = ParentRect?.Size ?? Vector2.Zero;
            return (AnchorMax - AnchorMin) * ps + SizeDelta;
        }
    }

    /// <summary>Sets the size along both axes, keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var ps = ParentRect?.Size ?? Vector2.Zero;
        SizeDelta = size - (AnchorMax - AnchorMin) * ps;
    }

    /// <summary>Sets the height only, keeping the anchors.</summary>
    public void SetHeight(float h) => SetSize(new Vector2(Size.X, h));

    /// <summary>Sets the width only, keeping the anchors.</summary>
    public void SetWidth(float w) => SetSize(new Vector2(w, Size.Y));

    /// <summary>The rect in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var s = Size;
            return new Rect(-Pivot.X * s.X, -Pivot.Y * s.Y, s.X, s.Y);
        }
    }

    private RectTransform? ParentRect => Parent as RectTransform;

    private Vector2 AnchorReference
    {
        get
        {
            if (ParentRect is not { } p) return Vector2.Zero;
            var pr = p.Rect;
            var a = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
            return new Vector2(pr.X + a.X * pr.Width, pr.Y + a.Y * pr.Height);
        }
    }

    /// <inheritdoc/>
    public override Vector3 LocalPosition
    {
        get
        {
            var r = AnchorReference + AnchoredPosition;
            return new Vector3(r.X, r.Y, _z);
        }
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
            _z = value.Z;
        }
    }

    /// <summary>Stretches to fill the parent with the given insets (left, bottom, right, top).</summary>
    public void StretchToParent(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    /// <summary>The four corners of the rect in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.Y + r.Height, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y + r.Height, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y, 0), m);
    }

    /// <summary>World-space bounding rectangle (canvas units, y up).</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = new Vector2(MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)),
                MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)));
            var max = new Vector2(MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X)),
                MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
            return Rect.FromMinMax(min, max);
        }
    }
}
