namespace Engine.Devices;

/// <summary>One pulse as the vibrator received it, amplitude already clamped to 0…255.</summary>
public readonly record struct VibrationPulse(long Milliseconds, int Amplitude);
