using System.Numerics;
using Engine.Core;
using Engine.Physics3D;
using Engine.Rendering;
using Engine.Rendering3D;

namespace Quibbet.Scenes.DoReMi;

/// <summary>Shared measures and colours of the piano course, and helpers that make its solid pieces.</summary>
internal static class CourseArt
{
    /// <summary>Width of the road and the walls.</summary>
    public const float RoadWidth = 9f;

    /// <summary>Height of the road's top face (the ball's centre rests 0.5 above the origin).</summary>
    public const float RoadTop = -1f;

    /// <summary>The ball's radius.</summary>
    public const float BallRadius = 1.5f;

    /// <summary>Height of the walls' top edge.</summary>
    public const float WallTop = 48f;

    /// <summary>Thickness of a wall along the course.</summary>
    public const float WallDepth = 1.2f;

    /// <summary>Width and height of a wall's opening.</summary>
    public static readonly Vector2 Opening = new(5.2f, 4.8f);

    /// <summary>One bright colour per step, low to high (a rainbow, like a xylophone).</summary>
    public static readonly Color[] StepColors =
    [
        Color.FromHex("#FF5A6E"), Color.FromHex("#FF9A3C"), Color.FromHex("#FFD23F"), Color.FromHex("#6BD66B"),
        Color.FromHex("#35C9C0"), Color.FromHex("#4A9DFF"), Color.FromHex("#8E6BFF"), Color.FromHex("#FF6BD0"),
    ];

    public static Color StepColor(int step) => StepColors[Math.Clamp(step, 1, StepColors.Length) - 1];

    /// <summary>A lit box of <paramref name="size"/> centred at <paramref name="center"/>, with a solid collider.</summary>
    public static MeshRenderer Block(Transform parent, string name, Vector3 center, Vector3 size, Color color, string tag = "Untagged", bool collider = true)
    {
        var r = MeshRenderer.CreatePrimitive(PrimitiveType.Cube, name, parent, color);
        r.Transform.LocalPosition = center;
        r.Transform.LocalScale = size;
        r.GameObject.Tag = tag;
        if (collider) r.GameObject.AddComponent<BoxCollider>();
        return r;
    }

    /// <summary>A shape with no collider, for looks only.</summary>
    public static MeshRenderer Prop(Transform parent, PrimitiveType type, string name, Vector3 center, Vector3 size, Color color, bool unlit = false)
    {
        var r = MeshRenderer.CreatePrimitive(type, name, parent, color);
        r.Transform.LocalPosition = center;
        r.Transform.LocalScale = size;
        r.Material.Unlit = unlit;
        return r;
    }

    /// <summary>A trigger box of <paramref name="size"/> centred at <paramref name="center"/> carrying <typeparamref name="T"/>.</summary>
    public static T Trigger<T>(Transform parent, string name, Vector3 center, Vector3 size) where T : Component, new()
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = center;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return go.AddComponent<T>();
    }
}
