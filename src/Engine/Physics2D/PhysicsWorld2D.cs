using System.Numerics;
using Engine.Core;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>
/// The 2D simulation of one engine context, run at <see cref="FrameStage.Physics"/> once per fixed step (after the
/// fixed updates). Each step: bodies moved by game code are put where their transforms are, changed colliders are
/// rebuilt, the library steps by the fixed delta, transforms take the bodies' poses, and then the contact changes
/// collected during the step are delivered (never while the library is stepping). Steady steps allocate nothing.
/// </summary>
public sealed partial class PhysicsWorld2D : IFrameSystem
{
    /// <summary>Gravity of a new world, in world units per second squared.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    private static bool _continuous;

    private readonly World _world;
    private readonly List<PhysicsBody2D> _bodies = new(128);

    private PhysicsWorld2D()
    {
        // Discrete contacts, as game engines default to: the library's sub-stepping of fast bodies allocates every step.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = _continuous;
        _world = new World(DefaultGravity.ToAether());
        _world.ContactManager.BeginContact = OnBeginContact;
        _world.ContactManager.EndContact = OnEndContact;
        _world.ContactManager.ContactFilter = ShouldCollide;
        _raycastCallback = OnRaycastFixture;
        _overlapCallback = OnOverlapFixture;
        Array.Fill(_layerMasks, -1);
    }

    /// <summary>The world of the current context, made and added to its Physics stage on first use.</summary>
    public static PhysicsWorld2D Current
    {
        get
        {
            var ctx = EngineContext.Current;
            var world = ctx.GetSystem<PhysicsWorld2D>();
            if (world is not null) return world;
            world = new PhysicsWorld2D();
            ctx.AddSystem(FrameStage.Physics, world);
            return world;
        }
    }

    /// <summary>Gravity in world units per second squared; (0, −9.81) by default.</summary>
    public Vector2 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Gravity must be finite.");
            _world.Gravity = value.ToAether();
        }
    }

    /// <summary>
    /// Sweeps fast bodies between steps so they cannot pass through thin colliders (off by default; bodies slower than
    /// about their own size per step never need it). The library keeps this setting for the whole process, and the
    /// sweep allocates a little every step.
    /// </summary>
    public static bool ContinuousCollision
    {
        get => _continuous;
        set
        {
            _continuous = value;
            nkast.Aether.Physics2D.Settings.ContinuousPhysics = value;
        }
    }

    /// <summary>True while the library steps: bodies and colliders cannot change then.</summary>
    public bool IsStepping { get; private set; }

    /// <summary>Number of bodies in the world (rigidbodies and the static bodies of lone colliders).</summary>
    public int BodyCount => _bodies.Count;

    /// <summary>Number of collider pairs touching now.</summary>
    public int TouchingPairCount => _pairs.Count;

    /// <inheritdoc/>
    public void Run(EngineContext ctx) => Step(ctx.Time.FixedDeltaTime);

    /// <summary>Runs one step of <paramref name="dt"/> seconds and delivers its contact changes.</summary>
    public void Step(float dt)
    {
        if (!(dt > 0f) || !float.IsFinite(dt)) return;
        BeforeStep(dt);
        IsStepping = true;
        try { _world.Step(dt); }
        finally { IsStepping = false; }
        AfterStep();
        DeliverContacts();
    }

    private void BeforeStep(float dt)
    {
        var gravity = Gravity;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var link = _bodies[i];
            var rb = link.Rigidbody;
            if (link.PullTransform()) rb?.OnTeleported();
            var colliders = link.Colliders;
            var rebuilt = false;
            for (var c = 0; c < colliders.Count; c++) rebuilt |= colliders[c].RefreshIfChanged();
            if (rb is null) continue;
            if (rebuilt) rb.ApplyMass();
            rb.BeforeStep(dt, gravity);
        }
    }

    private void AfterStep()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var link = _bodies[i];
            if (link.Rigidbody is not { } rb || link.Body.BodyType == BodyType.Static) continue;
            rb.AfterStep();
            link.PushTransform();
        }
    }

    internal void AddRigidbody(Rigidbody2D rb)
    {
        if (rb.Link is not null) return;
        EnsureUnlocked();
        var (pos, angle) = PhysicsBody2D.ReadTransformPose(rb.Transform);
        var body = _world.CreateBody(pos.ToAether(), angle, Rigidbody2D.ToAether(rb.BodyType));
        var link = Track(new PhysicsBody2D(this, body, rb.Transform, rb));
        rb.Link = link;
        rb.ApplyAll();
        // Colliders already in the world on this object or below now belong to this body, unless a nearer one holds them.
        foreach (var c in rb.GetComponentsInChildren<Collider2D>())
        {
            if (c.Link is not { } old || old == link || FindRigidbody(c.Transform) != rb) continue;
            Detach(c);
            if (old.Rigidbody is { } previous) previous.ApplyMass();
            else if (old.Colliders.Count == 0) Untrack(old);
            Attach(c, link);
        }
        rb.ApplyMass();
    }

    internal void RemoveRigidbody(Rigidbody2D rb)
    {
        if (rb.Link is not { } link) return;
        EnsureUnlocked();
        rb.Link = null;
        var colliders = link.Colliders.ToArray();
        foreach (var c in colliders) c.RemoveFixtures();
        link.Colliders.Clear();
        foreach (var c in colliders) c.Link = null;
        Untrack(link);
        // Colliders that stay enabled move to the next body up, or become static.
        foreach (var c in colliders)
            if (c.IsActiveAndEnabled) AddCollider(c);
    }

    internal void AddCollider(Collider2D c)
    {
        if (c.Link is not null) return;
        EnsureUnlocked();
        var link = FindRigidbody(c.Transform)?.Link ?? StaticLinkFor(c);
        Attach(c, link);
        link.Rigidbody?.ApplyMass();
    }

    internal void RemoveCollider(Collider2D c)
    {
        if (c.Link is not { } link) return;
        EnsureUnlocked();
        Detach(c);
        if (link.Rigidbody is { } rb) rb.ApplyMass();
        else if (link.Colliders.Count == 0) Untrack(link);
    }

    private static void Attach(Collider2D c, PhysicsBody2D link)
    {
        c.Link = link;
        link.Colliders.Add(c);
        c.Rebuild(ShapePose.Of(c, link));
    }

    private static void Detach(Collider2D c)
    {
        var link = c.Link!;
        c.RemoveFixtures();
        link.Colliders.Remove(c);
        c.Link = null;
    }

    // Colliders of one object without a rigidbody share one static body.
    private PhysicsBody2D StaticLinkFor(Collider2D c)
    {
        foreach (var other in c.GameObject.Components)
            if (other is Collider2D { Link: { Rigidbody: null } link } && link.Owner == c.Transform) return link;
        var (pos, angle) = PhysicsBody2D.ReadTransformPose(c.Transform);
        var body = _world.CreateBody(pos.ToAether(), angle, BodyType.Static);
        return Track(new PhysicsBody2D(this, body, c.Transform, null));
    }

    private static Rigidbody2D? FindRigidbody(Transform t)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p.GameObject.GetComponent<Rigidbody2D>() is { Link: not null } rb) return rb;
        return null;
    }

    private PhysicsBody2D Track(PhysicsBody2D link)
    {
        link.Index = _bodies.Count;
        _bodies.Add(link);
        return link;
    }

    private void Untrack(PhysicsBody2D link)
    {
        _world.Remove(link.Body);
        var last = _bodies[^1];
        _bodies[link.Index] = last;
        last.Index = link.Index;
        _bodies.RemoveAt(_bodies.Count - 1);
    }

    private void EnsureUnlocked()
    {
        if (IsStepping) throw new InvalidOperationException("Bodies and colliders cannot change while the physics world steps.");
    }
}
