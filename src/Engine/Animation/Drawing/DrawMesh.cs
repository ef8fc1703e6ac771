using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Triangles to draw, in batches of one texture and one colour. The arrays are reused from frame to frame and only
/// grow, so a steady figure draws without allocating.
/// </summary>
public sealed class DrawMesh
{
    private MeshVertex[] _vertices;
    private int[] _indices;
    private DrawBatch[] _batches = new DrawBatch[8];
    private Texture? _batchTexture;
    private Color _batchColor;
    private int _batchStart;
    private bool _batchOpen;

    /// <summary>Makes a mesh with room for the given counts.</summary>
    public DrawMesh(int vertices = 64, int indices = 192)
    {
        _vertices = new MeshVertex[Math.Max(4, vertices)];
        _indices = new int[Math.Max(6, indices)];
    }

    /// <summary>The vertex array (only the first <see cref="VertexCount"/> are valid).</summary>
    public MeshVertex[] Vertices => _vertices;

    /// <summary>Valid vertices.</summary>
    public int VertexCount { get; private set; }

    /// <summary>The index array (only the first <see cref="IndexCount"/> are valid).</summary>
    public int[] Indices => _indices;

    /// <summary>Valid indices.</summary>
    public int IndexCount { get; private set; }

    /// <summary>The batch array (only the first <see cref="BatchCount"/> are valid).</summary>
    public DrawBatch[] Batches => _batches;

    /// <summary>Valid batches.</summary>
    public int BatchCount { get; private set; }

    /// <summary>Empties the mesh, keeping its arrays.</summary>
    public void Clear()
    {
        VertexCount = IndexCount = BatchCount = 0;
        _batchOpen = false;
        _batchTexture = null;
        _batchStart = 0;
    }

    /// <summary>The triangles of one batch as (a, b, c) vertex triples.</summary>
    public ReadOnlySpan<int> BatchIndices(in DrawBatch batch) => _indices.AsSpan(batch.IndexStart, batch.IndexCount);

    /// <summary>Starts (or continues) a batch with <paramref name="texture"/> and <paramref name="color"/>.</summary>
    internal void UseBatch(Texture? texture, Color color)
    {
        if (_batchOpen && ReferenceEquals(texture, _batchTexture) && color == _batchColor) return;
        CloseBatch();
        _batchOpen = true;
        _batchTexture = texture;
        _batchColor = color;
        _batchStart = IndexCount;
    }

    /// <summary>Makes room for <paramref name="vertices"/> and <paramref name="indices"/> more.</summary>
    internal void Reserve(int vertices, int indices)
    {
        if (VertexCount + vertices > _vertices.Length) Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + vertices));
        if (IndexCount + indices > _indices.Length) Array.Resize(ref _indices, Math.Max(_indices.Length * 2, IndexCount + indices));
    }

    /// <summary>Adds a vertex; returns its index.</summary>
    internal int AddVertex(float x, float y, float u, float v)
    {
        ref var vx = ref _vertices[VertexCount];
        vx.X = x;
        vx.Y = y;
        vx.U = u;
        vx.V = v;
        return VertexCount++;
    }

    /// <summary>Adds a triangle.</summary>
    internal void AddTriangle(int a, int b, int c)
    {
        _indices[IndexCount++] = a;
        _indices[IndexCount++] = b;
        _indices[IndexCount++] = c;
    }

    /// <summary>Closes the open batch; call when the mesh is complete.</summary>
    internal void Finish() => CloseBatch();

    private void CloseBatch()
    {
        if (!_batchOpen) return;
        _batchOpen = false;
        var count = IndexCount - _batchStart;
        if (count <= 0) return;
        if (BatchCount == _batches.Length) Array.Resize(ref _batches, _batches.Length * 2);
        _batches[BatchCount++] = new DrawBatch(_batchTexture, _batchColor, _batchStart, count);
    }
}
