/*
 * Decodes animated clips back into still PNG pictures for checking by eye. Write lays out one row
 * per clip with frames spread evenly from first to last, and WriteFrame saves a single frame
 * unscaled. Both decode from frame 0 upwards into one reused bitmap, because an animated frame may
 * store only what changed since the one before.
 */
using ContentGen.Art;
using SkiaSharp;

namespace ContentGen.Clips;

/// <summary>Decodes a few frames of each clip (as the game will) onto one sheet for a look.</summary>
public static class ClipSheet
{
    public static void Write(string outFile, IReadOnlyList<string> clips, int framesPerClip)
    {
        const int w = 135, h = 240;
        using var surface = Png.Surface(w * framesPerClip, h * Math.Max(1, clips.Count));
        surface.Canvas.Clear(SKColors.White);
        for (var row = 0; row < clips.Count; row++)
        {
            using var codec = SKCodec.Create(clips[row]);
            // An unreadable clip leaves its row white, and the other clips keep their places.
            if (codec is null)
                continue;
            var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            // With 241 frames and 5 per clip this picks 0, 60, 120, 180 and 240. A short clip
            // yields repeats, which the set merges: 3 frames give only 0, 1 and 2, and the rest of
            // the row stays white.
            var wanted = Enumerable.Range(0, framesPerClip).Select(i => i * (codec.FrameCount - 1) / Math.Max(1, framesPerClip - 1)).ToHashSet();
            var column = 0;
            for (var i = 0; i < codec.FrameCount; i++)
            {
                // The last argument tells the codec which frame the bitmap already holds, -1
                // meaning none. Skipping unwanted frames before this call would break that
                // promise.
                codec.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(i, i == 0 ? -1 : i - 1));
                if (!wanted.Contains(i))
                    continue;
                using var image = SKImage.FromBitmap(bitmap);
                surface.Canvas.DrawImage(image, new SKRect(column * w, row * h, column * w + w, row * h + h), new SKSamplingOptions(SKFilterMode.Linear));
                column++;
            }
        }
        File.WriteAllBytes(outFile, Png.Encode(surface));
    }

    /// <summary>One frame at full size, to judge the compression.</summary>
    public static void WriteFrame(string outFile, string clip, int frame)
    {
        using var codec = SKCodec.Create(clip) ?? throw new InvalidDataException(clip);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        // A frame number past the end gives the last frame.
        for (var i = 0; i <= Math.Min(frame, codec.FrameCount - 1); i++)
            codec.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(i, i == 0 ? -1 : i - 1));
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outFile, data.ToArray());
    }
}
