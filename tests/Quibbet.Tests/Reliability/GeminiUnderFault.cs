/*
 * Drives the Gemini chat component through one message and judges the result from two places: the
 * replies its event delivers and the errors the host logs. Configure must come before Start, which
 * creates the component and sends the message.
 */
using Engine.Core;

namespace QuibbetTests.Reliability;

// Two models and one key: a failing message is tried on each model once.
internal sealed class GeminiUnderFault : FaultedClient
{
    public const string Key = "gemini-fault-key-0123456789abcdefghijkl";
    private readonly List<string> _received = [];

    /// <summary>
    /// One key times two models. A configuration with more keys makes more requests than this.
    /// </summary>
    public override int Attempts => 2;

    public override void Configure(FaultHost host, string baseUrl)
    {
        host.Settings.Set(GeminiChatClient.BaseUrlSetting, baseUrl);
        if (!host.Settings.HasKey(GeminiChatClient.KeysSetting))
            host.Settings.Set(GeminiChatClient.KeysSetting, [Key]);
        host.Settings.Set(GeminiChatClient.ModelsSetting, ["model-a", "model-b"]);
    }

    public override void Start(FaultHost host)
    {
        var client = new GameObject(nameof(GeminiChatClient)).AddComponent<GeminiChatClient>();
        client.OnReceivedMessageHandler += _received.Add;
        client.SendChat("hello", 0, 0);
    }

    /// <summary>
    /// One logged error out of two means the second model is still to be tried, so the exchange
    /// goes on.
    /// </summary>
    public override bool Finished(FaultHost host) => _received.Count > 0 || host.Errors.Length >= Attempts;

    public override void AssertFailed(FaultHost host, Fault fault)
    {
        Assert.Empty(_received);
        // Garbage arrives over a working connection, and FaultText throws for it, so its message
        // is given here.
        string expected = fault == Fault.Garbage ? "The Gemini answer is not valid JSON." : FaultText.Of(fault);
        Assert.Equal(Attempts, host.Errors.Length);
        Assert.All(host.Errors, e => Assert.Contains(expected, e, StringComparison.Ordinal));
    }

    public override void AssertAnswered(FaultHost host)
    {
        Assert.Equal([FaultServer.GeminiReply], _received);
        Assert.Empty(host.Errors);
    }
}
