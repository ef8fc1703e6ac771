/*
 * Checks that 2D collider shapes have the right extents and follow later changes to size, offset
 * or transform. Bodies are dropped or placed in a headless host, stepped until settled, and judged
 * by resting height and by the ContactRecorder log. Since a resting height equals the surface plus
 * the shape's half height, it reveals the size the physics really uses.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics2D;
using static Engine.Tests.Physics2D.PhysicsFixtures;

namespace Engine.Tests.Physics2D;

[Collection("Engine")]
public sealed class ShapeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    public enum Shape { Box, Circle, CapsuleVertical, CapsuleHorizontal, ScaledBox }

    [Theory]
    [InlineData(Shape.Box, 0.5f)]
    [InlineData(Shape.Circle, 0.4f)]
    [InlineData(Shape.CapsuleVertical, 1f)]
    [InlineData(Shape.CapsuleHorizontal, 0.25f)]
    [InlineData(Shape.ScaledBox, 1f)]
    public void Each_shape_comes_to_rest_at_its_half_height_above_an_edge_ground(Shape shape, float halfHeight)
    {
        var ground = new GameObject("Ground") { Tag = "ground" };
        // Two segments meet at x = 0, and the unscaled box, spanning -0.2 to 0.8, rests across the
        // joint. The log must still hold a single enter for the whole collider.
        ground.AddComponent<EdgeCollider2D>().Points = [new(-10f, 0f), new(0f, 0f), new(10f, 0f)];
        var go = new GameObject("Body");
        go.Transform.Position = new Vector3(0.3f, 3f, 0f);
        switch (shape)
        {
            case Shape.Box: go.AddComponent<BoxCollider2D>(); break;
            case Shape.Circle: go.AddComponent<CircleCollider2D>().Radius = 0.4f; break;
            case Shape.CapsuleVertical: go.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.5f, 2f); break;
            case Shape.CapsuleHorizontal:
                var capsule = go.AddComponent<CapsuleCollider2D>();
                capsule.Size = new Vector2(2f, 0.5f);
                capsule.Direction = CapsuleDirection2D.Horizontal;
                break;
            case Shape.ScaledBox:
                // Only the scale is set, so the expected half height of 1 comes from a default box
                // height of 1 times 2.
                go.Transform.LocalScale = new Vector3(3f, 2f, 1f);
                go.AddComponent<BoxCollider2D>();
                break;
        }
        go.AddComponent<ContactRecorder>();
        var rb = go.AddComponent<Rigidbody2D>();
        // Keeps the body upright; a tall capsule that tipped over would rest at a different
        // height.
        rb.FreezeRotation = true;
        _host.StepFrames(150, 0.02f);
        Assert.Equal(halfHeight, go.Transform.Position.Y, 0.03f);
        Assert.Equal(["enter ground"], go.GetComponent<ContactRecorder>()!.Log);
    }

    [Fact]
    public void Changing_a_size_or_offset_rebuilds_the_shape_before_the_next_step_and_a_rebuild_in_contact_stays_in_contact()
    {
        Box(new Vector2(0f, 0f), new Vector2(20f, 1f));
        var crate = Box(new Vector2(0f, 1f), new Vector2(1f, 1f), "Crate", "crate");
        crate.GameObject.AddComponent<Rigidbody2D>();
        _host.StepFrames(50, 0.02f);
        Assert.Equal(1f, crate.Transform.Position.Y, 0.03f);

        // Growing around its centre puts the crate's bottom at -0.5, one unit inside the ground.
        // It must be pushed up to 0.5 + 1.5 = 2 without logging an exit or a second enter.
        crate.Size = new Vector2(1f, 3f);
        _host.StepFrames(50, 0.02f);
        Assert.Equal(2f, crate.Transform.Position.Y, 0.03f);
        Assert.Equal(["enter ground"], crate.Recorder().Log);
        // Lifting the shape on its object lets the object drop until the shape lands again.
        crate.Offset = new Vector2(0f, 1f);
        _host.StepFrames(50, 0.02f);
        // The shape's centre still rests at 2, but it now sits 1 above the object, which leaves
        // the object at 1.
        Assert.Equal(1f, crate.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_static_collider_moved_by_game_code_carries_its_contacts_along()
    {
        var spike = Box(new Vector2(-5f, 0.5f), new Vector2(0.5f, 0.5f), "Spike", "spike", trigger: true);
        var hero = Ball(new Vector2(0f, 0.5f), 0.3f);
        hero.GravityScale = 0f;
        _host.StepFrames(5, 0.02f);
        // Confirms there is no contact at the start, so the later entry can come only from moving
        // the spike.
        Assert.Empty(hero.Recorder().Log);
        // The hero has no gravity or velocity, so the overlap arises purely from the static
        // collider's new transform.
        spike.Transform.Position = new Vector3(0f, 0.5f, 0f);
        _host.StepFrames(2, 0.02f);
        Assert.Equal(["trigger-enter spike"], hero.Recorder().Log);
    }
}
