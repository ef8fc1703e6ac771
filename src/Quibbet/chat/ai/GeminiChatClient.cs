/*
 * Asks the Gemini service for a reply to free text, trying other models and keys when a request
 * fails. Awake fills the model list, key list and endpoint from the settings. SendChat starts a
 * coroutine that posts the turns and, on failure, starts itself again with the next model, moving
 * to the next key once the models run out. OnAnswer passes the text to OnReceivedMessageHandler.
 * The turns array travels through the retries as a parameter, while chatHistory only points at the
 * latest exchange.
 */
using System.Collections;
using DataLoader.Runtime;
using Engine.Core;
using Engine.Services;
using Engine.UI;

public class GeminiChatClient : MonoBehaviour
{
    public const string ModelsSetting = "gemini.models";
    public const string KeysSetting = "gemini.apiKeys";
    public const string BaseUrlSetting = "gemini.baseUrl";
    public const string DefaultBaseUrl = "https://generativelanguage.googleapis.com";
    public const string EndpointPath = "/v1beta/models/{0}:generateContent";
    public const string Acknowledgement = "Ok bạn";

    public static readonly string[] DefaultModels = ["gemini-2.0-flash-lite", "gemini-2.0-flash", "gemini-1.5-flash"];

    public TextAsset? jsonApi;
    public string apiKey = "";
    public string apiEndpoint = DefaultBaseUrl + EndpointPath;
    public List<string> modelList = [.. DefaultModels];
    public List<string> apiKeyList = [];
    public InputField? inputField;
    /// <summary>
    /// Turns of the newest message still waiting for its text, or empty once that text has arrived.
    /// </summary>
    public Content[] chatHistory = [];
    public string prompt = "";
    public string dataContentSend = "";

    public event Action<string>? OnSendMessageHandler;
    public event Action<string>? OnReceivedMessageHandler;

    // Keys and hosts come from the settings only; none is built in.
    protected override void Awake()
    {
        var settings = EngineContext.Current.Services.Settings;
        var models = settings.GetStringList(ModelsSetting);
        // An empty setting keeps the default models; keys have no such fallback.
        if (models.Count > 0) modelList = [.. models];
        apiKeyList = [.. settings.GetStringList(KeysSetting)];
        // EndpointPath begins with a slash, so a trailing one is removed here to avoid a double
        // slash.
        string baseUrl = settings.GetString(BaseUrlSetting, DefaultBaseUrl).TrimEnd('/');
        apiEndpoint = baseUrl + EndpointPath;
        if (apiKeyList.Count == 0)
            Debug.LogWarning($"Free-text chat is not configured: no Gemini API key in the setting '{KeysSetting}'.");
    }

    /// <summary>
    /// Sets the opening user turn for later messages. A message already being retried keeps the
    /// turns it was built with.
    /// </summary>
    public void OnSetupDataContentSend(string data) => dataContentSend = data;

    public void SendChat()
    {
        string text = inputField?.Text ?? "";
        bool scriptedReplyPending = EngineObject.FindFirstObjectByType<DataConfigLoader>() is { ProcessingChat: true };
        // Cleared before the check below, so text entered while a scripted reply is pending is
        // dropped, not queued.
        if (inputField is not null) inputField.Text = "";
        if (string.IsNullOrWhiteSpace(text) || scriptedReplyPending)
            return;
        OnSendMessageHandler?.Invoke(text);
        StartCoroutine(SendChatRequestToGemini(text, null, 0, 0));
    }

    /// <summary>
    /// Starts at a chosen model and key, and does not raise OnSendMessageHandler as the input-field
    /// overload does.
    /// </summary>
    public void SendChat(string newMessage, int modelIndex, int apiKeyIndex) =>
        StartCoroutine(SendChatRequestToGemini(newMessage, null, modelIndex, apiKeyIndex));

    public IEnumerator SendChatRequestToGemini(string newMessage, Action<string>? callback, int modelIndex, int apiKeyIndex) =>
        SendChatRequestToGemini(newMessage, callback, modelIndex, apiKeyIndex, null);

    // Each message carries its own turns through its retries, so a message sent while another is pending
    // (or after one that got no reply) asks its own question instead of repeating the earlier one.
    private IEnumerator SendChatRequestToGemini(string newMessage, Action<string>? callback, int modelIndex, int apiKeyIndex, Content[]? turns)
    {
        // Running past the last model wraps to the first one with the next key. With three models
        // and two keys, a start at 0, 0 allows six attempts: models 0 to 2 with key 0, then 0 to 2
        // with key 1. The next step gives key index 2, and the check below ends the chain.
        if (modelIndex < 0 || modelIndex >= modelList.Count)
        {
            modelIndex = 0;
            apiKeyIndex++;
        }
        if (modelList.Count == 0 || apiKeyIndex < 0 || apiKeyIndex >= apiKeyList.Count)
            yield break;

        string model = modelList[modelIndex];
        apiKey = apiKeyList[apiKeyIndex];
        // Escaping keeps a character such as "/" in a model name from changing the path.
        string path = apiEndpoint.Replace("{0}", Uri.EscapeDataString(model), StringComparison.Ordinal);
        string url = path + "?key=" + Uri.EscapeDataString(apiKey);
        Debug.Log("Model: " + model);

        // Only the first attempt builds the turns; retries receive them, so a changed
        // dataContentSend or a newer message cannot alter the question.
        if (turns is null)
        {
            turns = FreshExchange(newMessage);
            chatHistory = turns;
        }
        string body = ChatJson.Write(BuildRequest(turns));
        var operation = EngineContext.Current.Services.Web.CreatePost(url, body, "application/json").Send();
        yield return operation;

        if (operation.Result == WebResult.Success)
        {
            Debug.Log("Request complete!");
            if (ChatJson.Read<Response>(operation.Text) is { } response)
            {
                // Any answer that parses ends the chain, even one without text; only a failed
                // transfer or unreadable JSON moves on to the next model.
                OnAnswer(response, turns, callback);
                yield break;
            }
            Debug.LogError("The Gemini answer is not valid JSON.");
        }
        else
        {
            Debug.LogError(operation.Error ?? "Request failed.");
        }
        StartCoroutine(SendChatRequestToGemini(newMessage, null, modelIndex + 1, apiKeyIndex, turns));
    }

    private void OnAnswer(Response response, Content[] turns, Action<string>? callback)
    {
        // Only the first part of the first candidate is used. Each level may be null in the JSON,
        // so each is checked.
        var parts = response.candidates is { Length: > 0 } candidates ? candidates[0]?.content?.parts : null;
        if (parts is not { Length: > 0 } || parts[0] is null)
        {
            Debug.Log("No text found.");
            return;
        }
        string text = parts[0].text ?? "";
        callback?.Invoke(text);
        Debug.Log("bot reply " + text);
        OnReceivedMessageHandler?.Invoke(text);
        // If a second message was sent meanwhile, chatHistory already holds that message's array
        // and must stay. Comparing references tells the two apart even when their texts are equal.
        if (ReferenceEquals(chatHistory, turns))
            chatHistory = [];
    }

    /// <summary>
    /// Puts the context first as a user turn, then a ready-made model turn so the roles alternate,
    /// then the question. Earlier exchanges are not included, so the model answers each message
    /// without memory of the last.
    /// </summary>
    private Content[] FreshExchange(string message) =>
    [
        Turn("user", dataContentSend),
        Turn("model", Acknowledgement),
        Turn("user", message),
    ];

    private static Content Turn(string role, string text) => new() { role = role, parts = [new Part { text = text }] };

    /// <summary>
    /// The same limits apply to every model and retry; maxOutputTokens caps a reply at 40 tokens.
    /// </summary>
    private static ChatRequest BuildRequest(Content[] turns) => new()
    {
        contents = turns,
        generationConfig = new GenerationConfig
        {
            stopSequences = [],
            temperature = 0.7,
            maxOutputTokens = 40,
            topP = 0.95,
            topK = 10,
        },
    };
}
