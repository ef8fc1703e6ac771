/*
 * Plays the user of the OpenAI chat scene: it loads the scene, types a message, sends it and reads
 * the result off the bubbles. Configure writes the settings before the host is made, and Start
 * fills the screen reference that the later checks rely on.
 */
using Engine.Core;
using OpenAI;

namespace QuibbetTests.Reliability;

// The OpenAI chat screen with no retries: a failure shows a short error bubble and gives the controls back.
internal sealed class OpenAIUnderFault : FaultedClient
{
    public const string Key = "sk-fault-0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJ";
    private ChatMessageChatGPT _screen = null!;

    public override void Configure(FaultHost host, string baseUrl)
    {
        if (!host.Settings.HasKey(OpenAISettings.KeySetting))
            host.Settings.Set(OpenAISettings.KeySetting, Key);
        host.Settings.Set(OpenAISettings.EndpointSetting, baseUrl + "/v1");
        // Without retries one exchange is one request, which matches the inherited Attempts of 1.
        host.Settings.Set(OpenAISettings.RetriesSetting, 0);
        host.Settings.Set(OpenAISettings.TimeoutSetting, host.TimeoutSeconds);
    }

    public override void Start(FaultHost host)
    {
        var scenes = host.Context.Scenes;
        scenes.Register(OpenAIChatScene.Name, OpenAIChatScene.Build);
        scenes.LoadScene(OpenAIChatScene.Name);
        // The search below finds what exists at that moment, so a frame runs after the load
        // request first.
        host.Host.Step();
        _screen = EngineObject.FindFirstObjectByType<ChatMessageChatGPT>()!;
        _screen.inputField!.Text = "hello";
        _screen.SendReply();
    }

    /// <summary>
    /// Two bubbles are the sent message and its answer or error. The button is checked too, since a
    /// bubble alone does not show that the controls are back.
    /// </summary>
    public override bool Finished(FaultHost host) => Bubbles().Length >= 2 && _screen.button!.Interactable;

    public override void AssertFailed(FaultHost host, Fault fault)
    {
        Assert.Equal(["sent:hello", "received:" + ChatMessageChatGPT.ErrorText], Bubbles());
        Assert.StartsWith("OpenAI chat failed: ", Assert.Single(host.Errors), StringComparison.Ordinal);
        Assert.True(_screen.inputField!.Interactable);
    }

    public override void AssertAnswered(FaultHost host)
    {
        Assert.Equal(["sent:hello", "received:" + FaultServer.OpenAIReply], Bubbles());
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Gives each bubble as name and text in display order, such as "sent:hello", so one comparison
    /// covers sender, text and order.
    /// </summary>
    private string[] Bubbles() =>
        [.. _screen.scroll!.Content!.Children.Select(static c => c.GameObject.Name + ":" + c.GameObject.GetComponent<ChatGPTBubble>()!.txtContent!.Value)];
}
