using System.Numerics;

namespace Engine.Devices;

/// <summary>
/// The desktop's stand-in for a buzz: a small offset of the whole view that starts at
/// <see cref="MaxOffset"/> × amplitude ÷ 255 layout units and fades to nothing over the pulse's length.
/// The wobble is a fixed pattern of the elapsed time, so runs under a manual clock repeat exactly.
/// </summary>
public sealed class ViewShake
{
    /// <summary>Offset in layout reference units at full amplitude, at the start of a pulse.</summary>
    public const float MaxOffset = 12f;

    // Two unrelated frequencies so the path does not line up with the frame rate.
    private const double WobbleHzX = 23;
    private const double WobbleHzY = 17;

    private float _peak;
    private float _duration;
    private float _elapsed;

    /// <summary>True while a pulse's shake has time left.</summary>
    public bool IsShaking => _elapsed < _duration && _peak > 0;

    /// <summary>The envelope now: peak offset for the time left, 0 when still.</summary>
    public float Strength => IsShaking ? _peak * (1f - _elapsed / _duration) : 0f;

    /// <summary>The current offset; its length never exceeds <see cref="Strength"/>.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Starts the shake of a pulse, unless the one running is still stronger.</summary>
    public void Start(VibrationPulse pulse)
    {
        var peak = MaxOffset * pulse.Amplitude / Vibrator.MaxAmplitude;
        if (peak <= 0 || peak < Strength) return;
        _peak = peak;
        _duration = pulse.Milliseconds / 1000f;
        _elapsed = 0;
        Offset = Wobble();
    }

    /// <summary>Stops shaking at once.</summary>
    public void Cancel()
    {
        _peak = 0;
        _duration = 0;
        _elapsed = 0;
        Offset = Vector2.Zero;
    }

    /// <summary>Moves the shake on by <paramref name="deltaSeconds"/>.</summary>
    public void Update(float deltaSeconds)
    {
        if (!IsShaking) return;
        _elapsed += Math.Max(0f, deltaSeconds);
        Offset = IsShaking ? Wobble() : Vector2.Zero;
    }

    private Vector2 Wobble()
    {
        var t = _elapsed;
        var dir = new Vector2((float)Math.Sin(2 * Math.PI * WobbleHzX * t + 1.0), (float)Math.Cos(2 * Math.PI * WobbleHzY * t));
        // Keep the offset inside the envelope whatever the direction's length.
        var len = dir.Length();
        return len > 1e-6f ? dir / Math.Max(1f, len) * Strength : Vector2.Zero;
    }
}
