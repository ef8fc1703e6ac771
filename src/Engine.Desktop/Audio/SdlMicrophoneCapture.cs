using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Audio;

/// <summary>One open SDL recording stream, converted by SDL to mono floats at the asked rate.</summary>
internal sealed unsafe class SdlMicrophoneCapture(SDL_AudioStream* stream) : IMicrophoneCapture
{
    private SDL_AudioStream* _stream = stream;

    /// <inheritdoc/>
    public void Pump(float realDeltaSeconds) { }

    /// <inheritdoc/>
    public int Read(Span<float> destination)
    {
        if (_stream is null || destination.IsEmpty) return 0;
        fixed (float* p = destination)
        {
            var bytes = SDL_GetAudioStreamData(_stream, (IntPtr)p, destination.Length * sizeof(float));
            return bytes <= 0 ? 0 : bytes / sizeof(float);
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_stream is null) return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
