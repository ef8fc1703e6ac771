using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Draws primitives in window pixels (origin top-left, y down). Every rectangle is given unrotated by its
/// top-left corner and size; <c>rotation</c> (degrees, clockwise on screen) turns it about that corner.
/// The window host implements it with Raylib; tests record the calls.
/// </summary>
public interface IPainter
{
    /// <summary>Restricts drawing to a window rectangle, or lifts the restriction with null.</summary>
    void SetClip(Rect? clip);

    /// <summary>A solid rectangle.</summary>
    void FillRect(Rect dst, Color color, float rotation = 0f);

    /// <summary>
    /// Fills <paramref name="area"/> with <paramref name="color"/> where nothing drawn before matters (a camera's
    /// background). A window may clear instead of drawing, which costs far less under software rendering.
    /// </summary>
    void Clear(Rect area, Color color) => FillRect(area, color);

    /// <summary>A solid rectangle with round corners of <paramref name="radius"/> pixels, anti-aliased.</summary>
    void FillRoundedRect(Rect dst, float radius, Color color, float rotation = 0f);

    /// <summary>A region of a texture (texture pixels, top-left origin) stretched over <paramref name="dst"/>.</summary>
    void DrawTexture(Texture texture, Rect source, Rect dst, Color tint, float rotation = 0f);

    /// <summary>Triangles (three vertices each) in window pixels, textured when <paramref name="texture"/> is set (UVs 0..1).</summary>
    void FillTriangles(Texture? texture, ReadOnlySpan<PaintVertex> vertices, Color tint);

    /// <summary>One glyph whose baseline origin is <paramref name="baseline"/>, at <paramref name="emPixels"/> pixels per em.</summary>
    void DrawGlyph(Font font, int codepoint, Vector2 baseline, float emPixels, Color color, float rotation = 0f);
}

/// <summary>A vertex for <see cref="IPainter.FillTriangles"/>: window position and texture coordinate (0..1, top-left origin).</summary>
public readonly record struct PaintVertex(Vector2 Position, Vector2 Uv);
