/*
 * Runs the faulted clients and then the ad network against one FaultServer, with settings that
 * hold five recognisable keys, and gathers sightings of those keys as a list of leaks. Leaks
 * searches what the running host holds in memory, FileLeaks what is on disk after the host is
 * disposed. The list must end empty, and the requests the server recorded are then checked both
 * ways: the service keys did arrive, and none arrived at a path that OwnSecrets does not allow.
 */
using System.Text;
using Engine.Core;
using Engine.Services;
using Engine.UI;
using Quibbet.Ads.House;

namespace QuibbetTests.Reliability;

// Recognisable keys given the way a player gives them, half in settings.json and half in the environment: every
// client sends its own key to its own service, and no key shows in a log line, an analytics event, a file of the
// data folder, a text on screen or the settings dump, whether the services answer, fail or echo the request.
[Collection("Engine")]
public sealed class SecretTests : IAsyncLifetime, IDisposable
{
    /// <summary>
    /// The five values share the SECRET- prefix, which the last assertion of the test searches for,
    /// so a new key needs it too.
    /// </summary>
    public const string GeminiKey = "SEQQID-BJDVPN-429475-xZlVeXhWvVmVlOrTmBz";
    public const string WitToken = "SECRET-WIT-0123456789ABCDEFGHIJKLM";
    public const string OpenAIKey = "SECRET-OPENAI-sk-0123456789abcdefghijklmnop";
    public const string OpenAIOrganization = "SECRET-OPENAI-ORG-0123456789";
    public const string AdsKey = "SECRET-ADS-0123456789abcdefghijklmnopqrst";

    /// <summary>
    /// Both leak scans and the request check go through this list; a key left out of it is not
    /// looked for.
    /// </summary>
    private static readonly string[] Secrets = [GeminiKey, WitToken, OpenAIKey, OpenAIOrganization, AdsKey];

    private readonly string _configDir = Path.Combine(Path.GetTempPath(), "quibbet-secret-" + Guid.NewGuid().ToString("N")[..8]);
    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test body runs.
    /// </summary>
    private FaultServer _server = null!;

    public async Task InitializeAsync() => _server = await FaultServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    public void Dispose()
    {
        // A missing folder also ends up in the catch, since DirectoryNotFoundException is an
        // IOException.
        try { Directory.Delete(_configDir, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// "healthy" is no Fault member and turns into null in the test; the others go through
    /// Enum.Parse and so must be exact member names.
    /// </summary>
    public static TheoryData<string> Answers => ["healthy", nameof(Fault.Status500), nameof(Fault.Reset)];

    [Theory]
    [MemberData(nameof(Answers))]
    public void Keys_go_to_their_services_only_and_are_never_logged_stored_or_shown(string answer)
    {
        _server.Fault = answer == "healthy" ? null : Enum.Parse<Fault>(answer);
        // Leaks are collected rather than asserted one by one, so a failing run reports those of
        // all clients together.
        var leaks = new List<string>();
        foreach (string name in FaultedClient.Names)
        {
            var client = FaultedClient.Create(name);
            using (var host = new FaultHost(client, _server, settings: LoadSettings()))
            {
                client.Start(host);
                Assert.True(FrameDriver.RunUntil(host.Host, () => client.Finished(host)), name + " never finished");
                leaks.AddRange(Leaks(host).Select(l => name + ": " + l));
                // Disposed before the file scan so that anything written on shutdown is scanned
                // too. The scan stays inside the using block because FileLeaks reports nothing for
                // a folder that is gone.
                host.Host.Dispose();
                leaks.AddRange(FileLeaks(host.DataDir).Select(l => name + ": " + l));
            }
        }
        leaks.AddRange(RunAds());

        Assert.Empty(leaks);
        var seen = _server.Seen;
        // These four prove that the keys were really in use; without them the leak checks could
        // pass on clients that sent nothing.
        Assert.Contains(seen, r => r.Query == "?key=" + GeminiKey);
        Assert.Contains(seen, r => r.Headers.Contains("Authorization: Bearer " + WitToken, StringComparison.Ordinal));
        Assert.Contains(seen, r => r.Headers.Contains("Authorization: Bearer " + OpenAIKey, StringComparison.Ordinal));
        Assert.Contains(seen, r => r.Headers.Contains(OpenAIOrganization, StringComparison.Ordinal));
        // Each key went only to its own service, and never in a path or a body.
        foreach (var request in seen)
        {
            string[] carried = [.. Secrets.Where(s => (request.Path + request.Query + request.Headers + request.Body).Contains(s, StringComparison.Ordinal))];
            // The first argument is the allowed superset. An unknown path allows the empty set,
            // and since no path allows AdsKey, that key may not reach this server at all.
            Assert.Subset(OwnSecrets(request.Path), carried.ToHashSet());
            // Query and headers are left out because the keys rightly travel there.
            Assert.DoesNotContain("SECRET-", request.Path + request.Body, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Arms are tried from the top: a path ending in :generateContent counts as Gemini's even under
    /// /v1/, while /v1/models would allow the OpenAI pair.
    /// </summary>
    private static HashSet<string> OwnSecrets(string path) => path switch
    {
        _ when path.EndsWith(":generateContent", StringComparison.Ordinal) => [GeminiKey],
        "/message" => [WitToken],
        _ when path.StartsWith("/v1/", StringComparison.Ordinal) => [OpenAIKey, OpenAIOrganization],
        _ => [],
    };

    // The rewarded-ad network gets its key at start; an ad is shown to the end so its revenue event is logged.
    private List<string> RunAds()
    {
        // FaultHost needs a client to be built; this one is not started.
        var client = new ProbeUnderFault();
        using var host = new FaultHost(client, _server, settings: LoadSettings());
        MediationAdsManager manager;
        using (host.Context.Objects.BeginBuild()) manager = MediationAdsSetup.Build();
        var network = manager.adNetwork!;
        Assert.True(host.Host.RunUntil(() => manager.rewardAds is not null && network.IsRewardedAdReady(manager.idReward), 10f));
        manager.OnShowRewardAds(static () => { }, null, "secret_check");
        // The collect click has to wait until the reward is earned.
        Assert.True(host.Host.RunUntil(() => network.Showing is { RewardEarned: true }, 10f));
        network.Showing!.OnCollectClicked();
        host.Host.StepFrames(5);
        // Makes sure the revenue event is among the analytics events before Leaks reads them.
        Assert.Contains(host.Services.Analytics.Events, static e => e.Name == "ad_impression");
        var leaks = Leaks(host).Select(static l => "ads: " + l).ToList();
        host.Host.Dispose();
        leaks.AddRange(FileLeaks(host.DataDir).Select(static l => "ads: " + l));
        return leaks;
    }

    private Settings LoadSettings()
    {
        Directory.CreateDirectory(_configDir);
        string file = Path.Combine(_configDir, "settings.json");
        // With $$ only doubled braces interpolate, so the single braces of the JSON stay literal.
        File.WriteAllText(file, $$"""
            {
              "gemini": { "apiKeys": ["{{GeminiKey}}"] },
              "witai": { "token": "{{WitToken}}" },
              "openai": { "organization": "{{OpenAIOrganization}}" },
              "log": { "level": "info" }
            }
            """);
        // Handed over as a dictionary, so the variables of the test process stay as they are.
        var environment = new Dictionary<string, string>
        {
            [Settings.EnvironmentName(OpenAI.OpenAISettings.KeySetting)] = OpenAIKey,
            [Settings.EnvironmentName(MediationAdsManager.SdkKeySetting)] = AdsKey,
        };
        return Settings.Load(file, new Logger(), environment);
    }

    /// <summary>
    /// The texts are gathered when this is called and only the search is deferred, so call it while
    /// the host is alive. Inactive objects are included, since a key on a hidden label is a leak as
    /// well.
    /// </summary>
    private static IEnumerable<string> Leaks(FaultHost host)
    {
        var places = new List<(string Where, string Text)>();
        places.AddRange(host.Log.Select(static e => ("log", e.Message)));
        foreach (var e in host.Services.Analytics.Events)
            places.Add(("analytics " + e.Name, e.Name + " " + string.Join(" ", e.Parameters.Select(static p => p.Key + "=" + p.Value))));
        foreach (var text in EngineObject.FindObjectsByType<Text>(includeInactive: true))
            places.Add(("text " + text.Name, text.Value));
        foreach (var field in EngineObject.FindObjectsByType<InputField>(includeInactive: true))
            places.Add(("input " + field.Name, field.Text));
        places.Add(("settings dump", host.Settings.Describe()));
        return places.SelectMany(p => Secrets.Where(s => p.Text.Contains(s, StringComparison.Ordinal)).Select(s => $"{p.Where} holds {s}"));
    }

    /// <summary>
    /// An iterator: nothing is read until the caller enumerates it, which AddRange does at once.
    /// </summary>
    private static IEnumerable<string> FileLeaks(string dataDir)
    {
        if (!Directory.Exists(dataDir))
            yield break;
        foreach (string file in Directory.GetFiles(dataDir, "*", SearchOption.AllDirectories))
        {
            byte[] bytes = File.ReadAllBytes(file);
            foreach (string secret in Secrets)
            {
                // Comparing raw bytes needs no decoding, so binary files are searched like text
                // ones.
                if (bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(secret)) >= 0)
                    yield return $"{Path.GetFileName(file)} holds {secret}";
            }
        }
    }
}
