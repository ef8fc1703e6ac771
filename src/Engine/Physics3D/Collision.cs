using System.Numerics;
using Engine.Core;

namespace Engine.Physics3D;

/// <summary>What a 3D contact callback is told about the other side of the contact.</summary>
public sealed class Collision
{
    internal Collision(Collider other, Vector3 normal, Vector3 relativeVelocity)
    {
        Collider = other;
        GameObject = other.GameObject;
        Rigidbody = other.AttachedRigidbody;
        Tag = other.GameObject.Tag;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject { get; }

    /// <summary>The other object's transform.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The rigidbody the other collider belongs to, or null for a static collider.</summary>
    public Rigidbody? Rigidbody { get; }

    /// <summary>The other object's tag when the contact began.</summary>
    public string Tag { get; }

    /// <summary>Contact normal in world space, pointing from the other collider towards this one.</summary>
    public Vector3 Normal { get; }

    /// <summary>This side's velocity minus the other side's, when the contact began.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>True when the other object's tag equals <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);
}
