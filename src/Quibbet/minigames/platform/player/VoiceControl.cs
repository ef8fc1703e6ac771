using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Audio;

public class VoiceControl : BaseControl
{
    public const float Threshold = 0.1f;

    public MicrophoneVolumeChecker volumeChecker = null!;

    private float _lastLoudness;

    protected override void Start()
    {
        // Added here, so the meter starts with its defaults: the first device, 512 samples, factor 4.
        volumeChecker = GameObject.AddComponent<MicrophoneVolumeChecker>();
        base.Start();
    }

    protected override void Update()
    {
        if (isStop) return;
        if (Loudness() > Threshold && isGrounded)
        {
            SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_4);
            if (!isCharging) StartCharging();
        }
        if (isCharging && !isGrounded && !isMaxJump) ReleaseCharge();
    }

    // Falling silent ends the push; this frame still gets its speed.
    public override void ReleaseCharge()
    {
        if (Loudness() < Threshold) MaxJump();
        base.ReleaseCharge();
    }

    // Just after the capture buffer wraps the meter has too few samples and reads 0; that is not the player
    // falling silent, so the reading before the wrap stands until the meter can hear again.
    private float Loudness()
    {
        var meter = volumeChecker;
        if (meter.isMicrophoneActive && Microphone.GetPosition(meter.selectedMicrophone) < meter.sampleWindow) return _lastLoudness;
        return _lastLoudness = meter.GetMicrophoneVolume();
    }
}
