using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics2D;

/// <summary>
/// A capsule collider: a box with round ends, made of one rectangle and two circles (one collider for contacts).
/// When it is not longer than it is wide it is a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection2D _direction;

    /// <summary>Overall width and height in the object's units (before scale); 0.5 × 1 by default.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || value.X < 0f || value.Y < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A capsule's size must be finite and not negative.");
            _size = value;
            MarkDirty();
        }
    }

    /// <summary>Which way the capsule is long; vertical by default.</summary>
    public CapsuleDirection2D Direction { get => _direction; set { _direction = value; MarkDirty(); } }

    internal override void CreateShapes(Body body, in ShapePose pose)
    {
        var w = MathF.Max(_size.X * pose.Scale.X, 0.01f);
        var h = MathF.Max(_size.Y * pose.Scale.Y, 0.01f);
        var vertical = _direction == CapsuleDirection2D.Vertical;
        var across = vertical ? w : h;
        var along = vertical ? h : w;
        var radius = across / 2f;
        var center = ToBody(pose, Offset);
        var straight = along - across;
        if (straight <= 0.01f)
        {
            Fixtures.Add(body.CreateFixture(new CircleShape(MathF.Max(w, h) / 2f, Density) { Position = center }));
            return;
        }
        var axis = PhysicsConvert.Rotate(vertical ? Vector2.UnitY : Vector2.UnitX, pose.Angle) * (straight / 2f);
        var hx = (vertical ? across : straight) / 2f;
        var hy = (vertical ? straight : across) / 2f;
        Fixtures.Add(body.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(hx, hy, center, pose.Angle), Density)));
        var c = new Vector2(center.X, center.Y);
        Fixtures.Add(body.CreateFixture(new CircleShape(radius, Density) { Position = (c + axis).ToAether() }));
        Fixtures.Add(body.CreateFixture(new CircleShape(radius, Density) { Position = (c - axis).ToAether() }));
    }
}
