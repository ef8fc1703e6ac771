using System.Text.Json;
using Engine.Core;
using Engine.Services;
using OpenAI;

namespace QuibbetTests.Chat;

[Collection("Engine")]
public sealed class ChatMessageChatGPTTests : IAsyncLifetime
{
    private const string Key = "sk-test-0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJ";
    private const string Organization = "org-TestOrganization12345678";
    private const string Answer = """{"id":"c1","object":"chat.completion","created":1,"model":"gpt-4o-mini","choices":[{"index":0,"message":{"role":"assistant","content":"  Hey you!  "},"finish_reason":"stop"}]}""";

    private ChatFakeServer _server = null!;
    private ChatHost _host = null!;
    private ChatMessageChatGPT _screen = null!;

    public async Task InitializeAsync()
    {
        _server = await ChatFakeServer.StartAsync();
        _server.Responder = _ => (200, Answer);
        _host = new ChatHost(settings =>
        {
            settings.Set(OpenAISettings.KeySetting, Key);
            settings.Set(OpenAISettings.OrganizationSetting, Organization);
            settings.Set(OpenAISettings.EndpointSetting, _server.BaseUrl + "/v1");
            settings.Set(OpenAISettings.RetriesSetting, 0);
            settings.Set(OpenAISettings.TimeoutSetting, 10);
        });
        var scenes = _host.Host.Context.Scenes;
        scenes.Register(OpenAIChatScene.Name, OpenAIChatScene.Build);
        scenes.LoadScene(OpenAIChatScene.Name);
        _host.Host.Step();
        _screen = EngineObject.FindFirstObjectByType<ChatMessageChatGPT>()!;
    }

    public async Task DisposeAsync()
    {
        _host.Dispose();
        await _server.DisposeAsync();
    }

    [Theory]
    [InlineData(true, "P", "hi", "P\nhi")]
    [InlineData(false, "P", "hi", "hi")]
    [InlineData(true, "P", "line\ntwo", "P\nline\ntwo")]
    public void Only_the_first_message_carries_the_prompt(bool first, string prompt, string text, string expected) =>
        Assert.Equal(expected, ChatMessageChatGPT.UserContent(first, prompt, text));

    [Fact]
    public void Replies_are_trimmed_and_kept_in_the_history_the_next_request_sends()
    {
        Send("Hello");
        Assert.True(_host.RunUntil(() => Bubbles().Length == 2 && _screen.button!.Interactable));
        Send("How are you?");
        Assert.True(_host.RunUntil(() => Bubbles().Length == 4 && _screen.button!.Interactable));

        var seen = _server.Seen;
        Assert.Equal(2, seen.Length);
        Assert.All(seen, r => Assert.Equal("/v1/chat/completions", r.Path));
        Assert.Equal("gpt-4o-mini", Json(seen[0].Body).GetProperty("model").GetString());
        Assert.Equal([("user", _screen.prompt + "\nHello")], Messages(seen[0].Body));
        Assert.Equal([("user", _screen.prompt + "\nHello"), ("assistant", "Hey you!"), ("user", "How are you?")], Messages(seen[1].Body));
        Assert.Equal(["sent:Hello", "received:Hey you!", "sent:How are you?", "received:Hey you!"], Bubbles());
        Assert.Equal("", _screen.inputField!.Text);
        _host.AssertNoSecretLogged(Key, Organization);
    }

    [Theory]
    [InlineData(401, """{"error":{"message":"Incorrect API key provided: sk-test-0123","type":"invalid_request_error"}}""")]
    [InlineData(500, "oops")]
    [InlineData(200, "not json")]
    public void A_failed_call_shows_an_error_bubble_and_gives_the_controls_back(int status, string body)
    {
        _server.Responder = _ => (status, body);
        Send("Hello");

        Assert.True(_host.RunUntil(() => Bubbles().Length == 2));
        Assert.Equal(["sent:Hello", "received:" + ChatMessageChatGPT.ErrorText], Bubbles());
        Assert.True(_screen.button!.Interactable);
        Assert.True(_screen.inputField!.Interactable);
        Assert.Empty(_screen.messages);
        Assert.Contains(_host.Log, e => e.Level == LogLevel.Error && e.Message.StartsWith("OpenAI chat failed"));
        _host.AssertNoSecretLogged(Key, Organization, "sk-test-0123");
    }

    private void Send(string text)
    {
        _screen.inputField!.Text = text;
        _screen.SendReply();
        Assert.False(_screen.button!.Interactable);
        Assert.False(_screen.inputField.Interactable);
    }

    private string[] Bubbles() =>
        [.. _screen.scroll!.Content!.Children.Select(c => c.GameObject.Name + ":" + c.GameObject.GetComponent<ChatGPTBubble>()!.txtContent!.Value)];

    private static JsonElement Json(string body) => JsonDocument.Parse(body).RootElement.Clone();

    private static (string Role, string Content)[] Messages(string body) =>
        [.. Json(body).GetProperty("messages").EnumerateArray().Select(m => (m.GetProperty("role").GetString()!, ContentText(m.GetProperty("content"))))];

    private static string ContentText(JsonElement content) => content.ValueKind == JsonValueKind.String
        ? content.GetString()!
        : string.Concat(content.EnumerateArray().Select(p => p.GetProperty("text").GetString()));
}
