using Engine.Audio;
using Engine.Core;

public class MicrophoneVolumeChecker : MonoBehaviour
{
    public const int BufferSeconds = 1;

    public string selectedMicrophone = string.Empty;
    public int sampleWindow = 512;
    public AudioClip? microphoneClip;
    public bool isMicrophoneActive;
    public float amplificationFactor = 4f;

    // Reused between reads so the meter costs no garbage per frame.
    private float[] _window = [];

    protected override void Start()
    {
        if (string.IsNullOrEmpty(selectedMicrophone))
        {
            var devices = Microphone.Devices;
            // Without a microphone capture cannot start and the meter reads silence.
            if (devices.Length == 0)
            {
                Debug.LogWarning("No microphone found: the voice meter stays at 0");
                return;
            }
            selectedMicrophone = devices[0];
        }
        var rate = EngineContext.Current.Services.Audio.OutputSampleRate;
        microphoneClip = Microphone.Start(selectedMicrophone, true, BufferSeconds, rate);
        isMicrophoneActive = true;
    }

    public float GetMicrophoneVolume()
    {
        if (!isMicrophoneActive || microphoneClip is null) return 0f;
        return GetVolumeFromAudioClip(Microphone.GetPosition(selectedMicrophone), microphoneClip);
    }

    // The mean loudness of the last sampleWindow samples before the write position, amplified. Right after a
    // wrap of the looping buffer fewer samples lie before the position, and the result is 0.
    public float GetVolumeFromAudioClip(int clipPosition, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var n = sampleWindow;
        var start = clipPosition - n;
        if (n <= 0 || start < 0) return 0f;
        if (_window.Length != n) _window = new float[n];
        clip.GetData(_window, start);
        var sum = 0f;
        for (var i = 0; i < n; i++) sum += MathF.Abs(_window[i]);
        return sum / n * amplificationFactor;
    }

    protected override void OnDestroy()
    {
        if (isMicrophoneActive) Microphone.End(selectedMicrophone);
    }
}
