using Engine.Core;
using Engine.Devices;
using Engine.Services;

namespace Engine.Desktop.Devices;

/// <summary>Puts the desktop's camera and torch into a host's services.</summary>
public static class DesktopDevices
{
    /// <summary>
    /// Cameras through SDL (an empty list when there are none) and the torch as the window's edge glow. The
    /// camera permission stays with the "camera.permission" setting. Call before the first frame; never throws
    /// for missing hardware.
    /// </summary>
    public static void Install(EngineServices services, Logger log)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(log);
        services.Camera.Backend = new SdlCameraBackend(log);
        services.Torch = new Torch();
    }
}
