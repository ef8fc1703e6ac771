using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Draws the 2D world through every enabled camera, in depth order, inside the letterboxed view.</summary>
public sealed class WorldRenderer2D
{
    private readonly List<Camera> _cameras = new();
    private readonly List<SpriteRenderer> _sprites = new(256);
    private readonly List<Animation.IMeshDrawable> _meshes = new(64);

    private static readonly Comparison<Animation.IMeshDrawable> MeshOrder = static (a, b) => a.SortingOrder.CompareTo(b.SortingOrder);

    private static readonly Comparison<Camera> ByDepth = static (a, b) => a.Depth.CompareTo(b.Depth);

    private static readonly Comparison<SpriteRenderer> ByOrder = static (a, b) =>
    {
        var c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        // Farther objects (larger Z, the camera looks down -Z) first, then enable order.
        c = b.Transform.Position.Z.CompareTo(a.Transform.Position.Z);
        return c != 0 ? c : a.EnableSerial.CompareTo(b.EnableSerial);
    };

    /// <summary>Draws every camera's view; false when there is no enabled camera.</summary>
    public bool Draw(EngineContext ctx, IPainter painter, Letterbox view)
    {
        var reg = ctx.Services.RenderRegistry;
        _cameras.Clear();
        foreach (var c in reg.Cameras)
            if (c.IsActiveAndEnabled) _cameras.Add(c);
        if (_cameras.Count == 0) return false;
        _cameras.Sort(ByDepth);
        _sprites.Clear();
        foreach (var s in reg.Sprites)
            if (s.Sprite is { Texture.IsReleased: false } && s.IsActiveAndEnabled) _sprites.Add(s);
        _sprites.Sort(ByOrder);
        _meshes.Clear();
        // An index loop: a foreach over the read-only list would box an enumerator every frame.
        var drawables = ctx.Services.Animation.WorldDrawables;
        for (var i = 0; i < drawables.Count; i++)
            if (drawables[i].IsDrawn) _meshes.Add(drawables[i]);
        _meshes.Sort(MeshOrder);
        var rect = view.ViewRect;
        painter.SetClip(rect);
        foreach (var cam in _cameras)
        {
            if (cam.ClearFlags == CameraClearFlags.SolidColor) painter.Clear(rect, cam.BackgroundColor);
            // Sprites and skeletons share one order; at equal order the skeleton (a character) goes on top.
            var m = 0;
            foreach (var s in _sprites)
            {
                while (m < _meshes.Count && _meshes[m].SortingOrder < s.SortingOrder)
                    Animation.MeshPainter.PaintWorld(painter, _meshes[m++], cam, rect);
                DrawSprite(painter, cam, rect, s);
            }
            while (m < _meshes.Count) Animation.MeshPainter.PaintWorld(painter, _meshes[m++], cam, rect);
        }
        painter.SetClip(null);
        return true;
    }

    private static void DrawSprite(IPainter painter, Camera cam, Rect view, SpriteRenderer r)
    {
        var sprite = r.Sprite!;
        var t = r.Transform;
        var pxPerUnit = view.Height / (2f * MathF.Max(cam.OrthographicSize, 1e-4f));
        var camPos = cam.Transform.Position;
        var scale = t.LossyScale;
        var size = sprite.Size / sprite.PixelsPerUnit * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * pxPerUnit;
        if (size.X <= 0 || size.Y <= 0) return;
        var pos = t.Position;
        var center = new Vector2(view.X + view.Width / 2f + (pos.X - camPos.X) * pxPerUnit,
            view.Y + view.Height / 2f - (pos.Y - camPos.Y) * pxPerUnit);
        var angleZ = MathUtil.ToEulerDegrees(t.Rotation).Z;
        var rotation = -angleZ;
        // The pivot (y up) sits on the object's position; find the rotated top-left corner from it.
        var pivotFromTopLeft = new Vector2(sprite.Pivot.X * size.X, (1f - sprite.Pivot.Y) * size.Y);
        var rad = rotation * MathUtil.Deg2Rad;
        var (sin, cos) = MathF.SinCos(rad);
        var rotated = new Vector2(pivotFromTopLeft.X * cos - pivotFromTopLeft.Y * sin, pivotFromTopLeft.X * sin + pivotFromTopLeft.Y * cos);
        var topLeft = center - rotated;
        var src = sprite.Rect;
        var flipX = r.FlipX ^ scale.X < 0;
        var flipY = r.FlipY ^ scale.Y < 0;
        if (flipX) src = src with { X = src.X + src.Width, Width = -src.Width };
        if (flipY) src = src with { Y = src.Y + src.Height, Height = -src.Height };
        painter.DrawTexture(sprite.Texture, src, new Rect(topLeft.X, topLeft.Y, size.X, size.Y), r.Color, rotation);
    }
}
