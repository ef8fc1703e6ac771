namespace Engine.Animation;

/// <summary>A key of a property curve.</summary>
public readonly record struct CurveKey(float Time, float Value, CurveType Curve);
