namespace Engine.Video;

/// <summary>One decoded frame lent out by an <see cref="IVideoFrameStream"/>; give it back with <see cref="IVideoFrameStream.Recycle"/>.</summary>
public sealed class VideoFrame
{
    /// <summary>Makes a frame slot holding <paramref name="rgba"/> (empty when the stream decodes no pixels).</summary>
    public VideoFrame(byte[] rgba) => Rgba = rgba ?? throw new ArgumentNullException(nameof(rgba));

    /// <summary>Index of the frame in its clip.</summary>
    public int Index { get; set; }

    /// <summary>Pixels, RGBA, 4 bytes a pixel, top row first; empty for a stream without pixels (headless).</summary>
    public byte[] Rgba { get; }
}
