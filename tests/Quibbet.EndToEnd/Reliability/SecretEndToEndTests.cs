/*
 * Plays two scripted scenes of the game against LoopbackServices, then searches everything the
 * runs left behind for five known keys. InitializeAsync starts the services and writes
 * settings.json with their address; Play turns a script template into a file, runs the game on it
 * and returns the captured output. Both runs share one temporary root with config, data and out
 * folders, so a single sweep at the end covers them. The test also proves that the runs did real
 * work, since a game that did nothing would leak nothing.
 */
using System.Text;

namespace QuibbetEndToEnd.Reliability;

// The real game, headless, with recognisable keys in settings.json and in the environment, the most verbose
// log and every outside service on loopback: the keys reach their services and show nowhere else, not in the
// output, a file of the data folder or the interface tree.
public sealed class SecretEndToEndTests : IAsyncLifetime
{
    private const string GeminiKey = "SEQQNU-WHJDBH-343261-WeMfGkXiXmIiBdGfBkY";
    private const string OpenAIKey = "SECRET-OPENAI-sk-9876543210zyxwvutsrqponm";
    private const string OpenAIOrganization = "SECRET-OPENAI-ORG-9876543210";
    private const string WitToken = "SECRET-WIT-9876543210ZYXWVUTSRQPONM";
    private const string AdsKey = "SECRET-ADS-9876543210zyxwvutsrqponmlkjih";

    /// <summary>
    /// All five are searched for in output and files, but only the Gemini and OpenAI keys are also
    /// asserted to arrive at a service.
    /// </summary>
    private static readonly string[] Secrets = [GeminiKey, OpenAIKey, OpenAIOrganization, WitToken, AdsKey];

    private readonly string _root = Path.Combine(Path.GetTempPath(), "quibbet-secret-e2e-" + Guid.NewGuid().ToString("N")[..8]);
    private LoopbackServices _services = null!;

    private string DataDir => Path.Combine(_root, "data", "quibbet");

    private string ConfigDir => Path.Combine(_root, "config", "quibbet");

    private string OutDir => Path.Combine(_root, "out");

    public async Task InitializeAsync()
    {
        // The services must be up first, because the settings below embed their base URL.
        _services = await LoopbackServices.StartAsync();
        Directory.CreateDirectory(ConfigDir);
        Directory.CreateDirectory(OutDir);
        // With two dollar signs, single braces are literal JSON and double braces insert values.
        // The Gemini key and the organization come from this file; the other three keys come from
        // the environment in Play.
        File.WriteAllText(Path.Combine(ConfigDir, "settings.json"), $$"""
            {
              "gemini": { "apiKeys": ["{{GeminiKey}}"], "baseUrl": "{{_services.BaseUrl}}" },
              "openai": { "organization": "{{OpenAIOrganization}}", "endpoint": "{{_services.BaseUrl}}/v1", "maxRetries": 0 },
              "network": { "probeUrl": "{{_services.BaseUrl}}/probe" },
              "video": { "downloadHost": "{{_services.BaseUrl}}" },
              "log": { "level": "info" }
            }
            """);
    }

    public async Task DisposeAsync()
    {
        await _services.DisposeAsync();
        // A folder that cannot be deleted must not turn a finished test into a failure, so
        // IOException is swallowed.
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void Keys_reach_their_services_and_show_in_no_output_data_file_or_interface_text()
    {
        // Read before the game runs, to compare with the file afterwards.
        string settings = File.ReadAllText(Path.Combine(ConfigDir, "settings.json"));
        // This raw string has no dollar sign, so {{GeminiReply}} and {{out}} reach Play as plain
        // text and are replaced there.
        var chat = Play("chat", "ChatDemo", """
            until-scene ChatDemo 20
            until-text Messages 5
            wait 0.5
            tap @btnMessage
            until-text Pick a pal to chat with 5
            tap Pip
            until-text online 5
            tap @inputField
            type Hello Pip
            key Enter
            until-text {{GeminiReply}} 10
            wait 1
            dump {{out}}/chat-ui.json
            quit
            """);
        var openai = Play("openai", "OpenAIChat", """
            until-scene OpenAIChat 20
            wait 0.5
            tap @inputField
            type Hello there
            tap Send
            until-text {{OpenAIReply}} 10
            dump {{out}}/openai-ui.json
            quit
            """);

        // Taken after both games have ended, so it holds the requests of both runs.
        var requests = _services.Requests.ToArray();
        Assert.Contains(requests, r => r.Contains("?key=" + GeminiKey, StringComparison.Ordinal));
        Assert.Contains(requests, r => r.Contains("Authorization: Bearer " + OpenAIKey, StringComparison.Ordinal));
        Assert.Contains(requests, r => r.StartsWith("GET /uc?", StringComparison.Ordinal));
        // Leaks are gathered rather than asserted one at a time, so one failure names each place
        // and key.
        var leaks = new List<string>();
        foreach (var (name, run) in new[] { ("chat", chat), ("openai", openai) })
            leaks.AddRange(Secrets.Where(s => (run.Output + run.Error).Contains(s, StringComparison.Ordinal)).Select(s => $"{name} output holds {s}"));
        // The config folder is left out because settings.json rightly holds keys. The sweep still
        // covers the data folder, the scripts and the interface dumps.
        foreach (string file in Directory.GetFiles(_root, "*", SearchOption.AllDirectories).Where(f => !f.StartsWith(ConfigDir, StringComparison.Ordinal)))
        {
            // Compared as bytes, so a key stored as UTF-8 inside a binary file, such as a
            // database, is found as well.
            byte[] bytes = File.ReadAllBytes(file);
            leaks.AddRange(Secrets.Where(s => bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(s)) >= 0).Select(s => $"{Path.GetRelativePath(_root, file)} holds {s}"));
        }
        Assert.Empty(leaks);
        // The game wrote nothing beside the settings, and left them as they were.
        Assert.Equal(["settings.json"], Directory.GetFiles(ConfigDir).Select(Path.GetFileName));
        Assert.Equal(settings, File.ReadAllText(Path.Combine(ConfigDir, "settings.json")));
        // Without a log file, the sweep would have passed with no log to search.
        Assert.True(File.Exists(Path.Combine(DataDir, "quibbet.log")));
        // The reply in the dump shows that it was taken with the conversation on screen, so the
        // search of the interface text had something to find.
        Assert.Contains(LoopbackServices.GeminiReply, File.ReadAllText(Path.Combine(OutDir, "chat-ui.json")), StringComparison.Ordinal);
        Assert.Contains(LoopbackServices.OpenAIReply, File.ReadAllText(Path.Combine(OutDir, "openai-ui.json")), StringComparison.Ordinal);
    }

    /// <summary>
    /// Runs one scene to its end and fails the test on a timeout or a non-zero exit, so callers get
    /// only results of completed runs.
    /// </summary>
    private GameProcess.Result Play(string name, string scene, string script)
    {
        string file = Path.Combine(OutDir, name + ".txt");
        File.WriteAllText(file, script
            .Replace("{{GeminiReply}}", LoopbackServices.GeminiReply, StringComparison.Ordinal)
            .Replace("{{OpenAIReply}}", LoopbackServices.OpenAIReply, StringComparison.Ordinal)
            .Replace("{{out}}", OutDir, StringComparison.Ordinal));
        // The two XDG variables steer the game into this test's root; DataDir and ConfigDir expect
        // it to add a "quibbet" folder below each.
        var environment = new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = Path.Combine(_root, "data"),
            ["XDG_CONFIG_HOME"] = Path.Combine(_root, "config"),
            ["QUIBBET_OPENAI_APIKEY"] = OpenAIKey,
            ["QUIBBET_WITAI_TOKEN"] = WitToken,
            ["QUIBBET_ADS_SDKKEY"] = AdsKey,
        };
        // Game time at most four times real time, so loopback answers arrive within the script's waits.
        var run = ShippedGame.Run(["--headless", "--speed", "4", "--scene", scene, "--script", file], TimeSpan.FromSeconds(120), environment);
        // Checked before the exit code, so a hang is reported as a timeout.
        Assert.False(run.TimedOut, $"{name} timed out\n{run.Output}");
        Assert.True(run.ExitCode == 0, $"{name}: exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        return run;
    }
}
