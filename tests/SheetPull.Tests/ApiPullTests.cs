/*
 * Runs the sheet pull tool against a local fake server and checks its requests, output files, exit
 * codes and messages. Each test has its own temporary folder, key file and server, and the server
 * knows just the public half of that key. Args writes a config that points the tool at the server,
 * Env supplies the key's password, and ServeFourSheets fills in the answers, which a test can then
 * replace one by one.
 */
namespace SheetPull.Tests;

public sealed class ApiPullTests : IAsyncLifetime, IDisposable
{
    /// <summary>
    /// The folder is created first because the constructor writes the key into it. The server needs
    /// the public key and starts asynchronously, so it stays unset until InitializeAsync has run.
    /// </summary>
    private readonly TempFolder _temp = new();
    private readonly TestKey _key;
    private FakeGoogleServer _server = null!;

    public ApiPullTests() => _key = new TestKey(_temp.Path);

    private string OutFolder => _temp.File("Data");

    public async Task InitializeAsync() => _server = await FakeGoogleServer.StartAsync(_key.PublicKey);

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// The key goes first, because its file lies in the folder that is removed next.
    /// </summary>
    public void Dispose()
    {
        _key.Dispose();
        _temp.Dispose();
    }

    /// <summary>
    /// Writes a config file on each call and returns the command line for it. The server's
    /// addresses are part of it, so the server must be running. pullDataMain selects which of the
    /// two spreadsheet ids is used, and the order of the tables is the order in which they are
    /// requested.
    /// </summary>
    private string[] Args(bool pullDataMain = true, string? certificate = null) =>
    [
        "--config",
        ToolRun.WriteConfig(_temp.File("sheet_pull.json"), new
        {
            spreadSheetIDMainData = "main-sheet-1",
            spreadSheetIDEventData = "event-sheet-2",
            pullDataMain,
            serviceAccountEmail = TestKey.Email,
            certificateName = certificate ?? _key.Path,
            apiBaseAddress = _server.BaseAddress,
            tokenServerUrl = _server.TokenUrl,
            tables = new[]
            {
                ToolRun.Table("Character", "A2:F"), ToolRun.Table("Reply", "A2:B"),
                ToolRun.Table("Video", "A2:D"), ToolRun.Table("Question", "A2:C"),
            },
        }),
        "--out", OutFolder,
    ];

    private Dictionary<string, string> Env(string password = TestKey.Password) =>
        new() { ["QUIBBET_SHEETS_CERTIFICATE_PASSWORD"] = password };

    /// <summary>
    /// The sheets cover the awkward shapes: a row with four cells instead of six, quotes and a
    /// comma inside a cell, an empty cell, and Video, whose answer has no values at all.
    /// </summary>
    private void ServeFourSheets()
    {
        _server.Sheets["Character"] = (200, FakeGoogleServer.ValuesBody("Character!A2:F3",
            ["C01", "Pip", "V01;V02", "Q001", "N001", "0"],
            ["C02", "Mochi \"M\"", "", "Q002"]));
        _server.Sheets["Reply"] = (200, FakeGoogleServer.ValuesBody("Reply!A2:B2", ["R001", "Hi, there"]));
        _server.Sheets["Video"] = (200, """{"range":"Video!A2:D1000","majorDimension":"ROWS"}""");
        _server.Sheets["Question"] = (200, FakeGoogleServer.ValuesBody("Question!A2:C2", ["Q001", "Why?", "R001"]));
    }

    [Theory]
    [InlineData(true, "main-sheet-1")]
    [InlineData(false, "event-sheet-2")]
    public async Task PullsEachSheetWithTheBearerTokenAndWritesItsTable(bool pullDataMain, string spreadsheet)
    {
        ServeFourSheets();

        var result = await ToolRun.InProcessAsync(Args(pullDataMain), Env());

        Assert.True(result.ExitCode == 0, result.AllText);
        // The raw request target is compared, so the range must arrive escaped: ! as %21 and : as
        // %3A.
        Assert.Equal(
            ["Character%21A2%3AF", "Reply%21A2%3AB", "Video%21A2%3AD", "Question%21A2%3AC"],
            _server.ValuesRequests.Select(r => r.RawTarget.Replace($"/v4/spreadsheets/{spreadsheet}/values/", "")));
        Assert.All(_server.ValuesRequests, r => Assert.Equal("Bearer tok", r.Authorization));
        // The short second row keeps its four cells and is not padded to six, the empty cell stays
        // as an empty string, and inner quotes are escaped.
        Assert.Equal(
            "{\n  \"rowList\": [\n" +
            "    {\"data\": [\"C01\", \"Pip\", \"V01;V02\", \"Q001\", \"N001\", \"0\"]},\n" +
            "    {\"data\": [\"C02\", \"Mochi \\\"M\\\"\", \"\", \"Q002\"]}\n" +
            "  ]\n}\n",
            File.ReadAllText(Path.Combine(OutFolder, "Character.json")));
        // Video was requested like the others, but it had no rows, so no file is written for it.
        Assert.Equal(["Character.json", "Question.json", "Reply.json"], OutFiles());
    }

    [Theory]
    [InlineData(403, "The caller does not have permission")]
    [InlineData(400, "Unable to parse range: Video!A2:D")]
    public async Task AnApiErrorStopsThePullAndKeepsTheTablesBeforeIt(int status, string message)
    {
        ServeFourSheets();
        // Replaces the good answer. Video is third in the config, so Character and Reply are
        // already written when it fails, and Question is not requested, which gives three requests
        // and two files.
        _server.Sheets["Video"] = (status, FakeGoogleServer.ErrorBody(status, message));

        var result = await ToolRun.InProcessAsync(Args(), Env());

        Assert.Equal(SheetPullApp.ExitPullFailed, result.ExitCode);
        Assert.Contains($"sheet Video!A2:D: the Sheets API answered {status}", result.Error);
        Assert.Contains(message, result.Error);
        Assert.Equal(3, _server.ValuesRequests.Count);
        Assert.Equal(["Character.json", "Reply.json"], OutFiles());
    }

    [Theory]
    [InlineData("wrong password", "cannot open the key file")]
    [InlineData("key the server does not know", "authentication failed: invalid_grant: Invalid JWT Signature.")]
    public async Task AnAuthenticationFailureStopsBeforeAnyTable(string failure, string expected)
    {
        ServeFourSheets();
        // This key file opens with the same password, but the server holds the public key of the
        // first one. The failure therefore comes from the token request and not from opening the
        // file.
        using var otherKey = new TestKey(Directory.CreateDirectory(_temp.File("other")).FullName);
        var args = failure == "wrong password" ? Args() : Args(certificate: otherKey.Path);

        var result = await ToolRun.InProcessAsync(args, Env(failure == "wrong password" ? "not-the-password" : TestKey.Password));

        Assert.Equal(SheetPullApp.ExitPullFailed, result.ExitCode);
        Assert.Contains(expected, result.Error);
        // The folder may not have been created at all, and listing a missing folder throws, so its
        // existence is checked first.
        Assert.False(Directory.Exists(OutFolder) && OutFiles().Length > 0);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(403)]
    public async Task TheToolPrintsNoSecret(int characterStatus)
    {
        ServeFourSheets();
        // A long, distinctive token is needed for the search below, because the usual "tok" would
        // also match ordinary words such as token.
        _server.AccessToken = "ya29.fake-access-token-5c1e";
        if (characterStatus != 200)
            _server.Sheets["Character"] = (characterStatus, FakeGoogleServer.ErrorBody(characterStatus, "denied"));

        // Runs as a separate process, so the text searched is what the tool really prints.
        var result = await ToolRun.AsProcessAsync(Args(), Env());

        Assert.Equal(characterStatus == 200 ? 0 : 1, result.ExitCode);
        var assertion = Assert.Single(_server.Assertions);
        // Of the signed assertion and the encoded key file, the first 40 characters are searched
        // for, so a shortened print is found as well.
        foreach (var secret in new[] { TestKey.Password, _server.AccessToken, "Bearer", assertion[..40], Convert.ToBase64String(_key.FileBytes)[..40] })
            Assert.DoesNotContain(secret, result.AllText);
    }

    /// <summary>
    /// Sorted by ordinal value because the order of a directory listing is not guaranteed. It
    /// throws if the output folder does not exist.
    /// </summary>
    private string[] OutFiles() => [.. Directory.GetFiles(OutFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
