using Engine.Rendering;

namespace Engine.Animation;

/// <summary>A run of a mesh's triangles drawn with one texture (null: solid) and one colour.</summary>
public readonly record struct DrawBatch(Texture? Texture, Color Color, int IndexStart, int IndexCount);
