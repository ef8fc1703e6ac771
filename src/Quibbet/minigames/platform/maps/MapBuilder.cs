/*
 * Assembles a playable map from LevelData under a single "Map" object and returns its LevelMap
 * component. Build first works out the start point and the side bounds, then adds ground and
 * bridges, and calls HazardBuilder and WaterBuilder for the rest of the scenery before the exit
 * and respawn points. The water depends on the bounds, so they must be known before it is built.
 * Positions come straight from the data, with left edges and tops converted to the centres that
 * objects and boxes use.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Quibbet.Widgets;

namespace Quibbet.Platform;

/// <summary>
/// Builds a map from its data: ground, bridges, hazards, the water with its depth and the kill zone under it,
/// the exit and the respawn points. Objects are named after what they are, as the level's code looks them up.
/// </summary>
public static class MapBuilder
{
    /// <summary>How far below the water surface the ground blocks reach (just out of sight behind the water).</summary>
    public const float GroundDepth = 0.8f;

    /// <summary>Room on each side of the map that the water and the camera still cover.</summary>
    public const float Margin = 12f;

    /// <summary>
    /// The data should have passed LevelFile's checks, because the points are indexed here without
    /// a length test. The returned map keeps a reference to the same data object.
    /// </summary>
    public static LevelMap Build(LevelData data, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(data);
        // The build scope is disposed when the method returns, so the objects made below,
        // including those of the other two builders, are created inside it.
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = new GameObject("Map", parent);
        var map = root.AddComponent<LevelMap>();
        map.data = data;
        map.waterLevel = data.water;
        map.startPoint = new Vector3(data.start[0], data.start[1], 0f);
        // Starting from the extremes lets the first platform replace both values. Bridges are not
        // counted.
        var left = float.MaxValue;
        var right = float.MinValue;
        foreach (var p in data.platforms)
        {
            left = MathF.Min(left, p.x);
            right = MathF.Max(right, p.x + p.w);
        }
        // Platforms from 0 to 4 and 10 to 15 with the exit at x 14 give bounds of -1 and 17: the
        // exit's 3 units of room reach past the last block's edge at 15.
        map.leftBound = left - 1f;
        map.rightBound = MathF.Max(right, data.exit[0] + 3f);

        var ground = new GameObject("Grounds", root.Transform).Transform;
        foreach (var p in data.platforms) BuildGround(ground, p, data.water);
        foreach (var b in data.bridges) BuildBridge(ground, b);
        HazardBuilder.BuildAll(root.Transform, data);
        WaterBuilder.Build(root.Transform, map.leftBound - Margin, map.rightBound + Margin, data.water);
        BuildExit(root.Transform, data.exit);
        BuildRespawn(root.Transform, data);
        return map;
    }

    private static void BuildGround(Transform parent, LevelPlatform p, float water)
    {
        // The block runs from its top down to GroundDepth below the water. With a top at 0 and
        // water at -5.2 the bottom is at -6, the height 6 and the centre -3.
        var height = p.y - (water - GroundDepth);
        // The Ground tag is what BaseControl.OnContact looks for; without it the hero would never
        // count as landed on the block.
        var go = new GameObject("Ground", parent) { Tag = PlatformTags.Ground };
        go.Transform.LocalPosition = new Vector3(p.x + p.w / 2f, p.y - height / 2f, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(p.w, height);
        box.Friction = 0.8f;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = PlatformArt.Ground(p.w, height);
        sprite.SortingOrder = PlatformLayers.Ground;
    }

    private static void BuildBridge(Transform parent, LevelBridge b)
    {
        var go = new GameObject(nameof(Bridge), parent) { Tag = PlatformTags.Ground };
        // The centre lies half a bridge height below b.y, which keeps the walking surface exactly
        // at the y that JumpMath.SurfacesOf uses. Centring on b.y would raise it above the
        // computed jumps.
        go.Transform.LocalPosition = new Vector3(b.x + b.w / 2f, b.y - PlatformArt.BridgeHeight / 2f, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(b.w, PlatformArt.BridgeHeight);
        box.Friction = 0.8f;
        // The picture sits on a child, apart from the collider on the bridge object.
        var look = new GameObject("Planks", go.Transform);
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.Sprite = PlatformArt.Bridge(b.w);
        sprite.SortingOrder = PlatformLayers.Bridge;
        var timer = go.AddComponent<TimeCondition>();
        var bridge = go.AddComponent<Bridge>();
        bridge.timeToDestroy = b.time;
        bridge.timeCondition = timer;
        go.AddComponent<BridgeWobble>().bridge = bridge;
    }

    private static void BuildExit(Transform parent, float[] at)
    {
        var go = new GameObject(nameof(ExitMap), parent);
        go.Transform.LocalPosition = new Vector3(at[0], at[1], 0f);
        // The position marks the foot of the exit. The trigger reaches from 0.45 left to 0.85
        // right of it and from the foot up to 2.6.
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1.3f, 2.6f);
        box.Offset = new Vector2(0.2f, 1.3f);
        var flag = new GameObject("Flag", go.Transform);
        var sprite = flag.AddComponent<SpriteRenderer>();
        sprite.Sprite = PlatformArt.Flag();
        sprite.SortingOrder = PlatformLayers.Props;
        flag.AddComponent<FlagWave>();
        Effects.Sparkles(go.Transform, "Sparkles", new Vector3(0.3f, 1.4f, 0f), 1.1f);
        var exit = go.AddComponent<ExitMap>();
        exit.exitParticle =
        [
            Effects.Confetti(go.Transform, "Confetti", new Vector3(0f, 1.2f, 0f), Theme.Accent, Theme.Sunshine),
            Effects.Confetti(go.Transform, "ConfettiCool", new Vector3(0.5f, 1.2f, 0f), Theme.Mint, Theme.Ocean),
        ];
    }

    // The list ends with the exit: the last point is never a respawn, and nothing past it needs one.
    private static void BuildRespawn(Transform parent, LevelData data)
    {
        var go = new GameObject(nameof(PointsSpawn), parent);
        var points = new List<Transform>();
        // The count is read before the point is added, so each name carries the point's index in
        // the array. Three respawn points become Point0 to Point2, and the exit follows as Point3.
        foreach (var p in data.respawn) points.Add(Point(go.Transform, points.Count, p[0], p[1]));
        points.Add(Point(go.Transform, points.Count, data.exit[0], data.exit[1]));
        go.AddComponent<PointsSpawn>().pointsReSpawn = [.. points];
        go.AddComponent<PointsSpawnManager>();
    }

    private static Transform Point(Transform parent, int index, float x, float y)
    {
        var point = new GameObject("Point" + index, parent);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }
}
