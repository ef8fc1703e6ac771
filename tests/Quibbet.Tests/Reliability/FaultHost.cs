using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using QuibbetTests.Content;

namespace QuibbetTests.Reliability;

// A headless game for one client against the fault server: a copy of the shipped tables, a data folder of its
// own (analytics and the log written there) and short web time-outs. Its settings log to a logger of their own,
// so the host's log redacts nothing: a secret that shows up there was written by the code under test.
internal sealed class FaultHost : IDisposable
{
    public FaultHost(FaultedClient client, FaultServer server, string? dataDir = null, Settings? settings = null, int timeoutSeconds = 1)
    {
        Server = server;
        TimeoutSeconds = timeoutSeconds;
        Content = new ContentFixture();
        DataDir = dataDir ?? Path.Combine(Content.Root, "data");
        Settings = settings ?? new Settings(new Logger(), new Dictionary<string, string>());
        client.Configure(this, server.BaseUrl);
        Host = new HeadlessHost(new EngineServices
        {
            Settings = Settings,
            Content = Content.Store,
            Paths = DataPaths.ForOverride(DataDir),
            Analytics = new AnalyticsService(DataPaths.ForOverride(DataDir).AnalyticsFile),
        });
        Services.Web.DefaultTimeoutSeconds = timeoutSeconds;
        var logFile = new FileLogSink(DataPaths.ForOverride(DataDir).LogFile);
        Services.Log.AddSink(logFile);
        Services.Own(logFile);
        HeadlessBackends.Install(Services);
        HeadlessAudio.Install(Services);
    }

    public FaultServer Server { get; }

    // How long a request may take before the client gives up.
    public int TimeoutSeconds { get; }

    public ContentFixture Content { get; }

    public string DataDir { get; }

    public Settings Settings { get; }

    public HeadlessHost Host { get; }

    public EngineContext Context => Host.Context;

    public EngineServices Services => Host.Context.Services;

    public IReadOnlyList<LogEntry> Log => Services.Log.Entries;

    public string[] Errors => [.. Log.Where(static e => e.Level == LogLevel.Error).Select(static e => e.Message)];

    public string CacheDir => DataPaths.ForOverride(DataDir).VideoCacheDir;

    public string[] CacheFiles => Directory.Exists(CacheDir) ? [.. Directory.GetFiles(CacheDir).Select(static f => Path.GetFileName(f)).Order()] : [];

    // Nothing escaped a frame: no error reached the engine's catch-all or the main-thread queue's.
    public void AssertNothingEscaped()
    {
        Assert.Equal(0, Context.ExceptionCount);
        Assert.DoesNotContain(Log, static e => e.Message.StartsWith("A main-thread callback failed", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        Host.Dispose();
        Content.Dispose();
    }
}
