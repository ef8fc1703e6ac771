/*
 * Assembles the sound challenge in code and wires its components together. Build works in order of
 * dependence: the player first, then the camera that follows it, then the backdrop that follows
 * the camera, then the fixed road and scenery. The HUD takes the player and hands back the
 * transform for labels, which the gates need, so the walls come after it. The game manager is
 * wired last with the HUD, the walls and the map data. The constants tie the pieces together, as
 * the camera and the backdrop share the pitch and the field of view.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics3D;
using Engine.Rendering;
using Engine.Rendering3D;
using Quibbet.Scenes.SoundChallenge;

namespace Quibbet.Scenes;

/// <summary>
/// The "SoundChallenge" scene: a round buddy walking up a piano road towards gates in the colours and numbers
/// of five values; the microphone's loudness picks which of them it wears. The chase camera sits just above and
/// behind it, looking a little down the road; the backdrop travels with the camera.
/// </summary>
internal static class SoundChallengeScene
{
    /// <summary>
    /// Used for both the camera's starting place and its follow offset, so the two agree.
    /// </summary>
    public const float CameraDistance = 7f;
    /// <summary>
    /// Degrees, positive looking down. The backdrop is placed and tilted by the same angle, so it
    /// stays square to the view.
    /// </summary>
    public const float CameraPitch = 14f;
    public const float FieldOfView = 68f;
    /// <summary>
    /// Has to stay below the camera's far plane of 400, or the picture would be clipped away.
    /// </summary>
    public const float BackdropDistance = 120f;
    /// <summary>
    /// The road is shifted 30 back from the origin, so it covers z from -30 to 230, not 0 to 260.
    /// </summary>
    public const float RoadLength = 260f;
    /// <summary>
    /// Length of road covered by one repeat of the texture: 260 / 10 gives 26 repeats.
    /// </summary>
    public const float TileLength = 10f;
    public const float TimeToPass = 2.5f;

    public static void Build(Scene scene)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var services = EngineContext.Current.Services;
        services.Render3D.LightDirection = new Vector3(-0.45f, -0.8f, 0.4f);
        services.Render3D.Ambient = 0.62f;

        var player = Player();
        var camera = Camera(player);
        // Player and camera refer to each other. The camera is built with the player as its
        // target, so the player's side of the link can only be set now.
        player.cameraFollow = camera.GetComponent<CameraFollow>()!;
        Backdrop(camera.Transform);
        Road();
        Scenery();

        var hud = SoundChallengeHud.Build(player, out var labels);
        hud.microphoneVolumeChecker = new GameObject("microphoneVolumeChecker").AddComponent<MicrophoneVolumeChecker>();
        hud.timeCondition = new GameObject("timeCondition").AddComponent<TimeCondition>();
        hud.timeToPass = TimeToPass;

        var manager = new GameObject(nameof(SoundChallengeGameManager)).AddComponent<SoundChallengeGameManager>();
        manager.gamePlayUI = hud;
        manager.wallController = Walls(labels);
        manager.dataMapAssets = DoremiDataMapAssets.Load();
    }

    private static PlayerObjectControl Player()
    {
        var go = new GameObject("playerObjectControl") { Tag = "Player" };
        var rb = go.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        // With gravity off and the height frozen, the buddy keeps its level without resting on the
        // road, which gets no collider here. Frozen rotation stops a collision from tipping it
        // over.
        rb.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.1f, 1.3f, 0.9f);
        // Half the box's height of 1.3, so the box stands on the object's origin and reaches from
        // 0 to 1.3.
        box.Center = new Vector3(0f, 0.65f, 0f);
        var skin = new GameObject("skinPlayerSoundChallenge", go.Transform).AddComponent<SkinPlayerSoundChallenge>();
        // One look for each value from 1 to ValueCount, in order, so the look for value v is at
        // index v - 1.
        skin.skins = [.. Enumerable.Range(1, SoundChallengeArt.ValueCount).Select(v => new BuddyLookTemplate(v))];
        var player = go.AddComponent<PlayerObjectControl>();
        player.rb = rb;
        player.skinPlayerSoundChallenge = skin;
        player.velocitySpeed = 1f;
        player.isResetVelocity = true;
        return player;
    }

    private static Camera3D Camera(PlayerObjectControl player)
    {
        var go = new GameObject("cameraFollow") { Tag = "MainCamera" };
        // Matches the follow offset below for a player at the origin, where Player leaves it, so
        // the view need not jump when following starts.
        go.Transform.Position = new Vector3(0f, CameraFollow.FixedHeight, -CameraDistance);
        go.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0f, 0f);
        var cam = go.AddComponent<Camera3D>();
        cam.FieldOfView = FieldOfView;
        cam.NearClipPlane = 0.3f;
        cam.FarClipPlane = 400f;
        cam.BackgroundColor = Color.FromHex("#FFD6EA");
        cam.FogColor = Color.White.WithAlpha(0.4f);
        cam.FogStart = 30f;
        cam.FogEnd = 140f;
        var body = go.AddComponent<Rigidbody>();
        // A kinematic body is moved by code and not pushed by forces or collisions.
        body.IsKinematic = true;
        body.UseGravity = false;
        var follow = go.AddComponent<CameraFollow>();
        follow.target = player.Transform;
        follow.offset = new Vector3(0f, 0f, -CameraDistance);
        return cam;
    }

    // A picture square to the view, far ahead, travelling with the camera.
    private static void Backdrop(Transform camera)
    {
        var root = new GameObject("Backdrop");
        var follower = root.AddComponent<ObjectFollower>();
        follower.target = camera;
        // Only z following is switched on here; the picture's height and sideways place come from
        // the quad's own offset under this root.
        follower.isFollowZ = true;
        var pitch = CameraPitch * MathUtil.Deg2Rad;
        // The quad lies BackdropDistance along the tilted line of sight, seen from a root level
        // with the camera in z. At 14 degrees that is about 116.4 ahead and 29 below the camera's
        // height.
        var quad = Prop(root.Transform, PrimitiveType.Quad, "Background",
            new Vector3(0f, CameraFollow.FixedHeight - BackdropDistance * MathF.Sin(pitch), BackdropDistance * MathF.Cos(pitch)),
            Vector3.One, Color.White);
        // Unlit, so the scene's light direction and ambient level do not change the picture's
        // colours.
        quad.Material.Unlit = true;
        // A view of angle f shows 2 * d * tan(f / 2) at distance d, here about 162. The factor 2.2
        // instead of 2 adds a tenth, giving about 178.
        var tall = 2.2f * BackdropDistance * MathF.Tan(FieldOfView * MathUtil.Deg2Rad / 2f);
        // The width follows from a 1080 by 1920 portrait frame with 15 percent to spare, about
        // 115. A much wider window would show past the edges.
        quad.Transform.LocalScale = new Vector3(tall * 1080f / 1920f * 1.15f, tall, 1f);
        quad.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0f, 0f);
        quad.GameObject.AddComponent<BackgroundDecorator>().meshRenderer = quad;
    }

    // One long road under the whole course: the piano keys stay put and pass under the walking buddy.
    private static void Road()
    {
        var root = new GameObject("Road");
        var width = 2f * NumberWallTemplate.RoadHalfWidth;
        // Gives 100, which leaves 30 of road behind the start, under and behind the camera.
        var centre = RoadLength / 2f - 30f;
        var surface = Prop(root.Transform, PrimitiveType.Plane, "RoadSurface", new Vector3(0f, 0f, centre), new Vector3(width, 1f, RoadLength), Color.White);
        surface.Material.MainTextureScale = new Vector2(1f, RoadLength / TileLength);
        root.AddComponent<RoadController>().roads = [surface];
        // The body is 1 high and centred at -0.51, so its top lies 0.01 under the surface. At
        // equal heights the two would flicker through each other.
        Prop(root.Transform, PrimitiveType.Cube, "RoadBody", new Vector3(0f, -0.51f, centre), new Vector3(width, 1f, RoadLength), Color.FromHex("#6549D9"));
        // Each rail is 0.4 wide and centred 0.2 outside the road, so its inner face meets the
        // road's edge without narrowing it.
        foreach (var side in new[] { -1f, 1f })
            Prop(root.Transform, PrimitiveType.Cube, "Rail", new Vector3(side * (width / 2f + 0.2f), 0.12f, centre), new Vector3(0.4f, 0.5f, RoadLength),
                Color.FromHex("#8B6BFF"));
    }

    // Lollipops along both sides give the eye something passing by, so the walk reads as travel.
    private static void Scenery()
    {
        var root = new GameObject("Scenery");
        var colors = new[] { Color.FromHex("#FF4F8B"), Color.FromHex("#FFC83A"), Color.FromHex("#2FC77F"), Color.FromHex("#2E9BFF"), Color.FromHex("#8B6BFF") };
        var i = 0;
        for (var z = -4f; z < RoadLength - 40f; z += 6f, i++)
            foreach (var side in new[] { -1f, 1f })
            {
                // The distance from the road cycles through three steps of 0.7 and the height
                // through five (1.6, 2.3, 3.0, 1.95, 2.65). The row looks irregular yet comes out
                // the same on each build.
                var x = side * (NumberWallTemplate.RoadHalfWidth + 2.2f + (i % 3) * 0.7f);
                var h = 1.6f + (i * 7 % 5) * 0.35f;
                Prop(root.Transform, PrimitiveType.Cube, "Stick", new Vector3(x, h / 2f, z), new Vector3(0.16f, h, 0.16f), Color.White);
                // The right side is two colours ahead of the left, so a pair never matches: the
                // first has colour 0 on the left and 2 on the right. The candy sits low enough to
                // cover the top of its stick.
                Prop(root.Transform, PrimitiveType.Sphere, "Candy", new Vector3(x, h + 0.45f, z), new Vector3(1.1f, 1.1f, 0.5f),
                    colors[(i + (side > 0 ? 2 : 0)) % colors.Length]);
            }
    }

    private static WallSoundChallengeController Walls(Transform labels)
    {
        var go = new GameObject("wallController");
        var walls = go.AddComponent<WallSoundChallengeController>();
        // Added in rising order, so the gate for value v is at index v - 1, the same order as the
        // player's looks. All gates share one label parent from the HUD.
        for (var v = 1; v <= SoundChallengeArt.ValueCount; v++) walls.walls.Add(new NumberWallTemplate(v, labels));
        walls.finishObject = new FinishArchTemplate();
        walls.startPositionSpawn = new Vector3(0f, 0f, 12f);
        walls.distanceWall = 10f;
        walls.distanceFinish = 10f;
        go.AddComponent<NearestGateLabel>().wallController = walls;
        return walls;
    }

    /// <summary>
    /// Position and size are local to the parent. The parents made here stay unscaled at the origin
    /// when built, so the numbers also read as world units at that time.
    /// </summary>
    private static MeshRenderer Prop(Transform parent, PrimitiveType type, string name, Vector3 at, Vector3 size, Color color)
    {
        var r = MeshRenderer.CreatePrimitive(type, name, parent, color);
        r.Transform.LocalPosition = at;
        r.Transform.LocalScale = size;
        return r;
    }
}
