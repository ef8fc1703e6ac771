using Engine.Rendering3D;

namespace Engine.Core;

public sealed partial class EngineServices
{
    /// <summary>3D cameras, mesh renderers and the scene light of this context.</summary>
    public Render3DRegistry Render3D { get; } = new();
}
