using ContentGen.Art;
using ContentGen.Audio;

namespace ContentGen.Clips;

/// <summary>
/// What the character does on each frame of a call clip. The face (mouth following the
/// loudness of the track, seeded blinks) is drawn on twos; the body holds still between
/// little gestures (a bounce and a lean) that start with each sentence. Whole-figure changes
/// are what make an animated WebP large, so keeping them to the gestures keeps a clip small.
/// </summary>
public sealed class ClipTimeline
{
    /// <summary>Frames per drawing: the picture changes at most every other frame.</summary>
    public const int Twos = 2;

    /// <summary>Frames between steps of the backdrop's drift.</summary>
    public const int DriftStep = 4;

    private const float GestureSeconds = 0.6f;
    private const float RestSway = 0.3f;

    private readonly float[] _mouth;
    private readonly List<float> _blinks = [];
    private readonly List<float> _gestures = [];

    public ClipTimeline(float[] track, int frames, int fps, uint seed)
    {
        Fps = fps;
        Frames = frames;
        _mouth = MouthCurve(track, frames, fps);
        var dice = new Dice(seed);
        for (var t = dice.Range(0.8f, 2f); t < frames / (float)fps; t += dice.Range(2.2f, 4.6f))
            _blinks.Add(t);
        FindGestures();
    }

    public int Fps { get; }

    public int Frames { get; }

    public Pose PoseAt(int frame)
    {
        var f = frame / Twos * Twos;
        var (amount, side) = Gesture(f);
        return new Pose(_mouth[f], Blink(f / (float)Fps), RestSway + 0.7f * amount * side, f / (float)Fps);
    }

    /// <summary>Clip time for the backdrop's floating shapes, stepped so they move a pixel or so at a time.</summary>
    public float Drift(int frame) => frame / DriftStep * DriftStep / (float)Fps;

    /// <summary>Lift of the figure in portrait pixels.</summary>
    public float Bob(int frame) => 16f * Gesture(frame / Twos * Twos).Amount;

    public float Tilt(int frame)
    {
        var (amount, side) = Gesture(frame / Twos * Twos);
        return 2.2f * amount * side;
    }

    /// <summary>How far into a gesture the frame is (0 at rest, 1 at the top) and which way it leans.</summary>
    private (float Amount, float Side) Gesture(int frame)
    {
        var t = frame / (float)Fps;
        for (var i = 0; i < _gestures.Count; i++)
        {
            var d = (t - _gestures[i]) / GestureSeconds;
            if (d >= 0 && d < 1)
                return (MathF.Sin(MathF.PI * d), i % 2 == 0 ? 1f : -1f);
        }
        return (0f, 1f);
    }

    /// <summary>A gesture at the first word and at every word that follows a pause.</summary>
    private void FindGestures()
    {
        var quiet = 0;
        var last = -10f;
        for (var f = 0; f < Frames; f++)
        {
            if (_mouth[f] <= 0.01f)
            {
                quiet++;
                continue;
            }
            var t = f / (float)Fps;
            if ((quiet >= Fps * 2 / 5 || _gestures.Count == 0) && t - last > 2.4f)
            {
                _gestures.Add(t);
                last = t;
            }
            quiet = 0;
        }
    }

    private float Blink(float t)
    {
        const float length = 0.18f;
        foreach (var start in _blinks)
        {
            var d = t - start;
            if (d >= 0 && d < length)
                return 1f - MathF.Abs(d / length * 2f - 1f);
        }
        return 0f;
    }

    /// <summary>Loudness per frame, scaled so normal speech opens the mouth well, smoothed a little.</summary>
    private static float[] MouthCurve(float[] track, int frames, int fps)
    {
        var perFrame = Wav.Rate / fps;
        var rms = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            var sum = 0.0;
            var start = f * perFrame;
            var end = Math.Min(track.Length, start + perFrame);
            for (var i = start; i < end; i++)
                sum += track[i] * track[i];
            rms[f] = end > start ? (float)Math.Sqrt(sum / (end - start)) : 0f;
        }
        var loud = rms.Where(v => v > 0.005f).Order().ToArray();
        var reference = loud.Length == 0 ? 1f : loud[(int)(loud.Length * 0.8f)];
        var mouth = new float[frames];
        var previous = 0f;
        for (var f = 0; f < frames; f++)
        {
            var target = Math.Clamp(rms[f] / reference, 0f, 1f);
            target = target < 0.12f ? 0f : target;
            previous += (target - previous) * 0.6f;
            mouth[f] = previous;
        }
        return mouth;
    }
}
