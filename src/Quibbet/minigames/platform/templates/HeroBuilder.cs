/*
 * Assembles the hero in code and returns its PlayerControl with the references filled in. No jump
 * control is added here: PlayerControl adds one when the player has chosen. The balloon and
 * lifebuoy are passed as templates, so EquipmentPlayer builds them when an EQUIPMENT message asks
 * for them.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>
/// The hero: a dynamic body that never turns, its box on the feet, the skeleton in child "Skin", the animator
/// that rocks it on the water, its dust effects, and the balloon and lifebuoy it can be given.
/// </summary>
public static class HeroBuilder
{
    public const string Skeleton = "Animations/Hero";
    public const string FloatAnimator = "Platform/HeroFloat";
    public const float SkeletonScale = 0.0068f;
    public static readonly Vector2 BoxSize = new(JumpMath.HalfWidth * 2f, JumpMath.Height);

    public static PlayerControl Build(Transform? parent, Vector3 at)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var go = new GameObject(PlatformTags.Player, parent) { Tag = PlatformTags.Player };
        go.Transform.Position = at;
        var body = go.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        // Scales the world's default gravity to the one JumpMath works with. If the default were
        // 10 and JumpMath.Gravity 25, the scale would be 2.5.
        body.GravityScale = JumpMath.Gravity / PhysicsWorld2D.DefaultGravity.Length();
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = BoxSize;
        // Raised by half its height, the box runs from y = 0 up to JumpMath.Height, so the
        // object's position is the hero's feet.
        box.Offset = new Vector2(0f, BoxSize.Y / 2f);
        // Without friction, rubbing against the side of a platform does not hold the hero up.
        box.Friction = 0f;

        // PlayerControl finds this child by its name to reset the pose after floating, so the
        // shared constant must be used.
        var skin = new GameObject(PlayerParts.SkinName, go.Transform);
        var skeleton = skin.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonDataPath = Skeleton;
        skeleton.Scale = SkeletonScale;
        skeleton.SortingOrder = PlatformLayers.Hero;
        skeleton.StartingAnimation = "idle";
        var look = skin.AddComponent<BaseSkeletonAnimation>();
        look.skeletonAnimation = skeleton;

        var animator = go.AddComponent<Animator>();
        animator.RuntimeAnimatorController = EngineContext.Current.Services.Animation.LoadController(FloatAnimator);
        // PlayerControl enables it when the hero lands below AnimatorDepth.
        animator.Enabled = false;

        var equipment = go.AddComponent<EquipmentPlayer>();
        equipment.equipmentBalloon = new FuncTemplate<Transform>(BuildBalloon);
        equipment.equipmentLifebuoy = new FuncTemplate<Transform>(BuildLifebuoy);
        var decorator = go.AddComponent<SkinDecorator>();
        decorator.skeletonAnimation = look;

        var player = go.AddComponent<PlayerControl>();
        // PlayerControl uses several of these references in Start without a null check, so they
        // must be set before it runs.
        player.animator = animator;
        player.baseAnimation = look;
        player.skinDecorator = decorator;
        player.equipmentPlayer = equipment;
        player.body2D = body;
        player.impactEffect = Effects.Dust(go.Transform, "impactEffect", looping: false);
        player.footsteps = Effects.Dust(go.Transform, "footsteps", looping: true);
        return player;
    }

    // Held on a string above the hero's back; it drifts a little.
    private static Transform BuildBalloon(Transform? parent)
    {
        var go = new GameObject("Balloon", parent);
        go.Transform.LocalPosition = new Vector3(-0.3f, 0.75f, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = PlatformArt.Balloon();
        // One step behind the hero, so the body covers the string where they overlap.
        sprite.SortingOrder = PlatformLayers.Hero - 1;
        go.AddComponent<Bobbing>();
        go.AddComponent<BalloonPop>();
        return go.Transform;
    }

    // Worn round the waist, over the body.
    private static Transform BuildLifebuoy(Transform? parent)
    {
        var go = new GameObject("Lifebuoy", parent);
        go.Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);
        // Squashed to about half its height, so the ring looks tilted around the body.
        go.Transform.LocalScale = new Vector3(0.95f, 0.5f, 1f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = PlatformArt.Lifebuoy();
        // Uses the layer for worn items, not the balloon's place behind the hero.
        sprite.SortingOrder = PlatformLayers.HeroItems;
        return go.Transform;
    }
}
