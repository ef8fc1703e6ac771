/*
 * Drives WitAIChatbot against the fault server: Configure sets the address and a token, Start
 * sends one message. The chatbot's result is read from the log, where Answered looks for the "AI
 * Response: " prefix, and Finished waits for that or an error.
 */
using Engine.Core;

namespace QuibbetTests.Reliability;

// The answer is only logged; any 200 body counts as an answer.
internal sealed class WitUnderFault : FaultedClient
{
    public const string Token = "WITFAULTTOKEN0123456789ABCDEFGHI";

    public override void Configure(FaultHost host, string baseUrl)
    {
        host.Settings.Set(WitAIChatbot.BaseUrlSetting, baseUrl);
        // A token already in the settings is kept, so a test that loads its own key sees that key
        // sent.
        if (!host.Settings.HasKey(WitAIChatbot.TokenSetting))
            host.Settings.Set(WitAIChatbot.TokenSetting, Token);
    }

    public override void Start(FaultHost host) =>
        new GameObject(nameof(WitAIChatbot)).AddComponent<WitAIChatbot>().SendMessageToWit("hello there");

    public override bool Finished(FaultHost host) => Answered(host) || host.Errors.Length > 0;

    public override void AssertFailed(FaultHost host, Fault fault)
    {
        // Garbage still comes with status 200, and the body is logged without being parsed, so
        // this fault must look like an answer with no error.
        if (fault == Fault.Garbage)
        {
            Assert.True(Answered(host));
            Assert.Empty(host.Errors);
            return;
        }
        string error = Assert.Single(host.Errors);
        Assert.StartsWith("Error: ", error, StringComparison.Ordinal);
        Assert.Contains(FaultText.Of(fault), error, StringComparison.Ordinal);
        Assert.False(Answered(host));
    }

    public override void AssertAnswered(FaultHost host)
    {
        Assert.Contains(host.Log, static e => e.Message.StartsWith("AI Response: {\"text\":\"hi\"", StringComparison.Ordinal));
        Assert.Empty(host.Errors);
    }

    private static bool Answered(FaultHost host) =>
        host.Log.Any(static e => e.Message.StartsWith("AI Response: ", StringComparison.Ordinal));
}
