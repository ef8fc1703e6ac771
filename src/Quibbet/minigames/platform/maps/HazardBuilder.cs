/*
 * Turns the hazard lists of a map into game objects under one "Hazards" root. BuildAll walks the
 * four lists and hands each entry to its own builder, which places the object, gives it colliders
 * and a picture, and attaches the behaviour component. Crabs, fish and travelling balls also get a
 * mover whose two targets are written in the map's coordinates, the same numbers that place the
 * object. The builders keep no state, so an empty list simply adds nothing.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>Builds the walking crabs, leaping fish, spiked balls and thorn rows of a map.</summary>
public static class HazardBuilder
{
    public const string CrabSkeleton = "Animations/Crab";
    public const float CrabScale = 0.0065f;

    public static void BuildAll(Transform parent, LevelData data)
    {
        var root = new GameObject("Hazards", parent).Transform;
        foreach (var c in data.crabs) BuildCrab(root, c);
        foreach (var f in data.fish) BuildFish(root, f);
        foreach (var s in data.spikes) BuildSpike(root, s);
        foreach (var t in data.thorns) BuildThorn(root, t);
    }

    // The body is deadly; the head above it, narrower, is where a jump lands for a stomp.
    private static void BuildCrab(Transform parent, LevelCrab c)
    {
        // The object's origin is the crab's feet on the top at y. The solid body box spans 0.02 to
        // 0.52 above it, and the head's trigger spans 0.475 to 1.225, so the two overlap slightly
        // and leave no gap between them. The head is 0.2 narrower on each side, so a touch near
        // the edge meets the body alone.
        var go = new GameObject(nameof(Crab), parent);
        go.Transform.LocalPosition = new Vector3(c.x, c.y, 0f);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        var body = go.AddComponent<BoxCollider2D>();
        body.Size = new Vector2(1.1f, 0.5f);
        body.Offset = new Vector2(0f, 0.27f);

        var look = new GameObject("Skeleton", go.Transform);
        var skeleton = look.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonDataPath = CrabSkeleton;
        skeleton.Scale = CrabScale;
        skeleton.SortingOrder = PlatformLayers.Hazards;
        // The first clip is picked from the side the patrol's first target lies on: a crab at x 5
        // with from 3 starts on the left clip, while from equal to x gives the right one.
        skeleton.StartingAnimation = c.from < c.x ? "attack_left2" : "attack_right2";
        var animation = look.AddComponent<BaseSkeletonAnimation>();
        animation.skeletonAnimation = skeleton;

        var headGo = new GameObject(nameof(HeadCrab), go.Transform);
        var headBox = headGo.AddComponent<BoxCollider2D>();
        headBox.IsTrigger = true;
        headBox.Size = new Vector2(0.7f, 0.75f);
        headBox.Offset = new Vector2(0f, 0.85f);
        var head = headGo.AddComponent<HeadCrab>();
        head.particleSystem = Effects.Stomp(headGo.Transform, "StompStars", new Vector3(0f, 0.6f, 0f));

        var mover = go.AddComponent<AutoMoveObject>();
        mover.moveSpeed = c.speed;
        // Both targets share the crab's own y, so the patrol is level; x is the moving axis and
        // the other two are frozen.
        mover.startTargetPosition = new Vector3(c.from, c.y, 0f);
        mover.endTargetPosition = new Vector3(c.to, c.y, 0f);
        mover.isMoveX = true;
        mover.isFreezeY = true;
        mover.isFreezeZ = true;

        var crab = go.AddComponent<Crab>();
        crab.skeletonAnimation = animation;
        crab.autoMoveObject = mover;
        crab.headCrab = head;
    }

    // Starts under the water and leaps to its top height, nose first both ways.
    private static void BuildFish(Transform parent, LevelFish f)
    {
        var go = new GameObject(nameof(Fish), parent);
        // The fish is placed at its low point, which is also the mover's end target, so the first
        // target is the top of the leap.
        go.Transform.LocalPosition = new Vector3(f.x, f.low, 0f);
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.55f, 1.05f);
        var look = new GameObject("Body", go.Transform);
        // The quarter turn is on the child that holds the picture. The trigger box belongs to the
        // unturned parent and is therefore given upright, taller than wide.
        look.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.Sprite = PlatformArt.Fish();
        sprite.SortingOrder = PlatformLayers.Hazards;
        var mover = go.AddComponent<FishMove>();
        mover.objectMove = look.Transform;
        mover.moveSpeed = f.speed;
        mover.startTargetPosition = new Vector3(f.x, f.high, 0f);
        mover.endTargetPosition = new Vector3(f.x, f.low, 0f);
        mover.isMoveY = true;
        mover.isFreezeX = true;
        mover.isFreezeZ = true;
        go.AddComponent<Fish>().autoMoveObject = mover;
    }

    private static void BuildSpike(Transform parent, LevelSpike s)
    {
        // The holder carries the position and the ball sits at its local zero, so a resting ball
        // needs no position of its own.
        var holder = new GameObject("SpikeHolder", parent);
        holder.Transform.LocalPosition = new Vector3(s.x, s.y, 0f);
        var go = new GameObject(nameof(Spike), holder.Transform);
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.IsTrigger = true;
        // The trigger is a tenth larger than the nominal radius: r 0.55 gives 0.605.
        // JumpMath.WindowsOf reserves r times 1.2 around a resting ball, so keep this factor below
        // that one or its landing windows will touch the ball.
        circle.Radius = s.r * 1.1f;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = PlatformArt.Spike(s.r);
        sprite.SortingOrder = PlatformLayers.Hazards;
        go.AddComponent<Spike>();
        // A ball with no travel gets no mover. WindowsOf uses the same exact zero test to decide
        // which balls block a landing spot, so the two must stay in step.
        if (s.dx == 0f && s.dy == 0f) return;
        // A travelling ball swings between its place and the far end.
        var mover = go.AddComponent<AutoMoveObject>();
        mover.moveSpeed = s.speed;
        mover.startTargetPosition = new Vector3(s.x + s.dx, s.y + s.dy, 0f);
        mover.endTargetPosition = new Vector3(s.x, s.y, 0f);
        // One axis flag is set: x whenever dx is not zero, otherwise y.
        mover.isMoveX = s.dx != 0f;
        mover.isMoveY = s.dx == 0f;
        mover.isFreezeZ = true;
    }

    private static void BuildThorn(Transform parent, LevelThorn t)
    {
        var go = new GameObject(nameof(Thorn), parent);
        // The data gives the left edge but the object sits at its centre: x 4 and w 1.2 put it at
        // 4.6. The trigger is 0.05 shorter at each end, here 4.05 to 5.15, and rises from the top
        // at y to 0.4 above it.
        go.Transform.LocalPosition = new Vector3(t.x + t.w / 2f, t.y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(t.w - 0.1f, 0.4f);
        box.Offset = new Vector2(0f, 0.2f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = PlatformArt.Thorns(t.w);
        sprite.SortingOrder = PlatformLayers.Hazards;
        go.AddComponent<Thorn>();
    }
}
