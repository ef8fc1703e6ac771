using Engine.Desktop.Audio;
using Engine.Devices;
using Engine.Services;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Devices;

/// <summary>
/// The desktop's cameras through SDL. A camera SDL places at the front, or cannot place (most webcams), counts
/// as front-facing, since a desktop webcam looks at its user. No cameras, or no SDL, is an empty list, never an error.
/// </summary>
public sealed unsafe class SdlCameraBackend : ICameraBackend, IDisposable
{
    private readonly Logger _log;
    private readonly bool _ready;
    private readonly List<SdlCameraStream> _open = new();
    private bool _disposed;

    /// <summary>Starts SDL's camera support (one warning when it cannot).</summary>
    public SdlCameraBackend(Logger log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _ready = SdlSubsystem.TryInit(SDL_InitFlags.SDL_INIT_CAMERA, log, "Camera");
        if (!_ready) return;
        // Nobody reads SDL's event queue beside the Raylib window; the list and the permission are polled instead.
        SDL_SetEventEnabled(SDL_EventType.SDL_EVENT_CAMERA_DEVICE_ADDED, false);
        SDL_SetEventEnabled(SDL_EventType.SDL_EVENT_CAMERA_DEVICE_REMOVED, false);
        SDL_SetEventEnabled(SDL_EventType.SDL_EVENT_CAMERA_DEVICE_APPROVED, false);
        SDL_SetEventEnabled(SDL_EventType.SDL_EVENT_CAMERA_DEVICE_DENIED, false);
    }

    /// <summary>SDL's camera driver ("v4l2", "pipewire", ...), or null when cameras are unavailable.</summary>
    public string? DriverName => _ready && !_disposed ? SDL_GetCurrentCameraDriver() : null;

    /// <inheritdoc/>
    public IReadOnlyList<WebCamDevice> Devices
    {
        get
        {
            var list = new List<WebCamDevice>();
            foreach (var (id, device) in List()) list.Add(device);
            return list;
        }
    }

    /// <inheritdoc/>
    public ICameraStream Open(string deviceName, int width, int height)
    {
        ArgumentException.ThrowIfNullOrEmpty(deviceName);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ObjectDisposedException.ThrowIf(_disposed, this);
        SDL_CameraID? found = null;
        foreach (var (id, device) in List())
        {
            if (device.Name != deviceName) continue;
            found = id;
            break;
        }
        if (found is not { } cameraId) throw new InvalidOperationException($"No camera named '{deviceName}' is connected.");

        // SDL converts and scales to the asked format when the camera cannot deliver it itself.
        var wanted = new SDL_CameraSpec
        {
            format = SdlCameraStream.Rgba,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = width,
            height = height,
            framerate_numerator = 30,
            framerate_denominator = 1,
        };
        var camera = SDL_OpenCamera(cameraId, &wanted);
        if (camera is null) throw new InvalidOperationException($"Camera '{deviceName}' could not be opened ({SDL_GetError()}).");
        var stream = new SdlCameraStream(camera, deviceName, width, height, _log, s => _open.Remove(s));
        _open.Add(stream);
        return stream;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_disposed) return;
        foreach (var s in _open.ToArray()) s.Dispose();
        _disposed = true;
        if (_ready) SdlSubsystem.Quit(SDL_InitFlags.SDL_INIT_CAMERA);
    }

    private List<(SDL_CameraID Id, WebCamDevice Device)> List()
    {
        var list = new List<(SDL_CameraID, WebCamDevice)>();
        if (!_ready || _disposed) return list;
        using var ids = SDL_GetCameras();
        if (ids is null) return list;
        for (var i = 0; i < ids.Count; i++)
        {
            var id = ids[i];
            var name = SDL_GetCameraName(id);
            if (string.IsNullOrEmpty(name)) name = $"Camera {(uint)id}";
            var front = SDL_GetCameraPosition(id) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING;
            list.Add((id, new WebCamDevice(name, front)));
        }
        return list;
    }
}
