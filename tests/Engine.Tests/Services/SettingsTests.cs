/*
 * Checks how settings are gathered from a JSON file, environment variables and Set, then read back
 * as typed values. Environment values win over the file, and absent or unusable values fall back
 * to the caller's default. Settings also hands its secret values to the logger, so the shared log
 * serves both to look for complaints and to prove the masking. The environment is passed in as a
 * dictionary, which keeps the machine's own variables out of the results.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class SettingsTests : IDisposable
{
    private static readonly Dictionary<string, string> NoEnvironment = [];

    private readonly TempFolder _temp = new();
    private readonly Logger _log = new();

    private string SettingsPath => _temp.File("settings.json");

    [Fact]
    public void Reads_each_kind_of_value_from_the_file()
    {
        // Dotted names and nested objects lead to the same kind of key, so model inside gemini is
        // read as gemini.model. The comma after the last member is deliberate: the loader must
        // accept it without logging anything.
        File.WriteAllText(SettingsPath, """
            {
              "probe.url": "https://example.test/",
              "call.autoSeconds": 12,
              "call.speed": 1.5,
              "ads.enabled": true,
              "gemini": { "apiKeys": ["k-one-1111", "k-two-2222"], "model": "flash" },
            }
            """);

        var settings = Settings.Load(SettingsPath, _log, NoEnvironment);

        Assert.Equal("https://example.test/", settings.GetString("probe.url"));
        Assert.Equal(12, settings.GetInt("call.autoSeconds"));
        Assert.Equal(1.5f, settings.GetFloat("call.speed"));
        Assert.True(settings.GetBool("ads.enabled"));
        Assert.Equal(["k-one-1111", "k-two-2222"], settings.GetStringList("gemini.apiKeys"));
        Assert.Equal("flash", settings.GetString("gemini.model"));
        Assert.Equal("none", settings.GetString("missing", "none"));
        Assert.Equal(3, settings.GetInt("missing", 3));
        Assert.Empty(settings.GetStringList("missing"));
        Assert.Empty(_log.Entries);
    }

    /// <summary>
    /// The first case is cut off in the middle, and the second is valid JSON whose root is a list
    /// where an object is needed. Both must lead to defaults and a single error.
    /// </summary>
    [Theory]
    [InlineData("{ \"a\": ")]
    [InlineData("[1, 2]")]
    public void Bad_json_is_logged_with_the_file_name_and_left_untouched(string content)
    {
        File.WriteAllText(SettingsPath, content);

        var settings = Settings.Load(SettingsPath, _log, NoEnvironment);

        Assert.Equal("default", settings.GetString("a", "default"));
        var error = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(SettingsPath, error.Message);
        Assert.Equal(content, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_missing_file_gives_defaults_quietly()
    {
        // The folder is missing as well as the file, and neither may cause a log entry.
        var settings = Settings.Load(_temp.File("nowhere/settings.json"), _log, NoEnvironment);

        Assert.False(settings.HasKey("anything"));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void Environment_overrides_the_file_and_lists_split_on_commas()
    {
        File.WriteAllText(SettingsPath, """{ "video.host": "file-host", "gemini.apiKeys": ["from-file"], "call.autoSeconds": 5 }""");
        // A variable is named by the prefix QUIBBET_ and the key in capitals with dots turned into
        // underscores, so call.autoSeconds becomes QUIBBET_CALL_AUTOSECONDS. Its 9 replaces the 5
        // from the file. In the list, spaces around items are trimmed and the empty items after
        // the last commas are dropped.
        var environment = new Dictionary<string, string>
        {
            ["QUIBBET_VIDEO_HOST"] = "env-host",
            ["QUIBBET_GEMINI_APIKEYS"] = "alpha-1111, beta-2222,,",
            ["QUIBBET_CALL_AUTOSECONDS"] = "9",
        };

        var settings = Settings.Load(SettingsPath, _log, environment);

        Assert.Equal("env-host", settings.GetString("video.host"));
        Assert.Equal(["alpha-1111", "beta-2222"], settings.GetStringList("gemini.apiKeys"));
        Assert.Equal(9, settings.GetInt("call.autoSeconds"));
    }

    /// <summary>
    /// Only the part after the last dot counts, in any letter case. So client.SECRET is secret, but
    /// keys.host is not, since its last part is host.
    /// </summary>
    [Theory]
    [InlineData("gemini.apiKeys", true)]
    [InlineData("wit.accessToken", true)]
    [InlineData("sheets.keyPassword", true)]
    [InlineData("openai.Organization", true)]
    [InlineData("ads.sdkKey", true)]
    [InlineData("client.SECRET", true)]
    [InlineData("keys.host", false)]
    [InlineData("probe.url", false)]
    public void Secret_keys_are_judged_by_their_last_segment(string key, bool secret)
    {
        Assert.Equal(secret, Settings.IsSecretKey(key));
    }

    [Fact]
    public void Secret_values_are_redacted_in_the_log_and_masked_in_describe()
    {
        File.WriteAllText(SettingsPath, """{ "gemini.apiKeys": ["AIza-file-key"], "ads.sdkKey": "sdk-0123456789", "probe.url": "https://probe.test/" }""");
        var environment = new Dictionary<string, string> { ["QUIBBET_WIT_ACCESSTOKEN"] = "wit-token-xyz" };

        var settings = Settings.Load(SettingsPath, _log, environment);
        // The secrets arrive by three routes, the file, the environment and this call. Each route
        // has to register its values with the logger before the message below is written.
        settings.Set("openai.apiKey", "sk-set-in-test");
        _log.Info("keys: AIza-file-key sdk-0123456789 wit-token-xyz sk-set-in-test");
        string described = settings.Describe();

        Assert.Equal("keys: *** *** *** ***", _log.Entries.Single().Message);
        Assert.Contains("probe.url = https://probe.test/", described);
        Assert.Contains("gemini.apiKeys = ***", described);
        // A value from the environment is listed under its variable name, not the dotted key, and
        // must still be recognised as secret in that form.
        Assert.Contains("QUIBBET_WIT_ACCESSTOKEN = ***", described);
        foreach (string secret in new[] { "AIza-file-key", "sdk-0123456789", "wit-token-xyz", "sk-set-in-test" })
            Assert.DoesNotContain(secret, described);
    }

    /// <summary>
    /// Quoted digits are accepted. A fraction is not rounded, so 2.5 gives the default 0 and a log
    /// entry, as do words and booleans.
    /// </summary>
    [Theory]
    [InlineData("\"12\"", 12, true)]
    [InlineData("2.5", 0, false)]
    [InlineData("\"lots\"", 0, false)]
    [InlineData("true", 0, false)]
    public void Integers_parse_from_numbers_and_text_and_warn_otherwise(string json, int expected, bool valid)
    {
        // With two dollar signs only the double braces insert a value; the single ones are the
        // braces of the JSON object.
        File.WriteAllText(SettingsPath, $$"""{ "n": {{json}} }""");

        var settings = Settings.Load(SettingsPath, _log, NoEnvironment);

        Assert.Equal(expected, settings.GetInt("n"));
        Assert.Equal(valid, _log.Entries.Count == 0);
    }

    [Theory]
    [InlineData("yes", true)]
    [InlineData("OFF", false)]
    [InlineData("1", true)]
    public void Booleans_from_the_environment(string text, bool expected)
    {
        var settings = new Settings(_log, new Dictionary<string, string> { ["QUIBBET_MIC_ENABLED"] = text });

        // The default is the opposite of the expected answer, so text that was not understood
        // would fail the test.
        Assert.Equal(expected, settings.GetBool("mic.enabled", !expected));
    }

    // Game code reads settings inside its frame loops (the connectivity watch every few seconds).
    [Fact]
    public void Reading_a_setting_again_allocates_nothing()
    {
        var settings = new Settings(_log, new Dictionary<string, string> { ["QUIBBET_MIC_ENABLED"] = "yes" });
        settings.Set("offline", true);
        // These first reads are outside the measurement, so one-time costs such as building a
        // lookup name or caching a result are not counted.
        settings.GetBool("offline");
        settings.GetBool("mic.enabled");

        // The counter belongs to the current thread, so tests running in parallel do not add to
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            settings.GetBool("offline");
            settings.GetBool("mic.enabled");
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Dispose() => _temp.Dispose();
}
