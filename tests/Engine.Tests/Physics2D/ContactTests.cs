/*
 * Checks 2D contacts, triggers, layers and queries by building small scenes, stepping the host and
 * reading what each object's ContactRecorder logged. Box and Ball come from PhysicsFixtures. xUnit
 * creates a new instance for each test, so each has its own host, created before any object and
 * disposed afterwards. Log comparisons are exact, so a repeated or missing callback fails them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics2D;
using static Engine.Tests.Physics2D.PhysicsFixtures;

namespace Engine.Tests.Physics2D;

[Collection("Engine")]
public sealed class ContactTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// 0.02 seconds is one fixed step, so n is also the number of physics steps: 100 make 2
    /// seconds.
    /// </summary>
    private void Steps(int n) => _host.StepFrames(n, 0.02f);

    [Fact]
    public void Landing_tells_both_sides_with_the_other_tag_normal_and_speed_after_the_step()
    {
        var ground = Box(new Vector2(0f, 0f), new Vector2(20f, 1f));
        var hero = Ball(new Vector2(0f, 3f));
        Steps(100);

        Assert.Equal(["enter ground"], hero.Recorder().Log);
        Assert.Equal(["enter Player"], ground.Recorder().Log);
        var hit = hero.Recorder().Collisions[0];
        Assert.Same(ground, hit.Collider);
        Assert.Same(ground.GameObject, hit.GameObject);
        // Collider and GameObject name the other side, while OtherRigidbody is the receiver's own
        // body. Rigidbody is null because the ground has none.
        Assert.Same(hero, hit.OtherRigidbody);
        Assert.Null(hit.Rigidbody);
        Assert.True(hit.CompareTag("ground"));
        // The normal points towards the receiver: up for the hero, down for the ground.
        Assert.Equal(1f, hit.Normal.Y, 1e-3f);
        // Positive although the hero falls, because it is the other side's velocity minus its own:
        // 0 - (-v) = v.
        Assert.True(hit.RelativeVelocity.Y > 4f, $"relative velocity {hit.RelativeVelocity}");
        Assert.Equal(-1f, ground.Recorder().Collisions[0].Normal.Y, 1e-3f);
        Assert.False(hero.Recorder().CalledWhileStepping);
    }

    [Fact]
    public void Falling_through_a_trigger_enters_once_and_exits_once_without_being_slowed()
    {
        var zone = Box(new Vector2(0f, 0f), new Vector2(4f, 2f), "KillZone", "killzone", trigger: true);
        var hero = Ball(new Vector2(0f, 3f), 0.3f);
        // Falls from the same height beside the zone, as the reference for an undisturbed fall.
        var free = Ball(new Vector2(10f, 3f), 0.3f, "Free");
        Steps(75);

        Assert.Equal(["trigger-enter killzone", "trigger-exit killzone"], hero.Recorder().Log);
        Assert.Equal(["trigger-enter Player", "trigger-exit Player"], zone.Recorder().Log);
        Assert.Equal(free.Transform.Position.Y, hero.Transform.Position.Y, 1e-3f);
    }

    [Fact]
    public void Disabling_a_collider_ends_its_contacts_and_lets_what_stood_on_it_fall()
    {
        var water = Box(new Vector2(0f, 0f), new Vector2(20f, 1f), "MapFake", "water");
        var hero = Ball(new Vector2(0f, 1.2f));
        Steps(50);
        Assert.Equal(["enter water"], hero.Recorder().Log);

        water.Enabled = false;
        // One step is enough for the exit to be reported, before the hero has moved far.
        Steps(1);
        Assert.Equal(["enter water", "exit water"], hero.Recorder().Log);
        Steps(50);
        Assert.True(hero.Transform.Position.Y < -1f);
        Assert.Equal(["enter water", "exit water"], hero.Recorder().Log);

        hero.Transform.Position = new Vector3(0f, 1.2f, 0f);
        // Without this the hero would keep the speed of its fall and hit the ground again much
        // faster.
        hero.Velocity = Vector2.Zero;
        water.Enabled = true;
        Steps(20);
        Assert.Equal(["enter water", "exit water", "enter water"], hero.Recorder().Log);
    }

    [Fact]
    public void The_rigidbody_object_hears_the_contacts_of_colliders_on_its_children()
    {
        Box(new Vector2(0f, 0f), new Vector2(20f, 1f));
        var crab = new GameObject("Crab") { Tag = "crab" };
        crab.Transform.Position = new Vector3(0f, 3f, 0f);
        var body = crab.AddComponent<Rigidbody2D>();
        crab.AddComponent<ContactRecorder>();
        var feet = new GameObject("Feet", crab.Transform);
        feet.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        // Half the height is 0.1, so the body comes to rest at 0.5 + 0.1 + 0.5 = 1.1.
        feet.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 0.2f);
        feet.AddComponent<ContactRecorder>();
        Steps(100);

        Assert.Same(body, feet.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.Equal(["enter ground"], crab.GetComponent<ContactRecorder>()!.Log);
        // Both objects hear the contact: the one with the collider and the one with the body.
        Assert.Equal(["enter ground"], feet.GetComponent<ContactRecorder>()!.Log);
        // The child's box sits 0.5 below the body: it rests on the ground's top at 0.5.
        Assert.Equal(1.1f, crab.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_kinematic_body_passes_through_static_ones_without_contacts()
    {
        var wall = Box(new Vector2(3f, 0f), new Vector2(1f, 4f), "Wall", "wall");
        var mover = Ball(new Vector2(0f, 0f), 0.3f, "Mover");
        mover.BodyType = RigidbodyType2D.Kinematic;
        mover.Velocity = new Vector2(5f, 0f);
        // 1 second at speed 5 takes the mover to about x = 5, beyond the wall that spans 2.5 to
        // 3.5.
        Steps(50);
        Assert.Empty(mover.Recorder().Log);
        Assert.True(mover.Transform.Position.X > 4f, "a kinematic body goes through static ones");
        Assert.Empty(wall.Recorder().Log);
    }

    [Fact]
    public void Objects_on_layers_set_to_ignore_each_other_pass_through()
    {
        PhysicsWorld2D.Current.IgnoreLayerCollision(3, 4);
        var ground = Box(new Vector2(0f, 0f), new Vector2(20f, 1f));
        ground.GameObject.Layer = 3;
        var ghost = Ball(new Vector2(0f, 2f));
        ghost.GameObject.Layer = 4;
        Steps(60);
        Assert.Empty(ghost.Recorder().Log);
        Assert.True(ghost.Transform.Position.Y < 0f);
        // The pair is set as (3, 4) and read as (4, 3): the order of the layers doesn't matter.
        Assert.True(PhysicsWorld2D.Current.GetIgnoreLayerCollision(4, 3));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_hear()
    {
        var ground = Box(new Vector2(0f, 0f), new Vector2(20f, 1f));
        ground.GameObject.AddComponent<Thrower>();
        // Added after the Thrower, so it shows that handlers behind the failing one are still
        // called.
        ground.GameObject.AddComponent<ContactRecorder>();
        Ball(new Vector2(0f, 2f));
        Steps(60);
        Assert.Equal(1, _host.Context.ExceptionCount);
        Assert.All(ground.GameObject.GetComponents<ContactRecorder>(), r => Assert.Equal(["enter Player"], r.Log));
    }

    [Fact]
    public void Queries_find_the_nearest_collider_on_the_ray_and_the_one_under_a_point()
    {
        var near = Box(new Vector2(3f, 0f), new Vector2(1f, 1f), "Near");
        Box(new Vector2(6f, 0f), new Vector2(1f, 1f), "Far");
        var zone = Box(new Vector2(1.5f, 0f), new Vector2(0.5f, 0.5f), "Zone", trigger: true);
        var world = PhysicsWorld2D.Current;

        // Near spans x from 2.5 to 3.5, so the ray meets it at distance 2.5, on the face that
        // looks back along -X. The zone at 1.25 to 1.75 lies in front, and is found only when
        // triggers count, as in the default call below.
        var hit = world.Raycast(Vector2.Zero, Vector2.UnitX, 10f, hitTriggers: false);
        Assert.True(hit);
        Assert.Same(near, hit.Collider);
        Assert.Equal(2.5f, hit.Distance, 1e-2f);
        Assert.Equal(-1f, hit.Normal.X, 1e-3f);
        Assert.Same(zone, world.Raycast(Vector2.Zero, Vector2.UnitX, 10f).Collider);
        Assert.False(world.Raycast(Vector2.Zero, -Vector2.UnitX, 10f));
        Assert.Same(near, world.OverlapPoint(new Vector2(3.2f, 0.3f)));
        // 4.6 lies in the gap between Near, which ends at 3.5, and Far, which begins at 5.5.
        Assert.Null(world.OverlapPoint(new Vector2(4.6f, 0f)));
    }

    private sealed class Thrower : MonoBehaviour
    {
        protected internal override void OnCollisionEnter2D(Collision2D collision) => throw new InvalidOperationException("boom");
    }
}
