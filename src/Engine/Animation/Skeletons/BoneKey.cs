namespace Engine.Animation;

/// <summary>A bone key: translate (X, Y offsets from the set-up pose), rotate (X = degrees added) or scale (X, Y factors).</summary>
public readonly record struct BoneKey(float Time, float X, float Y, CurveType Curve);
