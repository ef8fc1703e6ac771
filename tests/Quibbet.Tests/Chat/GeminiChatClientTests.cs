using System.Text.Json;
using Engine.Core;
using Engine.Services;
using Engine.UI;

namespace QuibbetTests.Chat;

[Collection("Engine")]
public sealed class GeminiChatClientTests : IAsyncLifetime
{
    private const string KeyOne = "AIzaTestKeyOne-0123456789abcdefghijklmn";
    private const string KeyTwo = "AIzaTestKeyTwo-0123456789abcdefghijklmn";
    private const string Instruction = "You are Bo, a cheerful cat.";
    private const string Reply = """{"candidates":[{"content":{"role":"model","parts":[{"text":"Chào bạn!"}]},"finishReason":"STOP"}],"usageMetadata":{"totalTokenCount":9}}""";

    private ChatFakeServer _server = null!;
    private ChatHost _host = null!;
    private GeminiChatClient _client = null!;
    private readonly List<string> _sent = [];
    private readonly List<string> _received = [];

    public async Task InitializeAsync()
    {
        _server = await ChatFakeServer.StartAsync();
        _server.Responder = _ => (200, Reply);
        StartClient(KeyOne, KeyTwo);
    }

    public async Task DisposeAsync()
    {
        _host.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public void A_message_posts_the_three_turns_to_the_first_model_with_the_key_in_the_query()
    {
        string? answered = null;
        _client.StartCoroutine(_client.SendChatRequestToGemini("Say \"hi\" \\ now", text => answered = text, 0, 0));

        Assert.True(_host.RunUntil(() => _received.Count == 1));
        var request = Assert.Single(_server.Seen);
        Assert.Equal("POST", request.Method);
        Assert.Equal("/v1beta/models/gemini-2.0-flash-lite:generateContent", request.Path);
        Assert.Equal("?key=" + KeyOne, request.Query);
        Assert.Equal("application/json", request.ContentType);
        Assert.Equal(
            """{"contents":[{"role":"user","parts":[{"text":"You are Bo, a cheerful cat."}]},{"role":"model","parts":[{"text":"Ok bạn"}]},{"role":"user","parts":[{"text":"Say \"hi\" \\ now"}]}],"generationConfig":{"stopSequences":[],"temperature":0.7,"maxOutputTokens":40,"topP":0.95,"topK":10}}""",
            request.Body);
        Assert.Equal("Chào bạn!", answered);
        Assert.Equal(["Chào bạn!"], _received);
        Assert.Empty(_client.chatHistory);
        Assert.Contains(_host.Log, e => e.Message == "Model: gemini-2.0-flash-lite");
        Assert.Contains(_host.Log, e => e.Message == "bot reply Chào bạn!");
        _host.AssertNoSecretLogged(KeyOne, KeyTwo);
    }

    [Fact]
    public void An_http_error_retries_the_next_model_with_the_same_key_and_body()
    {
        _server.Responder = r => r.Path.Contains("flash-lite") ? (500, "{}") : (200, Reply);
        _client.SendChat("hello", 0, 0);

        Assert.True(_host.RunUntil(() => _received.Count == 1));
        var seen = _server.Seen;
        Assert.Equal(2, seen.Length);
        Assert.Equal("/v1beta/models/gemini-2.0-flash:generateContent", seen[1].Path);
        Assert.Equal(seen[0].Query, seen[1].Query);
        Assert.Equal(seen[0].Body, seen[1].Body);
        Assert.Single(_host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void When_every_attempt_fails_each_model_is_tried_with_each_key_and_nothing_is_raised()
    {
        _server.Responder = _ => (503, "busy");
        _client.SendChat("hello", 0, 0);

        Assert.True(_host.RunUntil(() => _host.Log.Count(e => e.Level == LogLevel.Error) == 6));
        _host.Settle();

        string[] expected = [.. from key in new[] { KeyOne, KeyTwo }
                                from model in GeminiChatClient.DefaultModels
                                select $"{model} ?key={key}"];
        Assert.Equal(expected, _server.Seen.Select(r => $"{r.Path.Split('/')[^1].Split(':')[0]} {r.Query}"));
        Assert.Empty(_received);
        Assert.All(_host.Log.Where(e => e.Level == LogLevel.Error), e => Assert.Contains("503", e.Message));
        _host.AssertNoSecretLogged(KeyOne, KeyTwo);
    }

    [Theory]
    [InlineData("""{"candidates":[]}""")]
    [InlineData("""{"promptFeedback":{"blockReason":"SAFETY"}}""")]
    [InlineData("""{"candidates":[{"content":{"role":"model","parts":[]}}]}""")]
    public void An_answer_without_text_ends_without_a_reply_or_retry(string answer)
    {
        _server.Responder = _ => (200, answer);
        _client.SendChat("hello", 0, 0);

        Assert.True(_host.RunUntil(() => _host.Log.Any(e => e.Message == "No text found.")));
        _host.Settle();
        Assert.Single(_server.Seen);
        Assert.Empty(_received);
    }

    [Fact]
    public void Each_message_sends_its_own_three_turns_whether_or_not_the_earlier_one_was_answered()
    {
        _server.Responder = r => r.Body.Contains("\"first\"") ? (200, """{"candidates":[]}""") : (200, Reply);
        _client.SendChat("first", 0, 0);
        Assert.True(_host.RunUntil(() => _server.Seen.Length == 1 && _host.Log.Any(e => e.Message == "No text found.")));

        _client.SendChat("second", 0, 0);
        _client.SendChat("third", 0, 0);
        Assert.True(_host.RunUntil(() => _received.Count == 2));

        var turns = _server.Seen.Select(r => LastTurns(r.Body)).ToArray();
        Assert.Equal(3, turns.Length);
        Assert.All(turns, t => Assert.Equal(3, t.Length));
        Assert.Equal(["first", "second", "third"], turns.Select(t => t[2]).Order());
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\t\n")]
    public void Send_ignores_blank_input_and_clears_the_field(string typed)
    {
        var input = _client.inputField!;
        input.Text = typed;
        _client.SendChat();
        _host.Settle();

        Assert.Equal("", input.Text);
        Assert.Empty(_sent);
        Assert.Empty(_server.Seen);
    }

    [Fact]
    public void Send_announces_the_typed_message_before_any_request_and_clears_the_field()
    {
        _client.inputField!.Text = "  What's up?  ";
        _client.SendChat();

        Assert.Equal(["  What's up?  "], _sent);
        Assert.Equal("", _client.inputField.Text);
        Assert.True(_host.RunUntil(() => _received.Count == 1));
        Assert.Equal("  What's up?  ", LastTurns(_server.Seen[0].Body)[2]);
    }

    [Fact]
    public void Without_keys_one_warning_is_logged_and_nothing_is_sent()
    {
        _host.Dispose();
        StartClient();
        _client.SendChat("hello", 0, 0);
        _host.Settle();

        Assert.Single(_host.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("gemini.apiKeys"));
        Assert.Empty(_server.Seen);
    }

    private void StartClient(params string[] keys)
    {
        _host = new ChatHost(settings =>
        {
            settings.Set(GeminiChatClient.BaseUrlSetting, _server.BaseUrl);
            if (keys.Length > 0) settings.Set(GeminiChatClient.KeysSetting, keys);
        });
        var input = GameObject.CreateUI("inputField").AddComponent<InputField>();
        _client = new GameObject(nameof(GeminiChatClient)).AddComponent<GeminiChatClient>();
        _client.inputField = input;
        _client.dataContentSend = Instruction;
        _client.OnSendMessageHandler += _sent.Add;
        _client.OnReceivedMessageHandler += _received.Add;
    }

    private static string[] LastTurns(string body)
    {
        using var doc = JsonDocument.Parse(body);
        return [.. doc.RootElement.GetProperty("contents").EnumerateArray()
            .Select(c => c.GetProperty("parts")[0].GetProperty("text").GetString()!)];
    }
}
