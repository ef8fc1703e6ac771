using ContentGen.Art;
using ContentGen.Audio;
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Clips;

/// <summary>One call: the spoken track padded to the clip length, and the animated picture of the same length.</summary>
public static class CallClip
{
    public const int Width = 540;
    public const int Height = 960;
    public const float LeadIn = 0.7f;
    public const float Tail = 1.2f;
    public const float MinSeconds = 8f;
    public const float MaxSeconds = 20f;

    /// <summary>The sound track; its length is a whole number of frame groups so picture and sound end together.</summary>
    public static float[] Track(CastCharacter c, CastCall call, int fps, out int frames)
    {
        var speech = Voice.Speak(c.Voice, call.Line);
        var seconds = Math.Clamp(LeadIn + speech.Length / (float)Wav.Rate + Tail, MinSeconds, MaxSeconds);
        if (LeadIn + speech.Length / (float)Wav.Rate > MaxSeconds)
            throw new InvalidDataException($"{call.VideoId}: the line is too long for a {MaxSeconds} s clip; shorten it in cast.txt");
        // Whole groups of three frames: at 30 fps that is 100 ms, which WebP's millisecond durations hit exactly.
        frames = (int)Math.Ceiling(seconds * fps / 3f) * 3;
        var track = new float[frames * (Wav.Rate / fps)];
        var offset = Synth.Samples(LeadIn);
        Array.Copy(speech, 0, track, offset, Math.Min(speech.Length, track.Length - offset));
        return track;
    }

    public static void Render(CastCharacter c, CastCall call, float[] track, int frames, int fps, int quality, string outFile)
    {
        var look = Look.For(c.Look);
        var timeline = new ClipTimeline(track, frames, fps, Dice.SeedOf(call.VideoId));
        using var surface = Png.Surface(Width, Height);
        var pixels = new byte[Width * Height * 4];
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var encoder = new WebpEncoder(outFile, Width, Height, fps, quality);
        for (var f = 0; f < frames; f++)
        {
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.Scale(Width / (float)Backdrop.Width);
            CharacterPictures.DrawScene(canvas, c, look, timeline.PoseAt(f), timeline.Bob(f), timeline.Tilt(f), timeline.Drift(f));
            canvas.Restore();
            canvas.Flush();
            unsafe
            {
                fixed (byte* p = pixels)
                    surface.ReadPixels(info, (nint)p, Width * 4, 0, 0);
            }
            encoder.WriteFrame(pixels);
        }
        encoder.Finish();
    }
}
