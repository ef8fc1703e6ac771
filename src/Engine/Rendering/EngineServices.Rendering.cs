using Engine.Rendering;

namespace Engine.Core;

public sealed partial class EngineServices
{
    private IRenderBackend? _renderBackend;

    /// <summary>Textures and render targets: headless unless a window host installed its own.</summary>
    public IRenderBackend RenderBackend
    {
        get => _renderBackend ??= new HeadlessRenderBackend();
        set => _renderBackend = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Cameras and sprite renderers of this context.</summary>
    internal RenderRegistry RenderRegistry { get; } = new();

    internal bool DefaultFontResolved { get; set; }

    internal Font? DefaultFontValue { get; set; }
}
