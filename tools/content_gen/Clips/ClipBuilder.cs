using ContentGen.Audio;
using ContentGen.Cast;
using ContentGen.Output;

namespace ContentGen.Clips;

/// <summary>Makes every call clip and its sound track; clips are independent, so they render side by side.</summary>
public static class ClipBuilder
{
    public const int Fps = 30;
    public const int Quality = 50;

    public static void Write(IReadOnlyList<CastCharacter> cast, ContentWriter output, string? only)
    {
        var jobs = cast.SelectMany(c => c.Calls.Select(call => (Character: c, Call: call)))
            .Where(j => only is null || j.Call.VideoId == only).ToList();
        var tracks = new float[jobs.Count][];
        var frames = new int[jobs.Count];
        // espeak-ng runs one at a time (it writes a shared temporary file per process).
        for (var i = 0; i < jobs.Count; i++)
            tracks[i] = CallClip.Track(jobs[i].Character, jobs[i].Call, Fps, out frames[i]);
        Directory.CreateDirectory(output.FullPath("Videos"));
        Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, i =>
            CallClip.Render(jobs[i].Character, jobs[i].Call, tracks[i], frames[i], Fps, Quality, output.FullPath($"Videos/{jobs[i].Call.VideoId}.webp.tmp")));
        for (var i = 0; i < jobs.Count; i++)
        {
            var id = jobs[i].Call.VideoId;
            var tmp = output.FullPath($"Videos/{id}.webp.tmp");
            var webp = File.ReadAllBytes(tmp);
            File.Delete(tmp);
            output.WriteBytes($"Videos/{id}.webp", webp);
            // The encoder rounds frame times to whole milliseconds; the track follows the picture exactly.
            Array.Resize(ref tracks[i], (int)((long)WebpInfo.DurationMilliseconds(webp) * Wav.Rate / 1000));
            output.WriteBytes($"Sounds/{id}.wav", Wav.EncodeNormalised(tracks[i]));
            Console.WriteLine($"{id}: {frames[i] / (float)Fps:F1} s, {new FileInfo(output.FullPath($"Videos/{id}.webp")).Length / 1024} KB");
        }
    }
}
