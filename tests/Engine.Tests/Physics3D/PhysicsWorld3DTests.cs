/*
 * Exercises 3D physics through a headless host: free fall, gravity changes, resting contacts,
 * triggers, constraints, kinematic motion and collision data. Each test builds objects with Ball
 * and Box, advances simulated time in seconds and inspects transforms. Where contacts matter, a
 * ContactLog added to the object turns callbacks into ordered strings. The "Engine" collection
 * keeps these tests from running beside others that use the same ambient engine state.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics3D;

namespace EngineTests.Physics3D;

[Collection("Engine")]
public sealed class PhysicsWorld3DTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static GameObject Ball(Vector3 at, string tag = "Player")
    {
        var go = new GameObject("Ball") { Tag = tag };
        go.Transform.Position = at;
        go.AddComponent<Rigidbody>();
        go.AddComponent<SphereCollider>().Radius = 0.5f;
        return go;
    }

    /// <summary>
    /// Has no Rigidbody, so the box acts as fixed scenery; size is the full extent, not the half
    /// extent.
    /// </summary>
    private static GameObject Box(Vector3 at, Vector3 size, string tag = "Untagged", bool trigger = false)
    {
        var go = new GameObject("Box") { Tag = tag };
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    [Fact]
    public void A_free_body_falls_half_g_t_squared()
    {
        var ball = Ball(new Vector3(0, 100, 0));
        _host.Advance(1f);
        var fallen = 100f - ball.Transform.Position.Y;
        // Accepts 4.41 to 5.40 around the exact 4.905, leaving room for stepwise integration.
        Assert.InRange(fallen, 0.5f * 9.81f * 0.9f, 0.5f * 9.81f * 1.1f);
    }

    [Fact]
    public void Gravity_changed_at_run_time_applies_from_the_next_step()
    {
        var ball = Ball(new Vector3(0, 0, 0));
        PhysicsWorld3D.Current.Gravity = new Vector3(0, 0, 4f);
        _host.Advance(1f);
        var p = ball.Transform.Position;
        // Half of 4 times one second squared is 2, allowed 20% either way. The Y check shows the
        // default downward gravity is gone.
        Assert.InRange(p.Z, 1.6f, 2.4f);
        Assert.InRange(p.Y, -0.01f, 0.01f);
    }

    [Fact]
    public void A_ball_resting_on_a_floor_stops_on_it_and_hears_its_tag_once()
    {
        var ball = Ball(new Vector3(0, 2, 0));
        var log = ball.AddComponent<ContactLog>();
        Box(new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10), "Road");
        _host.Advance(3f);
        // The floor's top is at 0, so a ball of radius 0.5 rests at 0.5. It lands after roughly
        // 0.55 s, and the remaining time would expose repeated enter events.
        Assert.InRange(ball.Transform.Position.Y, 0.4f, 0.6f);
        Assert.Equal(["enter Road"], log.Lines);
    }

    [Fact]
    public void A_trigger_reports_one_enter_and_one_exit_and_blocks_nothing()
    {
        var ball = Ball(new Vector3(0, 5, 0));
        var gate = Box(new Vector3(0, 0, 0), new Vector3(4, 1, 4), "Gate", trigger: true);
        var gateLog = gate.AddComponent<ContactLog>();
        var ballLog = ball.AddComponent<ContactLog>();
        _host.Advance(2f);
        // Two seconds of free fall from 5 end near -14.6, while a solid gate would have held the
        // ball at about 1. The ball touches the gate from roughly 0.9 s to 1.1 s, so both events
        // fit in the run.
        Assert.True(ball.Transform.Position.Y < -5f);
        Assert.Equal(["trigger Player", "trigger-exit Player"], gateLog.Lines);
        Assert.Equal(["trigger Gate", "trigger-exit Gate"], ballLog.Lines);
    }

    [Fact]
    public void A_disabled_collider_stops_contacts()
    {
        var ball = Ball(new Vector3(0, 2, 0));
        var floor = Box(new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        floor.GetComponent<BoxCollider>()!.Enabled = false;
        _host.Advance(1f);
        // Unobstructed, the ball drops from 2 to about -2.9; an active floor would stop it at 0.5.
        Assert.True(ball.Transform.Position.Y < 0f);
    }

    [Fact]
    public void Freezing_y_holds_the_height_and_moving_the_transform_moves_the_body()
    {
        var ball = Ball(new Vector3(0, 10, 0));
        var rb = ball.GetComponent<Rigidbody>()!;
        rb.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        _host.Advance(0.5f);
        // An integer third argument means decimal places here, not a tolerance of 3.
        Assert.Equal(10f, ball.Transform.Position.Y, 3);
        ball.Transform.Position = new Vector3(0, 12, 3);
        _host.Advance(0.5f);
        // The frozen axis holds the height given through the transform, not the one it had when
        // the constraint was set.
        Assert.Equal(12f, ball.Transform.Position.Y, 3);
        Assert.Equal(3f, ball.Transform.Position.Z, 3);
        rb.Constraints = RigidbodyConstraints.FreezeRotation;
        _host.Advance(0.5f);
        // Releasing Y must bring gravity back: half a second drops the ball about 1.2, to near
        // 10.8.
        Assert.True(ball.Transform.Position.Y < 11.5f);
    }

    [Fact]
    public void A_kinematic_body_moves_by_its_velocity_only()
    {
        var cam = new GameObject("Camera");
        var rb = cam.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        rb.Velocity = new Vector3(0, 0, -2f);
        _host.Advance(1f);
        Assert.InRange(cam.Transform.Position.Z, -2.1f, -1.9f);
        // Unchanged height shows that gravity does not act on a kinematic body.
        Assert.Equal(0f, cam.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_collision_carries_the_other_object_and_a_velocity_thrown_back_survives()
    {
        var ball = Ball(new Vector3(0, 0, 0));
        var rb = ball.GetComponent<Rigidbody>()!;
        rb.UseGravity = false;
        var log = ball.AddComponent<ContactLog>();
        var wall = Box(new Vector3(0, 0, 3), new Vector3(6, 6, 1), "Obstacle");
        rb.Velocity = new Vector3(0, 0, 4f);
        // The ball's surface is 2 units from the wall's near face, so at speed 4 contact comes
        // after about 0.5 s, well inside the 2 s limit.
        Assert.True(_host.RunUntil(() => log.Lines.Count > 0, 2f));
        Assert.Equal("enter Obstacle", log.Lines[0]);
        Assert.Same(wall, log.LastCollision!.GameObject);
        // The normal points from the wall back towards the ball, against its +Z travel.
        Assert.True(log.LastCollision.Normal.Z < -0.5f);
        rb.Velocity = new Vector3(0, 0, -3f);
        _host.Advance(0.5f);
        // The ball hits with its centre near 2 and at -3 for half a second returns to about 0.5.
        // If the contact response overrode the new velocity, it would remain near the wall.
        Assert.True(ball.Transform.Position.Z < 1.5f);
    }

    /// <summary>
    /// Records callbacks in arrival order with the other object's tag, so one list comparison
    /// checks count, order and partner together.
    /// </summary>
    private sealed class ContactLog : MonoBehaviour
    {
        public readonly List<string> Lines = new();
        public Collision? LastCollision;

        protected internal override void OnCollisionEnter(Collision collision)
        {
            LastCollision = collision;
            Lines.Add("enter " + collision.Tag);
        }

        protected internal override void OnTriggerEnter(Collider other) => Lines.Add("trigger " + other.Tag);

        protected internal override void OnTriggerExit(Collider other) => Lines.Add("trigger-exit " + other.Tag);
    }
}
