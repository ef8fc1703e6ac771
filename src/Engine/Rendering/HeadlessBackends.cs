using Engine.Core;

namespace Engine.Rendering;

/// <summary>Set-up for running without a window: textures know their sizes, nothing is drawn.</summary>
public static class HeadlessBackends
{
    /// <summary>Installs the headless render backend and the picture and font loaders.</summary>
    public static void Install(EngineServices services) => RenderResources.Install(services, new HeadlessRenderBackend());
}
