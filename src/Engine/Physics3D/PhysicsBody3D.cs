using System.Numerics;
using Engine.Core;
using Jitter2.Dynamics;

namespace Engine.Physics3D;

/// <summary>One library body and the transform it stands for: a rigidbody's, or a static collider's object.</summary>
internal sealed class PhysicsBody3D(RigidBody body, Transform owner, Rigidbody? rigidbody)
{
    public readonly RigidBody Body = body;
    public readonly Transform Owner = owner;
    public readonly Rigidbody? Rigidbody = rigidbody;
    public readonly List<Collider> Colliders = new(2);
    private Vector3 _lastPosition = new(float.NaN);
    private Quaternion _lastRotation;

    /// <summary>Puts the body where game code moved the transform; true when it had moved.</summary>
    public bool PullTransform()
    {
        var p = Owner.Position;
        var r = Owner.Rotation;
        if (p == _lastPosition && r == _lastRotation) return false;
        Body.Position = p.ToJitter();
        Body.Orientation = Quaternion.Normalize(r).ToJitter();
        _lastPosition = p;
        _lastRotation = r;
        if (Body.MotionType != MotionType.Static) Body.SetActivationState(true);
        return true;
    }

    /// <summary>Writes the body's pose to the transform.</summary>
    public void PushTransform()
    {
        var p = Body.Position.ToNumerics();
        var r = Body.Orientation.ToNumerics();
        Owner.Position = p;
        Owner.Rotation = r;
        // Read back what the transform holds, so float round trips through parents do not count as moves.
        _lastPosition = Owner.Position;
        _lastRotation = Owner.Rotation;
    }

    public void ApplyMass()
    {
        if (Rigidbody is null || Body.Shapes.Count == 0) return;
        Body.SetMassInertia(Rigidbody.Mass);
    }
}
