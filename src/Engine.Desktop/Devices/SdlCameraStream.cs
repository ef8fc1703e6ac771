/*
 * Wraps a camera that is already open and hands its pictures to the caller's buffer when polled.
 * TryReadFrame checks the permission, takes a waiting frame from SDL, lets Copy fit it to the
 * stream's size and gives the frame back. Dispose closes the camera and tells the owner through a
 * callback; reading after that throws.
 */
using Engine.Devices;
using Engine.Services;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Devices;

/// <summary>One open SDL camera: each new frame is brought to RGBA at the stream's size and copied out row by row.</summary>
internal sealed unsafe class SdlCameraStream : ICameraStream
{
    /// <summary>The pixel format whose bytes are R, G, B, A in memory.</summary>
    public static readonly SDL_PixelFormat Rgba = BitConverter.IsLittleEndian
        ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;

    private readonly string _name;
    private readonly Logger _log;
    private readonly Action<SdlCameraStream> _onClosed;
    private SDL_Camera* _camera;
    private bool _warnedPending;

    public SdlCameraStream(SDL_Camera* camera, string name, int width, int height, Logger log, Action<SdlCameraStream> onClosed)
    {
        _camera = camera;
        _name = name;
        Width = width;
        Height = height;
        _log = log;
        _onClosed = onClosed;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// False means there is no picture this time: permission is pending, no new frame has come, or
    /// Copy failed. A refused permission throws instead. The buffer may be larger than needed; 640
    /// x 480 fills the first 1,228,800 bytes.
    /// </summary>
    public bool TryReadFrame(Span<byte> rgba, double time)
    {
        ObjectDisposedException.ThrowIf(_camera is null, this);
        if (rgba.Length < Width * Height * 4) throw new ArgumentException("The buffer is smaller than one picture.", nameof(rgba));
        var permission = SDL_GetCameraPermissionState(_camera);
        if (permission == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED)
            throw new InvalidOperationException("the system refused access to the camera");
        if (permission != SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_APPROVED)
        {
            if (!_warnedPending) _log.Info($"Camera '{_name}' waits for the system's permission.");
            _warnedPending = true;
            return false;
        }
        ulong timestamp;
        var frame = SDL_AcquireCameraFrame(_camera, &timestamp);
        if (frame is null) return false;
        try
        {
            return Copy(frame, rgba);
        }
        finally
        {
            // The frame is borrowed from SDL, so it goes back even when Copy fails or throws.
            SDL_ReleaseCameraFrame(_camera, frame);
        }
    }

    public void Dispose()
    {
        if (_camera is null) return;
        SDL_CloseCamera(_camera);
        // Cleared before the callback, so a repeated Dispose returns early and the owner is told
        // once.
        _camera = null;
        _onClosed(this);
    }

    private bool Copy(SDL_Surface* frame, Span<byte> rgba)
    {
        // Points at the newest version of the picture, while the two below hold only surfaces made
        // here, which the finally block must destroy.
        var surface = frame;
        SDL_Surface* converted = null;
        SDL_Surface* scaled = null;
        try
        {
            // SDL normally delivers the asked format already; convert and scale only when it did not.
            if (surface->format != Rgba)
            {
                converted = SDL_ConvertSurface(surface, Rgba);
                if (converted is null) return false;
                surface = converted;
            }
            if (surface->w != Width || surface->h != Height)
            {
                scaled = SDL_ScaleSurface(surface, Width, Height, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
                if (scaled is null) return false;
                surface = scaled;
            }
            var rowBytes = Width * 4;
            var pixels = (byte*)surface->pixels;
            if (pixels is null) return false;
            // Rows can be padded: at width 638 a row holds 2552 bytes but the pitch may be larger.
            // Stepping by pitch and copying rowBytes leaves the padding out.
            for (var y = 0; y < Height; y++)
                new ReadOnlySpan<byte>(pixels + (long)y * surface->pitch, rowBytes).CopyTo(rgba.Slice(y * rowBytes, rowBytes));
            return true;
        }
        finally
        {
            if (scaled is not null) SDL_DestroySurface(scaled);
            if (converted is not null) SDL_DestroySurface(converted);
        }
    }
}
