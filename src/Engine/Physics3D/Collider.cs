using System.Numerics;
using Engine.Core;
using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>
/// A 3D shape on an object. It belongs to the nearest <see cref="Rigidbody"/> on its object or above; without
/// one it is static. A trigger reports overlaps (<see cref="Behaviour.OnTriggerEnter"/>) and blocks nothing.
/// Disabling the component takes the shape out of the world.
/// </summary>
public abstract class Collider : Behaviour
{
    private static int _nextId;
    private bool _isTrigger;
    private Vector3 _center;

    internal PhysicsBody3D? Link;
    internal RigidBodyShape? Shape;
    internal readonly int Id = Interlocked.Increment(ref _nextId);
    internal ShapeKey BuiltKey;

    /// <summary>Reports overlaps instead of blocking.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => _isTrigger = value;
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set { PhysicsWorld3D.CheckFinite(value, nameof(value)); _center = value; }
    }

    /// <summary>The rigidbody this collider moves with, or null when it is static.</summary>
    public Rigidbody? AttachedRigidbody => Link?.Rigidbody;

    /// <summary>Makes the library shape for the given world scale, centred on the object's origin.</summary>
    internal abstract RigidBodyShape MakeShape(Vector3 scale);

    /// <summary>The size values that decide the shape (a change rebuilds it).</summary>
    internal abstract Vector3 SizeKey { get; }

    /// <inheritdoc/>
    protected internal override void OnEnable() => PhysicsWorld3D.Current.AddCollider(this);

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        if (EngineContext.HasCurrent) PhysicsWorld3D.Current.RemoveCollider(this);
    }
}
