using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>The camera over the level and the themed backdrop behind it (two tiles in parallax).</summary>
public static class WorldBuilder
{
    /// <summary>Half the visible height: 18 units tall, about 10 wide in the portrait view.</summary>
    public const float ViewHalfHeight = 9f;

    /// <summary>The backdrop pictures are drawn a little larger than the view, so their edges never show.</summary>
    public const float BackdropScale = 1.12f;

    /// <summary>Width of one backdrop tile in world units (1080 pixels at 100 a unit, scaled).</summary>
    public const float BackdropWidth = 10.8f * BackdropScale;

    public static readonly Color SkyColor = Color.FromHex("#8FD6FF");

    public static Camera BuildCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(0f, 3f, -10f);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = ViewHalfHeight;
        camera.BackgroundColor = SkyColor;
        return camera;
    }

    public static ChaseCamera AttachChase(Camera camera, Transform hero, MapController maps)
    {
        var chase = camera.GameObject.AddComponent<ChaseCamera>();
        chase.target = hero;
        chase.maps = maps;
        return chase;
    }

    // Drawn behind everything and kept at the camera's height; the tile left behind jumps ahead of the other.
    public static void BuildBackdrop(Camera camera)
    {
        var holder = new GameObject("Background");
        holder.Transform.Position = new Vector3(0f, camera.Transform.Position.Y, 50f);
        holder.AddComponent<FollowCameraY>().cameraTransform = camera.Transform;
        for (var i = 0; i < 2; i++)
        {
            var tile = new GameObject(nameof(BackgroundLevel), holder.Transform);
            tile.Transform.LocalPosition = new Vector3(camera.Transform.Position.X + i * BackdropWidth, 0f, 0f);
            tile.Transform.LocalScale = new Vector3(BackdropScale, BackdropScale, 1f);
            var sprite = tile.AddComponent<SpriteRenderer>();
            sprite.SortingOrder = PlatformLayers.Background;
            tile.AddComponent<BackgroundLevel>();
            var parallax = tile.AddComponent<Parallax>();
            parallax.cameraTransform = camera.Transform;
            parallax.spriteWidth = BackdropWidth;
        }
    }
}
