using Engine.Core;
using Engine.Rendering;

namespace Engine.Devices;

/// <summary>
/// A live camera picture. <see cref="Texture"/> exists from the start at the requested size, so interface
/// pictures can take it at once; while playing, every new camera picture is scaled to that size and uploaded
/// before the frame is drawn.
/// </summary>
public sealed class WebCamTexture : IDisposable
{
    /// <summary>Width asked for when none is given.</summary>
    public const int DefaultWidth = 640;

    /// <summary>Height asked for when none is given.</summary>
    public const int DefaultHeight = 480;

    private readonly EngineServices _services;
    private byte[]? _buffer;
    private ICameraStream? _stream;

    /// <summary>Makes a stopped texture for the camera named <paramref name="deviceName"/>.</summary>
    public WebCamTexture(string deviceName, int requestedWidth = DefaultWidth, int requestedHeight = DefaultHeight)
    {
        ArgumentException.ThrowIfNullOrEmpty(deviceName);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(requestedWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(requestedHeight);
        _services = EngineContext.Current.Services;
        DeviceName = deviceName;
        Texture = _services.RenderBackend.CreateTexture(requestedWidth, requestedHeight, "WebCam " + deviceName);
    }

    /// <summary>The cameras present now, in the system's order.</summary>
    public static WebCamDevice[] Devices => [.. EngineContext.Current.Services.Camera.Devices];

    /// <summary>The camera this texture shows.</summary>
    public string DeviceName { get; }

    /// <summary>The picture, for a <see cref="UI.RawImage"/>.</summary>
    public Texture2D Texture { get; }

    /// <summary>Picture width in pixels.</summary>
    public int Width => Texture.Width;

    /// <summary>Picture height in pixels.</summary>
    public int Height => Texture.Height;

    /// <summary>True between <see cref="Play"/> and <see cref="Stop"/>.</summary>
    public bool IsPlaying => _stream is not null;

    /// <summary>True when the last frame brought a new picture.</summary>
    public bool DidUpdateThisFrame { get; private set; }

    /// <summary>Pictures received since the texture was made.</summary>
    public int FramesReceived { get; private set; }

    /// <summary>Opens the camera and starts the pictures; throws <see cref="InvalidOperationException"/> when the camera cannot be opened.</summary>
    public void Play()
    {
        if (_stream is not null) return;
        _stream = _services.Camera.Backend.Open(DeviceName, Width, Height);
        _services.Camera.OnStarted(this);
    }

    /// <summary>Stops the pictures and releases the camera; the last picture stays in <see cref="Texture"/>.</summary>
    public void Stop()
    {
        var stream = _stream;
        if (stream is null) return;
        _stream = null;
        DidUpdateThisFrame = false;
        _services.Camera.OnStopped(this);
        stream.Dispose();
    }

    /// <summary>Stops and frees the picture; pictures showing it draw nothing afterwards.</summary>
    public void Dispose()
    {
        Stop();
        if (!Texture.IsReleased) _services.RenderBackend.Release(Texture);
    }

    internal void Pump(double time)
    {
        var stream = _stream;
        if (stream is null) return;
        _buffer ??= new byte[Width * Height * 4];
        try
        {
            DidUpdateThisFrame = stream.TryReadFrame(_buffer, time);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or ObjectDisposedException)
        {
            // A camera unplugged mid-stream ends this stream; the game goes on with the last picture.
            _services.Log.Warning($"Camera '{DeviceName}' stopped: {e.Message}");
            Stop();
            return;
        }
        if (!DidUpdateThisFrame) return;
        FramesReceived++;
        _services.RenderBackend.UpdatePixels(Texture, _buffer);
    }
}
