using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>
/// One solid contact as the receiving object sees it: the other collider and its object, and how the two met.
/// Made fresh for each delivery, so a handler may keep it.
/// </summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D other, Rigidbody2D? otherBody, Collider2D own, Rigidbody2D? ownBody, Vector2 normal,
        Vector2 point, Vector2 relativeVelocity)
    {
        Collider = other;
        OtherCollider = own;
        Rigidbody = otherBody;
        OtherRigidbody = ownBody;
        GameObject = other.GameObject;
        Tag = other.GameObject.Tag;
        Normal = normal;
        Point = point;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>This object's collider that took part.</summary>
    public Collider2D OtherCollider { get; }

    /// <summary>The rigidbody the other collider is attached to, or null for a lone static collider.</summary>
    public Rigidbody2D? Rigidbody { get; }

    /// <summary>The rigidbody this object's collider is attached to, or null.</summary>
    public Rigidbody2D? OtherRigidbody { get; }

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject { get; }

    /// <summary>The other collider's transform.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The other object's tag when the contact happened.</summary>
    public string Tag { get; }

    /// <summary>Unit contact normal pointing from the other collider towards this one (zero on exit).</summary>
    public Vector2 Normal { get; }

    /// <summary>A world point of the contact (zero on exit).</summary>
    public Vector2 Point { get; }

    /// <summary>The other body's velocity minus this one's, as they met (zero on exit).</summary>
    public Vector2 RelativeVelocity { get; }

    /// <summary>True when the other object's tag is <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);
}
