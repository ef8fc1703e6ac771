using System.Globalization;

namespace QuibbetBench;

/// <summary>
/// Which steady frames of a scene allocate, on the headless host: BenchmarkDotNet gives an average, this shows
/// whether it is a steady cost or a one-off event (and at which game time it comes, to find it).
/// </summary>
internal static class AllocationProbe
{
    public static int Run(string[] args)
    {
        var targets = args.Where(a => !int.TryParse(a, CultureInfo.InvariantCulture, out _)).ToList();
        var frames = args.Select(a => int.TryParse(a, CultureInfo.InvariantCulture, out var n) ? n : 0).FirstOrDefault(n => n > 0, 36_000);
        if (targets.Count == 0) targets = ["GamePlayChatAndCall", "GameMenu", "Platform", "DoReMi", "SoundChallenge", "AdsDemo/ad"];
        Console.WriteLine($"| scene | frames | frames that allocated | bytes in all | first allocating frames (game seconds: bytes) |");
        Console.WriteLine("|---|---:|---:|---:|---|");
        foreach (var target in targets)
        {
            using var host = HeadlessGame.Boot(target);
            var hits = new List<(double At, long Bytes)>();
            long total = 0;
            for (var i = 0; i < frames; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Step();
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (bytes == 0) continue;
                total += bytes;
                if (hits.Count < 1000) hits.Add((i / 60.0, bytes));
            }
            var first = string.Join(", ", hits.Take(8).Select(h => $"{h.At:0.0}: {h.Bytes}"));
            Console.WriteLine($"| {target} | {frames} | {hits.Count} | {total} | {first} |");
        }
        return 0;
    }
}
