/*
 * Checks 2D rigidbody behaviour by stepping a headless host and comparing positions and velocities
 * with hand-computed motion. A test places its bodies through the fixtures, changes settings,
 * calls Steps and then reads the transform. Objects and PhysicsWorld2D.Current are reached without
 * passing the host, so the tests rely on ambient engine state. The shared "Engine" collection
 * therefore keeps these classes from running in parallel, and each test case gets its own host,
 * disposed afterwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics2D;
using static Engine.Tests.Physics2D.PhysicsFixtures;

namespace Engine.Tests.Physics2D;

[Collection("Engine")]
public sealed class RigidbodyTests : IDisposable
{
    /// <summary>
    /// Seconds per step, so 50 steps make one second; most expected values below rest on that.
    /// </summary>
    private const float Step = 0.02f;
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private void Steps(int n) => _host.StepFrames(n, Step);

    [Theory]
    [InlineData(25)]
    [InlineData(50)]
    [InlineData(100)]
    public void A_free_body_falls_half_g_t_squared_and_reaches_g_t(int steps)
    {
        var ball = Ball(new Vector2(0f, 100f));
        Steps(steps);
        var t = steps * Step;
        var fallen = 100f - ball.Transform.Position.Y;
        // Stepwise integration can stray from the closed formula by about half of g times t times
        // the step. At 25 steps that is 0.049 on a fall of 1.226, and the tolerance there is
        // 0.057; the fixed 0.02 keeps short falls from being judged too tightly.
        Assert.Equal(0.5f * 9.81f * t * t, fallen, 0.03f * fallen + 0.02f);
        Assert.Equal(-9.81f * t, ball.Velocity.Y, 0.01f);
        Assert.Equal(0f, ball.Transform.Position.X, 1e-4f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2f, 2f)]
    [InlineData(-1f, -1f)]
    public void Gravity_scale_multiplies_the_fall(float scale, float expectedShare)
    {
        var ball = Ball(new Vector2(0f, 100f));
        ball.GravityScale = scale;
        Steps(50);
        var fullFall = 0.5f * 9.81f * 1f * 1f;
        // The tolerance is 5% of one unscaled fall, about 0.25, rather than of the expected value,
        // which would leave no margin at scale 0. Scale -1 expects a rise of 4.905.
        Assert.Equal(expectedShare * fullFall, 100f - ball.Transform.Position.Y, 0.05f * fullFall);
    }

    [Fact]
    public void World_gravity_can_change()
    {
        PhysicsWorld2D.Current.Gravity = new Vector2(3f, 0f);
        var ball = Ball(new Vector2(0f, 0f));
        Steps(50);
        // Half of 3 times one second squared gives 1.5. Y staying at 0 shows that the new vector
        // replaces the default downward pull instead of adding to it.
        Assert.Equal(1.5f, ball.Transform.Position.X, 0.1f);
        Assert.Equal(0f, ball.Transform.Position.Y, 1e-4f);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic, 2f, 1f)]
    [InlineData(RigidbodyType2D.Static, 0f, 0f)]
    public void Kinematic_bodies_keep_their_velocity_and_static_ones_never_move(RigidbodyType2D type, float expectedX, float expectedY)
    {
        var body = Ball(new Vector2(0f, 0f));
        body.BodyType = type;
        // Both types get the same velocity: over one second the kinematic body covers (2, 1) with
        // no gravity drop, while the static one ignores it.
        body.Velocity = new Vector2(2f, 1f);
        Steps(50);
        Assert.Equal(expectedX, body.Transform.Position.X, 0.01f);
        Assert.Equal(expectedY, body.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, 0f, true)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, 1f, false)]
    [InlineData(RigidbodyConstraints2D.FreezeAll, 0f, false)]
    public void Frozen_axes_do_not_move(RigidbodyConstraints2D constraints, float expectedX, bool falls)
    {
        var ball = Ball(new Vector2(0f, 10f));
        ball.Constraints = constraints;
        ball.Velocity = new Vector2(1f, 0f);
        Steps(50);
        Assert.Equal(expectedX, ball.Transform.Position.X, 0.01f);
        // One second of free fall from 10 ends near 5.1, so 6 separates falling from held without
        // depending on integration error.
        if (falls) Assert.True(ball.Transform.Position.Y < 6f);
        else Assert.Equal(10f, ball.Transform.Position.Y, 1e-4f);
    }

    [Fact]
    public void Freeze_rotation_keeps_a_body_upright_when_it_is_hit_off_centre()
    {
        var box = Box(new Vector2(0f, 0f), new Vector2(1f, 1f), "Crate", "Untagged");
        var rb = box.GameObject.AddComponent<Rigidbody2D>();
        rb.FreezeRotation = true;
        rb.GravityScale = 0f;
        // The hammer's centre is 0.45 above the crate's, just inside the half height of 0.5, so
        // the blow lands near the top edge and would turn a crate that is free to rotate. It
        // closes the 2.3 gap in about 12 of the 50 steps.
        var hammer = Ball(new Vector2(-3f, 0.45f), 0.2f, "Hammer");
        hammer.GravityScale = 0f;
        hammer.Velocity = new Vector2(10f, 0f);
        Steps(50);
        // Proves the hit happened; a miss would also leave the rotation at zero and let the checks
        // below pass.
        Assert.True(rb.Transform.Position.X > 0.1f, "the hit pushed the crate");
        Assert.Equal(0f, rb.Rotation, 1e-3f);
        Assert.Equal(0f, rb.AngularVelocity, 1e-3f);
    }

    [Fact]
    public void A_body_comes_to_rest_on_the_ground()
    {
        Box(new Vector2(0f, 0f), new Vector2(20f, 1f));
        var ball = Ball(new Vector2(0f, 3f));
        Steps(150);
        // The ground's top is at 0.5 and the ball's radius is 0.5, so its centre rests at 1.
        Assert.Equal(1f, ball.Transform.Position.Y, 0.03f);
        Assert.Equal(0f, ball.Velocity.Y, 0.05f);
    }

    [Fact]
    public void Moving_the_transform_from_game_code_teleports_the_body()
    {
        var ball = Ball(new Vector2(0f, 0f));
        ball.GravityScale = 0f;
        ball.Velocity = new Vector2(1f, 0f);
        Steps(10);
        ball.Transform.Position = new Vector3(50f, 5f, 2f);
        Steps(10);
        // The velocity outlives the teleport: ten more steps at 1 unit per second add 0.2 to the
        // new X of 50. Z has no part in 2D physics and must come back unchanged.
        Assert.Equal(50.2f, ball.Transform.Position.X, 0.01f);
        Assert.Equal(5f, ball.Transform.Position.Y, 1e-4f);
        Assert.Equal(2f, ball.Transform.Position.Z);
        Assert.Equal(50.2f, ball.Position.X, 0.01f);
    }

    [Fact]
    public void Move_position_takes_a_kinematic_body_to_the_target_in_one_step_and_keeps_its_velocity()
    {
        var platform = Ball(new Vector2(0f, 0f));
        platform.BodyType = RigidbodyType2D.Kinematic;
        platform.MovePosition(new Vector2(0.6f, 0.8f));
        Steps(1);
        Assert.Equal(0.6f, platform.Transform.Position.X, 1e-3f);
        Assert.Equal(0.8f, platform.Transform.Position.Y, 1e-3f);
        // The jump covers a distance of 1 in 0.02 s, yet that speed must not remain as the body's
        // velocity, or the platform would glide on in later steps.
        Assert.Equal(Vector2.Zero, platform.Velocity);
    }

    [Fact]
    public void Settings_made_before_the_body_joins_the_world_apply_when_it_does()
    {
        Rigidbody2D rb;
        // Inside this scope the new components stay out of the world; leaving it makes them join,
        // so the velocity and body type set here must be remembered until then.
        using (_host.Context.Objects.BeginBuild())
        {
            var go = new GameObject("Built");
            go.AddComponent<BoxCollider2D>();
            rb = go.AddComponent<Rigidbody2D>();
            rb.BodyType = RigidbodyType2D.Kinematic;
            rb.Velocity = new Vector2(0f, 3f);
            Assert.False(rb.IsInWorld);
        }
        Assert.True(rb.IsInWorld);
        Steps(50);
        Assert.Equal(3f, rb.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Mass_is_one_unless_set_and_impulses_and_forces_change_velocity_by_over_mass()
    {
        // A radius of 2 shows that the default mass of 1 does not follow from the shape's area.
        var ball = Ball(new Vector2(0f, 0f), radius: 2f);
        ball.GravityScale = 0f;
        Assert.Equal(1f, ball.Mass, 1e-4f);
        ball.Mass = 4f;
        ball.AddImpulse(new Vector2(8f, 0f));
        // An impulse of 8 on mass 4 changes the velocity by 2 at once, before any step runs.
        Assert.Equal(2f, ball.Velocity.X, 1e-4f);
        for (var i = 0; i < 50; i++)
        {
            // A force lasts for one step and is added again before each. At 2 / 4 over one second
            // it yields 0.5; if the forces piled up from step to step, the result would be 12.75.
            ball.AddForce(new Vector2(0f, 2f));
            Steps(1);
        }
        Assert.Equal(0.5f, ball.Velocity.Y, 1e-3f);
    }

    [Fact]
    public void An_unsimulated_body_neither_moves_nor_touches_until_simulated_again()
    {
        Box(new Vector2(0f, 0f), new Vector2(20f, 1f));
        // The ball's bottom is at 0.4, already 0.1 inside the ground, so an empty log means
        // contacts were suppressed and not merely absent.
        var ball = Ball(new Vector2(0f, 0.9f));
        ball.Simulated = false;
        Steps(50);
        Assert.Equal(0.9f, ball.Transform.Position.Y, 1e-4f);
        Assert.Empty(ball.Recorder().Log);
        ball.Simulated = true;
        Steps(50);
        // The overlap is reported once simulation resumes, and the ball is then pushed out to its
        // resting height of 1.
        Assert.Equal(["enter ground"], ball.Recorder().Log);
        Assert.Equal(1f, ball.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void Disabled_and_destroyed_objects_leave_the_world()
    {
        var ball = Ball(new Vector2(0f, 0f));
        var ground = Box(new Vector2(0f, -5f), new Vector2(5f, 1f));
        var world = PhysicsWorld2D.Current;
        Assert.Equal(2, world.BodyCount);
        ball.GameObject.SetActive(false);
        Assert.Equal(1, world.BodyCount);
        Steps(10);
        Assert.Equal(0f, ball.Transform.Position.Y);
        // Deactivation is expected to change the count immediately, but destruction is checked
        // only after a step has run.
        EngineObject.Destroy(ground.GameObject);
        Steps(1);
        Assert.Equal(0, world.BodyCount);
        ball.GameObject.SetActive(true);
        Assert.Equal(1, world.BodyCount);
    }

    [Fact]
    public void Removing_the_rigidbody_leaves_its_colliders_static_in_place()
    {
        var ball = Ball(new Vector2(0f, 0f));
        var collider = ball.GetComponent<CircleCollider2D>()!;
        // Destroys the Rigidbody2D component alone; the game object and its circle collider live
        // on.
        EngineObject.Destroy(ball);
        Steps(1);
        Assert.True(collider.IsInWorld);
        Assert.Null(collider.AttachedRigidbody);
        // Read after the step that processes the removal, so any movement before it does not count
        // against the static collider.
        var at = collider.Transform.Position;
        Steps(20);
        Assert.Equal(at, collider.Transform.Position);
        Assert.Same(collider, PhysicsWorld2D.Current.OverlapPoint(new Vector2(0.2f, 0.2f)));
        // A collider without a rigidbody still counts as one body in the world.
        Assert.Equal(1, PhysicsWorld2D.Current.BodyCount);
    }
}
