namespace Engine.Video;

/// <summary>
/// A video clip as its file describes it: the picture size and how long each frame shows. Decoding happens
/// elsewhere (<see cref="IVideoDecoder.Open"/>); a clip is cheap to keep and share.
/// </summary>
public sealed class VideoClip
{
    private readonly double[] _durations;
    private readonly double[] _starts;

    /// <summary>Makes a clip description; <paramref name="frameDurations"/> are seconds, one per frame.</summary>
    public VideoClip(string name, string sourcePath, int width, int height, IReadOnlyList<double> frameDurations)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentException.ThrowIfNullOrEmpty(sourcePath);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(frameDurations);
        if (frameDurations.Count == 0) throw new ArgumentException("A clip has at least one frame.", nameof(frameDurations));
        Name = name;
        SourcePath = sourcePath;
        Width = width;
        Height = height;
        _durations = new double[frameDurations.Count];
        _starts = new double[frameDurations.Count];
        var t = 0.0;
        for (var i = 0; i < _durations.Length; i++)
        {
            var d = frameDurations[i];
            if (!double.IsFinite(d) || d < 0) throw new ArgumentOutOfRangeException(nameof(frameDurations), "Frame durations are finite and not negative.");
            _durations[i] = d;
            _starts[i] = t;
            t += d;
        }
        Length = t;
    }

    /// <summary>The resource path (or file name) it was loaded from.</summary>
    public string Name { get; }

    /// <summary>Full path of the file.</summary>
    public string SourcePath { get; }

    /// <summary>Picture width in pixels.</summary>
    public int Width { get; }

    /// <summary>Picture height in pixels.</summary>
    public int Height { get; }

    /// <summary>Number of frames.</summary>
    public int FrameCount => _durations.Length;

    /// <summary>How long each frame shows, in seconds.</summary>
    public IReadOnlyList<double> FrameDurations => _durations;

    /// <summary>Length in seconds: the sum of the frame durations.</summary>
    public double Length { get; }

    /// <summary>Average frames per second (0 for a still picture).</summary>
    public double FrameRate => Length > 0 ? FrameCount / Length : 0;

    /// <summary>When frame <paramref name="index"/> starts showing, in seconds.</summary>
    public double FrameStart(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, FrameCount);
        return _starts[index];
    }

    /// <summary>The frame showing at <paramref name="time"/> seconds (the first before 0, the last after the end).</summary>
    public int FrameAt(double time)
    {
        if (!(time > 0)) return 0;
        // The last frame whose start is not after the time.
        int lo = 0, hi = _starts.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (_starts[mid] <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Width}x{Height}, {FrameCount} frames, {Length:0.###} s)";
}
