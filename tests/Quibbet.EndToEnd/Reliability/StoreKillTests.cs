using System.Collections.Concurrent;
using Engine.Services;
using StoreKillChild;

namespace QuibbetEndToEnd.Reliability;

// Children save numbered records into a preference store as fast as they can and are killed at random moments.
// Each lane keeps one store file across its rounds, so later children also open what a kill left behind.
public sealed class StoreKillTests : IDisposable
{
    private const int Lanes = 8;
    private const int RoundsPerLane = 30;
    private const int Seed = 61021;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quibbet-kill-" + Guid.NewGuid().ToString("N")[..8]);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_store_killed_while_saving_reopens_whole_with_the_last_reported_save_or_the_next()
    {
        var problems = new ConcurrentQueue<string>();
        int kills = 0;
        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes },
            lane => Interlocked.Add(ref kills, RunLane(lane, problems)));

        Assert.Empty(problems);
        Assert.True(kills >= 200, $"only {kills} children were still running when killed");
        Assert.Empty(Directory.GetFiles(_folder, "*.corrupt-*", SearchOption.AllDirectories));
    }

    private int RunLane(int lane, ConcurrentQueue<string> problems)
    {
        var random = new Random(Seed + lane);
        string file = Path.Combine(_folder, "lane" + lane, "prefs.db");
        int committed = 0;
        int kills = 0;
        for (int round = 0; round < RoundsPerLane && problems.IsEmpty; round++)
        {
            string where = $"lane {lane}, round {round}";
            using var child = KillableChild.Start(file);
            // Most kills land in the saving loop; every fifth may land while the store is being opened or created.
            if (round % 5 == 4)
            {
                Thread.Sleep(random.Next(0, 150));
            }
            else if (child.WaitReady(TimeSpan.FromSeconds(30)))
            {
                Thread.Sleep(random.Next(0, 20));
            }
            else
            {
                child.Kill();
                problems.Enqueue($"{where}: the child never opened the store. {child.Error}");
                break;
            }
            if (child.Kill()) kills++;
            else problems.Enqueue($"{where}: the child ended by itself. {child.Error}");

            if (Check(file, committed, child, out committed) is { } problem)
                problems.Enqueue($"{where}: {problem}");
        }
        return kills;
    }

    // What the reopened store holds must be exactly one whole save: the last one printed, or the one after it
    // (committed but killed before it was printed).
    private static string? Check(string file, int before, KillableChild child, out int now)
    {
        now = before;
        if (child.Unexpected is { } unexpected)
            return "the child " + unexpected;
        if (child.Error.Length > 0)
            return "the child wrote errors: " + child.Error;
        if (child.ReadyValue is { } opened && opened != before)
            return $"the child opened the store at save {opened}, but {before} was the last committed";
        int printed = child.LastPrinted ?? before;
        var log = new Logger();
        try
        {
            using var store = new SqlitePreferenceStore(file, log);
            if (log.Entries.FirstOrDefault() is { } entry)
                return "reopening logged: " + entry.Message;
            now = store.GetInt(KillRecord.CounterKey, 0);
            if (now != printed && now != printed + 1)
                return $"the store holds save {now}, but {printed} was the last one reported";
            int expectedKeys = now == 0 ? 0 : KillRecord.RecordCount + 1;
            if (store.Keys.Count != expectedKeys)
                return $"the store holds {store.Keys.Count} keys after save {now}";
            for (int i = 0; i < KillRecord.RecordCount && now > 0; i++)
            {
                string text = store.GetString(KillRecord.Key(i), "");
                if (text != KillRecord.Text(i, now))
                    return $"record {i} is not save {now} whole ({text.Length} characters, claims save {KillRecord.ClaimedNumber(text)})";
            }
            return null;
        }
        catch (Exception e)
        {
            return "reopening threw " + e;
        }
    }
}
