using Engine.Core;
using Engine.Services;

namespace Engine.Video;

/// <summary>
/// The video side of the engine: which decoder reads clips, and the clips described so far (probed once per
/// file, then shared, as the same few call clips come back again and again).
/// </summary>
public sealed class VideoService
{
    private readonly Dictionary<string, VideoClip?> _clips = new(StringComparer.Ordinal);
    private readonly object _lock = new();
    private readonly Logger _log;
    private IVideoDecoder _decoder = new HeadlessVideoDecoder();

    /// <summary>Makes a service with the headless decoder.</summary>
    public VideoService(Logger log) => _log = log ?? throw new ArgumentNullException(nameof(log));

    /// <summary>The decoder clips are read with; replacing it forgets the clips described so far.</summary>
    public IVideoDecoder Decoder
    {
        get => _decoder;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            lock (_lock)
            {
                _decoder = value;
                _clips.Clear();
            }
        }
    }

    /// <summary>The clip at <paramref name="path"/> (without extension) under <paramref name="store"/>, or null when it is missing or unreadable (logged once).</summary>
    public VideoClip? LoadClip(ContentStore store, string path)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (string.IsNullOrEmpty(path) || !store.TryResolve(path, ContentStore.VideoExtensions, out var full)) return null;
        lock (_lock)
        {
            if (_clips.TryGetValue(full, out var known)) return known;
            var probed = _decoder.Probe(full);
            if (probed is null) _log.Error($"Cannot read the video clip '{path}'.");
            var clip = probed is null ? null : new VideoClip(path, full, probed.Width, probed.Height, probed.FrameDurations);
            _clips[full] = clip;
            return clip;
        }
    }

    /// <summary>Registers <see cref="VideoClip"/> loading with <paramref name="resources"/>.</summary>
    public void RegisterLoader(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.Register<VideoClip>(LoadClip);
    }
}
