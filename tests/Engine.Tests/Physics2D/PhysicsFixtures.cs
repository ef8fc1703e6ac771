/*
 * Builds the circle bodies and box colliders that the 2D physics tests drop, push and overlap.
 * Both builders put a ContactRecorder on the object, which Recorder fetches later. Ball returns a
 * rigidbody, whereas Box returns only a collider, which stays static until a test adds a
 * Rigidbody2D.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;

namespace Engine.Tests.Physics2D;

/// <summary>Small scene pieces for the physics tests.</summary>
internal static class PhysicsFixtures
{
    public static Rigidbody2D Ball(Vector2 at, float radius = 0.5f, string name = "Ball", string tag = "Player")
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<CircleCollider2D>().Radius = radius;
        go.AddComponent<ContactRecorder>();
        return go.AddComponent<Rigidbody2D>();
    }

    public static BoxCollider2D Box(Vector2 at, Vector2 size, string name = "Ground", string tag = "ground", bool trigger = false)
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = new Vector3(at, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        go.AddComponent<ContactRecorder>();
        return box;
    }

    /// <summary>
    /// Valid only for objects that carry a ContactRecorder; otherwise the suppressed null reaches
    /// the caller.
    /// </summary>
    public static ContactRecorder Recorder(this Component c) => c.GetComponent<ContactRecorder>()!;
}
