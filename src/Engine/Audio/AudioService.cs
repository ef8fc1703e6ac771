using Engine.Core;
using Engine.Services;

namespace Engine.Audio;

/// <summary>
/// The sound side of the engine: the mixer, the output it plays through, and the clips loaded from content
/// (decoded once per path and kept, since the game asks for the same few effects over and over).
/// </summary>
public sealed class AudioService : IDisposable
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Logger _log;
    private IAudioOutput _output;
    private EngineContext? _systemContext;

    /// <summary>Makes a service with a headless output.</summary>
    public AudioService(Logger log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _output = new HeadlessAudioOutput(Mixer);
    }

    /// <summary>The mixer every source plays into.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>The current output.</summary>
    public IAudioOutput Output => _output;

    /// <summary>Gain of the whole mix, 0…1.</summary>
    public float MasterVolume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = value;
    }

    /// <summary>Sample rate of the output (what a capture "at the output rate" should use).</summary>
    public int OutputSampleRate => AudioMixer.SampleRate;

    /// <summary>Replaces the output; the old one is disposed. Playing voices carry on through the new one.</summary>
    public void SetOutput(IAudioOutput output)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (ReferenceEquals(output, _output)) return;
        var old = _output;
        _output = output;
        old.Dispose();
    }

    /// <summary>Drives a headless output; called by <see cref="AudioSystem"/> every frame.</summary>
    public void Update(float realDeltaSeconds) => _output.Update(realDeltaSeconds);

    /// <summary>
    /// The clip at <paramref name="path"/> (without extension, .wav or .ogg) under <paramref name="store"/>, decoded on
    /// first use and then shared. Null when it is missing or unreadable; an unreadable file is logged.
    /// </summary>
    public AudioClip? LoadClip(ContentStore store, string path)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (string.IsNullOrEmpty(path)) return null;
        var key = store.RootFolder + "\n" + path;
        if (_clips.TryGetValue(key, out var cached)) return cached;
        if (!store.TryResolve(path, ContentStore.SoundExtensions, out var file)) return null;
        AudioClip clip;
        try
        {
            clip = AudioDecoder.Decode(File.ReadAllBytes(file), LastSegment(path));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            _log.Error($"Cannot read sound '{path}': {e.Message}");
            return null;
        }
        _clips[key] = clip;
        return clip;
    }

    /// <summary>Forgets every loaded clip (the next load decodes again).</summary>
    public void ClearCache() => _clips.Clear();

    /// <summary>Registers the clip loader with <paramref name="resources"/> unless one is there already.</summary>
    public void RegisterLoader(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        if (!resources.CanLoad<AudioClip>()) resources.Register<AudioClip>(LoadClip);
    }

    /// <summary>Makes sure <paramref name="ctx"/> runs an <see cref="AudioSystem"/> (cheap after the first call).</summary>
    internal void EnsureSystem(EngineContext ctx)
    {
        if (ReferenceEquals(_systemContext, ctx)) return;
        AudioSystem.EnsureInstalled(ctx);
        _systemContext = ctx;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        Mixer.StopAll();
        _output.Dispose();
        _clips.Clear();
    }

    private static string LastSegment(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash >= 0 ? path[(slash + 1)..] : path;
    }
}
