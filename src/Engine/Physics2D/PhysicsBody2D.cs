using System.Numerics;
using Engine.Core;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>
/// One body of the physics library and the object whose transform it follows: a <see cref="Rigidbody2D"/>'s, or
/// the static body shared by the colliders of an object that has no rigidbody above it.
/// </summary>
internal sealed class PhysicsBody2D
{
    public PhysicsBody2D(PhysicsWorld2D world, Body body, Transform owner, Rigidbody2D? rigidbody)
    {
        World = world;
        Body = body;
        Owner = owner;
        Rigidbody = rigidbody;
        body.Tag = this;
        (SyncedPosition, SyncedAngle) = ReadTransformPose(owner);
    }

    public PhysicsWorld2D World { get; }

    public Body Body { get; }

    public Transform Owner { get; }

    public Rigidbody2D? Rigidbody { get; }

    public List<Collider2D> Colliders { get; } = new(2);

    /// <summary>Position in the world's list, for removal without a search.</summary>
    public int Index { get; set; }

    /// <summary>The pose last exchanged with the transform; a different transform pose means the game moved it.</summary>
    public Vector2 SyncedPosition { get; private set; }

    public float SyncedAngle { get; private set; }

    /// <summary>World position and turn (radians) of a transform, as the 2D world sees it.</summary>
    public static (Vector2 Position, float Angle) ReadTransformPose(Transform t)
    {
        var p = t.Position;
        var angle = MathUtil.ToEulerDegrees(t.Rotation).Z * MathUtil.Deg2Rad;
        return (new Vector2(p.X, p.Y), angle);
    }

    /// <summary>Moves the body to its transform when game code moved the transform since the last exchange.</summary>
    public bool PullTransform()
    {
        var (pos, angle) = ReadTransformPose(Owner);
        if (PhysicsConvert.Near(pos, SyncedPosition) && PhysicsConvert.SameAngle(angle, SyncedAngle)) return false;
        Body.SetTransform(pos.ToAether(), angle);
        SyncedPosition = pos;
        SyncedAngle = angle;
        if (Body.BodyType != BodyType.Static) Body.Awake = true;
        return true;
    }

    /// <summary>Writes the body's pose to its transform (keeping the transform's depth).</summary>
    public void PushTransform()
    {
        var pos = Body.Position.ToNumerics();
        var angle = Body.Rotation;
        var moved = !PhysicsConvert.Near(pos, SyncedPosition);
        var turned = !PhysicsConvert.SameAngle(angle, SyncedAngle);
        if (!moved && !turned) return;
        var t = Owner;
        if (moved) t.Position = new Vector3(pos.X, pos.Y, t.Position.Z);
        if (turned) t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        SyncedPosition = pos;
        SyncedAngle = angle;
    }

    /// <summary>Moves body and transform together (a teleport).</summary>
    public void Teleport(Vector2 position, float angle)
    {
        Body.SetTransform(position.ToAether(), angle);
        SyncedPosition = new Vector2(float.NaN, float.NaN);
        PushTransform();
        (SyncedPosition, SyncedAngle) = (position, angle);
        if (Body.BodyType != BodyType.Static) Body.Awake = true;
    }
}
