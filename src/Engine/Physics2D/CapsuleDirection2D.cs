namespace Engine.Physics2D;

/// <summary>Which way a <see cref="CapsuleCollider2D"/> is long.</summary>
public enum CapsuleDirection2D
{
    /// <summary>Round ends at the top and bottom.</summary>
    Vertical,
    /// <summary>Round ends at the left and right.</summary>
    Horizontal,
}
