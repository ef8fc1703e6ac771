/*
 * Repeats the saving of records against a real SQLite file in a temporary folder. Host opens a
 * store on the same path at each call, so calling it twice in one test imitates closing and
 * restarting the game. One test checks values across such a restart, the other checks that a save
 * is committed while the first store is still open.
 */
using DataLoader.Runtime.TavrinLocalData;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.DataLayer;

[Collection("Engine")]
public sealed class SqliteSavedRecordTests : IDisposable
{
    /// <summary>
    /// The random part gives each test its own folder, so no test finds records left by another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quibbet-records-" + Guid.NewGuid().ToString("N"));

    private string StorePath => Path.Combine(_folder, "prefs.db");

    public void Dispose()
    {
        // A file still in use, or a folder that was never created, raises an IOException; cleanup
        // ignores it so that it cannot fail a test that passed.
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Store and engine share one logger, so the store's messages appear in the engine log. The
    /// store is handed out for tests that compare it with a second one.
    /// </summary>
    private HeadlessHost Host(out SqlitePreferenceStore store)
    {
        var log = new Logger();
        store = new SqlitePreferenceStore(StorePath, log);
        return new HeadlessHost(new EngineServices { Log = log, Prefs = store });
    }

    [Fact]
    public void A_saved_record_comes_back_in_a_new_store()
    {
        using (Host(out _))
        {
            var controller = new GameObject("GameDataController").AddComponent<GameDataController>();
            controller.DataSaveMessage().OnSaveMessage("C03", "Beep boop", false);
            controller.DataSaveGamePlatform().OnUnlock(4);
            controller.FlashlightSaveData().ChangeFlashlightState(false);
        }

        // Nothing from the first block is reused except the file, so the values below must come
        // from disk.
        using (Host(out _))
        {
            var controller = new GameObject("GameDataController").AddComponent<GameDataController>();
            var message = controller.DataSaveMessage().GetMessageSave("C03")!;
            Assert.Equal(("Beep boop", false), (message.message, message.seen));
            Assert.NotNull(controller.DataSaveGamePlatform().GetCharacterUnlockInfo(4));
            Assert.False(controller.FlashlightSaveData().GetData());
        }
    }

    [Fact]
    public void A_save_is_on_disk_at_once_without_closing_the_store()
    {
        // Using declarations are disposed in reverse order, so the second store closes before this
        // host does.
        using var running = Host(out var store);
        new GameObject("GameDataController").AddComponent<GameDataController>().DataSaveDoremi().OnNextLevel();

        // A second store on the same file sees only what was committed, as a restart after a kill would.
        using var reopened = new SqlitePreferenceStore(StorePath, new Logger());

        // A Doremi level is stored under the SOUNDCHALLENGE key, and 2 is one step above the
        // default of 1.
        Assert.Equal("{\"levelCurrent\":2}", reopened.GetString("DATA_SAVE_SOUNDCHALLENGE"));
        Assert.Equal(store.GetString("DATA_SEEN_MESSAGE"), reopened.GetString("DATA_SEEN_MESSAGE"));
    }
}
