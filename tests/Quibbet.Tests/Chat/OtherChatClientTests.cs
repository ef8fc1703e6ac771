using System.Text.Json;
using Engine.Core;
using Engine.Services;
using Engine.UI;

namespace QuibbetTests.Chat;

[Collection("Engine")]
public sealed class OtherChatClientTests : IAsyncLifetime
{
    private const string WitToken = "WITTOKEN0123456789ABCDEFGHIJKLMN";

    private ChatFakeServer _server = null!;
    private ChatHost _host = null!;

    public async Task InitializeAsync()
    {
        _server = await ChatFakeServer.StartAsync();
        _host = new ChatHost(settings =>
        {
            settings.Set(ChatGPT4All.UrlSetting, _server.BaseUrl);
            settings.Set(WitAIChatbot.BaseUrlSetting, _server.BaseUrl);
            settings.Set(WitAIChatbot.TokenSetting, WitToken);
        });
    }

    public async Task DisposeAsync()
    {
        _host.Dispose();
        await _server.DisposeAsync();
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("say \"cheese\"")]
    [InlineData(@"C:\path\ and ""quotes"" \n")]
    [InlineData("chào ạ")]
    public void Self_hosted_posts_the_text_as_one_json_string_and_raises_the_answer(string typed)
    {
        _server.Responder = _ => (200, """{"response":"Hi there","model":"x"}""");
        var (bot, sent, received) = SelfHosted();
        bot.txt!.Text = typed;
        bot.SendMessageToBot();

        Assert.Equal([typed], sent);
        Assert.Equal("", bot.txt.Text);
        Assert.True(_host.RunUntil(() => received.Count == 1));
        var request = Assert.Single(_server.Seen);
        Assert.Equal(("POST", "/chat", "application/json"), (request.Method, request.Path, request.ContentType));
        using var body = JsonDocument.Parse(request.Body);
        Assert.Equal(typed, Assert.Single(body.RootElement.EnumerateObject(), p => p.Name == "message").Value.GetString());
        Assert.Equal(["Hi there"], received);
        Assert.Contains(_host.Log, e => e.Message == "Bot response: Hi there");
    }

    [Fact]
    public void Self_hosted_escapes_quotes_and_backslashes_in_the_body()
    {
        var (bot, _, received) = SelfHosted();
        _server.Responder = _ => (200, """{"response":"ok"}""");
        bot.txt!.Text = "a\"b\\c";
        bot.SendMessageToBot();

        Assert.True(_host.RunUntil(() => received.Count == 1));
        Assert.Equal("""{"message":"a\"b\\c"}""", _server.Seen[0].Body);
    }

    [Theory]
    [InlineData(500, """{"response":"never"}""")]
    [InlineData(200, "not json")]
    [InlineData(200, """{"other":1}""")]
    public void Self_hosted_failures_are_logged_and_raise_nothing(int status, string answer)
    {
        _server.Responder = _ => (status, answer);
        var (bot, _, received) = SelfHosted();
        bot.txt!.Text = "hello";
        bot.SendMessageToBot();

        Assert.True(_host.RunUntil(() => _host.Log.Any(e => e.Level == LogLevel.Error && e.Message.StartsWith("Request failed: "))));
        Assert.Empty(received);
    }

    [Fact]
    public void Self_hosted_refuses_only_the_exactly_empty_text()
    {
        var (bot, sent, _) = SelfHosted();
        bot.txt!.Text = "";
        bot.SendMessageToBot();
        _host.Settle();

        Assert.Empty(sent);
        Assert.Empty(_server.Seen);
    }

    [Theory]
    [InlineData("hello world", "hello%20world")]
    [InlineData("a&q=b?#c", "a%26q%3Db%3F%23c")]
    [InlineData("chào", "ch%C3%A0o")]
    public void Wit_sends_the_escaped_message_with_the_bearer_token(string message, string escaped)
    {
        _server.Responder = _ => (200, """{"text":"hi","intents":[]}""");
        var wit = new GameObject(nameof(WitAIChatbot)).AddComponent<WitAIChatbot>();
        wit.SendMessageToWit(message);

        Assert.True(_host.RunUntil(() => _host.Log.Any(e => e.Message.StartsWith("AI Response: "))));
        var request = Assert.Single(_server.Seen);
        Assert.Equal(("GET", "/message", "?v=20220330&q=" + escaped), (request.Method, request.Path, request.Query));
        Assert.Equal("Bearer " + WitToken, request.Authorization);
        Assert.Contains(_host.Log, e => e.Message == """AI Response: {"text":"hi","intents":[]}""");
        _host.AssertNoSecretLogged(WitToken);
    }

    [Fact]
    public void Wit_failure_is_logged_without_the_token()
    {
        _server.Responder = _ => (401, """{"error":"Bad auth"}""");
        new GameObject(nameof(WitAIChatbot)).AddComponent<WitAIChatbot>().SendMessageToWit("hello");

        Assert.True(_host.RunUntil(() => _host.Log.Any(e => e.Level == LogLevel.Error && e.Message.StartsWith("Error: "))));
        _host.AssertNoSecretLogged(WitToken);
    }

    private (ChatGPT4All Bot, List<string> Sent, List<string> Received) SelfHosted()
    {
        var bot = new GameObject(nameof(ChatGPT4All)).AddComponent<ChatGPT4All>();
        bot.txt = GameObject.CreateUI("txt").AddComponent<InputField>();
        List<string> sent = [], received = [];
        bot.OnSendMessageHandler += sent.Add;
        bot.OnReceivedMessageHandler += received.Add;
        return (bot, sent, received);
    }
}
