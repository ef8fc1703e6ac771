/*
 * Breaks a preference store in one of three ways, boots the game on it and checks what is left on
 * disk. Damage writes the broken file and returns its exact bytes, which the test later compares
 * with the file moved aside. It then opens the new store in the same folder to see that the old
 * values are gone. xUnit creates an instance per case, so each kind of damage gets its own data
 * folder.
 */
using Engine.Services;

namespace QuibbetEndToEnd.Reliability;

// The real game, headless, on a data folder whose saved store is damaged: it must move the file aside, say so in
// its log and boot into the main scene with default saved data.
public sealed class StoreRecoveryTests : IDisposable
{
    private readonly string _data = GameProcess.NewDataDir();

    private string StoreFile => Path.Combine(_data, "prefs.db");

    public void Dispose()
    {
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }

    public static TheoryData<string> Damages => ["garbage", "truncated", "header only"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_is_moved_aside_logged_and_the_game_boots_with_defaults(string damage)
    {
        byte[] damaged = Damage(damage);
        string script = Path.Combine(_data, "boot.txt");
        File.WriteAllText(script, "until-scene GamePlayChatAndCall 20\nquit\n");

        var run = GameProcess.Run(["--headless", "--offline", "--data-dir", _data, "--script", script], TimeSpan.FromSeconds(90));

        Assert.False(run.TimedOut, run.Output + run.Error);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        // Single demands exactly one moved store; a "-wal" companion moved with it is not counted.
        string aside = Assert.Single(Directory.GetFiles(_data, "prefs.db.corrupt-*"), static f => !f.EndsWith("-wal", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        string log = File.ReadAllText(Path.Combine(_data, "quibbet.log"));
        // One and the same log line must be an error and name the moved file.
        Assert.Contains(log.Split('\n'), line => line.Contains(" ERROR ", StringComparison.Ordinal) && line.Contains(aside, StringComparison.Ordinal));
        using var store = new SqlitePreferenceStore(StoreFile, new Logger());
        // Damage saved this switch as 0 and a message under C01, so a missing key and an empty map
        // show that neither was carried over.
        Assert.False(store.HasKey("IsOnMusic"));
        Assert.Equal("{\"DataSeenMessageSaves\":{}}", store.GetString("DATA_SEEN_MESSAGE"));
    }

    // A store with a switch turned off and a saved message, then broken the given way.
    private byte[] Damage(string damage)
    {
        if (damage == "garbage")
        {
            File.WriteAllText(StoreFile, "not a database at all, only some text long enough to look like a header to a reader");
            return File.ReadAllBytes(StoreFile);
        }
        using (var store = new SqlitePreferenceStore(StoreFile, new Logger()))
        {
            store.SetInt("IsOnMusic", 0);
            store.SetString("DATA_SEEN_MESSAGE", "{\"DataSeenMessageSaves\":{\"C01\":{\"message\":\"Hi\",\"seen\":false}}}");
            // The filler adds 104,850 characters (lengths 200 to 499), so the file is far larger
            // than the 100 bytes kept below and half of it cuts off real content.
            for (int i = 0; i < 300; i++)
                store.SetString("filler" + i, new string('x', 200 + i));
            store.Save();
        }
        // Read after the using block has closed the store, so the saved data is in the file.
        byte[] whole = File.ReadAllBytes(StoreFile);
        // 100 bytes is the length of the SQLite file header, so "header only" leaves a valid start
        // with no content behind it.
        byte[] cut = damage == "truncated" ? whole[..(whole.Length / 2)] : whole[..100];
        File.WriteAllBytes(StoreFile, cut);
        return cut;
    }
}
