using Engine.Core;

namespace Engine.Audio;

/// <summary>Static access to the current engine's microphone (see <see cref="MicrophoneService"/>).</summary>
public static class Microphone
{
    private static MicrophoneService S => EngineContext.Current.Services.Microphone;

    /// <summary>Names of the capture devices; empty when there is no microphone.</summary>
    public static string[] Devices => S.Devices;

    /// <summary>
    /// Starts recording <paramref name="device"/> (null: the first device) into a looping (or single) buffer clip of
    /// <paramref name="lengthSec"/> seconds at <paramref name="frequency"/> Hz. Without a microphone the clip stays silent.
    /// </summary>
    public static AudioClip Start(string? device, bool loop, int lengthSec, int frequency) =>
        S.Start(device, loop, lengthSec, frequency);

    /// <summary>Write position in samples of the device's recording buffer.</summary>
    public static int GetPosition(string? device) => S.GetPosition(device);

    /// <summary>True while the device is recording.</summary>
    public static bool IsRecording(string? device) => S.IsRecording(device);

    /// <summary>Stops recording the device.</summary>
    public static void End(string? device) => S.End(device);
}
