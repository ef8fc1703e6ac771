/*
 * Turns the touching pairs the physics library reports during a step into enter and exit callbacks
 * on behaviours. BeginContacts empties _seen, the step refills it through ContactFilter and
 * OnContact, and DeliverContacts compares it with _touching, the pairs known from before, so the
 * three must run in that order. Pairs only in _touching have ended and pairs only in _seen have
 * begun. A collider that leaves the world takes another path: ForgetPairs drops its pairs at once
 * and can queue their exits for the end of the frame.
 */
using System.Numerics;
using Engine.Core;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics3D;

public sealed partial class PhysicsWorld3D
{
    /// <summary>
    /// Keeps the Pair from the step in which contact began, so an exit carries that normal and
    /// relative velocity, not current ones.
    /// </summary>
    private readonly Dictionary<long, Pair> _touching = new();
    private readonly Dictionary<long, Pair> _seen = new();
    private readonly List<long> _ended = new();
    private readonly List<Pending> _pending = new();

    private readonly record struct Pair(Collider A, Collider B, bool Trigger, Vector3 Normal, Vector3 Relative);

    private readonly record struct Pending(Pair Pair, bool Enter);

    /// <summary>Number of collider pairs touching or overlapping after the last step.</summary>
    public int TouchingPairCount => _touching.Count;

    /// <summary>
    /// The lower id fills the upper 32 bits, so argument order does not matter: ids 7 and 3 both
    /// ways give (3 &lt;&lt; 32) | 7. The uint cast prevents sign extension into the upper half.
    /// </summary>
    private static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private void BeginContacts() => _seen.Clear();

    // Called by the library during its step for every touching pair: triggers are noted and let through.
    private bool OnContact(RigidBodyShape shapeA, RigidBodyShape shapeB, JVector normal, float penetration)
    {
        if (!_shapes.TryGetValue(shapeA, out var a) || !_shapes.TryGetValue(shapeB, out var b)) return true;
        var trigger = a.IsTrigger || b.IsTrigger;
        // A negative penetration is a gap. At -0.003 the pair still counts as touching; at -0.01
        // it is not recorded, yet a solid pair is still passed on to the library.
        if (penetration < -0.005f) return !trigger;
        var key = KeyOf(a, b);
        // The first report of a pair in a step wins; later ones for the same two colliders leave
        // its normal and velocity alone.
        if (!_seen.ContainsKey(key))
        {
            // A is the collider with the lower id, so normal and relative velocity are stored from
            // its side; Deliver negates both for B.
            var (first, second) = a.Id < b.Id ? (a, b) : (b, a);
            var n = -normal.ToNumerics();
            if (first != a) n = -n;
            var rel = VelocityOf(first) - VelocityOf(second);
            _seen[key] = new Pair(first, second, trigger, n, rel);
        }
        return !trigger;
    }

    private static Vector3 VelocityOf(Collider c) => c.Link is { } l ? l.Body.Velocity.ToNumerics() : Vector3.Zero;

    private void DeliverContacts()
    {
        _pending.Clear();
        _ended.Clear();
        // Exits are queued ahead of enters, so behaviours hear endings first.
        foreach (var (key, pair) in _touching)
            if (!_seen.ContainsKey(key)) { _ended.Add(key); _pending.Add(new Pending(pair, false)); }
        foreach (var key in _ended) _touching.Remove(key);
        foreach (var (key, pair) in _seen)
        {
            if (_touching.ContainsKey(key)) continue;
            _touching[key] = pair;
            _pending.Add(new Pending(pair, true));
        }
        if (_pending.Count == 0) return;
        // Callbacks may add or remove colliders: deliver from a copy.
        var events = _pending.ToArray();
        foreach (var e in events) Deliver(e.Pair, e.Enter);
    }

    private void ForgetPairs(Collider c)
    {
        _ended.Clear();
        foreach (var (key, pair) in _touching)
            if (pair.A == c || pair.B == c) _ended.Add(key);
        foreach (var key in _ended)
        {
            var pair = _touching[key];
            _touching.Remove(key);
            if (!IsStepping) DeliverLater(pair);
        }
    }

    // A collider that leaves (disabled or destroyed) ends its contacts; the other side hears it after this frame's work.
    private static void DeliverLater(Pair pair)
    {
        if (!EngineContext.HasCurrent) return;
        EngineContext.Current.AtEndOfFrame(() => Deliver(pair, false));
    }

    private static void Deliver(Pair p, bool enter)
    {
        if (p.Trigger)
        {
            Notify(p.A, b => { if (enter) b.OnTriggerEnter(p.B); else b.OnTriggerExit(p.B); });
            Notify(p.B, b => { if (enter) b.OnTriggerEnter(p.A); else b.OnTriggerExit(p.A); });
            return;
        }
        var forA = new Collision(p.B, p.Normal, p.Relative);
        var forB = new Collision(p.A, -p.Normal, -p.Relative);
        Notify(p.A, b => { if (enter) b.OnCollisionEnter(forA); else b.OnCollisionExit(forA); });
        Notify(p.B, b => { if (enter) b.OnCollisionEnter(forB); else b.OnCollisionExit(forB); });
    }

    // Every live behaviour of the collider's object hears it, and of its rigidbody's object when that is another one.
    private static void Notify(Collider c, Action<Behaviour> call)
    {
        // A destroyed collider hears nothing, but Deliver still notifies the other side.
        if (c.IsDestroyed) return;
        var ctx = EngineContext.Current;
        Call(c.GameObject, call, ctx);
        if (c.AttachedRigidbody is { } rb && rb.GameObject != c.GameObject) Call(rb.GameObject, call, ctx);
    }

    private static void Call(GameObject go, Action<Behaviour> call, EngineContext ctx)
    {
        if (go.IsDestroyed) return;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.IsDestroyed || !b.IsActiveAndEnabled) continue;
            // Catching per behaviour lets the remaining ones hear the event when one throws.
            try { call(b); }
            catch (Exception e) { ctx.ReportException(e, b); }
        }
    }

    private sealed class ContactFilter(PhysicsWorld3D owner) : INarrowPhaseFilter
    {
        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
            ref JVector normal, ref float penetration) => owner.OnContact(shapeA, shapeB, normal, penetration);
    }
}
