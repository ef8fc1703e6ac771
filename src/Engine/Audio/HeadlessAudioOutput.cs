namespace Engine.Audio;

/// <summary>
/// No sound: moves the mixer's voices on by each frame's real time, so clips end on time under a manual clock.
/// </summary>
public sealed class HeadlessAudioOutput(AudioMixer mixer) : IAudioOutput
{
    private readonly AudioMixer _mixer = mixer ?? throw new ArgumentNullException(nameof(mixer));
    private double _carry;

    /// <inheritdoc/>
    public string Name => "headless";

    /// <inheritdoc/>
    public bool IsDevice => false;

    /// <inheritdoc/>
    public void Update(float realDeltaSeconds)
    {
        if (!(realDeltaSeconds > 0)) return;
        // Keep the fraction so frame steps add up to exact sample counts over time; the small allowance
        // absorbs float frame lengths such as 0.02f, which sit just below their decimal value.
        _carry += realDeltaSeconds * (double)AudioMixer.SampleRate;
        var frames = Math.Floor(_carry + 1e-3);
        _carry -= frames;
        _mixer.Advance((int)Math.Min(frames, int.MaxValue));
    }

    /// <inheritdoc/>
    public void Dispose() { }
}
