using System.Numerics;

namespace Engine.Physics2D;

/// <summary>Static access to the current context's 2D physics world.</summary>
public static class Physics2D
{
    /// <summary>Gravity of the current world.</summary>
    public static Vector2 Gravity { get => PhysicsWorld2D.Current.Gravity; set => PhysicsWorld2D.Current.Gravity = value; }

    /// <summary>See <see cref="PhysicsWorld2D.Raycast"/>.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, int layerMask = -1, bool hitTriggers = true)
        => PhysicsWorld2D.Current.Raycast(origin, direction, distance, layerMask, hitTriggers);

    /// <summary>See <see cref="PhysicsWorld2D.OverlapPoint"/>.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = -1, bool hitTriggers = true)
        => PhysicsWorld2D.Current.OverlapPoint(point, layerMask, hitTriggers);

    /// <summary>See <see cref="PhysicsWorld2D.IgnoreLayerCollision"/>.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => PhysicsWorld2D.Current.IgnoreLayerCollision(a, b, ignore);

    /// <summary>See <see cref="PhysicsWorld2D.GetIgnoreLayerCollision"/>.</summary>
    public static bool GetIgnoreLayerCollision(int a, int b) => PhysicsWorld2D.Current.GetIgnoreLayerCollision(a, b);
}
