/*
 * Checks how settings are put together and refused. One test calls SheetPullSettings.Load with a
 * config file and an environment dictionary and looks at which source wins for each value. The
 * other writes raw JSON, runs the whole tool in-process and expects the bad-settings exit code
 * with a message that names the problem.
 */
namespace SheetPull.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void EnvironmentOverridesTheConfigFileWhichOverridesTheDefaults()
    {
        var config = ToolRun.WriteConfig(_temp.File("c.json"), new
        {
            spreadSheetIDMainData = "from-file",
            spreadSheetIDEventData = "event-from-file",
            serviceAccountEmail = "file@example.test",
            tables = new[] { ToolRun.Table("Reply", "A2:B") },
        });
        // Only these three settings are overridden. The event ID and the e-mail address are left
        // out so that the file's values must come through.
        var env = new Dictionary<string, string>
        {
            ["QUIBBET_SHEETS_SPREADSHEET_ID_MAIN"] = "from-env",
            ["QUIBBET_SHEETS_PULL_MAIN"] = "false",
            ["QUIBBET_SHEETS_OUT"] = "elsewhere",
        };

        var settings = SheetPullSettings.Load(config, env);

        Assert.Equal(("from-env", "event-from-file", false, "file@example.test", "elsewhere"),
            (settings.SpreadSheetIDMainData, settings.SpreadSheetIDEventData, settings.PullDataMain, settings.ServiceAccountEmail, settings.OutputFolder));
        // Neither the file nor the dictionary sets the password, so this value can only be the
        // default.
        Assert.Equal("notasecret", settings.CertificatePassword);
        Assert.Equal("Reply", Assert.Single(settings.Tables).SheetID);
    }

    /// <summary>
    /// A misspelt key is refused by name instead of being ignored. Which spreadsheet ID is required
    /// depends on pullDataMain: left out, the main ID is asked for; set to false, the event ID is.
    /// </summary>
    [Theory]
    [InlineData("""{"spreadSheetIdMain": "x"}""", "spreadSheetIdMain")]
    [InlineData("""{"tables": [{"sheetID": "../Reply", "dataSheetsInRage": "A2:B"}]}""", "must be a plain name")]
    [InlineData("""{"tables": [{"sheetID": "Reply"}]}""", "no dataSheetsInRage")]
    [InlineData("""{"serviceAccountEmail": "a@b", "certificateName": "k.p12"}""", "spreadSheetIDMainData is not set")]
    [InlineData("""{"pullDataMain": false, "spreadSheetIDMainData": "m", "serviceAccountEmail": "a@b", "certificateName": "k.p12"}""", "spreadSheetIDEventData is not set")]
    [InlineData("""{"spreadSheetIDMainData": "m", "serviceAccountEmail": "a@b", "certificateName": "k.p12", "tokenServerUrl": "http://auth.example.test/token"}""", "tokenServerUrl must be an absolute https address")]
    [InlineData("""{"spreadSheetIDMainData": "m", "serviceAccountEmail": "a@b", "certificateName": "missing.p12"}""", "does not exist")]
    public async Task BadSettingsStopBeforeAnyRequestWithAClearMessage(string configJson, string expected)
    {
        var config = _temp.File("bad.json");
        File.WriteAllText(config, configJson);

        // No environment is passed, so the tool gets an empty dictionary and variables set on the
        // test machine can't fill in a missing setting.
        var result = await ToolRun.InProcessAsync(["--config", config, "--out", _temp.File("Data")]);

        Assert.Equal(SheetPullApp.ExitBadSettings, result.ExitCode);
        Assert.Contains(expected, result.Error);
        // A refused run must not even create the output folder.
        Assert.False(Directory.Exists(_temp.File("Data")));
    }
}
