using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// Something the renderer draws as triangles: skeletons and particles. The renderer takes
/// <see cref="MeshToWorld"/> × its view transform and draws each batch of <see cref="BuildMesh"/>'s triangles
/// (indices into the vertices, counter-clockwise; draw without culling). World drawables are listed in
/// <see cref="AnimationServices.WorldDrawables"/>; interface ones are components found while walking a canvas.
/// </summary>
public interface IMeshDrawable
{
    /// <summary>True when there is something to draw (active, enabled, loaded).</summary>
    bool IsDrawn { get; }

    /// <summary>World or interface.</summary>
    DrawSpace Space { get; }

    /// <summary>Order among world drawables and sprites (higher on top).</summary>
    int SortingOrder { get; }

    /// <summary>From mesh space to world units (world) or canvas units (interface).</summary>
    Matrix4x4 MeshToWorld { get; }

    /// <summary>The mesh for this frame, rebuilt only when the pose changed. Valid until the next call.</summary>
    DrawMesh BuildMesh();
}
