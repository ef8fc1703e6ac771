namespace Engine.Devices;

/// <summary>
/// A fake camera's picture at 30 frames a second: a soft gradient (warm for a front camera, cool for a back
/// one), a bright band sweeping down and a ring that breathes in the middle, so a running stream is plain to see.
/// </summary>
public sealed class FakeCameraStream : ICameraStream
{
    /// <summary>Frames per second the fake delivers.</summary>
    public const double FrameRate = 30;

    private const double SweepSeconds = 2.5;
    private double _nextFrameAt = double.NegativeInfinity;

    internal FakeCameraStream(WebCamDevice device, int width, int height)
    {
        Device = device;
        Width = width;
        Height = height;
    }

    /// <summary>The camera this stream came from.</summary>
    public WebCamDevice Device { get; }

    /// <inheritdoc/>
    public int Width { get; }

    /// <inheritdoc/>
    public int Height { get; }

    /// <summary>True once disposed.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Pictures delivered so far.</summary>
    public int FramesDelivered { get; private set; }

    /// <inheritdoc/>
    public bool TryReadFrame(Span<byte> rgba, double time)
    {
        ObjectDisposedException.ThrowIf(IsClosed, this);
        if (rgba.Length < Width * Height * 4) throw new ArgumentException("The buffer is smaller than one picture.", nameof(rgba));
        if (time < _nextFrameAt) return false;
        _nextFrameAt = Math.Max(time, _nextFrameAt) + 1 / FrameRate;
        Paint(rgba, time);
        FramesDelivered++;
        return true;
    }

    /// <inheritdoc/>
    public void Dispose() => IsClosed = true;

    private void Paint(Span<byte> rgba, double time)
    {
        var (top, bottom) = Device.IsFrontFacing
            ? ((r: 255, g: 190, b: 150), (r: 240, g: 110, b: 150))
            : ((r: 90, g: 210, b: 200), (r: 40, g: 90, b: 190));
        var phase = time % SweepSeconds / SweepSeconds;
        var bandY = phase * Height;
        var bandHalf = Height * 0.06;
        var cx = Width / 2.0;
        var cy = Height / 2.0;
        var ring = Math.Min(Width, Height) * (0.22 + 0.03 * Math.Sin(time * Math.PI));
        var ringWidth = Math.Max(2.0, Math.Min(Width, Height) * 0.025);
        for (var y = 0; y < Height; y++)
        {
            var t = (double)y / Math.Max(1, Height - 1);
            var band = Math.Max(0, 1 - Math.Abs(y - bandY) / bandHalf) * 0.45;
            var r = Mix(top.r, bottom.r, t, band);
            var g = Mix(top.g, bottom.g, t, band);
            var b = Mix(top.b, bottom.b, t, band);
            var row = rgba.Slice(y * Width * 4, Width * 4);
            var dy = y - cy;
            for (var x = 0; x < Width; x++)
            {
                var dx = x - cx;
                var onRing = Math.Abs(Math.Sqrt(dx * dx + dy * dy) - ring) < ringWidth;
                var o = x * 4;
                row[o] = onRing ? (byte)255 : r;
                row[o + 1] = onRing ? (byte)255 : g;
                row[o + 2] = onRing ? (byte)255 : b;
                row[o + 3] = 255;
            }
        }
    }

    // Gradient between two channel values, lifted towards white by the sweeping band.
    private static byte Mix(int from, int to, double t, double lift)
    {
        var v = from + (to - from) * t;
        return (byte)Math.Clamp(v + (255 - v) * lift, 0, 255);
    }
}
