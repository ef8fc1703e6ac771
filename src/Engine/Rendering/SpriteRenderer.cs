using Engine.Core;

namespace Engine.Rendering;

/// <summary>Draws a sprite at its object's position in the 2D world, sized by the sprite's pixels per unit and the object's scale.</summary>
public sealed class SpriteRenderer : Behaviour
{
    /// <summary>The picture (nothing is drawn without one).</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom.</summary>
    public bool FlipY { get; set; }

    /// <summary>Higher orders draw on top; equal orders draw in enable order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Enable order, the tie-break after <see cref="SortingOrder"/>.</summary>
    internal long EnableSerial { get; private set; }

    private static long _nextSerial;

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        EnableSerial = ++_nextSerial;
        EngineContext.Current.Services.RenderRegistry.Sprites.Add(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => EngineContext.Current.Services.RenderRegistry.Sprites.Remove(this);
}
