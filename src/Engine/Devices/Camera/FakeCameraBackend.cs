namespace Engine.Devices;

/// <summary>
/// Cameras without hardware, for tests and the headless host: a list anyone can set, whose devices deliver an
/// animated test picture. Starts with one front-facing camera named <see cref="DefaultDeviceName"/>.
/// </summary>
public sealed class FakeCameraBackend : ICameraBackend
{
    /// <summary>The name of the camera a new fake list holds.</summary>
    public const string DefaultDeviceName = "Fake Camera";

    private readonly List<WebCamDevice> _devices = [new(DefaultDeviceName, true)];
    private readonly List<FakeCameraStream> _opened = new();

    /// <inheritdoc/>
    public IReadOnlyList<WebCamDevice> Devices => _devices;

    /// <summary>Every stream opened so far, oldest first (closed ones included).</summary>
    public IReadOnlyList<FakeCameraStream> Opened => _opened;

    /// <summary>The streams open now.</summary>
    public IEnumerable<FakeCameraStream> OpenStreams => _opened.Where(static s => !s.IsClosed);

    /// <summary>Replaces the camera list.</summary>
    public void SetDevices(params WebCamDevice[] devices)
    {
        ArgumentNullException.ThrowIfNull(devices);
        foreach (var d in devices)
            ArgumentException.ThrowIfNullOrEmpty(d.Name, nameof(devices));
        _devices.Clear();
        _devices.AddRange(devices);
    }

    /// <inheritdoc/>
    public ICameraStream Open(string deviceName, int width, int height)
    {
        ArgumentException.ThrowIfNullOrEmpty(deviceName);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var index = _devices.FindIndex(d => d.Name == deviceName);
        if (index < 0) throw new InvalidOperationException($"No camera named '{deviceName}' is connected.");
        var stream = new FakeCameraStream(_devices[index], width, height);
        _opened.Add(stream);
        return stream;
    }
}
