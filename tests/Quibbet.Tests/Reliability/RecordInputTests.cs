/*
 * Fills an in-memory preference store with damaged records and checks that the game's data
 * controller survives them. Check does the work for both tests: it starts a host on the store,
 * matches each logged error to a record kept aside, runs the game's operations through Use, and
 * then loads everything again. The random test builds its records with RandomRecord, while the
 * other feeds in chosen broken texts one at a time.
 */
using DataLoader.Runtime.TavrinLocalData;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.Reliability;

// Random text under the saved records' keys, as a damaged or hand-edited store would hold: each record is
// either read or kept aside with the logged error and started from its default, and then every operation
// the game uses on it works.
[Collection("Engine")]
public sealed class RecordInputTests
{
    private const int Cases = 3000;

    /// <summary>
    /// Check also uses this list to tell which record an error is about. The order affects the
    /// random draws, so changing it changes the cases.
    /// </summary>
    private static readonly string[] Keys =
    [
        LocalDataKey.DATA_SEEN_MESSAGE, LocalDataKey.DATAPLATFORM, LocalDataKey.DATA_SAVE_SOUNDCHALLENGE,
        LocalDataKey.DATA_SAVE_DOREMI, FlashlightSaveData.FLASHLIGHT_SAVE_KEY,
    ];

    [Fact]
    public void Random_stored_records_are_read_or_kept_aside_and_every_record_then_works()
    {
        // With a fixed seed the case number in a failure leads back to the same input.
        var input = new RandomInput(4177);
        int keptAside = 0;
        Bounded.Run(() =>
        {
            for (int i = 0; i < Cases; i++)
            {
                var prefs = new MemoryPreferenceStore();
                var stored = new Dictionary<string, string>();
                foreach (string key in Keys)
                {
                    // A missing record is a case too: nothing is stored, so no error may name this
                    // key.
                    if (input.Chance(0.1))
                        continue;
                    // Stores a number where text is expected. Its decimal text is remembered,
                    // because Check reads the copy kept aside as a string.
                    if (input.Chance(0.03))
                    {
                        int number = input.Random.Next(-3, 4);
                        prefs.SetInt(key, number);
                        stored[key] = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
                        continue;
                    }
                    stored[key] = RandomRecord(input, key);
                    prefs.SetString(key, stored[key]);
                }
                string what = string.Join("\n", stored.Select(static s => s.Key + " = " + s.Value));
                try
                {
                    keptAside += Check(prefs, stored);
                }
                catch (Exception e)
                {
                    // Adds the case number and the stored texts, and keeps the first exception
                    // with its stack as the inner one.
                    throw new InvalidOperationException($"case {i}:\n{what}", e);
                }
            }
        });
        // If no record were refused, the checks on refused records would pass without having run.
        Assert.True(keptAside > 0, "no stored text was refused: the input does not reach that outcome");
    }

    [Theory]
    [InlineData(LocalDataKey.DATA_SEEN_MESSAGE, "{\"DataSeenMessageSaves\":null}")]
    [InlineData(LocalDataKey.DATA_SEEN_MESSAGE, "{\"DataSeenMessageSaves\":{\"C01\":null}}")]
    [InlineData(LocalDataKey.DATA_SEEN_MESSAGE, "{\"DataSeenMessageSaves\":{\"C01\":{\"message\":null,\"seen\":false}}}")]
    [InlineData(LocalDataKey.DATAPLATFORM, "{\"levelCurrent\":2,\"idSelected\":1,\"listCharacterMix\":null}")]
    [InlineData(LocalDataKey.DATAPLATFORM, "{\"levelCurrent\":2,\"idSelected\":1,\"listCharacterMix\":{\"1\":{\"idUnlock\":1},\"3\":null}}")]
    [InlineData(LocalDataKey.DATA_SAVE_DOREMI, "{\"levelCurrent\":\"{lone}\"}")]
    [InlineData(FlashlightSaveData.FLASHLIGHT_SAVE_KEY, "tr{lone}ue")]
    public void A_record_with_holes_or_with_broken_text_is_kept_aside_and_works_from_its_default(string key, string stored)
    {
        // Half of a surrogate pair: text no JSON reader can take.
        stored = stored.Replace("{lone}", "\ud83d", StringComparison.Ordinal);
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(key, stored);

        // Exactly one: the single stored record must be refused, and the keys left empty must not
        // add errors.
        Assert.Equal(1, Check(prefs, new Dictionary<string, string> { [key] = stored }));
    }

    // Returns how many records were kept aside.
    private static int Check(MemoryPreferenceStore prefs, Dictionary<string, string> stored)
    {
        using var host = new HeadlessHost(new EngineServices { Prefs = prefs });
        var controller = new GameObject(nameof(GameDataController)).AddComponent<GameDataController>();
        // A copy taken right after the controller is created, so errors logged later do not slip
        // into the matching or the count.
        var errors = host.Context.Services.Log.Entries.Where(static e => e.Level == LogLevel.Error).ToArray();
        Assert.True(host.Context.ExceptionCount == 0, string.Join("\n", errors.Select(static e => e.Message)));
        foreach (var error in errors)
        {
            // Each error must name exactly one known record, so an unrelated error fails the test
            // here.
            string key = Assert.Single(Keys, k => error.Message.StartsWith($"Saved record \"{k}\" could not be read as ", StringComparison.Ordinal));
            // The refused text must survive unchanged under the suffixed key, so that the player's
            // data is not lost when the default takes over.
            Assert.Equal(stored[key], prefs.GetString(key + LocalPrefData<bool>.CorruptSuffix));
        }

        // Comes after the comparison above, since these operations write to the same store.
        Use(controller);

        // What is stored now reads back without a word.
        new GameObject(nameof(GameDataController)).AddComponent<GameDataController>();
        // The log still holds the first errors, so an equal count means that the second load added
        // none.
        Assert.Equal(errors.Length, host.Context.Services.Log.Entries.Count(static e => e.Level == LogLevel.Error));
        Assert.Equal(0, host.Context.ExceptionCount);
        return errors.Length;
    }

    // The operations the lobby, the conversation, the platform game, the 3D games and the torch switch use.
    private static void Use(GameDataController controller)
    {
        var messages = controller.DataSaveMessage();
        var saved = messages.GetData().DataSeenMessageSaves;
        foreach (var save in saved.Values)
        {
            // Cuts the text just to show that it does not throw; the result is dropped.
            if (save is not null)
                ElementLobbyChat.CutStringAtSpace(save.message);
        }
        // Covers an entry that was already stored, if there is one, and an id that the generator's
        // list does not contain.
        foreach (string id in saved.Keys.Take(1).Append("C09"))
        {
            messages.OnSaveMessage(id, "Hello there", false);
            Assert.Equal("Hello there", messages.GetMessageSave(id)!.message);
        }

        var platform = controller.DataSaveGamePlatform();
        // Character 3 is included even when the stored map lacks it, because it is selected after
        // the loop and has to be unlocked first.
        foreach (int id in platform.GetData().listCharacterMix.Keys.Take(1).Append(3))
        {
            platform.OnUnlock(id);
            Assert.NotNull(platform.GetCharacterUnlockInfo(id));
        }
        platform.OnSelectCharacterUnlock(3);
        platform.OnNextLevel();

        controller.DataSaveDoremi().OnNextLevel();
        controller.DataSaveSoundChallenge().OnNextLevel();
        controller.FlashlightSaveData().ChangeFlashlightState(false);
        // Reads the state back after the switch, whatever value was stored before.
        Assert.False(controller.FlashlightSaveData().GetData());
    }

    private static string RandomRecord(RandomInput input, string key)
    {
        // One record in twenty has nothing of the expected shape: half of these are some JSON
        // value, half plain text. They skip the damage step at the end.
        if (input.Chance(0.05))
            return input.Chance(0.5) ? input.AnyJson() : input.Text(20);
        string Int() => input.Or(input.Pick(["0", "1", "2", "-1", "40", "2147483647"]));
        string Bool() => input.Chance(0.5) ? "true" : "false";
        // Joins up to three entries. Names are drawn independently, so one may appear twice.
        string Map(string[] keys, Func<string> value) =>
            "{" + string.Join(",", Enumerable.Range(0, input.Random.Next(4)).Select(_ => RandomInput.JsonString(input.Pick(keys)) + ":" + value())) + "}";
        // Errors can enter at each level. The "seen" value comes through as intended in about 0.85
        // * 0.9 * 0.85 = 65% of messages: the object is kept, the member is not dropped and the
        // value is not swapped.
        string Message() => input.Or(input.Object(("message", input.Or(RandomInput.JsonString(input.Text(30)))), ("seen", input.Or(Bool()))));
        string Unlock() => input.Or(input.Object(("idUnlock", Int())));
        // The last arm serves the two records that hold just a level. The platform map mixes plain
        // ids with names that are padded, negative, not numeric or too large for an int.
        string record = key switch
        {
            LocalDataKey.DATA_SEEN_MESSAGE => input.Object(("DataSeenMessageSaves", input.Or(Map(["C01", "C02", "", " C01"], Message)))),
            LocalDataKey.DATAPLATFORM => input.Object(
                ("levelCurrent", Int()),
                ("idSelected", Int()),
                ("listCharacterMix", input.Or(Map(["1", "2", "3", "01", "-4", "x", "2147483648"], Unlock)))),
            FlashlightSaveData.FLASHLIGHT_SAVE_KEY => input.Or(Bool(), 0.3),
            _ => input.Object(("levelCurrent", Int())),
        };
        // Damage comes last, on the finished text, so it can break the JSON syntax itself and not
        // just the values inside it.
        return input.Damage(record);
    }
}
