using Engine.Audio;
using Engine.Services;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Audio;

/// <summary>
/// SDL recording devices. The device list is read again at most once a second, since meters ask for it every
/// frame. Without SDL audio the list is empty, which callers treat as "no microphone".
/// </summary>
public sealed unsafe class SdlMicrophoneBackend : IMicrophoneBackend
{
    private const long ListLifetimeMs = 1000;

    private readonly Logger _log;
    private readonly bool _ready;
    private (SDL_AudioDeviceID Id, string Name)[] _list = [];
    private string[] _names = [];
    private long? _listedAt;
    private bool _disposed;

    /// <summary>Starts SDL audio for recording (a warning, and no devices, when it cannot).</summary>
    public SdlMicrophoneBackend(Logger log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _ready = SdlSubsystem.TryInit(SDL_InitFlags.SDL_INIT_AUDIO, log, "Microphone");
    }

    /// <inheritdoc/>
    public IReadOnlyList<string> Devices
    {
        get
        {
            Refresh();
            return _names;
        }
    }

    /// <inheritdoc/>
    public IMicrophoneCapture? Open(string device, int frequency)
    {
        if (!_ready || _disposed) return null;
        Refresh();
        var id = SDL_AUDIO_DEVICE_DEFAULT_RECORDING;
        foreach (var d in _list)
        {
            if (d.Name != device) continue;
            id = d.Id;
            break;
        }
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = frequency };
        var stream = SDL_OpenAudioDeviceStream(id, &wanted, null, IntPtr.Zero);
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            _log.Warning($"Microphone '{device}' could not be opened ({SDL_GetError()}).");
            if (stream is not null) SDL_DestroyAudioStream(stream);
            return null;
        }
        return new SdlMicrophoneCapture(stream);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_ready) SdlSubsystem.Quit(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Refresh()
    {
        if (!_ready || _disposed) return;
        var now = Environment.TickCount64;
        if (_listedAt is { } at && now - at < ListLifetimeMs) return;
        _listedAt = now;
        using var ids = SDL_GetAudioRecordingDevices();
        if (ids is null)
        {
            _list = [];
            _names = [];
            return;
        }
        var list = new (SDL_AudioDeviceID, string)[ids.Count];
        for (var i = 0; i < ids.Count; i++)
            list[i] = (ids[i], SDL_GetAudioDeviceName(ids[i]) ?? $"Microphone {i + 1}");
        _list = list;
        _names = Array.ConvertAll(list, static d => d.Item2);
    }
}
