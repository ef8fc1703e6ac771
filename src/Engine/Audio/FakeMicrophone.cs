namespace Engine.Audio;

/// <summary>
/// A microphone for tests and scripts: its devices are a settable list and every capture hears the current
/// <see cref="Source"/>, switchable at run time. Samples are made by frame time (so a manual clock gives exact
/// counts), as many per frame as the capture rate × the frame's length, the fraction carried on.
/// </summary>
public sealed class FakeMicrophone : IMicrophoneBackend
{
    /// <summary>The device name a fresh fake microphone offers.</summary>
    public const string DefaultDeviceName = "Fake Microphone";

    private string[] _devices;

    /// <summary>Makes a fake with the given devices (one "Fake Microphone" when none are given).</summary>
    public FakeMicrophone(params string[] devices)
    {
        ArgumentNullException.ThrowIfNull(devices);
        _devices = devices.Length == 0 ? [DefaultDeviceName] : [.. devices];
    }

    /// <inheritdoc/>
    public IReadOnlyList<string> Devices => _devices;

    /// <summary>What every capture hears; silence at first.</summary>
    public FakeMicrophoneSource Source { get; private set; } = FakeMicrophoneSource.Silence;

    /// <summary>Replaces the device list (an empty list means no microphone).</summary>
    public void SetDevices(params string[] devices)
    {
        ArgumentNullException.ThrowIfNull(devices);
        _devices = [.. devices];
    }

    /// <summary>Switches what the captures hear, from the next frame's samples on.</summary>
    public void SetSource(FakeMicrophoneSource source) => Source = source ?? throw new ArgumentNullException(nameof(source));

    /// <inheritdoc/>
    public IMicrophoneCapture? Open(string device, int frequency) =>
        Array.IndexOf(_devices, device) >= 0 ? new Capture(this, frequency) : null;

    /// <inheritdoc/>
    public void Dispose() { }

    private sealed class Capture(FakeMicrophone owner, int rate) : IMicrophoneCapture
    {
        private double _carry;
        private long _pending;
        private long _produced;

        public void Pump(float realDeltaSeconds)
        {
            if (!(realDeltaSeconds > 0)) return;
            _carry += realDeltaSeconds * (double)rate;
            var whole = Math.Floor(_carry + 1e-3);
            _carry -= whole;
            _pending += (long)whole;
        }

        public int Read(Span<float> destination)
        {
            var n = (int)Math.Min(destination.Length, _pending);
            if (n <= 0) return 0;
            owner.Source.Fill(destination[..n], _produced, rate);
            _produced += n;
            _pending -= n;
            return n;
        }

        public void Dispose() { }
    }
}
