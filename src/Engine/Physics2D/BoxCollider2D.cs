using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics2D;

/// <summary>A rectangle collider.</summary>
public sealed class BoxCollider2D : Collider2D
{
    // The physics library needs some area; thinner boxes are made this thick.
    private const float MinHalfExtent = 0.005f;

    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in the object's units (before scale); 1 × 1 by default.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || value.X < 0f || value.Y < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A box's size must be finite and not negative.");
            _size = value;
            MarkDirty();
        }
    }

    internal override void CreateShapes(Body body, in ShapePose pose)
    {
        var hx = MathF.Max(_size.X * pose.Scale.X / 2f, MinHalfExtent);
        var hy = MathF.Max(_size.Y * pose.Scale.Y / 2f, MinHalfExtent);
        var center = ToBody(pose, Offset);
        var vertices = PolygonTools.CreateRectangle(hx, hy, center, pose.Angle);
        Fixtures.Add(body.CreateFixture(new PolygonShape(vertices, Density)));
    }
}
