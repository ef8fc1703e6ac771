using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// A sound channel on an object: one main clip (<see cref="Play"/>, with loop, pitch and seek) plus any number of
/// overlapping one-shots. Volume and mute apply to all of them at once. Disabling or destroying the source stops
/// everything it plays.
/// </summary>
public class AudioSource : MonoBehaviour
{
    private static int _nextOwner;

    private readonly int _owner = Interlocked.Increment(ref _nextOwner);
    private AudioService? _audio;
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;
    private bool _paused;
    private long _main;
    private double _startAt;

    /// <summary>The main clip. Assigning a different clip stops the main clip that is playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            StopMain();
            _clip = value;
            _startAt = 0;
        }
    }

    /// <summary>Volume 0…1 of everything the source plays.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            _audio?.Mixer.SetOwnerGain(_owner, Gain);
        }
    }

    /// <summary>Whether the main clip repeats; changing it applies to the clip already playing.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_main != 0) _audio?.Mixer.SetLoop(_main, value);
        }
    }

    /// <summary>Playback speed of the main clip, 0…3 (1 = as recorded).</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, AudioMixer.MaxPitch) : 1f;
            if (_main != 0) _audio?.Mixer.SetPitch(_main, _pitch);
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            _audio?.Mixer.SetOwnerGain(_owner, Gain);
        }
    }

    /// <summary>True while the main clip or a one-shot is playing (not while paused).</summary>
    public bool IsPlaying => _audio is not null && !IsDestroyed && _audio.Mixer.IsOwnerPlaying(_owner);

    /// <summary>Position of the main clip in seconds; setting it seeks (or sets where the next <see cref="Play"/> starts).</summary>
    public float Time
    {
        get
        {
            if (_main != 0 && _audio is not null && _audio.Mixer.GetPosition(_main) is var p and >= 0) return (float)p;
            return (float)_startAt;
        }
        set
        {
            var t = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
            if (_main != 0 && _audio is not null && _audio.Mixer.GetPosition(_main) >= 0) _audio.Mixer.SetPosition(_main, t);
            else _startAt = t;
        }
    }

    private float Gain => _mute ? 0f : _volume;

    /// <summary>Plays <see cref="Clip"/> from the start (or the position set in <see cref="Time"/>); resumes a pause.</summary>
    public void Play()
    {
        if (!CanPlay("Play")) return;
        var audio = Audio();
        StopMain();
        Resume(audio);
        if (_clip is null) return;
        _main = audio.Mixer.Play(_clip, 1f, _loop, _pitch, _owner, Gain, _startAt);
        _startAt = 0;
    }

    /// <summary>Plays <paramref name="clip"/> once at <paramref name="volumeScale"/>, over whatever the source already plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!CanPlay("PlayOneShot")) return;
        var audio = Audio();
        Resume(audio);
        audio.Mixer.Play(clip, volumeScale, false, _pitch, _owner, Gain);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        _audio?.Mixer.StopOwner(_owner);
        _main = 0;
        _paused = false;
    }

    /// <summary>Pauses everything the source plays.</summary>
    public void Pause()
    {
        if (_audio is null) return;
        _paused = true;
        _audio.Mixer.SetOwnerPaused(_owner, true);
    }

    /// <summary>Resumes after <see cref="Pause"/>.</summary>
    public void UnPause()
    {
        if (_audio is not null) Resume(_audio);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => Stop();

    internal override void OnRemovedInternal() => Stop();

    private void Resume(AudioService audio)
    {
        if (!_paused) return;
        _paused = false;
        audio.Mixer.SetOwnerPaused(_owner, false);
    }

    private void StopMain()
    {
        if (_main != 0) _audio?.Mixer.Stop(_main);
        _main = 0;
    }

    private bool CanPlay(string what)
    {
        if (IsDestroyed) return false;
        if (IsActiveAndEnabled) return true;
        EngineContext.Current.Services.Log.Warning($"{what} on the disabled audio source of '{Name}' is ignored.");
        return false;
    }

    private AudioService Audio()
    {
        var ctx = EngineContext.Current;
        _audio ??= ctx.Services.Audio;
        _audio.EnsureSystem(ctx);
        return _audio;
    }
}
