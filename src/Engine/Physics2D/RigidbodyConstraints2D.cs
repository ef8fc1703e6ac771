namespace Engine.Physics2D;

/// <summary>Axes a <see cref="Rigidbody2D"/> may not move or turn on.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    /// <summary>Free on every axis.</summary>
    None = 0,
    /// <summary>The horizontal position stays where it is.</summary>
    FreezePositionX = 1,
    /// <summary>The vertical position stays where it is.</summary>
    FreezePositionY = 2,
    /// <summary>The body never turns.</summary>
    FreezeRotation = 4,
    /// <summary>Both position axes.</summary>
    FreezePosition = FreezePositionX | FreezePositionY,
    /// <summary>Position and rotation.</summary>
    FreezeAll = FreezePosition | FreezeRotation,
}
