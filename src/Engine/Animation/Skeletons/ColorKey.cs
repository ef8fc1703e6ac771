using Engine.Rendering;

namespace Engine.Animation;

/// <summary>A slot colour key (an absolute colour, multiplied with the attachment's own).</summary>
public readonly record struct ColorKey(float Time, Color Color, CurveType Curve);
