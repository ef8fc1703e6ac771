/*
 * Checks how saved records recover when the stored value cannot be read. Each test fills a
 * MemoryPreferenceStore before it creates the controller or record, because creation is when the
 * value is read. It then looks at the key itself, at the copy under the key plus ".corrupt", and,
 * for text values, at the log.
 */
using DataLoader.Runtime.TavrinLocalData;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.DataLayer;

[Collection("Engine")]
public sealed class CorruptRecordTests
{
    /// <summary>
    /// The cases cover cut-off JSON, a dictionary key that is not a number, a null literal, an
    /// array in place of an object, a word in place of a number, empty text and a bare word. A null
    /// expectation means that no default is written back, as for the flashlight.
    /// </summary>
    [Theory]
    [InlineData("DATAPLATFORM", "{\"levelCurrent\":", "{\"levelCurrent\":1,\"idSelected\":1,\"listCharacterMix\":{\"1\":{\"idUnlock\":1}}}")]
    [InlineData("DATAPLATFORM", "{\"listCharacterMix\":{\"one\":{}}}", "{\"levelCurrent\":1,\"idSelected\":1,\"listCharacterMix\":{\"1\":{\"idUnlock\":1}}}")]
    [InlineData("DATA_SEEN_MESSAGE", "null", "{\"DataSeenMessageSaves\":{}}")]
    [InlineData("DATA_SEEN_MESSAGE", "[1,2]", "{\"DataSeenMessageSaves\":{}}")]
    [InlineData("DATA_SAVE_DOREMI", "{\"levelCurrent\":\"two\"}", "{\"levelCurrent\":1}")]
    [InlineData("DATA_SAVE_SOUNDCHALLENGE", "", "{\"levelCurrent\":1}")]
    [InlineData("FlashlightSaveData", "yes", null)]
    public void An_unreadable_record_is_kept_aside_logged_and_replaced_by_its_default(string key, string stored, string? expected)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(key, stored);
        using var host = new HeadlessHost(new EngineServices { Prefs = prefs });

        var controller = new GameObject("GameDataController").AddComponent<GameDataController>();

        Assert.NotNull(controller.flashlightSaveData);
        Assert.True(controller.FlashlightSaveData().GetData());
        // HasKey is asked first so that a missing key compares as null and is not confused with
        // stored empty text.
        Assert.Equal(expected, prefs.HasKey(key) ? prefs.GetString(key) : null);
        Assert.Equal(stored, prefs.GetString(key + ".corrupt"));
        var error = Assert.Single(host.Context.Services.Log.Entries, static e => e.Level == LogLevel.Error);
        Assert.Contains($"\"{key}\"", error.Message);
        // Recovery must only log: an exception escaping from the component would raise this count.
        Assert.Equal(0, host.Context.ExceptionCount);
    }

    [Fact]
    public void An_integer_under_a_record_key_is_kept_aside_as_its_digits()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("DATA_SAVE_DOREMI", 4);
        using var host = new HeadlessHost(new EngineServices { Prefs = prefs });

        // DataSaveSoundChallenge keeps its level under DATA_SAVE_DOREMI, which is why that key was
        // filled above.
        var record = new DataSaveSoundChallenge();

        Assert.Equal(1, record.GetData().levelCurrent);
        Assert.Equal("4", prefs.GetString("DATA_SAVE_DOREMI.corrupt"));
    }
}
