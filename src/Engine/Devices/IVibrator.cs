namespace Engine.Devices;

/// <summary>The device's vibrator: single pulses of a length and strength, and cancel.</summary>
public interface IVibrator
{
    /// <summary>True when pulses have somewhere to go.</summary>
    bool HasVibrator { get; }

    /// <summary>
    /// Runs one pulse of <paramref name="milliseconds"/> at <paramref name="amplitude"/> (clamped to 0…255),
    /// without cancelling a pulse in progress. A length of 0 does nothing.
    /// </summary>
    void Vibrate(long milliseconds, int amplitude);

    /// <summary>Stops the pulse in progress.</summary>
    void Cancel();
}
