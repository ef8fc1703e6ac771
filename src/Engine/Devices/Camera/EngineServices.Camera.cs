using Engine.Devices;

namespace Engine.Core;

public sealed partial class EngineServices
{
    private CameraService? _camera;
    private PermissionService? _permissions;

    /// <summary>Cameras and live camera textures; a fake list with one front camera until a host installs a real backend.</summary>
    public CameraService Camera
    {
        get
        {
            if (_camera is not null) return _camera;
            _camera = new CameraService();
            Own(_camera);
            return _camera;
        }
    }

    /// <summary>Runtime permissions, answered by settings.</summary>
    public PermissionService Permissions => _permissions ??= new PermissionService(Settings, MainThread, Log);

    /// <summary>The camera service if one was made, without making one.</summary>
    internal CameraService? CameraIfCreated => _camera;
}
