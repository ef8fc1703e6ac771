using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Engine.Services;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Audio;

/// <summary>
/// Plays the mixer through the default SDL playback device. SDL's audio thread asks for more sound through a
/// callback, which mixes exactly what was asked for, so a slow game frame never starves the device.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    private const int ChunkFrames = 1024;

    private readonly AudioMixer _mixer;
    private readonly Logger _log;
    private readonly float[] _buffer = new float[ChunkFrames * AudioMixer.Channels];
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private int _callbackFailed;

    private SdlAudioOutput(AudioMixer mixer, Logger log, string driver)
    {
        _mixer = mixer;
        _log = log;
        Name = "SDL " + driver;
    }

    /// <inheritdoc/>
    public string Name { get; }

    /// <inheritdoc/>
    public bool IsDevice => true;

    /// <summary>
    /// Opens the default playback device for <paramref name="mixer"/>; null (after one warning) when there is no
    /// usable device, so the caller keeps its silent output.
    /// </summary>
    public static SdlAudioOutput? TryOpen(AudioMixer mixer, Logger log)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        ArgumentNullException.ThrowIfNull(log);
        if (!SdlSubsystem.TryInit(SDL_InitFlags.SDL_INIT_AUDIO, log, "Sound output")) return null;
        var output = new SdlAudioOutput(mixer, log, SDL_GetCurrentAudioDriver() ?? "audio");
        output._self = GCHandle.Alloc(output);
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        output._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &OnMoreSound, GCHandle.ToIntPtr(output._self));
        if (output._stream is null || !SDL_ResumeAudioStreamDevice(output._stream))
        {
            log.Warning($"No sound device ({SDL_GetError()}): playing silently.");
            output.Dispose();
            return null;
        }
        log.Info($"Sound output: {output.Name}.");
        return output;
    }

    /// <inheritdoc/>
    public void Update(float realDeltaSeconds) { }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (!_self.IsAllocated) return;
        // Destroying the stream waits for a callback in progress, so nothing runs after it.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Free();
        SdlSubsystem.Quit(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMoreSound(IntPtr userdata, SDL_AudioStream* stream, int additionalAmount, int totalAmount)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SdlAudioOutput output) output.Feed(stream, additionalAmount);
    }

    private void Feed(SDL_AudioStream* stream, int bytes)
    {
        const int frameBytes = AudioMixer.Channels * sizeof(float);
        var frames = (bytes + frameBytes - 1) / frameBytes;
        try
        {
            fixed (float* p = _buffer)
            {
                while (frames > 0)
                {
                    var n = Math.Min(frames, ChunkFrames);
                    _mixer.Mix(_buffer.AsSpan(0, n * AudioMixer.Channels));
                    SDL_PutAudioStreamData(stream, (IntPtr)p, n * frameBytes);
                    frames -= n;
                }
            }
        }
        catch (Exception e)
        {
            // Nothing may cross back into SDL's thread; say it once and leave the device starved (silent).
            if (Interlocked.Exchange(ref _callbackFailed, 1) == 0) _log.Error($"Sound mixing failed: {e.Message}");
        }
    }
}
