/*
 * Computes the cube, plane, quad and sphere as flat vertex arrays plus triangle indices. Each
 * shape method fills a new builder and ends with Build, which copies the lists into a mesh, so
 * calls share no state. The flat shapes go through Face; the sphere lays out its own vertex grid
 * and joins it by index arithmetic, relying on the order of the Add calls.
 */
using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>Builds the vertex data of the built-in shapes.</summary>
internal static class PrimitiveMeshes
{
    private sealed class Builder
    {
        public readonly List<float> P = new(), N = new(), T = new();
        public readonly List<ushort> I = new();

        public int Add(Vector3 p, Vector3 n, Vector2 uv)
        {
            P.Add(p.X); P.Add(p.Y); P.Add(p.Z);
            N.Add(n.X); N.Add(n.Y); N.Add(n.Z);
            T.Add(uv.X); T.Add(uv.Y);
            return P.Count / 3 - 1;
        }

        // A square face from its centre, the direction to its right and to its top (as seen from the front).
        public void Face(Vector3 centre, Vector3 right, Vector3 up)
        {
            // Up × right points out of the front: for the cube's first face, Y × X gives −Z. Both
            // vectors are half-edges, so a length of 0.5 makes a side of 1.
            var n = Vector3.Normalize(Vector3.Cross(up, right));
            var bl = Add(centre - right - up, n, new Vector2(0, 1));
            var br = Add(centre + right - up, n, new Vector2(1, 1));
            var tr = Add(centre + right + up, n, new Vector2(1, 0));
            var tl = Add(centre - right + up, n, new Vector2(0, 0));
            // Both triangles wind so that their own cross product agrees with n; swapping two
            // corners would turn the face inside out for culling.
            Tri(bl, tr, br);
            Tri(bl, tl, tr);
        }

        public void Tri(int a, int b, int c)
        {
            // Indices are 16-bit, so a mesh can address at most 65,536 vertices.
            I.Add((ushort)a); I.Add((ushort)b); I.Add((ushort)c);
        }

        public Mesh Build(string name, PrimitiveType type) => new(name, P.ToArray(), N.ToArray(), T.ToArray(), I.ToArray(), type);
    }

    // Faces wind so that, seen from outside, their vertices run one way; the renderer culls by that winding.
    public static Mesh Cube()
    {
        // Corners are not shared between faces, since each needs its own normal and texture
        // coordinates: 6 × 4 = 24 vertices.
        var b = new Builder();
        const float h = 0.5f;
        b.Face(new Vector3(0, 0, -h), new Vector3(h, 0, 0), new Vector3(0, h, 0));
        b.Face(new Vector3(0, 0, h), new Vector3(-h, 0, 0), new Vector3(0, h, 0));
        b.Face(new Vector3(-h, 0, 0), new Vector3(0, 0, -h), new Vector3(0, h, 0));
        b.Face(new Vector3(h, 0, 0), new Vector3(0, 0, h), new Vector3(0, h, 0));
        b.Face(new Vector3(0, h, 0), new Vector3(h, 0, 0), new Vector3(0, 0, h));
        b.Face(new Vector3(0, -h, 0), new Vector3(h, 0, 0), new Vector3(0, 0, -h));
        return b.Build("Cube", PrimitiveType.Cube);
    }

    public static Mesh Plane()
    {
        var b = new Builder();
        b.Face(Vector3.Zero, new Vector3(0.5f, 0, 0), new Vector3(0, 0, 0.5f));
        return b.Build("Plane", PrimitiveType.Plane);
    }

    public static Mesh Quad()
    {
        var b = new Builder();
        b.Face(Vector3.Zero, new Vector3(0.5f, 0, 0), new Vector3(0, 0.5f, 0));
        return b.Build("Quad", PrimitiveType.Quad);
    }

    public static Mesh Sphere(int rings, int segments)
    {
        var b = new Builder();
        for (var r = 0; r <= rings; r++)
        {
            var v = (float)r / rings;
            var phi = v * MathF.PI;
            // The inclusive bound repeats the first column at u = 1, so the texture closes at the
            // seam instead of running backwards. With 24 rings and 32 segments this makes 25 × 33
            // = 825 vertices.
            for (var s = 0; s <= segments; s++)
            {
                var u = (float)s / segments;
                var theta = u * MathF.PI * 2f;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.Add(n * 0.5f, n, new Vector2(u, v));
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                var a = r * row + s;
                var c = a + row;
                // At the top pole a and a + 1 coincide, so this triangle has no area there; the
                // second one collapses likewise at the bottom.
                b.Tri(a, a + 1, c);
                b.Tri(a + 1, c + 1, c);
            }
        return b.Build("Sphere", PrimitiveType.Sphere);
    }
}
