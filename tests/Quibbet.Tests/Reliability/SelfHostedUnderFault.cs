/*
 * Drives ChatGPT4All against the fault server: Configure points its URL setting there, and Start
 * sends "ping" from an input field. Replies land in _received and failures in the host's errors;
 * Finished waits for either, and the two assert methods check which one came.
 */
using Engine.Core;
using Engine.UI;

namespace QuibbetTests.Reliability;

internal sealed class SelfHostedUnderFault : FaultedClient
{
    private readonly List<string> _received = [];

    public override void Configure(FaultHost host, string baseUrl) => host.Settings.Set(ChatGPT4All.UrlSetting, baseUrl);

    public override void Start(FaultHost host)
    {
        var bot = new GameObject(nameof(ChatGPT4All)).AddComponent<ChatGPT4All>();
        bot.txt = GameObject.CreateUI("txt").AddComponent<InputField>();
        // Subscribed before the send, so that no reply can be missed.
        bot.OnReceivedMessageHandler += _received.Add;
        bot.txt.Text = "ping";
        bot.SendMessageToBot();
    }

    public override bool Finished(FaultHost host) => _received.Count > 0 || host.Errors.Length > 0;

    public override void AssertFailed(FaultHost host, Fault fault)
    {
        Assert.Empty(_received);
        string error = Assert.Single(host.Errors);
        Assert.StartsWith("Request failed: ", error, StringComparison.Ordinal);
        // A garbage body arrives as a response, so its error names the missing field instead of
        // the fault.
        Assert.Contains(fault == Fault.Garbage ? "no text field 'response'" : FaultText.Of(fault), error, StringComparison.Ordinal);
    }

    public override void AssertAnswered(FaultHost host)
    {
        Assert.Equal([FaultServer.BotReply], _received);
        Assert.Contains(host.Log, static e => e.Message == "Bot response: " + FaultServer.BotReply);
    }
}
