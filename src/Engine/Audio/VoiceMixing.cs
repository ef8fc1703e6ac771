namespace Engine.Audio;

/// <summary>The inner loop of the mixer: one voice added into a stereo buffer with linear resampling.</summary>
internal static class VoiceMixing
{
    /// <summary>Adds up to <paramref name="frames"/> frames of <paramref name="v"/> into <paramref name="output"/>.</summary>
    public static void Add(MixerVoice v, Span<float> output, int frames)
    {
        var clip = v.Clip;
        var data = clip.Data;
        var ch = clip.Channels;
        var last = clip.Samples - 1;
        var gain = v.Volume * v.OwnerGain;
        var pos = v.Position;
        var step = v.Step;
        for (var f = 0; f < frames; f++)
        {
            if (pos > last)
            {
                v.Position = pos;
                v.CheckEnd();
                if (v.Ended) return;
                pos = v.Position;
            }
            var i0 = (int)pos;
            var frac = (float)(pos - i0);
            // Past the last frame a looping clip blends into its start; a single play holds its last frame.
            var i1 = i0 < last ? i0 + 1 : v.Loop ? 0 : last;
            var a = i0 * ch;
            var b = i1 * ch;
            var l = data[a] + (data[b] - data[a]) * frac;
            var r = ch == 1 ? l : data[a + 1] + (data[b + 1] - data[a + 1]) * frac;
            output[2 * f] += l * gain;
            output[2 * f + 1] += r * gain;
            pos += step;
        }
        v.Position = pos;
        v.CheckEnd();
    }
}
