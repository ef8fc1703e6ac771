namespace Engine.Audio;

/// <summary>Where microphone samples come from: capture devices, or a fake for tests and scripts.</summary>
public interface IMicrophoneBackend : IDisposable
{
    /// <summary>Names of the capture devices now present; empty when there are none.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>
    /// Opens <paramref name="device"/> (a name from <see cref="Devices"/>) for mono capture at
    /// <paramref name="frequency"/> Hz; null when it cannot be opened (the backend logs why).
    /// </summary>
    IMicrophoneCapture? Open(string device, int frequency);
}
