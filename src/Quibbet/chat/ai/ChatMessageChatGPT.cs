/*
 * Runs a chat with an OpenAI model and shows it as a stack of bubbles. SendReply starts a
 * coroutine that shows the player's line, adds it to the history, locks the controls and sends the
 * whole history. ShowAnswer then adds the reply to history and list, or Fail takes the unanswered
 * message back out and shows an error bubble. The history therefore differs from the visible list:
 * error bubbles are never sent to the model.
 */
using System.ClientModel;
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Services;
using Engine.Timing;
using Engine.UI;
using OpenAI.Chat;

namespace OpenAI;

public class ChatMessageChatGPT : MonoBehaviour
{
    public const string Model = "gpt-4o-mini";
    public const string NoTextWarning = "No text was generated from this prompt.";
    public const string ErrorText = "Sorry, no reply came through. Please try again.";
    public const string NotConfiguredText = "The OpenAI chat is not set up yet.";

    public InputField? inputField;
    public Button? button;
    public ScrollRect? scroll;
    public Template<ChatGPTBubble>? sent;
    public Template<ChatGPTBubble>? received;
    public float height;
    public OpenAIClient? openai;
    public List<ChatMessage> messages = [];
    public string prompt = "Act as a random stranger in a chat room and reply to the questions. Don't break character. Don't ever mention that you are an AI model.";

    protected override void Awake()
    {
        // A client assigned before Awake is kept; settings are read only when there is none.
        openai ??= OpenAISettings.CreateClient(EngineContext.Current.Services.Settings);
        if (openai is null)
            Debug.LogWarning($"The OpenAI chat is not configured: no key in the setting '{OpenAISettings.KeySetting}'.");
    }

    protected override void Start() => button?.OnClick.AddListener(SendReply);

    public void SendReply()
    {
        string text = inputField?.Text ?? "";
        // Blank input is ignored and left in the field; other text is sent untrimmed.
        if (string.IsNullOrWhiteSpace(text))
            return;
        StartCoroutine(SendReplyRoutine(text));
    }

    // The prompt rides on the first user message only; the model sees it once as part of the history.
    public static string UserContent(bool isFirst, string prompt, string text) => isFirst ? prompt + "\n" + text : text;

    /// <summary>
    /// Adds a bubble and lays the whole list out again. "user" picks the sent template; every other
    /// role, "error" included, picks the received one. Without a container or template nothing is
    /// shown, yet the conversation still goes on.
    /// </summary>
    public void AppendMessage(string role, string content)
    {
        var container = scroll?.Content;
        var template = role == "user" ? sent : received;
        if (container is null || template is null)
            return;
        container.SizeDelta = new Vector2(container.SizeDelta.X, 0f);
        var bubble = Instantiate(template, container);
        // This must run before the loop, because it sets the bubble height that the loop adds up.
        bubble.InitMess(content, 0f, static () => { });
        float total = 0f;
        foreach (var child in container.Children)
        {
            if (child is not RectTransform rt) continue;
            // Each child starts where the one above ends: heights 120 and 150 give y 0 and -120,
            // and a content height of 270.
            rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, -total);
            total += rt.SizeDelta.Y;
        }
        container.SizeDelta = new Vector2(container.SizeDelta.X, total);
        scroll!.VerticalNormalizedPosition = 0f;
    }

    private IEnumerator SendReplyRoutine(string text)
    {
        AppendMessage("user", text);
        // The emptiness test must come before the Add below, or the prompt would never be
        // attached.
        var message = new UserChatMessage(UserContent(messages.Count == 0, prompt, text));
        messages.Add(message);
        SetControls(false);
        if (inputField is not null) inputField.Text = "";

        if (openai is null)
        {
            Fail(message, NotConfiguredText, "not configured");
            yield break;
        }
        // The request gets its own copy of the list, so later changes to the history do not reach
        // it.
        var task = openai.GetChatClient(Model).CompleteChatAsync([.. messages]);
        // The coroutine polls the task instead of awaiting it, so an exception stays in the task
        // and is read below.
        yield return new WaitUntil(() => task.IsCompleted);

        if (task.IsCompletedSuccessfully)
            ShowAnswer(task.Result.Value);
        else
            Fail(message, ErrorText, Describe(task.Exception?.GetBaseException()));
        SetControls(true);
    }

    private void ShowAnswer(ChatCompletion completion)
    {
        // Null only when the completion has no content parts; otherwise the text parts are joined
        // and trimmed.
        string? reply = completion.Content.Count > 0
            ? string.Concat(completion.Content.Where(p => p.Kind == ChatMessageContentPartKind.Text).Select(p => p.Text)).Trim()
            : null;
        if (reply is null)
        {
            Debug.LogWarning(NoTextWarning);
            return;
        }
        messages.Add(new AssistantChatMessage(reply));
        AppendMessage("assistant", reply);
    }

    // The unanswered message leaves the history, so the next one is sent as if it were the first again
    // when nothing was answered yet; the player sees why nothing came and can type again.
    private void Fail(ChatMessage message, string shown, string reason)
    {
        messages.Remove(message);
        Debug.LogError("OpenAI chat failed: " + reason);
        AppendMessage("error", shown);
        // Needed here because the path without a client leaves the routine before its own unlock.
        SetControls(true);
    }

    private void SetControls(bool on)
    {
        if (button is not null) button.Interactable = on;
        if (inputField is not null) inputField.Interactable = on;
    }

    // Only the status or the kind of failure: answers to a bad key may quote part of it.
    private static string Describe(Exception? e) => e switch
    {
        ClientResultException c when c.Status > 0 => $"HTTP {c.Status}",
        null => "unknown error",
        _ => e.GetType().Name,
    };
}
