namespace Engine.Rendering3D;

/// <summary>The 3D cameras and mesh renderers of one context, in enable order.</summary>
public sealed class Render3DRegistry
{
    internal readonly List<Camera3D> Cameras = new();
    internal readonly List<MeshRenderer> Renderers = new(256);

    /// <summary>Enabled cameras.</summary>
    public IReadOnlyList<Camera3D> EnabledCameras => Cameras;

    /// <summary>Enabled renderers.</summary>
    public IReadOnlyList<MeshRenderer> EnabledRenderers => Renderers;

    /// <summary>The direction the scene light shines in (world space, normalised by the renderer).</summary>
    public System.Numerics.Vector3 LightDirection { get; set; } = new(-0.35f, -0.8f, 0.45f);

    /// <summary>Share of the light that reaches faces turned away from it (0..1).</summary>
    public float Ambient { get; set; } = 0.55f;
}
