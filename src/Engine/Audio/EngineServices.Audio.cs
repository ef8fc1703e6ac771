using Engine.Audio;
using Engine.Devices;

namespace Engine.Core;

public sealed partial class EngineServices
{
    private AudioService? _audio;
    private MicrophoneService? _microphone;
    private IVibrator? _vibrator;

    /// <summary>Sound: mixer, output and loaded clips. Headless (silent, clock-driven) until a host installs a device.</summary>
    public AudioService Audio
    {
        get
        {
            if (_audio is not null) return _audio;
            _audio = new AudioService(Log);
            _audio.RegisterLoader(Resources);
            Own(_audio);
            return _audio;
        }
    }

    /// <summary>Microphone capture; a fake device ("Fake Microphone", silence) until a host installs a real backend.</summary>
    public MicrophoneService Microphone
    {
        get
        {
            if (_microphone is not null) return _microphone;
            _microphone = new MicrophoneService(new FakeMicrophone(), Log);
            Own(_microphone);
            return _microphone;
        }
    }

    /// <summary>The vibrator; a recording headless one unless a host sets another.</summary>
    public IVibrator Vibrator
    {
        get => _vibrator ??= new HeadlessVibrator();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, _vibrator)) return;
            (_vibrator as IDisposable)?.Dispose();
            _vibrator = value;
            if (value is IDisposable d) Own(d);
        }
    }

    /// <summary>The microphone service if one was made, without making one.</summary>
    internal MicrophoneService? MicrophoneIfCreated => _microphone;

    /// <summary>The vibrator if one was made, without making one.</summary>
    internal IVibrator? VibratorIfCreated => _vibrator;
}
