using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics2D;

public sealed partial class PhysicsWorld2D
{
    // The library's queries take callbacks: one of each is kept, with its state in fields, so queries allocate nothing.
    private readonly RayCastReportFixtureDelegate _raycastCallback;
    private readonly QueryReportFixtureDelegate _overlapCallback;
    private int _queryMask;
    private bool _queryTriggers;
    private Fixture? _rayFixture;
    private AVector2 _rayPoint;
    private AVector2 _rayNormal;
    private float _rayFraction;
    private AVector2 _overlapPoint;
    private Collider2D? _overlapHit;

    /// <summary>
    /// The nearest collider on a layer of <paramref name="layerMask"/> that the ray from <paramref name="origin"/>
    /// along <paramref name="direction"/> meets within <paramref name="distance"/>; triggers count unless
    /// <paramref name="hitTriggers"/> is false.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, int layerMask = -1, bool hitTriggers = true)
    {
        if (direction.LengthSquared() < 1e-12f || !(distance > 0f)) return default;
        var end = origin + Vector2.Normalize(direction) * MathF.Min(distance, 1e6f);
        _queryMask = layerMask;
        _queryTriggers = hitTriggers;
        _rayFixture = null;
        _world.RayCast(_raycastCallback, origin.ToAether(), end.ToAether());
        if (_rayFixture?.Tag is not Collider2D hit) return default;
        _rayFixture = null;
        var length = Vector2.Distance(origin, end);
        return new RaycastHit2D(hit, _rayPoint.ToNumerics(), _rayNormal.ToNumerics(), _rayFraction * length, _rayFraction);
    }

    /// <summary>A collider on a layer of <paramref name="layerMask"/> whose shape holds <paramref name="point"/>, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = -1, bool hitTriggers = true)
    {
        _queryMask = layerMask;
        _queryTriggers = hitTriggers;
        _overlapPoint = point.ToAether();
        _overlapHit = null;
        var box = new AABB(new AVector2(point.X - 0.001f, point.Y - 0.001f), new AVector2(point.X + 0.001f, point.Y + 0.001f));
        _world.QueryAABB(_overlapCallback, ref box);
        var hit = _overlapHit;
        _overlapHit = null;
        return hit;
    }

    private bool Accepts(Fixture f) =>
        f.Tag is Collider2D c && (_queryTriggers || !f.IsSensor) && (_queryMask & (1 << (c.GameObject.Layer & 31))) != 0;

    private float OnRaycastFixture(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(fixture)) return -1f;
        _rayFixture = fixture;
        _rayPoint = point;
        _rayNormal = normal;
        _rayFraction = fraction;
        // Clipping the ray here keeps only nearer hits from now on.
        return fraction;
    }

    private bool OnOverlapFixture(Fixture fixture)
    {
        if (!Accepts(fixture) || !fixture.TestPoint(ref _overlapPoint)) return true;
        _overlapHit = (Collider2D)fixture.Tag;
        return false;
    }
}
