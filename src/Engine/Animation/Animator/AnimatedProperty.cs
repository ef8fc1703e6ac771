namespace Engine.Animation;

/// <summary>A transform value a curve clip animates (local position, local scale, local Euler angles in degrees).</summary>
public enum AnimatedProperty
{
    /// <summary>Local position X.</summary>
    PositionX,
    /// <summary>Local position Y.</summary>
    PositionY,
    /// <summary>Local position Z.</summary>
    PositionZ,
    /// <summary>Local scale X.</summary>
    ScaleX,
    /// <summary>Local scale Y.</summary>
    ScaleY,
    /// <summary>Local scale Z.</summary>
    ScaleZ,
    /// <summary>Local rotation about X, degrees.</summary>
    RotationX,
    /// <summary>Local rotation about Y, degrees.</summary>
    RotationY,
    /// <summary>Local rotation about Z, degrees.</summary>
    RotationZ,
}
