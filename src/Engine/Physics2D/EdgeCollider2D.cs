using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics2D;

/// <summary>An open line of segments (ground outlines, slopes); it has no area, so it adds no mass.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private const float MinSpacing = 0.01f;

    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>The line's points in the object's units (before scale), at least two; a copy is kept.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Count < 2) throw new ArgumentException("An edge needs at least two points.", nameof(value));
            foreach (var p in value)
                if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) throw new ArgumentException("Edge points must be finite.", nameof(value));
            _points = [.. value];
            MarkDirty();
        }
    }

    internal override void CreateShapes(Body body, in ShapePose pose)
    {
        // Points closer than the library's tolerance would break the chain: keep the first of each run.
        var vertices = new Vertices(_points.Length);
        foreach (var p in _points)
        {
            var v = ToBody(pose, p + Offset);
            if (vertices.Count > 0 && (vertices[^1] - v).LengthSquared() < MinSpacing * MinSpacing) continue;
            vertices.Add(v);
        }
        if (vertices.Count < 2) return;
        Shape shape = vertices.Count == 2 ? new EdgeShape(vertices[0], vertices[1]) : new ChainShape(vertices, false);
        Fixtures.Add(body.CreateFixture(shape));
    }
}
