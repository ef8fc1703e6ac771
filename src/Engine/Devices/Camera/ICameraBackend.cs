namespace Engine.Devices;

/// <summary>Where the camera list and the camera pictures come from: a fake list headless, SDL on the desktop.</summary>
public interface ICameraBackend
{
    /// <summary>The cameras present now, in the order the system lists them (empty when there are none).</summary>
    IReadOnlyList<WebCamDevice> Devices { get; }

    /// <summary>
    /// Opens the camera named <paramref name="deviceName"/> for pictures of <paramref name="width"/> × <paramref name="height"/>
    /// RGBA pixels. Throws <see cref="InvalidOperationException"/> with a readable reason when it cannot.
    /// </summary>
    ICameraStream Open(string deviceName, int width, int height);
}
