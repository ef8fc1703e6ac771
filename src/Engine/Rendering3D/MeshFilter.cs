using Engine.Core;

namespace Engine.Rendering3D;

/// <summary>Holds the mesh its object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    /// <summary>The mesh, or null.</summary>
    public Mesh? Mesh { get; set; }
}
