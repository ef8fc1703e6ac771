namespace Engine.Audio;

/// <summary>
/// Mixes playing clips into interleaved float stereo at <see cref="SampleRate"/>, resampling each clip linearly.
/// The game thread starts and steers voices; an output's thread pulls <see cref="Mix"/>. Both sides take one short
/// lock (a mix of a few milliseconds of sound), so neither ever waits long.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Output sample rate in frames per second.</summary>
    public const int SampleRate = 48_000;

    /// <summary>Output channels (interleaved left, right).</summary>
    public const int Channels = 2;

    /// <summary>Voices mixed at once; starting one more stops the oldest one-shot so clicks can't pile up forever.</summary>
    public const int MaxVoices = 128;

    /// <summary>Highest pitch factor.</summary>
    public const float MaxPitch = 3f;

    private readonly object _lock = new();
    private readonly List<MixerVoice> _voices = new();
    private long _nextId;
    private float _masterVolume = 1f;

    /// <summary>Gain applied to the whole mix, 0…1.</summary>
    public float MasterVolume
    {
        get { lock (_lock) return _masterVolume; }
        set { lock (_lock) _masterVolume = Clamp01(value); }
    }

    /// <summary>Voices not yet finished (paused ones included).</summary>
    public int VoiceCount
    {
        get
        {
            lock (_lock)
            {
                var n = 0;
                foreach (var v in _voices)
                    if (!v.Ended) n++;
                return n;
            }
        }
    }

    /// <summary>
    /// Starts <paramref name="clip"/> and returns the voice's id. <paramref name="owner"/> groups voices of one
    /// source; <paramref name="ownerGain"/> is that source's volume, changed later with <see cref="SetOwnerGain"/>.
    /// </summary>
    public long Play(AudioClip clip, float volume = 1f, bool loop = false, float pitch = 1f, int owner = 0,
        float ownerGain = 1f, double startSeconds = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new MixerVoice
        {
            Clip = clip,
            Owner = owner,
            Volume = Clamp01(volume),
            OwnerGain = Clamp01(ownerGain),
            Loop = loop,
            Step = StepFor(clip, pitch),
            Position = Math.Clamp(startSeconds, 0, clip.Length) * clip.Frequency,
        };
        lock (_lock)
        {
            voice.Id = ++_nextId;
            if (_voices.Count >= MaxVoices) DropOldest();
            voice.CheckEnd();
            if (!voice.Ended) _voices.Add(voice);
            return voice.Id;
        }
    }

    /// <summary>True while the voice exists and is not paused.</summary>
    public bool IsPlaying(long voice)
    {
        lock (_lock) return Find(voice) is { Paused: false };
    }

    /// <summary>True while any unpaused voice of <paramref name="owner"/> exists.</summary>
    public bool IsOwnerPlaying(int owner)
    {
        lock (_lock)
        {
            foreach (var v in _voices)
                if (v.Owner == owner && !v.Paused && !v.Ended) return true;
            return false;
        }
    }

    /// <summary>The voice's position in seconds, or −1 when it has finished.</summary>
    public double GetPosition(long voice)
    {
        lock (_lock) return Find(voice) is { } v ? v.Position / v.Clip.Frequency : -1;
    }

    /// <summary>Moves the voice to <paramref name="seconds"/> (clamped to its clip).</summary>
    public void SetPosition(long voice, double seconds)
    {
        lock (_lock)
        {
            if (Find(voice) is not { } v) return;
            v.Position = Math.Clamp(double.IsFinite(seconds) ? seconds : 0, 0, v.Clip.Length) * v.Clip.Frequency;
            v.CheckEnd();
        }
    }

    /// <summary>Sets whether the voice wraps at the end of its clip.</summary>
    public void SetLoop(long voice, bool loop)
    {
        lock (_lock)
            if (Find(voice) is { } v) v.Loop = loop;
    }

    /// <summary>Sets the voice's pitch factor (0…<see cref="MaxPitch"/>).</summary>
    public void SetPitch(long voice, float pitch)
    {
        lock (_lock)
            if (Find(voice) is { } v) v.Step = StepFor(v.Clip, pitch);
    }

    /// <summary>Sets the voice's own volume.</summary>
    public void SetVolume(long voice, float volume)
    {
        lock (_lock)
            if (Find(voice) is { } v) v.Volume = Clamp01(volume);
    }

    /// <summary>Stops one voice.</summary>
    public void Stop(long voice)
    {
        lock (_lock)
            if (Find(voice) is { } v) v.Ended = true;
    }

    /// <summary>Stops every voice of <paramref name="owner"/>.</summary>
    public void StopOwner(int owner) => ForOwner(owner, static v => v.Ended = true);

    /// <summary>Pauses or resumes every voice of <paramref name="owner"/>.</summary>
    public void SetOwnerPaused(int owner, bool paused)
    {
        lock (_lock)
            foreach (var v in _voices)
                if (v.Owner == owner) v.Paused = paused;
    }

    /// <summary>Sets the source gain of every voice of <paramref name="owner"/>.</summary>
    public void SetOwnerGain(int owner, float gain)
    {
        gain = Clamp01(gain);
        lock (_lock)
            foreach (var v in _voices)
                if (v.Owner == owner) v.OwnerGain = gain;
    }

    /// <summary>Stops everything.</summary>
    public void StopAll()
    {
        lock (_lock) _voices.Clear();
    }

    /// <summary>
    /// Fills <paramref name="interleaved"/> (left, right, left, …) with the next frames of every unpaused voice,
    /// scaled by the master volume and clipped to −1…1; finished voices are dropped.
    /// </summary>
    public void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        var frames = interleaved.Length / Channels;
        float master;
        lock (_lock)
        {
            master = _masterVolume;
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var v = _voices[i];
                if (!v.Paused && !v.Ended) VoiceMixing.Add(v, interleaved, frames);
                if (v.Ended) _voices.RemoveAt(i);
            }
        }
        for (var i = 0; i < interleaved.Length; i++)
            interleaved[i] = Math.Clamp(interleaved[i] * master, -1f, 1f);
    }

    /// <summary>Moves every unpaused voice on by <paramref name="frames"/> output frames without mixing (no device).</summary>
    public void Advance(int frames)
    {
        if (frames <= 0) return;
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var v = _voices[i];
                if (!v.Paused && !v.Ended)
                {
                    v.Position += frames * v.Step;
                    v.CheckEnd();
                }
                if (v.Ended) _voices.RemoveAt(i);
            }
        }
    }

    private MixerVoice? Find(long id)
    {
        foreach (var v in _voices)
            if (v.Id == id) return v.Ended ? null : v;
        return null;
    }

    private void ForOwner(int owner, Action<MixerVoice> act)
    {
        lock (_lock)
            foreach (var v in _voices)
                if (v.Owner == owner) act(v);
    }

    private void DropOldest()
    {
        var index = _voices.FindIndex(static v => !v.Loop);
        _voices.RemoveAt(index >= 0 ? index : 0);
    }

    private static double StepFor(AudioClip clip, float pitch)
    {
        var p = float.IsFinite(pitch) ? Math.Clamp(pitch, 0f, MaxPitch) : 1f;
        return (double)clip.Frequency * p / SampleRate;
    }

    private static float Clamp01(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}
