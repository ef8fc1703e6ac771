using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>A circle collider; under an uneven scale it takes the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Radius in the object's units (before scale); 0.5 by default.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A circle's radius must be finite and not negative.");
            _radius = value;
            MarkDirty();
        }
    }

    internal override void CreateShapes(Body body, in ShapePose pose)
    {
        var r = MathF.Max(_radius * MathF.Max(pose.Scale.X, pose.Scale.Y), 0.005f);
        var shape = new CircleShape(r, Density) { Position = ToBody(pose, Offset) };
        Fixtures.Add(body.CreateFixture(shape));
    }
}
