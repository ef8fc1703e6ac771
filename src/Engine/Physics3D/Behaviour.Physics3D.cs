using Engine.Physics3D;

namespace Engine.Core;

public partial class Behaviour
{
    /// <summary>
    /// Called after the physics step in which one of this object's solid 3D colliders started touching another
    /// (or, on a rigidbody's object, one of the colliders attached to it did).
    /// </summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Called after the physics step in which that 3D contact ended, or one of its colliders went away.</summary>
    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Called after the physics step in which a 3D trigger collider and another collider started to overlap.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Called after the physics step in which that overlap ended, or one of the colliders went away.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }
}
