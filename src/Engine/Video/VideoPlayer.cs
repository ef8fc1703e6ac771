using Engine.Core;
using Engine.Rendering;

namespace Engine.Video;

/// <summary>
/// Plays a clip into <see cref="TargetTexture"/> (show it with a <see cref="UI.RawImage"/>). <see cref="Prepare"/>
/// starts decoding; <see cref="PrepareCompleted"/> is raised on a later frame once the first picture is ready.
/// Playing follows real (unscaled) time, as the clip's sound track does, and shows the newest decoded frame that
/// is due, never waiting for the decoder: a late frame is skipped, not waited for.
/// </summary>
public sealed class VideoPlayer : MonoBehaviour
{
    private IVideoFrameStream? _stream;
    private VideoClip? _active;
    private bool _preparing;
    private bool _playWhenPrepared;
    private int _playStartFrame = -1;
    private byte[]? _clearPixels;

    /// <summary>Where the clip comes from.</summary>
    public VideoSource Source { get; set; } = VideoSource.VideoClip;

    /// <summary>The clip played when <see cref="Source"/> is <see cref="VideoSource.VideoClip"/>.</summary>
    public VideoClip? Clip { get; set; }

    /// <summary>A clip file's full path, played when <see cref="Source"/> is <see cref="VideoSource.Url"/>.</summary>
    public string Url { get; set; } = "";

    /// <summary>Starts again from the first frame at the end instead of stopping.</summary>
    public bool IsLooping { get; set; }

    /// <summary>The picture, made at the clip's size when it is first prepared and kept between clips of that size.</summary>
    public Texture2D? TargetTexture { get; private set; }

    /// <summary>True from the end of preparation until <see cref="Stop"/>.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>True while the clip plays.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played.</summary>
    public double Time { get; private set; }

    /// <summary>Index of the frame in the picture, or -1 before the first.</summary>
    public int Frame { get; private set; } = -1;

    /// <summary>Frames put in the picture since the clip was prepared (skipped ones not counted).</summary>
    public int FramesShown { get; private set; }

    /// <summary>The prepared clip's length in seconds (0 when none).</summary>
    public double Length => _active?.Length ?? 0;

    /// <summary>The prepared clip's frame count.</summary>
    public int FrameCount => _active?.FrameCount ?? 0;

    /// <summary>The prepared clip's width in pixels.</summary>
    public int Width => _active?.Width ?? 0;

    /// <summary>The prepared clip's height in pixels.</summary>
    public int Height => _active?.Height ?? 0;

    /// <summary>Raised when preparation completes; the first picture is in <see cref="TargetTexture"/> once playing.</summary>
    public event Action<VideoPlayer>? PrepareCompleted;

    /// <summary>Raised when the clip reaches its end (every time round when looping).</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Raised with a message when the clip cannot be prepared or decoded.</summary>
    public event Action<VideoPlayer, string>? ErrorReceived;

    /// <summary>Starts decoding the clip; does nothing without one.</summary>
    public void Prepare()
    {
        if (_preparing || IsPrepared) return;
        var clip = Source == VideoSource.Url ? ClipFromUrl() : Clip;
        if (clip is null) return;
        _active = clip;
        _stream = EngineContext.Current.Services.Video.Decoder.Open(clip);
        _preparing = true;
    }

    /// <summary>Plays; prepares first when needed and then plays as soon as it is prepared.</summary>
    public void Play()
    {
        if (IsPrepared)
        {
            if (IsPlaying) return;
            IsPlaying = true;
            _playStartFrame = EngineContext.Current.Time.FrameCount;
            return;
        }
        _playWhenPrepared = true;
        Prepare();
    }

    /// <summary>Stops playing and keeps the position.</summary>
    public void Pause()
    {
        IsPlaying = false;
        _playWhenPrepared = false;
    }

    /// <summary>Stops, forgets the prepared clip and goes back to the start; the picture keeps its last frame.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsPrepared = false;
        _preparing = false;
        _playWhenPrepared = false;
        _stream?.Dispose();
        _stream = null;
        _active = null;
        Time = 0;
        Frame = -1;
    }

    /// <summary>Fills the picture with one colour (opaque black clears it between clips).</summary>
    public void ClearTarget(Color color)
    {
        if (TargetTexture is not { IsReleased: false } target) return;
        var n = target.Width * target.Height * 4;
        if (_clearPixels is null || _clearPixels.Length != n) _clearPixels = new byte[n];
        var (r, g, b, a) = color.ToBytes();
        var px = _clearPixels.AsSpan();
        for (var i = 0; i < n; i += 4)
        {
            px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = a;
        }
        EngineContext.Current.Services.RenderBackend.UpdatePixels(target, px);
    }

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        // Making the video service registers the clip loader, so clips load by path from here on.
        _ = EngineContext.Current.Services.Video;
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        if (!_preparing || _stream is not { IsReady: true } stream) return;
        _preparing = false;
        if (stream.Error is { } error)
        {
            var name = _active?.Name ?? "";
            Stop();
            Fail($"Cannot play the video clip '{name}': {error}");
            return;
        }
        EnsureTarget(_active!);
        IsPrepared = true;
        Time = 0;
        Frame = -1;
        FramesShown = 0;
        PrepareCompleted?.Invoke(this);
        if (_playWhenPrepared && IsPrepared)
        {
            _playWhenPrepared = false;
            Play();
        }
    }

    /// <inheritdoc/>
    protected internal override void LateUpdate()
    {
        if (!IsPlaying || _active is not { } clip || _stream is not { } stream) return;
        var ctx = EngineContext.Current;
        // The frame Play was called in shows the first picture; time runs from the next one.
        if (ctx.Time.FrameCount != _playStartFrame) Time += ctx.Time.UnscaledDeltaTime;
        if (Time >= clip.Length)
        {
            ShowDue(stream, clip.FrameCount - 1);
            ReachEnd(clip);
            return;
        }
        ShowDue(stream, clip.FrameAt(Time));
        if (stream.Error is { } error)
        {
            Stop();
            Fail($"Video clip '{clip.Name}' stopped: {error}");
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDestroy()
    {
        Stop();
        if (TargetTexture is { } t) EngineContext.Current.Services.RenderBackend.Release(t);
        TargetTexture = null;
    }

    private void ShowDue(IVideoFrameStream stream, int due)
    {
        if (due <= Frame || !stream.TryTakeFrame(due, out var frame)) return;
        try
        {
            var target = TargetTexture;
            if (target is not null && frame.Rgba.Length == target.Width * target.Height * 4)
                EngineContext.Current.Services.RenderBackend.UpdatePixels(target, frame.Rgba);
            Frame = frame.Index;
            FramesShown++;
        }
        finally { stream.Recycle(frame); }
    }

    private void ReachEnd(VideoClip clip)
    {
        if (!IsLooping)
        {
            IsPlaying = false;
            LoopPointReached?.Invoke(this);
            return;
        }
        var over = Time - clip.Length;
        _stream?.Dispose();
        _stream = EngineContext.Current.Services.Video.Decoder.Open(clip);
        Time = clip.Length > 0 ? over % clip.Length : 0;
        Frame = -1;
        LoopPointReached?.Invoke(this);
    }

    private void EnsureTarget(VideoClip clip)
    {
        var backend = EngineContext.Current.Services.RenderBackend;
        if (TargetTexture is { IsReleased: false } t && t.Width == clip.Width && t.Height == clip.Height) return;
        if (TargetTexture is { } old) backend.Release(old);
        TargetTexture = backend.CreateTexture(clip.Width, clip.Height, "Video " + GameObject.Name);
    }

    private VideoClip? ClipFromUrl()
    {
        if (string.IsNullOrEmpty(Url)) return null;
        var clip = EngineContext.Current.Services.Video.Decoder.Probe(Url);
        if (clip is null) Fail($"Cannot read the video file '{Path.GetFileName(Url)}'.");
        return clip;
    }

    private void Fail(string message)
    {
        EngineContext.Current.Services.Log.Error(message);
        ErrorReceived?.Invoke(this, message);
    }
}
