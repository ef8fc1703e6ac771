namespace Engine.Audio;

/// <summary>Where the mixer's sound goes: a device, or nowhere (headless).</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>A short name for logs and diagnostics ("headless", "SDL pulseaudio", ...).</summary>
    string Name { get; }

    /// <summary>True when a device pulls the mix on its own thread; false when <see cref="Update"/> drives it.</summary>
    bool IsDevice { get; }

    /// <summary>Called once a frame on the game thread with the frame's real length in seconds.</summary>
    void Update(float realDeltaSeconds);
}
