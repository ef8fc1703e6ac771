namespace Engine.Rendering3D;

/// <summary>The built-in meshes.</summary>
public enum PrimitiveType
{
    /// <summary>A unit cube centred on the origin; each face shows the whole texture the right way up.</summary>
    Cube,
    /// <summary>A flat square of 1 × 1 on the XZ plane, facing +Y; the texture's top edge lies towards +Z.</summary>
    Plane,
    /// <summary>A sphere of diameter 1.</summary>
    Sphere,
    /// <summary>A 1 × 1 square on the XY plane, facing −Z (towards a camera that looks along +Z); upright texture.</summary>
    Quad,
}
