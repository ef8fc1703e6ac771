namespace Engine.Animation;

/// <summary>A vertex of a <see cref="DrawMesh"/>: position in mesh space (y up) and texture coordinates (0..1, top-left origin).</summary>
public struct MeshVertex
{
    /// <summary>Position.</summary>
    public float X, Y;

    /// <summary>Texture coordinates; unused by solid batches.</summary>
    public float U, V;
}
