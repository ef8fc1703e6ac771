using Engine.Core;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Set-up for running in a window: the Raylib texture backend and the picture and font loaders.</summary>
public static class DesktopBackends
{
    /// <summary>Installs the window's render backend and the loaders; call before scenes load pictures.</summary>
    public static void Install(EngineServices services) => RenderResources.Install(services, new RaylibRenderBackend());
}
