using System.Numerics;
using Engine.Rendering;

namespace Engine.Rendering3D;

/// <summary>How a mesh looks: a colour times an optional main texture, shaded by the scene light unless unlit.</summary>
public sealed class Material
{
    private Vector2 _scale = Vector2.One;

    /// <summary>Makes a material of <paramref name="color"/> (white by default).</summary>
    public Material(Color? color = null) => Color = color ?? Color.White;

    /// <summary>A copy with the same settings (renderers that change theirs at run time own a copy).</summary>
    public Material Clone() => (Material)MemberwiseClone();

    /// <summary>Tint, alpha included; below 1 alpha the mesh is drawn see-through after the solid ones.</summary>
    public Color Color { get; set; }

    /// <summary>The picture on the mesh, or null for the plain colour.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Texture-coordinate offset; growing it scrolls the picture (it repeats).</summary>
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>How many times the picture repeats across the mesh on each axis (1, 1 by default).</summary>
    public Vector2 MainTextureScale
    {
        get => _scale;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) throw new ArgumentOutOfRangeException(nameof(value), value, "The scale must be finite.");
            _scale = value;
        }
    }

    /// <summary>Ignores the light: the colour shows as it is (backdrops, glowing parts).</summary>
    public bool Unlit { get; set; }

    /// <summary>Shows the whole texture of <paramref name="sprite"/> (or nothing for null).</summary>
    public void SetMainTexture(Sprite? sprite) => MainTexture = sprite?.Texture;
}
