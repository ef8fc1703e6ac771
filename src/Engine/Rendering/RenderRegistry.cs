namespace Engine.Rendering;

/// <summary>The cameras and sprite renderers of one context, kept in enable order for the renderer.</summary>
internal sealed class RenderRegistry
{
    public readonly List<Camera> Cameras = new();
    public readonly List<SpriteRenderer> Sprites = new(256);
}
