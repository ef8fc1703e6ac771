using System.Numerics;
using Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics2D;

/// <summary>
/// A shape that touches other shapes. It belongs to the nearest <see cref="Rigidbody2D"/> on its object or above
/// it; without one it is static and follows its transform when game code moves it. Its size follows the object's
/// scale. Disabling it (or its object) removes it from the world, ending its contacts.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static int _nextId;

    private Vector2 _offset;
    private bool _isTrigger;
    private float _density = 1f;
    private float _friction = 0.4f;
    private float _bounciness;
    private bool _dirty = true;
    private ShapePose _builtPose;

    internal int Id { get; } = Interlocked.Increment(ref _nextId);

    internal PhysicsBody2D? Link { get; set; }

    internal List<Fixture> Fixtures { get; } = new(1);

    /// <summary>Centre of the shape relative to the object, in the object's units (before scale).</summary>
    public Vector2 Offset { get => _offset; set { _offset = value; _dirty = true; } }

    /// <summary>A trigger reports overlaps (<c>OnTriggerEnter2D</c>) and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            foreach (var f in Fixtures) f.IsSensor = value;
            if (Link is { Body.BodyType: not BodyType.Static } link) link.Body.Awake = true;
        }
    }

    /// <summary>Mass per unit of area, used when the rigidbody computes its mass from its colliders.</summary>
    public float Density { get => _density; set { _density = Math.Max(0f, value); _dirty = true; } }

    /// <summary>Sliding friction, 0 (ice) and up.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = Math.Max(0f, value);
            foreach (var f in Fixtures) f.Friction = _friction;
        }
    }

    /// <summary>Bounciness, 0 (none) to 1 (keeps all its speed).</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = Math.Clamp(value, 0f, 1f);
            foreach (var f in Fixtures) f.Restitution = _bounciness;
        }
    }

    /// <summary>The rigidbody this collider moves with, or null when it is static on its own.</summary>
    public Rigidbody2D? AttachedRigidbody => Link?.Rigidbody;

    /// <summary>True while the collider is in the world (enabled on an active object).</summary>
    public bool IsInWorld => Link is not null;

    /// <summary>True when <paramref name="point"/> (world units) lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        var p = point.ToAether();
        foreach (var f in Fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => PhysicsWorld2D.Current.AddCollider(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Link?.World.RemoveCollider(this);

    /// <summary>Marks the shape for a rebuild before the next step.</summary>
    protected void MarkDirty() => _dirty = true;

    /// <summary>Adds this collider's shapes to <paramref name="body"/>, placed and scaled by <paramref name="pose"/>.</summary>
    internal abstract void CreateShapes(Body body, in ShapePose pose);

    /// <summary>Rebuilds the fixtures when a setting, the scale or the place on the body changed.</summary>
    internal bool RefreshIfChanged()
    {
        if (Link is null) return false;
        var pose = ShapePose.Of(this, Link);
        if (!_dirty && pose.Near(_builtPose)) return false;
        Rebuild(pose);
        return true;
    }

    internal void Rebuild(in ShapePose pose)
    {
        var link = Link!;
        RemoveFixtures();
        CreateShapes(link.Body, pose);
        foreach (var f in Fixtures)
        {
            f.Tag = this;
            f.IsSensor = _isTrigger;
            f.Friction = _friction;
            f.Restitution = _bounciness;
        }
        _builtPose = pose;
        _dirty = false;
    }

    internal void RemoveFixtures()
    {
        var body = Link?.Body;
        if (body is not null)
            foreach (var f in Fixtures) body.Remove(f);
        Fixtures.Clear();
    }

    /// <summary>Puts a local point of the shape (object units) into body space.</summary>
    internal static AVector2 ToBody(in ShapePose pose, Vector2 local) =>
        (pose.Position + PhysicsConvert.Rotate(local * pose.Scale, pose.Angle)).ToAether();
}
