namespace Engine.Rendering3D;

/// <summary>
/// Triangles with positions, normals and texture coordinates (0..1, v down from the texture's top row).
/// The built-in shapes are shared: get them with <see cref="ForPrimitive"/>.
/// </summary>
public sealed class Mesh
{
    private static readonly Dictionary<PrimitiveType, Mesh> Shared = new();
    private static readonly object Lock = new();

    internal Mesh(string name, float[] positions, float[] normals, float[] uvs, ushort[] indices, PrimitiveType? primitive)
    {
        Name = name;
        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
        Primitive = primitive;
    }

    /// <summary>Name for logs.</summary>
    public string Name { get; }

    /// <summary>x, y, z per vertex.</summary>
    public float[] Positions { get; }

    /// <summary>Unit normal per vertex.</summary>
    public float[] Normals { get; }

    /// <summary>u, v per vertex.</summary>
    public float[] Uvs { get; }

    /// <summary>Three vertex indices per triangle, counter-clockwise seen from the front.</summary>
    public ushort[] Indices { get; }

    /// <summary>Which built-in shape this is, or null.</summary>
    public PrimitiveType? Primitive { get; }

    /// <summary>Number of vertices.</summary>
    public int VertexCount => Positions.Length / 3;

    /// <summary>What the backend keeps for the mesh (uploaded buffers), nothing headless.</summary>
    public object? Handle { get; set; }

    /// <summary>The shared mesh of a built-in shape.</summary>
    public static Mesh ForPrimitive(PrimitiveType type)
    {
        lock (Lock)
        {
            if (Shared.TryGetValue(type, out var m)) return m;
            m = type switch
            {
                PrimitiveType.Cube => PrimitiveMeshes.Cube(),
                PrimitiveType.Plane => PrimitiveMeshes.Plane(),
                PrimitiveType.Sphere => PrimitiveMeshes.Sphere(24, 32),
                PrimitiveType.Quad => PrimitiveMeshes.Quad(),
                _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown primitive."),
            };
            Shared[type] = m;
            return m;
        }
    }
}
