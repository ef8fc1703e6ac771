namespace Engine.Tweens;

/// <summary>What a <see cref="TweenAnimationStep"/> animates on its target.</summary>
public enum TweenStepKind
{
    /// <summary>World position (From/To).</summary>
    Move,
    /// <summary>Position relative to the parent (From/To).</summary>
    LocalMove,
    /// <summary>Anchored position of a rect transform (X and Y of From/To).</summary>
    AnchorPos,
    /// <summary>Local scale (From/To).</summary>
    Scale,
    /// <summary>Local rotation as Euler angles in degrees (From/To).</summary>
    Rotate,
    /// <summary>An alpha through Getter/Setter (FromValue/ToValue); the interface code supplies the pair.</summary>
    Fade,
    /// <summary>Any float through Getter/Setter (FromValue/ToValue).</summary>
    Custom,
}
