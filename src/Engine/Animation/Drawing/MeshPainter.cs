using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Draws meshes through the renderer's painter: each batch becomes one <see cref="IPainter.FillTriangles"/>
/// call in window pixels. Interface components call it from their paint; the world renderer calls
/// <see cref="PaintWorld"/> for <see cref="AnimationServices.WorldDrawables"/> beside its sprites.
/// </summary>
public static class MeshPainter
{
    private static PaintVertex[] _buffer = new PaintVertex[768];

    /// <summary>Draws <paramref name="mesh"/> mapped to window pixels by <paramref name="meshToScreen"/>, alpha multiplied by <paramref name="alpha"/>.</summary>
    public static void Paint(IPainter painter, DrawMesh mesh, in Matrix3x2 meshToScreen, float alpha = 1f)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentNullException.ThrowIfNull(mesh);
        var vertices = mesh.Vertices;
        for (var b = 0; b < mesh.BatchCount; b++)
        {
            var batch = mesh.Batches[b];
            var color = batch.Color.WithAlpha(batch.Color.A * alpha);
            if (color.A <= 0f || batch.IndexCount < 3) continue;
            if (_buffer.Length < batch.IndexCount) Array.Resize(ref _buffer, Math.Max(batch.IndexCount, _buffer.Length * 2));
            var indices = mesh.BatchIndices(batch);
            for (var i = 0; i < indices.Length; i++)
            {
                ref var v = ref vertices[indices[i]];
                _buffer[i] = new PaintVertex(Vector2.Transform(new Vector2(v.X, v.Y), meshToScreen), new Vector2(v.U, v.V));
            }
            painter.FillTriangles(batch.Texture, _buffer.AsSpan(0, indices.Length), color);
        }
    }

    /// <summary>Draws a world drawable as seen by <paramref name="camera"/> in the view rectangle (window pixels) the world is drawn in.</summary>
    public static void PaintWorld(IPainter painter, IMeshDrawable drawable, Camera camera, Rect view)
    {
        ArgumentNullException.ThrowIfNull(drawable);
        ArgumentNullException.ThrowIfNull(camera);
        if (!drawable.IsDrawn) return;
        var m = To2D(drawable.MeshToWorld) * WorldToScreen(camera, view);
        Paint(painter, drawable.BuildMesh(), m);
    }

    /// <summary>World units to window pixels for a camera drawing into <paramref name="view"/> (as sprites are placed).</summary>
    public static Matrix3x2 WorldToScreen(Camera camera, Rect view)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var ppu = view.Height / (2f * MathF.Max(camera.OrthographicSize, 1e-4f));
        var cam = camera.Transform.Position;
        return new Matrix3x2(ppu, 0f, 0f, -ppu,
            view.X + view.Width / 2f - cam.X * ppu, view.Y + view.Height / 2f + cam.Y * ppu);
    }

    /// <summary>Canvas units to window pixels.</summary>
    public static Matrix3x2 CanvasToScreen(in Letterbox view) =>
        new(view.Scale, 0f, 0f, -view.Scale, view.OffsetX, view.OffsetY + view.ReferenceHeight * view.Scale);

    /// <summary>The 2D part of a transform matrix.</summary>
    public static Matrix3x2 To2D(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
