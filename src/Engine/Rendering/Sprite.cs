using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A region of a texture drawn as a picture: the region (texture pixels, origin at the top-left), a pivot
/// (0..1, y up, centre by default), pixels per world unit and an optional 9-slice border.
/// </summary>
public sealed class Sprite
{
    private Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border, string name)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Name = name;
    }

    /// <summary>The texture the region belongs to.</summary>
    public Texture Texture { get; }

    /// <summary>The region in texture pixels, X/Y being its top-left corner.</summary>
    public Rect Rect { get; }

    /// <summary>Pivot in region-normalised units, y up.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texture pixels per world unit for sprite renderers (100 by default).</summary>
    public float PixelsPerUnit { get; }

    /// <summary>9-slice border in pixels: X left, Y bottom, Z right, W top. Zero means no slicing.</summary>
    public Vector4 Border { get; }

    /// <summary>Name (the resource path for loaded sprites).</summary>
    public string Name { get; }

    /// <summary>True when a 9-slice border is set.</summary>
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Region size in pixels.</summary>
    public Vector2 Size => new(Rect.Width, Rect.Height);

    /// <summary>
    /// Makes a sprite. The whole texture when <paramref name="rect"/> is null; fails when the region lies
    /// outside the texture or the border does not fit inside the region.
    /// </summary>
    public static Sprite Create(Texture texture, Rect? rect = null, Vector2? pivot = null, float pixelsPerUnit = 100f,
        Vector4 border = default, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var r = rect ?? new Rect(0, 0, texture.Width, texture.Height);
        if (r.X < 0 || r.Y < 0 || r.Width < 0 || r.Height < 0 || r.X + r.Width > texture.Width + 0.001f || r.Y + r.Height > texture.Height + 0.001f)
            throw new ArgumentOutOfRangeException(nameof(rect), $"Region {r} lies outside the {texture.Width}x{texture.Height} texture.");
        if (!(pixelsPerUnit > 0)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "Pixels per unit must be positive.");
        if (border.X < 0 || border.Y < 0 || border.Z < 0 || border.W < 0 || border.X + border.Z > r.Width || border.Y + border.W > r.Height)
            throw new ArgumentOutOfRangeException(nameof(border), $"Border {border} does not fit in a {r.Width}x{r.Height} region.");
        return new Sprite(texture, r, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, border, name ?? texture.Name);
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} {Rect}";
}
