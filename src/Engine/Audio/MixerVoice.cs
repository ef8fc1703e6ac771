namespace Engine.Audio;

/// <summary>One clip being played by the mixer. Only touched under the mixer's lock.</summary>
internal sealed class MixerVoice
{
    public long Id;
    public int Owner;
    public AudioClip Clip = null!;
    /// <summary>Read position in clip frames.</summary>
    public double Position;
    /// <summary>Clip frames per output frame: clip rate × pitch ÷ output rate.</summary>
    public double Step;
    public float Volume;
    public float OwnerGain;
    public bool Loop;
    public bool Paused;
    public bool Ended;

    /// <summary>Moves the position past the end: wraps a looping voice, ends any other.</summary>
    public void CheckEnd()
    {
        var frames = Clip.Samples;
        if (Position < frames) return;
        if (Loop && frames > 0) Position %= frames;
        else Ended = true;
    }
}
