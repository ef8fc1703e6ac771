using System.Numerics;

namespace Engine.Physics2D;

/// <summary>Where a collider's object sits on its body (position and turn in body space) and its world scale.</summary>
internal readonly record struct ShapePose(Vector2 Position, float Angle, Vector2 Scale)
{
    public static ShapePose Of(Collider2D collider, PhysicsBody2D link)
    {
        var t = collider.Transform;
        var s = t.LossyScale;
        var scale = new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        if (t == link.Owner) return new ShapePose(Vector2.Zero, 0f, scale);
        var (cp, ca) = PhysicsBody2D.ReadTransformPose(t);
        var (bp, ba) = PhysicsBody2D.ReadTransformPose(link.Owner);
        var rel = PhysicsConvert.Rotate(cp - bp, -ba);
        return new ShapePose(rel, MathF.IEEERemainder(ca - ba, MathF.Tau), scale);
    }

    /// <summary>
    /// Same place and size within a tolerance, so the float drift of a moving parent does not count as the
    /// collider moving on its body.
    /// </summary>
    public bool Near(in ShapePose other) =>
        PhysicsConvert.Near(Position, other.Position) && PhysicsConvert.SameAngle(Angle, other.Angle)
        && MathF.Abs(Scale.X - other.Scale.X) < 1e-5f * MathF.Max(1f, Scale.X)
        && MathF.Abs(Scale.Y - other.Scale.Y) < 1e-5f * MathF.Max(1f, Scale.Y);
}
