namespace QuibbetTests.Reliability;

// One network client of the game, driven through one exchange against the fault server.
internal abstract class FaultedClient
{
    public static readonly string[] Names = ["gemini", "self-hosted", "wit", "probe", "clip-cache", "openai"];

    // Requests one exchange makes when every one of them fails.
    public virtual int Attempts => 1;

    public static FaultedClient Create(string name) => name switch
    {
        "gemini" => new GeminiUnderFault(),
        "self-hosted" => new SelfHostedUnderFault(),
        "wit" => new WitUnderFault(),
        "probe" => new ProbeUnderFault(),
        "clip-cache" => new ClipCacheUnderFault(),
        "openai" => new OpenAIUnderFault(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
    };

    // Points the client at the server (before the host is made), with a test key unless one is configured.
    public abstract void Configure(FaultHost host, string baseUrl);

    // Builds the client in the running host and starts one exchange.
    public abstract void Start(FaultHost host);

    // The exchange is over, with its retries.
    public abstract bool Finished(FaultHost host);

    // What an exchange the fault broke must end with: the client's own messages, nothing handed on.
    public abstract void AssertFailed(FaultHost host, Fault fault);

    // What an answered exchange must end with.
    public abstract void AssertAnswered(FaultHost host);
}
