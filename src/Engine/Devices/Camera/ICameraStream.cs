namespace Engine.Devices;

/// <summary>An open camera delivering pictures of a fixed size; disposing it releases the device.</summary>
public interface ICameraStream : IDisposable
{
    /// <summary>Picture width in pixels.</summary>
    int Width { get; }

    /// <summary>Picture height in pixels.</summary>
    int Height { get; }

    /// <summary>
    /// Writes the newest picture into <paramref name="rgba"/> (Width × Height × 4 bytes, top row first) when one
    /// arrived since the last call; false when there is nothing new. <paramref name="time"/> is the engine's real time.
    /// </summary>
    bool TryReadFrame(Span<byte> rgba, double time);
}
