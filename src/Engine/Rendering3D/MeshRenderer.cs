using Engine.Core;
using Engine.Rendering;

namespace Engine.Rendering3D;

/// <summary>Draws the mesh of its object's <see cref="MeshFilter"/> with a material, through every 3D camera.</summary>
public sealed class MeshRenderer : Behaviour
{
    /// <summary>The material (each renderer has its own unless one is shared on purpose).</summary>
    public Material Material { get; set; } = new();

    /// <summary>The mesh drawn, from the object's <see cref="MeshFilter"/>.</summary>
    public Mesh? Mesh => GameObject.GetComponent<MeshFilter>()?.Mesh;

    /// <summary>Makes an object showing a built-in shape in <paramref name="color"/>.</summary>
    public static MeshRenderer CreatePrimitive(PrimitiveType type, string name, Transform? parent = null, Color? color = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<MeshFilter>().Mesh = Mesh.ForPrimitive(type);
        var r = go.AddComponent<MeshRenderer>();
        r.Material = new Material(color);
        return r;
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => EngineContext.Current.Services.Render3D.Renderers.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => EngineContext.Current.Services.Render3D.Renderers.Remove(this);
}
