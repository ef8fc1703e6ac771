namespace Engine.Desktop.Audio;

/// <summary>How <see cref="DesktopAudio.Install"/> sets up sound, microphone and vibration.</summary>
public sealed record DesktopAudioOptions
{
    /// <summary>SDL audio driver to use ("dummy" for machines without sound); null lets SDL choose.</summary>
    public string? Driver { get; init; }

    /// <summary>Use the fake microphone instead of real devices (scripts that say what the microphone hears).</summary>
    public bool FakeMicrophone { get; init; }

    /// <summary>Rumble a connected gamepad on vibration pulses (the view shakes either way).</summary>
    public bool GamepadRumble { get; init; } = true;
}
