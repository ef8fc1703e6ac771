using Engine.Core;
using Engine.Services;

namespace Engine.Audio;

/// <summary>
/// Records microphones into clips used as ring buffers: each frame the samples that arrived are written at the
/// write position, which then moves on (wrapping for a looping recording, stopping at the end otherwise).
/// A missing or failing microphone is not an error: the caller gets a silent clip that nothing writes to.
/// </summary>
public sealed class MicrophoneService : IDisposable
{
    /// <summary>Longest recording buffer, in seconds.</summary>
    public const int MaxLengthSeconds = 3600;

    /// <summary>Lowest capture rate accepted.</summary>
    public const int MinFrequency = 1000;

    /// <summary>Highest capture rate accepted.</summary>
    public const int MaxFrequency = 192_000;

    /// <summary>Largest buffer in samples (about 11 minutes at 48 kHz), so a typo cannot ask for gigabytes.</summary>
    public const int MaxBufferSamples = 1 << 25;

    private readonly Dictionary<string, Recording> _recordings = new(StringComparer.Ordinal);
    private readonly float[] _scratch = new float[4096];
    private readonly Logger _log;
    private IMicrophoneBackend _backend;

    /// <summary>Makes a service over <paramref name="backend"/>.</summary>
    public MicrophoneService(IMicrophoneBackend backend, Logger log)
    {
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>Where samples come from.</summary>
    public IMicrophoneBackend Backend => _backend;

    /// <summary>The backend when it is a <see cref="FakeMicrophone"/>, else null.</summary>
    public FakeMicrophone? Fake => _backend as FakeMicrophone;

    /// <summary>Names of the capture devices; empty when there is no microphone.</summary>
    public string[] Devices => [.. _backend.Devices];

    /// <summary>Ends every recording and switches to <paramref name="backend"/>; the old one is disposed.</summary>
    public void SetBackend(IMicrophoneBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (ReferenceEquals(backend, _backend)) return;
        EndAll();
        var old = _backend;
        _backend = backend;
        old.Dispose();
    }

    /// <summary>
    /// Starts recording <paramref name="device"/> (null or empty: the first device) into a new mono clip of
    /// <paramref name="lengthSec"/> seconds at <paramref name="frequency"/> Hz. Restarts a device already recording.
    /// </summary>
    public AudioClip Start(string? device, bool loop, int lengthSec, int frequency)
    {
        if (lengthSec is < 1 or > MaxLengthSeconds)
            throw new ArgumentOutOfRangeException(nameof(lengthSec), lengthSec, $"Length must be 1 to {MaxLengthSeconds} seconds.");
        if (frequency is < MinFrequency or > MaxFrequency)
            throw new ArgumentOutOfRangeException(nameof(frequency), frequency, $"Frequency must be {MinFrequency} to {MaxFrequency} Hz.");
        if ((long)lengthSec * frequency > MaxBufferSamples)
            throw new ArgumentOutOfRangeException(nameof(lengthSec), lengthSec, $"A buffer holds at most {MaxBufferSamples} samples.");
        var clip = AudioClip.Create("Microphone", lengthSec * frequency, 1, frequency);
        var name = Resolve(device);
        if (name is null)
        {
            _log.Warning(string.IsNullOrEmpty(device)
                ? "No microphone found: capture cannot start."
                : $"Microphone '{device}' not found: capture cannot start.");
            return clip;
        }
        End(name);
        var capture = _backend.Open(name, frequency);
        if (capture is null)
        {
            _log.Warning($"Microphone '{name}' could not be opened: capture cannot start.");
            return clip;
        }
        _recordings[name] = new Recording(clip, capture, loop);
        if (EngineContext.HasCurrent && ReferenceEquals(EngineContext.Current.Services.MicrophoneIfCreated, this))
            AudioSystem.EnsureInstalled(EngineContext.Current);
        return clip;
    }

    /// <summary>The write position (in samples) of the device's recording; 0 when it has none.</summary>
    public int GetPosition(string? device) =>
        Resolve(device) is { } n && _recordings.TryGetValue(n, out var r) ? r.Position : 0;

    /// <summary>True while the device is recording.</summary>
    public bool IsRecording(string? device) =>
        Resolve(device) is { } n && _recordings.TryGetValue(n, out var r) && r.Active;

    /// <summary>Stops recording the device (nothing happens when it is not recording).</summary>
    public void End(string? device)
    {
        if (Resolve(device) is not { } name || !_recordings.Remove(name, out var r)) return;
        r.Stop();
    }

    /// <summary>Writes the samples that arrived into each recording; called by <see cref="AudioSystem"/> every frame.</summary>
    public void Update(float realDeltaSeconds)
    {
        foreach (var r in _recordings.Values)
        {
            if (!r.Active) continue;
            r.Capture.Pump(realDeltaSeconds);
            int n;
            while (r.Active && (n = r.Capture.Read(_scratch)) > 0) r.Write(_scratch.AsSpan(0, n));
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        EndAll();
        _backend.Dispose();
    }

    private void EndAll()
    {
        foreach (var r in _recordings.Values) r.Stop();
        _recordings.Clear();
    }

    private string? Resolve(string? device)
    {
        var devices = _backend.Devices;
        if (string.IsNullOrEmpty(device))
        {
            if (devices.Count > 0) return devices[0];
            // A device that vanished from the list can still be ended or asked about.
            foreach (var key in _recordings.Keys) return key;
            return null;
        }
        foreach (var d in devices)
            if (d == device) return d;
        return _recordings.ContainsKey(device) ? device : null;
    }

    private sealed class Recording(AudioClip clip, IMicrophoneCapture capture, bool loop)
    {
        public IMicrophoneCapture Capture { get; } = capture;
        public int Position { get; private set; }
        public bool Active { get; private set; } = true;

        public void Write(ReadOnlySpan<float> samples)
        {
            var frames = clip.Samples;
            if (!loop)
            {
                var room = frames - Position;
                if (samples.Length >= room)
                {
                    clip.SetData(samples[..room], Position);
                    Position = frames;
                    Stop();
                    return;
                }
            }
            clip.SetData(samples, Position);
            Position = (int)((Position + (long)samples.Length) % frames);
        }

        public void Stop()
        {
            if (!Active) return;
            Active = false;
            Capture.Dispose();
        }
    }
}
