/*
 * Sends the text of an input field to a self-hosted chat service and hands the reply to listeners.
 * Awake must have built apiUrl before SendMessageToBot starts the SendRequest coroutine.
 * OnSendMessageHandler fires before the request goes out, so it also fires for messages that then
 * fail; OnReceivedMessageHandler fires only for a readable answer.
 */
using System.Collections;
using Engine.Core;
using Engine.Services;
using Engine.UI;

public class ChatGPT4All : MonoBehaviour
{
    public const string UrlSetting = "chat.selfHostedUrl";
    public const string ChatPath = "/chat";

    public InputField? txt;
    public string apiUrl = "";

    public event Action<string>? OnSendMessageHandler;
    public event Action<string>? OnReceivedMessageHandler;

    // The setting names the service; its chat operation lives at "/chat".
    protected override void Awake()
    {
        string configured = EngineContext.Current.Services.Settings.GetString(UrlSetting).Trim().TrimEnd('/');
        // A setting ending in "/bot/" becomes "/bot/chat", while one ending in "/chat/" only loses
        // its last slash. An empty setting stays empty, which SendRequest reports as not
        // configured.
        apiUrl = configured.Length == 0 || configured.EndsWith(ChatPath, StringComparison.Ordinal) ? configured : configured + ChatPath;
    }

    public void SendMessageToBot()
    {
        string text = txt?.Text ?? "";
        if (text.Length == 0)
            return;
        txt!.Text = "";
        OnSendMessageHandler?.Invoke(text);
        StartCoroutine(SendRequest(text));
    }

    private IEnumerator SendRequest(string text)
    {
        if (apiUrl.Length == 0)
        {
            Debug.LogError($"Request failed: no chat service address in the setting '{UrlSetting}'.");
            yield break;
        }
        string body = ChatJson.Write(new BotRequest { message = text });
        var operation = EngineContext.Current.Services.Web.CreatePost(apiUrl, body, "application/json").Send();
        yield return operation;

        if (operation.Result != WebResult.Success)
        {
            Debug.LogError("Request failed: " + operation.Error);
            yield break;
        }
        // Invalid JSON and a missing or null field both end here; an empty string counts as an
        // answer.
        if (ChatJson.Read<BotResponse>(operation.Text)?.response is not { } response)
        {
            Debug.LogError("Request failed: the answer has no text field 'response'.");
            yield break;
        }
        OnReceivedMessageHandler?.Invoke(response);
        Debug.Log("Bot response: " + response);
    }
}
