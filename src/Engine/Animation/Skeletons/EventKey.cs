namespace Engine.Animation;

/// <summary>A named event placed at a time of a skeleton animation.</summary>
public readonly record struct EventKey(float Time, string Name);
