namespace Engine.Video;

/// <summary>Reads video clip files: their description at once, their frames through a stream.</summary>
public interface IVideoDecoder
{
    /// <summary>Short name for logs ("headless", "skia").</summary>
    string Name { get; }

    /// <summary>The clip's size and frame timing, or null when the file is missing or not a clip this decoder reads.</summary>
    VideoClip? Probe(string fullPath);

    /// <summary>Starts decoding <paramref name="clip"/> from its first frame.</summary>
    IVideoFrameStream Open(VideoClip clip);
}
