/*
 * Puts the whole course together in code and wires its parts to each other. The ball comes first
 * because the camera and road follow it, then the camera because the backdrop follows that, and
 * the walls before the HUD that is given them. The backdrop and road are moved by ObjectFollower
 * along z, while the side posts stay fixed in the world. The step heights from BallControl set
 * both the walls and the rungs, so the two agree.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics3D;
using Engine.Rendering;
using Engine.Rendering3D;
using Quibbet.Scenes.DoReMi;
using Quibbet.Widgets;

namespace Quibbet.Scenes;

/// <summary>
/// The "DoReMi" scene: a ball rolling along a piano road towards walls with one opening each. The chase camera
/// sits low behind the ball looking up the tall walls; the backdrop and the road travel with it.
/// </summary>
internal static class DoReMiScene
{
    public const float CameraDistance = 26f;
    public const float CameraPitch = 20f;
    public const float BackdropDistance = 170f;
    public const float RoadLength = 420f;
    public const float TileLength = 18f;

    public static void Build(Scene scene)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var services = EngineContext.Current.Services;
        services.Render3D.LightDirection = new Vector3(-0.4f, -0.75f, 0.5f);
        services.Render3D.Ambient = 0.68f;

        var ball = Ball();
        var camera = Camera(ball);
        // The camera needs the ball as its target and the ball needs the camera's follower, so
        // this half of the link waits until both exist.
        ball.cameraFollow = camera.GetComponent<CameraFollow>()!;
        Backdrop(camera.Transform);
        Road(ball.Transform);
        var walls = Walls();
        SidePosts();

        var manager = new GameObject("GameDoremiManager").AddComponent<GameDoremiManager>();
        manager.dataMapAssets = DoremiDataMapAssets.Load();
        var hud = DoremiHud.Build(ball, walls);
        manager.gamePlayUI = hud;
        var labels = hud.GameObject.AddComponent<DoremiWallLabels>();
        labels.wallController = walls;
        labels.courseCamera = camera;
        labels.stepColors = CourseArt.StepColors;
        labels.container = Ui.Node(hud.Transform, "WallLabels", Ui.Reference).Stretch();
        // The container is created after the HUD's own children, so it is moved to the front of
        // the sibling order to draw behind them.
        labels.container.SetAsFirstSibling();
    }

    private static BallControl Ball()
    {
        var go = new GameObject("ballControl") { Tag = "Player" };
        // The centre is one radius above the road, so the ball starts resting on the surface.
        go.Transform.Position = new Vector3(0f, CourseArt.RoadTop + CourseArt.BallRadius, 0f);
        var rb = go.AddComponent<Rigidbody>();
        // Physics cannot turn the body, so contacts move it without making it spin.
        rb.Constraints = RigidbodyConstraints.FreezeRotation;
        go.AddComponent<SphereCollider>().Radius = CourseArt.BallRadius;
        var ball = go.AddComponent<BallControl>();
        ball.rb = rb;
        ball.gravity = new Vector3(0f, -25f, 0f);
        ball.velocitySpeed = 1.5f;
        ball.isResetVelocity = true;
        ball.ballTemplates =
        [
            new BallLookTemplate("BallBerry", Color.FromHex("#FF4F8B")),
            new BallLookTemplate("BallSunny", Color.FromHex("#FFC83A")),
            new BallLookTemplate("BallMint", Color.FromHex("#2FC77F")),
            new BallLookTemplate("BallSky", Color.FromHex("#2E9BFF")),
        ];
        return ball;
    }

    private static Camera3D Camera(BallControl ball)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = ball.Transform.Position + new Vector3(0f, 0f, -CameraDistance) with { Y = CameraFollow.FixedHeight };
        // A negative x angle tilts the view upwards, here by 20 degrees.
        go.Transform.LocalEulerAngles = new Vector3(-CameraPitch, 0f, 0f);
        var cam = go.AddComponent<Camera3D>();
        cam.FieldOfView = 75f;
        cam.NearClipPlane = 0.5f;
        cam.FarClipPlane = 600f;
        cam.BackgroundColor = Color.FromHex("#BFEAFF");
        cam.FogColor = Color.FromHex("#FFFFFF").WithAlpha(0.45f);
        cam.FogStart = 60f;
        cam.FogEnd = 260f;
        var body = go.AddComponent<Rigidbody>();
        // A kinematic body is not pushed by forces or contacts; its position comes from code.
        body.IsKinematic = true;
        body.UseGravity = false;
        var follow = go.AddComponent<CameraFollow>();
        follow.target = ball.Transform;
        follow.offset = new Vector3(0f, 0f, -CameraDistance);
        return cam;
    }

    // A picture square to the view, far ahead, travelling with the camera.
    private static void Backdrop(Transform camera)
    {
        var root = new GameObject("Backdrop");
        var follower = root.AddComponent<ObjectFollower>();
        follower.target = camera;
        follower.isFollowZ = true;
        // The picture is placed 170 units along a ray pitched 20 degrees up from FixedHeight:
        // about 58.1 higher and 159.7 ahead. It is tilted by the same angle below, so it faces the
        // view squarely.
        var pitch = CameraPitch * MathUtil.Deg2Rad;
        var quad = CourseArt.Prop(root.Transform, PrimitiveType.Quad, "Background",
            new Vector3(0f, CameraFollow.FixedHeight + BackdropDistance * MathF.Sin(pitch), BackdropDistance * MathF.Cos(pitch)),
            Vector3.One, Color.White, unlit: true);
        // The view is 2 x 170 x tan(37.5°), about 261 units high at this distance; 2.2 in place of
        // 2 gives about 287, and the 1.15 below about 330, so the edges stay out of sight. The 75
        // repeats the camera's FieldOfView and must change with it.
        var tall = 2.2f * BackdropDistance * MathF.Tan(75f * MathUtil.Deg2Rad / 2f);
        // The width follows from a portrait 1080 by 1920 picture, about 186 units.
        quad.Transform.LocalScale = new Vector3(tall * 1080f / 1920f * 1.15f, tall * 1.15f, 1f);
        quad.Transform.LocalEulerAngles = new Vector3(-CameraPitch, 0f, 0f);
        quad.GameObject.AddComponent<BackgroundDecorator>().meshRenderer = quad;
    }

    private static void Road(Transform ball)
    {
        var root = new GameObject("Road");
        var follower = root.AddComponent<ObjectFollower>();
        follower.target = ball;
        follower.isFollowZ = true;
        // The road's centre lies 130 ahead of the ball, so the road reaches from 80 behind it to
        // 340 in front.
        var ahead = RoadLength / 2f - 80f;
        // Lifted by 0.02 because the top of RoadBody lies exactly at RoadTop, and two faces at one
        // height would flicker.
        var surface = CourseArt.Prop(root.Transform, PrimitiveType.Plane, "RoadSurface", new Vector3(0f, CourseArt.RoadTop + 0.02f, ahead),
            new Vector3(CourseArt.RoadWidth, 1f, RoadLength), Color.White);
        // About 23.3 repeats over the length, one for every 18 units. The scroller gets the same
        // tile length, so both must come from the one constant.
        surface.Material.MainTextureScale = new Vector2(1f, RoadLength / TileLength);
        root.AddComponent<RoadController>().roads = [surface];
        var scroll = root.AddComponent<RoadScroller>();
        scroll.road = surface;
        scroll.tileLength = TileLength;
        CourseArt.Block(root.Transform, "RoadBody", new Vector3(0f, CourseArt.RoadTop - 0.5f, ahead), new Vector3(CourseArt.RoadWidth, 1f, RoadLength), Color.FromHex("#6549D9"));
        var rim = Color.FromHex("#8B6BFF");
        foreach (var side in new[] { -1f, 1f })
            CourseArt.Prop(root.Transform, PrimitiveType.Cube, "Rail", new Vector3(side * (CourseArt.RoadWidth / 2f + 0.3f), CourseArt.RoadTop + 0.15f, ahead),
                new Vector3(0.6f, 1.3f, RoadLength), rim);
        // A wide trigger from 28 to 32 units below zero. It hangs under the moving root, so it
        // stays beneath the ball however far the ball has rolled.
        CourseArt.Trigger<EndPointGame>(root.Transform, "EndPointGame", new Vector3(0f, -30f, ahead), new Vector3(60f, 4f, RoadLength));
    }

    private static WallGameDoremiController Walls()
    {
        var go = new GameObject("WallGameDoremiController");
        var walls = go.AddComponent<WallGameDoremiController>();
        var steps = BallControl.StepHeights;
        // Wall numbers start at 1 while the heights start at index 0, so wall 1 gets steps[0].
        for (var i = 0; i < steps.Length; i++) walls.walls.Add(new WallTemplate(i + 1, steps[i]));
        walls.finishObject = new FinishTemplate();
        walls.startPositionSpawn = new Vector3(0f, 0f, 48f);
        walls.distanceWall = 40f;
        walls.distanceFinish = 30f;
        return walls;
    }

    // Tall posts with a coloured rung at every step, so the ball's height reads against them.
    private static void SidePosts()
    {
        var root = new GameObject("SidePosts");
        var steps = BallControl.StepHeights;
        // Nine rows, at z = 28, 68 and so on to 348. The step equals distanceWall and the first
        // row is 20 short of the walls' start at 48, so moving either shifts the posts against the
        // walls.
        for (var z = 28f; z < 360f; z += 40f)
            foreach (var side in new[] { -1f, 1f })
            {
                // The rungs are 1.6 wide, so their inner edge is 0.8 from the road's edge, just
                // clear of the rail, which ends at 0.6.
                var x = side * (CourseArt.RoadWidth / 2f + 1.6f);
                CourseArt.Prop(root.Transform, PrimitiveType.Cube, "Post", new Vector3(x, 22f, z), new Vector3(0.5f, 46f, 0.5f), Color.White);
                // StepColors needs at least as many entries as StepHeights, or the lookup throws.
                for (var i = 0; i < steps.Length; i++)
                    CourseArt.Prop(root.Transform, PrimitiveType.Cube, "Rung", new Vector3(x, steps[i], z), new Vector3(1.6f, 0.45f, 0.9f), CourseArt.StepColors[i], unlit: true);
            }
    }
}
