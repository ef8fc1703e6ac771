using System.Numerics;

namespace Engine.Physics2D;

/// <summary>A contact change seen during a step, kept until it is delivered after the step.</summary>
internal struct ContactEvent
{
    public ContactEventKind Kind;
    public bool IsTrigger;
    public Collider2D A;
    public Collider2D B;
    /// <summary>The bodies the colliders belonged to when the change happened.</summary>
    public Rigidbody2D? BodyA;
    public Rigidbody2D? BodyB;
    /// <summary>From A towards B.</summary>
    public Vector2 Normal;
    public Vector2 Point;
    public Vector2 VelocityA;
    public Vector2 VelocityB;
}
