/*
 * Plays music and sound effects over three channels: music, one-shot effects and one looping
 * effect. Awake finds the channels, so it must run before any play or stop call. The play methods
 * turn an id or key into a clip, and the stored switches decide whether it is heard. Setting a
 * switch stores and announces the change but does not touch the channels.
 */
using Engine.Audio;
using Engine.Core;

namespace Base.Sounds.Runtime;

public class SoundController : MonoBehaviour
{
    public static string OBSERVER_CHANGE_MUSIC_SOUND = "Change_Music_Sound";

    public const string MusicKey = "IsOnMusic";
    public const string SoundEffectKey = "IsOnSFX";
    public const string SoundFolder = "Sounds/";

    public AudioSource audioSource = null!;
    public AudioSource audioSourceEffect = null!;
    public AudioSource audioSourceEffectLoop = null!;

    public bool IsOnMusic
    {
        get => SoundSwitch.Read(MusicKey);
        set => SoundSwitch.Write(MusicKey, value, OBSERVER_CHANGE_MUSIC_SOUND);
    }

    public bool IsOnSoundEffect
    {
        get => SoundSwitch.Read(SoundEffectKey);
        // Shares its notification key with the music switch, so an observer must read both
        // properties to learn which changed.
        set => SoundSwitch.Write(SoundEffectKey, value, OBSERVER_CHANGE_MUSIC_SOUND);
    }

    // The channels are fixed for the controller's life: own object, then its first and second child.
    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        // Making the audio service registers the clip loader, whichever host runs us.
        _ = EngineContext.Current.Services.Audio;
        audioSource = GetComponent<AudioSource>()!;
        audioSourceEffect = Transform.GetChild(0).GameObject.GetComponent<AudioSource>()!;
        audioSourceEffectLoop = Transform.GetChild(1).GameObject.GetComponent<AudioSource>()!;
    }

    public void PlaySound(SoundIDEnum soundID, float volum = 1f, Action<float>? soundCompleteCallback = null) =>
        PlaySound(KeyOf(soundID), volum, soundCompleteCallback);

    public void PlaySound(string key, float volum = 1f, Action<float>? soundCompleteCallback = null)
    {
        if (!IsOnSoundEffect) return;
        var clip = Load(key);
        if (clip is null)
        {
            Debug.LogError("error key sound " + key);
            return;
        }
        audioSourceEffect.Volume = volum;
        audioSourceEffect.PlayOneShot(clip);
        // Tells the caller how long the sound runs; it does not wait for the end.
        soundCompleteCallback?.Invoke(clip.Length);
    }

    // The loop channel always repeats: callers that want one play stop it after the clip's length.
    public void PlaySoundLoop(string key, float volum = 1f, bool loop = true, Action<float>? soundCompleteCallback = null)
    {
        _ = loop;
        audioSourceEffectLoop.Stop();
        var clip = Load(key);
        audioSourceEffectLoop.Loop = true;
        // Set even when effects are off, so ContinueSoundLoop can start this clip later; a failed
        // load clears the previous one.
        audioSourceEffectLoop.Clip = clip;
        audioSourceEffectLoop.Volume = volum;
        if (clip is null) return;
        // Reports the length even when effects are off, unlike PlaySound, which returns before its
        // callback.
        soundCompleteCallback?.Invoke(clip.Length);
        if (IsOnSoundEffect) audioSourceEffectLoop.Play();
    }

    public void StopSoundLoop() => audioSourceEffectLoop.Stop();

    public void ContinueSoundLoop() => audioSourceEffectLoop.Play();

    public void PlayMusic(SoundIDEnum soundID, bool isloop = true, float volum = 1f) =>
        PlayMusic(KeyOf(soundID), isloop, volum);

    public void PlayMusic(string key, bool isloop = true, float volum = 1f)
    {
        audioSource.Stop();
        audioSource.Loop = isloop;
        // Loaded even while music is off, so StopMusic(false) can start it once the switch is on.
        audioSource.Clip = Load(key);
        audioSource.Volume = volum;
        if (IsOnMusic) audioSource.Play();
    }

    /// <summary>
    /// True stops the music channel and false plays its current clip; neither acts while the music
    /// switch is off.
    /// </summary>
    public void StopMusic(bool value)
    {
        if (!IsOnMusic) return;
        if (value) audioSource.Stop();
        else audioSource.Play();
    }

    /// <summary>
    /// When the conversion gives null, the id's number becomes the key, so value 7 loads
    /// "Sounds/7".
    /// </summary>
    private static string KeyOf(SoundIDEnum soundID) =>
        Utils.ConvertEnumToString(soundID) ?? ((int)soundID).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// An empty key gives null without asking Resources.
    /// </summary>
    private static AudioClip? Load(string? key) =>
        string.IsNullOrEmpty(key) ? null : Resources.Load<AudioClip>(SoundFolder + key);
}
