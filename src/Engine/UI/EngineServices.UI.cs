using Engine.UI;

namespace Engine.Core;

public sealed partial class EngineServices
{
    /// <summary>Canvases and pointer routing of this context.</summary>
    internal UiRegistry UiRegistry { get; } = new();
}
