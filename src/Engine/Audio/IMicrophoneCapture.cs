namespace Engine.Audio;

/// <summary>One open capture: hands over the mono samples that arrived since the last read.</summary>
public interface IMicrophoneCapture : IDisposable
{
    /// <summary>Called once a frame with the frame's real length, before the reads of that frame.</summary>
    void Pump(float realDeltaSeconds);

    /// <summary>Copies up to <paramref name="destination"/>.Length waiting samples; 0 when none are waiting.</summary>
    int Read(Span<float> destination);
}
