/*
 * Turns the physics library's contact callbacks into enter and exit messages for scripts.
 * OnBeginContact and OnEndContact count the library's contacts per collider pair in _pairs and
 * queue a change in _events only when a count leaves zero or returns to it. After the step,
 * DeliverContacts swaps that queue out and Deliver tells both sides' objects. The layer masks
 * decide earlier, through ShouldCollide, which fixtures may pair at all.
 */
using System.Numerics;
using Engine.Core;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics2D;

public sealed partial class PhysicsWorld2D
{
    private readonly Dictionary<ColliderPair, PairState> _pairs = new(64);
    private List<ContactEvent> _events = new(64);
    private List<ContactEvent> _delivering = new(64);
    /// <summary>
    /// Bit b of entry a is set while layers a and b collide; both entries change together, so the
    /// table stays symmetric.
    /// </summary>
    private readonly int[] _layerMasks = new int[32];

    /// <summary>Makes objects on layers <paramref name="a"/> and <paramref name="b"/> pass through each other (or not).</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            // For layers 3 and 5 this clears bit 5 of entry 3 and bit 3 of entry 5.
            _layerMasks[a] &= ~(1 << b);
            _layerMasks[b] &= ~(1 << a);
        }
        else
        {
            _layerMasks[a] |= 1 << b;
            _layerMasks[b] |= 1 << a;
        }
    }

    /// <summary>True when layers <paramref name="a"/> and <paramref name="b"/> pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (_layerMasks[a] & (1 << b)) == 0;
    }

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0 to 31.");
    }

    // Read when the library first pairs two fixtures; a layer changed later applies to new pairs.
    private bool ShouldCollide(Fixture a, Fixture b)
    {
        if (a.Tag is not Collider2D ca || b.Tag is not Collider2D cb) return true;
        var la = ca.GameObject.Layer & 31;
        var lb = cb.GameObject.Layer & 31;
        return (_layerMasks[la] & (1 << lb)) != 0;
    }

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return true;
        var key = new ColliderPair(a, b);
        _pairs.TryGetValue(key, out var state);
        // A chain can touch one collider with two segments: the count goes 1, 2, then 1, 0, giving
        // one enter and one exit. A missing pair starts from the default count of 0.
        state.Count++;
        if (state.Count == 1)
        {
            // The kind is fixed at the first contact, so the exit is reported as the same kind as
            // its enter even if IsTrigger changes meanwhile.
            state.IsTrigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            if (!CancelPendingExit(key, state.IsTrigger)) _events.Add(MakeEnter(contact, a, b, state.IsTrigger));
        }
        _pairs[key] = state;
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        var key = new ColliderPair(a, b);
        if (!_pairs.TryGetValue(key, out var state)) return;
        if (--state.Count > 0)
        {
            _pairs[key] = state;
            return;
        }
        _pairs.Remove(key);
        // The bodies are read now because the colliders may be detached before delivery; removal
        // drops fixtures before it clears Link, so AttachedRigidbody still answers here.
        _events.Add(new ContactEvent
        {
            Kind = ContactEventKind.Exit, IsTrigger = state.IsTrigger, A = a, B = b,
            BodyA = a.AttachedRigidbody, BodyB = b.AttachedRigidbody,
        });
    }

    // A pair that parts and touches again before anyone heard of the parting (a collider rebuilt, a body rolling from
    // one segment of a line onto the next) never stopped touching.
    private bool CancelPendingExit(ColliderPair key, bool isTrigger)
    {
        for (var i = _events.Count - 1; i >= 0; i--)
        {
            var e = _events[i];
            // The kinds must match: a pair that parts as solid and meets again as a trigger keeps
            // its solid exit and gets a trigger enter.
            if (e.Kind != ContactEventKind.Exit || e.IsTrigger != isTrigger || !key.Equals(new ColliderPair(e.A, e.B))) continue;
            e.Kind = ContactEventKind.None;
            // The event is a struct copy, so it must be written back; marking it None leaves the
            // other events in order.
            _events[i] = e;
            return true;
        }
        return false;
    }

    private static ContactEvent MakeEnter(Contact contact, Collider2D a, Collider2D b, bool isTrigger)
    {
        var e = new ContactEvent
        {
            Kind = ContactEventKind.Enter, IsTrigger = isTrigger, A = a, B = b,
            BodyA = a.AttachedRigidbody, BodyB = b.AttachedRigidbody,
        };
        if (isTrigger) return e;
        contact.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        e.Normal = normal.ToNumerics();
        if (contact.Manifold.PointCount > 0) e.Point = points[0].ToNumerics();
        // Velocities are stored at the meeting, as the step may change them before delivery.
        e.VelocityA = contact.FixtureA.Body.LinearVelocity.ToNumerics();
        e.VelocityB = contact.FixtureB.Body.LinearVelocity.ToNumerics();
        return e;
    }

    private void DeliverContacts()
    {
        if (_events.Count == 0) return;
        // Handlers may enable, disable or destroy colliders, which queues more changes: those wait for the next step.
        (_events, _delivering) = (_delivering, _events);
        for (var i = 0; i < _delivering.Count; i++)
        {
            var e = _delivering[i];
            if (e.Kind == ContactEventKind.None) continue;
            var enter = e.Kind == ContactEventKind.Enter;
            // Each side gets a normal pointing towards itself and the other's velocity minus its
            // own. With A moving at (2, 0) and B still, A receives (-2, 0) and B receives (2, 0).
            Deliver(e.A, e.BodyA, e.B, e.BodyB, enter, e.IsTrigger, -e.Normal, e.Point, e.VelocityB - e.VelocityA);
            Deliver(e.B, e.BodyB, e.A, e.BodyA, enter, e.IsTrigger, e.Normal, e.Point, e.VelocityA - e.VelocityB);
        }
        _delivering.Clear();
    }

    private static void Deliver(Collider2D own, Rigidbody2D? body, Collider2D other, Rigidbody2D? otherBody, bool enter,
        bool trigger, Vector2 normal, Vector2 point, Vector2 relative)
    {
        var go = own.GameObject;
        var toOwn = !go.IsDestroyed && go.ActiveInHierarchy;
        // The body's object hears about the contacts of colliders on its children too.
        var toBody = body is not null && !body.IsDestroyed && body.GameObject != go && body.GameObject.ActiveInHierarchy;
        // Leaves before allocating a Collision2D that nobody would receive.
        if (!toOwn && !toBody) return;
        var collision = trigger ? null : new Collision2D(other, otherBody, own, body, normal, point, relative);
        if (toOwn) DeliverTo(go, other, collision, enter);
        if (toBody) DeliverTo(body!.GameObject, other, collision, enter);
    }

    private static void DeliverTo(GameObject go, Collider2D other, Collision2D? collision, bool enter)
    {
        var components = go.Components;
        // Components added by a handler wait for later messages, while the second bound in the
        // loop guards against a list that shrinks.
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not MonoBehaviour b || !b.IsActiveAndEnabled) continue;
            // A throwing handler is reported and the remaining components still get their message.
            try
            {
                if (collision is null)
                {
                    if (enter) b.OnTriggerEnter2D(other);
                    else b.OnTriggerExit2D(other);
                }
                else if (enter) b.OnCollisionEnter2D(collision);
                else b.OnCollisionExit2D(collision);
            }
            catch (Exception ex) { EngineContext.Current.ReportException(ex, b); }
        }
    }
}
