namespace Engine.Video;

/// <summary>Where a <see cref="VideoPlayer"/> takes its clip from.</summary>
public enum VideoSource
{
    /// <summary>The <see cref="VideoPlayer.Clip"/> set on it.</summary>
    VideoClip,

    /// <summary>The file named by <see cref="VideoPlayer.Url"/>.</summary>
    Url,
}
