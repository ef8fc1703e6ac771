namespace Engine.Animation;

/// <summary>A call placed in an animator clip: at <see cref="Time"/> the receivers get <see cref="Function"/> and <see cref="Parameter"/>.</summary>
public readonly record struct ClipEvent(float Time, string Function, string? Parameter);
