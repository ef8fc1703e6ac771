using System.Numerics;

namespace Engine.Physics2D;

/// <summary>The nearest collider a ray met, or nothing (<see cref="Collider"/> null, converts to false).</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
    }

    /// <summary>The collider hit, or null.</summary>
    public Collider2D? Collider { get; }

    /// <summary>Where the ray met the collider's surface.</summary>
    public Vector2 Point { get; }

    /// <summary>The surface normal there.</summary>
    public Vector2 Normal { get; }

    /// <summary>Distance from the ray's origin.</summary>
    public float Distance { get; }

    /// <summary>Distance as a share of the ray's length.</summary>
    public float Fraction { get; }

    /// <summary>The hit collider's rigidbody, or null.</summary>
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    /// <summary>True when something was hit.</summary>
    public static implicit operator bool(RaycastHit2D hit) => hit.Collider is not null;
}
