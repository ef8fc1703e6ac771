using Engine.Physics2D;

namespace Engine.Core;

public partial class Behaviour
{
    /// <summary>
    /// Called after the physics step in which one of this object's solid colliders started touching another
    /// (or, on a rigidbody's object, one of the colliders attached to it did).
    /// </summary>
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }

    /// <summary>Called after the physics step in which that contact ended, or its collider went away.</summary>
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }

    /// <summary>Called after the physics step in which a trigger collider and another collider started to overlap.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Called after the physics step in which that overlap ended, or one of the colliders went away.</summary>
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
}
