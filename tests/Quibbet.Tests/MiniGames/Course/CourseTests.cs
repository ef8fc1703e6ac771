/*
 * Covers the parts that build and follow a running course: wall spawning, the chasing camera, the
 * axis follower and the theme change. The tests place objects by hand with simple numbers, then
 * either call a controller directly or step the host and read positions. Themes travel through the
 * shared Observer as one CHANGE_ASSETS message that the decorators and the road controller pick
 * up.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics3D;
using Engine.Rendering;
using Engine.Rendering3D;

namespace QuibbetTests.MiniGames.Course;

[Collection("Engine")]
public sealed class CourseTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Stands in for a wall part that wants its number, and keeps the last index it was given.
    /// </summary>
    private sealed class Numbered : MonoBehaviour, IRollCall
    {
        public int Index;

        public void OnSetIndex(int index) => Index = index;
    }

    private static Template<Transform> Piece(string name) => new FuncTemplate<Transform>(parent =>
    {
        var go = new GameObject(name, parent);
        // The numbered component sits on a child, so the spawner has to look below the root of a
        // wall to hand out indexes.
        new GameObject("Inner", go.Transform).AddComponent<Numbered>();
        return go.Transform;
    });

    [Fact]
    public void Walls_stand_at_fixed_spacing_numbered_in_order_with_the_finish_beyond_the_last()
    {
        var controller = new GameObject("Walls").AddComponent<WallGameController>();
        controller.startPositionSpawn = new Vector3(0, 0, 20);
        controller.distanceWall = 10;
        controller.distanceFinish = 15;
        controller.finishObject = Piece("Finish");
        var same = Piece("Wall");
        // The same template is used twice and must give two separate walls. They stand at 20, 20 +
        // 10 and 20 + 20, numbered from 1, and the finish is 15 beyond the last: 40 + 15 = 55.
        controller.OnSpawnWall([same, Piece("Other"), same]);
        Assert.Equal([20f, 30f, 40f], controller.LstWallsInit.Select(w => w.Transform.Position.Z));
        Assert.Equal([1, 2, 3], controller.LstWallsInit.Select(w => w.GetComponentInChildren<Numbered>()!.Index));
        Assert.Equal(55f, controller.Transform.Find("Finish")!.Position.Z);
    }

    private (CameraFollow Follow, Transform Target) Chase(float smooth)
    {
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(4, 10, 80);
        var cam = new GameObject("Camera");
        cam.Transform.Position = new Vector3(0, 2.5f, 0);
        var body = cam.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var follow = cam.AddComponent<CameraFollow>();
        follow.target = target;
        // Target plus offset puts the goal at x 4 and z 80 - 16 = 64. The 99 is there to show that
        // the height offset is ignored.
        follow.offset = new Vector3(0, 99, -16);
        follow.smoothSpeed = smooth;
        return (follow, target);
    }

    /// <summary>
    /// A share of 0.125 covers an eighth of the gap in one frame: 4 / 8 = 0.5 and 64 / 8 = 8. A
    /// share of 2 is held at the goal and does not overshoot to 8 and 128.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.5f, 8f)]
    [InlineData(2f, 4f, 64f)]
    public void The_camera_closes_its_share_of_the_gap_each_frame_at_a_fixed_height(float smooth, float x, float z)
    {
        var (follow, _) = Chase(smooth);
        _host.Step();
        var p = follow.Transform.Position;
        Assert.Equal(x, p.X, 3);
        Assert.Equal(2.5f, p.Y, 3);
        Assert.Equal(z, p.Z, 3);
    }

    [Fact]
    public void A_knock_back_slides_the_camera_through_its_body_and_ignores_the_target_until_it_continues()
    {
        var (follow, target) = Chase(1f);
        // With a share of 1 the camera reaches z 64 in this one step, which makes the start of the
        // slide known.
        _host.Step();
        follow.SetTranslate(new Vector3(0, 0, -5));
        target.Position += new Vector3(0, 0, 30);
        _host.Advance(1f);
        // The vector acts as a speed: -5 per second for one second leads to about 59. Had the
        // camera followed the moved target, it would be at 94.
        Assert.InRange(follow.Transform.Position.Z, 64f - 5.2f, 64f - 4.8f);
        // The slide is set to zero before following resumes, so no leftover speed adds to the
        // chase. The goal is then 80 + 30 - 16 = 94.
        follow.SetTranslate(Vector3.Zero);
        follow.ContinueMove();
        _host.Step();
        Assert.Equal(94f, follow.Transform.Position.Z, 2);
    }

    [Fact]
    public void A_follower_copies_only_its_axes()
    {
        var target = new GameObject("Target").Transform;
        var follower = new GameObject("Follower").AddComponent<ObjectFollower>();
        follower.Transform.Position = new Vector3(1, 2, 3);
        follower.target = target;
        // Z alone is switched on, so X and Y must keep the follower's own 1 and 2.
        follower.isFollowZ = true;
        target.Position = new Vector3(7, 8, 9);
        _host.Step();
        Assert.Equal(new Vector3(1, 2, 9), follower.Transform.Position);
    }

    [Fact]
    public void A_theme_dresses_backdrop_walls_and_every_road()
    {
        static MeshRenderer R(string n) => MeshRenderer.CreatePrimitive(PrimitiveType.Quad, n);
        var bg = R("Backdrop");
        bg.GameObject.AddComponent<BackgroundDecorator>().meshRenderer = bg;
        var wall = new GameObject("Wall");
        // The renderer is on a child while the decorator sits on the wall's root, so the decorator
        // has to reach its children.
        var brick = MeshRenderer.CreatePrimitive(PrimitiveType.Cube, "Brick", wall.Transform);
        wall.AddComponent<WallDecorator>();
        var roads = new GameObject("Roads").AddComponent<RoadController>();
        roads.roads = [R("Road1"), R("Road2")];
        var theme = new ThemeAssetsLevel
        {
            spriteBackground = Sprite.Create(new Texture2D(4, 4, "Bg")),
            spriteWall = Sprite.Create(new Texture2D(4, 4, "Wall")),
            spriteRoad = Sprite.Create(new Texture2D(4, 4, "Road")),
        };
        // No step has run since the components were added, so they must be listening from the
        // moment they are created.
        Observer.Instance.Notify(ObserverKey.CHANGE_ASSETS, theme);
        Assert.Same(theme.spriteBackground.Texture, bg.Material.MainTexture);
        Assert.Same(theme.spriteWall.Texture, brick.Material.MainTexture);
        Assert.All(roads.roads, r => Assert.Same(theme.spriteRoad.Texture, r.Material.MainTexture));
        EngineObject.Destroy(wall);
        _host.Step();
        // Nothing is asserted after this: the test passes if the message reaches the remaining
        // listeners without an exception now that the wall is gone.
        Observer.Instance.Notify(ObserverKey.CHANGE_ASSETS, theme);
    }
}
