using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.Chat;

// A headless engine whose settings log to a logger of their own, so the host's log does not redact
// secrets: a key that shows up there was written by the code under test.
internal sealed class ChatHost : IDisposable
{
    public ChatHost(Action<Settings> configure)
    {
        var settings = new Settings(new Logger(), new Dictionary<string, string>());
        configure(settings);
        Host = new HeadlessHost(new EngineServices { Settings = settings });
    }

    public HeadlessHost Host { get; }

    public IReadOnlyList<LogEntry> Log => Host.Context.Services.Log.Entries;

    public EngineServices Services => Host.Context.Services;

    // Game time stays the manual clock; between frames the test only waits for answers in flight to reach
    // the main-thread queue.
    public bool RunUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            Host.Step();
            if (!condition())
                SpinWait.SpinUntil(() => Services.MainThread.PendingCount > 0, TimeSpan.FromMilliseconds(50));
        }
        return condition();
    }

    // Runs frames until no further answer arrives, so a test can check that nothing more was sent.
    public void Settle()
    {
        do Host.StepFrames(2);
        while (SpinWait.SpinUntil(() => Services.MainThread.PendingCount > 0, TimeSpan.FromMilliseconds(300)));
    }

    public void AssertNoSecretLogged(params string[] secrets)
    {
        foreach (var entry in Log)
            foreach (var secret in secrets)
                Assert.DoesNotContain(secret, entry.Message, StringComparison.Ordinal);
    }

    public void Dispose() => Host.Dispose();
}
