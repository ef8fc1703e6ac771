using System.Globalization;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// The automation script the game runs beside the real input: it only writes numbered interface dumps, so every
/// tap, hold and key of the play-through comes from the X server. The microphone line is the fake microphone's
/// input for the scream game (a steady voice loud enough to count as a scream), not a press of anything.
/// </summary>
internal static class PollingScript
{
    public const float Interval = 0.25f;

    /// <summary>Writes the script to <paramref name="path"/>; it runs out after about <paramref name="minutes"/>.</summary>
    public static void Write(string path, string dumpFolder, float minutes)
    {
        var feed = new DumpFeed(dumpFolder);
        var lines = new List<string> { "# Dumps for the play-through; the test drives the game with real input.", "mic tone 0.2" };
        var cycles = (int)(minutes * 60f / Interval);
        for (var i = 1; i <= cycles; i++)
        {
            lines.Add("dump " + feed.PathOf(i));
            lines.Add("wait " + Interval.ToString(CultureInfo.InvariantCulture));
        }
        lines.Add("quit");
        File.WriteAllLines(path, lines);
    }
}
