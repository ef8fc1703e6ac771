using System.Globalization;
using System.Text.Json;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// The numbered interface dumps the game writes a few times a second (see <see cref="PollingScript"/>): the newest
/// one that reads as whole JSON, and waiting for one written after a given moment. Old ones are deleted as it goes.
/// </summary>
internal sealed class DumpFeed(string folder)
{
    private const int Keep = 4;

    public string Folder { get; } = folder;

    /// <summary>The number of the newest dump on disk, 0 before the first.</summary>
    public int NewestIndex => Indexes().LastOrDefault();

    /// <summary>The newest complete dump and its number, or null when none is there yet.</summary>
    public (int Index, UiDump Dump)? Latest()
    {
        var all = Indexes();
        foreach (var i in all.AsEnumerable().Reverse().Take(3))
        {
            // The newest file may still be being written: then the one before it is whole.
            try { return (i, UiDump.Parse(File.ReadAllText(PathOf(i)))); }
            catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or KeyNotFoundException) { }
        }
        return null;
    }

    /// <summary>Waits for a dump numbered above <paramref name="after"/>; null when none comes in time.</summary>
    public (int Index, UiDump Dump)? After(int after, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (true)
        {
            if (Latest() is { } d && d.Index > after)
            {
                Prune(d.Index);
                return d;
            }
            if (DateTime.UtcNow > until) return null;
            Thread.Sleep(60);
        }
    }

    public string PathOf(int index) => Path.Combine(Folder, $"d-{index.ToString("D5", CultureInfo.InvariantCulture)}.json");

    private List<int> Indexes()
    {
        var list = new List<int>();
        foreach (var f in Directory.EnumerateFiles(Folder, "d-*.json"))
            if (int.TryParse(Path.GetFileNameWithoutExtension(f)[2..], NumberStyles.None, CultureInfo.InvariantCulture, out var i)) list.Add(i);
        list.Sort();
        return list;
    }

    private void Prune(int newest)
    {
        foreach (var i in Indexes())
        {
            if (i > newest - Keep) break;
            try { File.Delete(PathOf(i)); }
            catch (IOException) { }
        }
    }
}
