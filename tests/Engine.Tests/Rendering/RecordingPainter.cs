/*
 * Stands in for a real painter by turning each draw call into a Call record, in order, so tests
 * can check kind, place, colour and sequence. SetClip is not recorded itself; its value is stamped
 * on the calls that follow.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace EngineTests.Rendering;

/// <summary>A painter that writes down every call, for checking what would be drawn.</summary>
internal sealed class RecordingPainter : IPainter
{
    public readonly record struct Call(string Kind, Rect Dst, Color Color, float Rotation = 0, Texture? Texture = null, Rect Source = default,
        int Codepoint = 0, float Radius = 0, int Vertices = 0, Rect? Clip = null);

    public readonly List<Call> Calls = new();
    public readonly List<PaintVertex> Triangles = new();
    /// <summary>
    /// Stays in force until the next SetClip; null means no clip.
    /// </summary>
    private Rect? _clip;

    public void SetClip(Rect? clip) => _clip = clip;

    public void FillRect(Rect dst, Color color, float rotation = 0) => Calls.Add(new("rect", dst, color, rotation, Clip: _clip));

    public void FillRoundedRect(Rect dst, float radius, Color color, float rotation = 0) =>
        Calls.Add(new("rounded", dst, color, rotation, Radius: radius, Clip: _clip));

    public void DrawTexture(Texture texture, Rect source, Rect dst, Color tint, float rotation = 0) =>
        Calls.Add(new("texture", dst, tint, rotation, texture, source, Clip: _clip));

    public void FillTriangles(Texture? texture, ReadOnlySpan<PaintVertex> vertices, Color tint)
    {
        Calls.Add(new("triangles", default, tint, Texture: texture, Vertices: vertices.Length, Clip: _clip));
        // A span cannot be stored, so the vertices are copied. All calls share this list, and each
        // Call's Vertices count tells where its run ends.
        Triangles.AddRange(vertices.ToArray());
    }

    /// <summary>
    /// Dst is no bounding box here: it holds the baseline point, with the em size as width and zero
    /// height.
    /// </summary>
    public void DrawGlyph(Font font, int codepoint, Vector2 baseline, float emPixels, Color color, float rotation = 0) =>
        Calls.Add(new("glyph", new Rect(baseline.X, baseline.Y, emPixels, 0), color, rotation, Codepoint: codepoint, Clip: _clip));

    public IEnumerable<Call> OfKind(string kind) => Calls.Where(c => c.Kind == kind);
}
