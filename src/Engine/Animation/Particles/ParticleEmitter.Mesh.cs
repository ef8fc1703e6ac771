/*
 * Rebuilds a mesh from the live particles, the first ParticleCount entries of a pool that the
 * simulation keeps packed. BuildMesh works out each particle's current colour and half size from
 * its age, selects a batch, then has Fan or Quad add the triangles. Fan scales and turns a shared
 * unit outline that is computed once, and Quad places four corners. Both reserve room first
 * because AddVertex and AddTriangle do not grow the arrays.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Animation;

public sealed partial class ParticleEmitter
{
    private const int CircleSegments = 16;
    private static readonly Vector2[] UnitCircle = MakeCircle();
    private static readonly Vector2[] UnitStar = MakeStar();

    /// <summary>Fills <paramref name="mesh"/> with the live particles (in the system's space); <paramref name="sprite"/> for picture particles.</summary>
    public void BuildMesh(DrawMesh mesh, Texture? sprite)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        mesh.Clear();
        var s = Settings;
        // A sprite look without a picture falls back to an untextured square, so the particles
        // still show.
        var look = s.Look == ParticleLook.Sprite && sprite is null ? ParticleLook.Square : s.Look;
        var texture = look == ParticleLook.Sprite ? sprite : null;
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var p = ref _particles[i];
            // Runs from 0 to below 1, because Spawn sets a lifetime of at least 0.001 and Simulate
            // removes a particle once its age reaches it. The unclamped blend below relies on
            // this.
            var u = p.Age / p.Lifetime;
            var color = p.Color * Color.LerpUnclamped(Color.White, s.EndColor, u);
            if (color.A <= 0f) continue;
            // EndSize is a multiplier approached at the end of life: size 10 with EndSize 0.5 at
            // half life gives 10 × 0.75 × 0.5 = 3.75.
            var half = p.Size * (1f + (s.EndSize - 1f) * u) * 0.5f;
            if (half <= 0f) continue;
            switch (look)
            {
                case ParticleLook.Circle:
                    mesh.UseBatch(null, color);
                    Fan(mesh, p.Position, half, UnitCircle, 0f);
                    break;
                case ParticleLook.SoftCircle:
                    // Stacked faint discs: bright in the middle, fading to the edge.
                    mesh.UseBatch(null, color.WithAlpha(color.A * 0.3f));
                    // The three discs share one batch. Under ordinary alpha blending an opaque
                    // colour builds up to about 0.3 at the edge, 0.51 further in and 0.66 in the
                    // middle.
                    Fan(mesh, p.Position, half, UnitCircle, 0f);
                    Fan(mesh, p.Position, half * 0.68f, UnitCircle, 0f);
                    Fan(mesh, p.Position, half * 0.4f, UnitCircle, 0f);
                    break;
                case ParticleLook.Star:
                    mesh.UseBatch(null, color);
                    Fan(mesh, p.Position, half, UnitStar, p.Rotation);
                    break;
                default:
                    mesh.UseBatch(texture, color);
                    Quad(mesh, p.Position, half, p.Rotation);
                    break;
            }
        }
        mesh.Finish();
    }

    private static void Fan(DrawMesh mesh, Vector2 c, float r, Vector2[] unit, float rotation)
    {
        mesh.Reserve(unit.Length + 1, unit.Length * 3);
        var rad = rotation * (MathF.PI / 180f);
        var cos = MathF.Cos(rad);
        var sin = MathF.Sin(rad);
        var first = mesh.AddVertex(c.X, c.Y, 0.5f, 0.5f);
        for (var i = 0; i < unit.Length; i++)
        {
            var p = unit[i];
            mesh.AddVertex(c.X + (p.X * cos - p.Y * sin) * r, c.Y + (p.X * sin + p.Y * cos) * r, 0.5f, 0.5f);
        }
        for (var i = 0; i < unit.Length; i++) mesh.AddTriangle(first, first + 1 + i, first + 1 + (i + 1) % unit.Length);
    }

    private static void Quad(DrawMesh mesh, Vector2 c, float h, float rotation)
    {
        mesh.Reserve(4, 6);
        var rad = rotation * (MathF.PI / 180f);
        var ax = MathF.Cos(rad) * h;
        var ay = MathF.Sin(rad) * h;
        // Corners: c ± a ± perpendicular(a).
        var bl = mesh.AddVertex(c.X - ax + ay, c.Y - ay - ax, 0f, 1f);
        var br = mesh.AddVertex(c.X + ax + ay, c.Y + ay - ax, 1f, 1f);
        var tr = mesh.AddVertex(c.X + ax - ay, c.Y + ay + ax, 1f, 0f);
        var tl = mesh.AddVertex(c.X - ax - ay, c.Y - ay + ax, 0f, 0f);
        mesh.AddTriangle(bl, br, tr);
        mesh.AddTriangle(bl, tr, tl);
    }

    private static Vector2[] MakeCircle()
    {
        var pts = new Vector2[CircleSegments];
        for (var i = 0; i < pts.Length; i++)
        {
            var t = i * MathF.Tau / pts.Length;
            pts[i] = new Vector2(MathF.Cos(t), MathF.Sin(t));
        }
        return pts;
    }

    private static Vector2[] MakeStar()
    {
        var pts = new Vector2[10];
        for (var i = 0; i < pts.Length; i++)
        {
            // Points start at the top and step 36 degrees, alternating between radius 1 and 0.45.
            // The notched outline still fills correctly as a fan because its centre sees every
            // edge.
            var t = MathF.PI / 2f + i * MathF.Tau / pts.Length;
            var r = i % 2 == 0 ? 1f : 0.45f;
            pts[i] = new Vector2(MathF.Cos(t) * r, MathF.Sin(t) * r);
        }
        return pts;
    }
}
