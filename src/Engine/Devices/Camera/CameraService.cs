using Engine.Core;

namespace Engine.Devices;

/// <summary>
/// The cameras of one engine: the backend that lists and opens them, and the live textures playing now, which
/// <see cref="CameraFrameSystem"/> feeds once a frame.
/// </summary>
public sealed class CameraService : IDisposable
{
    private readonly List<WebCamTexture> _playing = new();
    private ICameraBackend _backend;

    /// <summary>Makes the service over <paramref name="backend"/> (a fake list with one front camera when null).</summary>
    public CameraService(ICameraBackend? backend = null) => _backend = backend ?? new FakeCameraBackend();

    /// <summary>
    /// Where cameras come from. Replacing it stops the textures playing from the old one and disposes the old
    /// one when it is disposable; hosts set it before the first frame.
    /// </summary>
    public ICameraBackend Backend
    {
        get => _backend;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, _backend)) return;
            StopAll();
            (_backend as IDisposable)?.Dispose();
            _backend = value;
        }
    }

    /// <summary>The cameras present now.</summary>
    public IReadOnlyList<WebCamDevice> Devices => _backend.Devices;

    /// <summary>The live textures playing now.</summary>
    public IReadOnlyList<WebCamTexture> Playing => _playing;

    internal void OnStarted(WebCamTexture texture)
    {
        if (!_playing.Contains(texture)) _playing.Add(texture);
        if (EngineContext.HasCurrent && ReferenceEquals(EngineContext.Current.Services.CameraIfCreated, this))
            CameraFrameSystem.EnsureInstalled(EngineContext.Current);
    }

    internal void OnStopped(WebCamTexture texture) => _playing.Remove(texture);

    /// <summary>Moves every playing texture on to its camera's newest picture.</summary>
    internal void Pump(double time)
    {
        // A texture may stop itself while pumping (camera gone), so walk a copy.
        if (_playing.Count == 0) return;
        foreach (var t in _playing.ToArray()) t.Pump(time);
    }

    private void StopAll()
    {
        foreach (var t in _playing.ToArray()) t.Stop();
        _playing.Clear();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        StopAll();
        (_backend as IDisposable)?.Dispose();
    }
}
