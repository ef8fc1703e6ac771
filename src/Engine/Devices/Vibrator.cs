using Engine.Core;

namespace Engine.Devices;

/// <summary>
/// Common part of the vibrators: checks and clamps the pulse, starts the view shake that stands in for a buzz on
/// a desktop, then hands the pulse to the device.
/// </summary>
public abstract class Vibrator : IVibrator
{
    /// <summary>Strongest amplitude.</summary>
    public const int MaxAmplitude = 255;

    /// <inheritdoc/>
    public virtual bool HasVibrator => true;

    /// <summary>The view shake these pulses drive.</summary>
    public ViewShake Shake { get; } = new();

    /// <summary>The last pulse received, if any.</summary>
    public VibrationPulse? LastPulse { get; private set; }

    /// <summary>Clamps <paramref name="amplitude"/> to 0…<see cref="MaxAmplitude"/>.</summary>
    public static int ClampAmplitude(int amplitude) => Math.Clamp(amplitude, 0, MaxAmplitude);

    /// <inheritdoc/>
    public void Vibrate(long milliseconds, int amplitude)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(milliseconds);
        if (milliseconds == 0) return;
        var pulse = new VibrationPulse(milliseconds, ClampAmplitude(amplitude));
        LastPulse = pulse;
        Shake.Start(pulse);
        if (EngineContext.HasCurrent && ReferenceEquals(EngineContext.Current.Services.VibratorIfCreated, this))
            ViewShakeSystem.EnsureInstalled(EngineContext.Current);
        OnPulse(pulse);
    }

    /// <inheritdoc/>
    public void Cancel()
    {
        Shake.Cancel();
        OnCancel();
    }

    /// <summary>Sends a checked pulse to the device.</summary>
    protected abstract void OnPulse(VibrationPulse pulse);

    /// <summary>Stops the device's pulse.</summary>
    protected abstract void OnCancel();
}
