/*
 * Pins down the exact text that the saved records write to the preference store and when they
 * write it. A GameDataController creates the records and hands them out, tests change them through
 * their methods, and assertions read the store directly. Some tests build a second record object
 * on the same store to prove that a value was really saved and not just held in memory.
 */
using DataLoader.Runtime.TavrinLocalData;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Tavrin.DesignPattern;

namespace QuibbetTests.DataLayer;

[Collection("Engine")]
public sealed class SavedRecordTests : IDisposable
{
    /// <summary>
    /// Assertions compare whole strings, so renaming or reordering a saved property fails these
    /// tests, as does a change in spacing.
    /// </summary>
    private const string EmptyMessages = "{\"DataSeenMessageSaves\":{}}";
    private const string FirstPlatform = "{\"levelCurrent\":1,\"idSelected\":1,\"listCharacterMix\":{\"1\":{\"idUnlock\":1}}}";

    private readonly MemoryPreferenceStore _prefs = new();
    private readonly HeadlessHost _host;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with an empty
    /// store, as on a first run.
    /// </summary>
    public SavedRecordTests() => _host = new HeadlessHost(new EngineServices { Prefs = _prefs });

    public void Dispose() => _host.Dispose();

    private static GameDataController MakeController() => new GameObject("GameDataController").AddComponent<GameDataController>();

    [Fact]
    public void First_run_writes_the_defaults_except_the_flashlight_switch()
    {
        var controller = MakeController();

        Assert.Equal(EmptyMessages, _prefs.GetString("DATA_SEEN_MESSAGE"));
        Assert.Equal(FirstPlatform, _prefs.GetString("DATAPLATFORM"));
        Assert.Equal("{\"levelCurrent\":1}", _prefs.GetString("DATA_SAVE_DOREMI"));
        Assert.Equal("{\"levelCurrent\":1}", _prefs.GetString("DATA_SAVE_SOUNDCHALLENGE"));
        // The switch reads as true although nothing is stored: its default is given on reading and
        // not written.
        Assert.False(_prefs.HasKey("FlashlightSaveData"));
        Assert.True(controller.FlashlightSaveData().GetData());
        Assert.Same(controller, GameData.Instance);
        Assert.Equal(SceneManagerState.PersistentSceneName, controller.GameObject.Scene.Name);
    }

    [Fact]
    public void Seen_messages_keep_one_entry_per_character_with_the_last_text()
    {
        var messages = MakeController().DataSaveMessage();

        messages.OnSaveMessage("C01", "Hello!", false);
        messages.OnSaveMessage("C01", "Bye!", true);

        // Saving again for C01 replaces both text and flag, so only the second message remains.
        Assert.Equal("{\"DataSeenMessageSaves\":{\"C01\":{\"message\":\"Bye!\",\"seen\":true}}}", _prefs.GetString("DATA_SEEN_MESSAGE"));
        Assert.Null(messages.GetMessageSave("C02"));
        // A fresh record object has only the store to read from, so this proves the message was
        // saved.
        Assert.Equal("Bye!", new DataSaveMessage().GetMessageSave("C01")!.message);
    }

    [Fact]
    public void Platform_progress_is_stored_on_every_change()
    {
        var platform = MakeController().DataSaveGamePlatform();

        // The second unlock of 3 must change nothing: the expected text has a single entry for it
        // beside the initial entry for 1.
        platform.OnUnlock(3);
        platform.OnUnlock(3);
        platform.OnSelectCharacterUnlock(3);
        platform.OnNextLevel();

        Assert.Equal("{\"levelCurrent\":2,\"idSelected\":3,\"listCharacterMix\":{\"1\":{\"idUnlock\":1},\"3\":{\"idUnlock\":3}}}",
            _prefs.GetString("DATAPLATFORM"));
        Assert.Equal(3, platform.GetCharacterUnlockInfo(3)!.idUnlock);
        Assert.Null(platform.GetCharacterUnlockInfo(2));
    }

    /// <summary>
    /// The keys are crossed: one Doremi step takes 1 to 2 under DATA_SAVE_SOUNDCHALLENGE, and two
    /// SoundChallenge steps take 1 to 3 under DATA_SAVE_DOREMI. Uncrossing them would make players'
    /// existing levels change places between the games.
    /// </summary>
    [Fact]
    public void The_two_course_games_keep_their_levels_under_each_others_keys()
    {
        var controller = MakeController();

        controller.DataSaveDoremi().OnNextLevel();
        controller.DataSaveSoundChallenge().OnNextLevel();
        controller.DataSaveSoundChallenge().OnNextLevel();

        Assert.Equal("{\"levelCurrent\":2}", _prefs.GetString("DATA_SAVE_SOUNDCHALLENGE"));
        Assert.Equal("{\"levelCurrent\":3}", _prefs.GetString("DATA_SAVE_DOREMI"));
    }

    [Fact]
    public void GetData_reads_the_store_again_each_time()
    {
        var doremi = MakeController().DataSaveDoremi();

        // Writes behind the record's back; a record that answered from memory would still return
        // 1.
        _prefs.SetString("DATA_SAVE_SOUNDCHALLENGE", "{\"levelCurrent\":7}");

        Assert.Equal(7, doremi.GetData().levelCurrent);
    }

    [Fact]
    public void Changing_the_flashlight_switch_tells_the_bus_then_stores_it()
    {
        var flashlight = MakeController().FlashlightSaveData();
        // Three outcomes can be told apart: "unset" means the listener never ran, "absent" that it
        // ran before the write, and anything else that the write came first.
        var storedWhenTold = "unset";
        Singleton<Observer>.Instance.AddObserver(FlashlightSaveData.FLASHLIGHT_CHANGED_KEY, _ =>
        {
            storedWhenTold = _prefs.GetString("FlashlightSaveData", "absent");
            // Reads the old state back from the store in the middle of the change. The stored
            // "false" below shows that this does not undo the new value.
            flashlight.GetData();
        });

        flashlight.ChangeFlashlightState(false);

        Assert.Equal("absent", storedWhenTold);
        Assert.Equal("false", _prefs.GetString("FlashlightSaveData"));
        Assert.False(new FlashlightSaveData().GetData());
    }
}
