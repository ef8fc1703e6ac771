using Engine.Core;
using Engine.Devices;

// The camera service handle behind the single torch switches: the engine's torch, reached by a camera id.
public sealed class CameraManager
{
    // The one camera with a torch that a desktop has: the window's edge glow.
    public const string TorchCameraId = "0";

    private readonly ITorch _torch;

    public CameraManager(ITorch torch) => _torch = torch ?? throw new ArgumentNullException(nameof(torch));

    public static CameraManager FromEngine() => new(EngineContext.Current.Services.Torch);

    public string[] GetCameraIdList() => [TorchCameraId];

    public void SetTorchMode(string cameraId, bool enabled)
    {
        if (cameraId != TorchCameraId) throw new ArgumentException($"No camera with id '{cameraId}' has a torch.", nameof(cameraId));
        if (enabled) _torch.On();
        else _torch.Off();
    }
}
