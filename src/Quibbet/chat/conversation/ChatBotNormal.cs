/*
 * Runs one conversation screen with a character. OnResetViewConversation opens it: it clears the
 * old chat, loads the question chips, prepares the client's instruction and brings back the stored
 * message. Bubbles then arrive through AppendMessage or the reply handlers, are recorded in
 * messChat and resize the list twice, once when added and once when their own layout is done.
 * Start subscribes to the question chips and the chat client, and OnDestroy undoes it. Leaving by
 * the back button clears the bubbles and lets the auto-call timer continue.
 */
using DataLoader.Runtime;
using Engine.Core;
using Engine.Services;
using Engine.Tweens;
using Engine.UI;

public partial class ChatBotNormal : MonoBehaviour
{
    public const float BubbleSpacing = 30f;
    public const float UserDelay = 0.01f;
    public const float ReplyDelay = 1f;
    public const float ScrollDuration = 0.25f;
    public const string RolePlayPrefix = "Đóng vai nhân vật Wobbo có tên nhân vật có tên là ";
    public const string RolePlaySuffix = " trả lời trong khoảng 30 từ tiếng anh";

    public UIButton btnBack = null!;
    public UIButton btnCallVideo = null!;
    public Image iconBot = null!;
    public Text txtBotName = null!;
    public MessageTemplate messageTemplate = null!;
    public ScrollRect scroll = null!;
    public Template<MessageElement> sent = null!;
    public Template<ReceivedMessage> received = null!;
    public Template<MessageGameElement> receivedGame = null!;
    public Template<MessageSoundElement> receivedSound = null!;
    public ChatGPT4All? chatGpt4All;
    public GeminiChatClient geminiChatClient = null!;
    /// <summary>
    /// The bubbles made for this conversation, of several classes, hence Component. A new bubble
    /// must be added here, or ClearChat will leave it in the list.
    /// </summary>
    public List<Component> messChat = new();
    public CharacterConfig? config;
    public ReceivedMessage? botReplay;

    // The engine's random source unless the scene gives its own (a developer scene fixes it to replay the same chat).
    public IRandomSource? random;

    public event Action? OnClickBackMenuChat;

    private Tween? _scrollTween;
    /// <summary>
    /// Stays false if Start never ran, in which case OnDestroy has no handlers to remove.
    /// </summary>
    private bool _subscribed;

    private RectTransform ListContainer => scroll.Content!;

    protected override void Start()
    {
        btnBack.SetUpEvent(OnClickBack, true);
        btnCallVideo.SetUpEvent(OnClickCall, true);
        messageTemplate.OnClickMessTemplateHandler += OnClickMessTemplateHandler;
        geminiChatClient.OnSendMessageHandler += OnSendMessageHandler;
        geminiChatClient.OnReceivedMessageHandler += OnReceivedMessageHandler;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!_subscribed) return;
        messageTemplate.OnClickMessTemplateHandler -= OnClickMessTemplateHandler;
        geminiChatClient.OnSendMessageHandler -= OnSendMessageHandler;
        geminiChatClient.OnReceivedMessageHandler -= OnReceivedMessageHandler;
    }

    public void OnResetViewConversation(CharacterConfig dataBotConfig)
    {
        ArgumentNullException.ThrowIfNull(dataBotConfig);
        var data = ChatContext.Data;
        // The call button shows only for a character that has call data.
        btnCallVideo.GameObject.SetActive(data.CharacterCallDataRemoteLoader().GetExpandAreasConfig(dataBotConfig.id) is not null);
        ChatCallLinks.SetChatting(true);
        data.CharacterSelected = dataBotConfig;
        // A reply cut off by leaving the last conversation never clears the flag, so each
        // conversation starts with it down.
        data.ProcessingChat = false;
        ClearChat();
        txtBotName.Value = dataBotConfig.name;
        // Must be set before the stored message is appended below, since AppendMessage saves under
        // config.id.
        config = dataBotConfig;
        messageTemplate.OnLoadMessTemplate(dataBotConfig, true);
        iconBot.Sprite = ChatContext.CharacterIcon(dataBotConfig.id);
        // The name goes between the two halves, so the client holds a role-play instruction for
        // this character.
        geminiChatClient.dataContentSend = RolePlayPrefix + dataBotConfig.name + RolePlaySuffix;
        GameObject.SetActive(true);
        // Goes through AppendMessage like a fresh reply, so it is saved again under the same id,
        // but it waits only UserDelay, 0.01, instead of ReplyDelay, 1.
        if (ChatContext.Messages.GetMessageSave(dataBotConfig.id) is { } stored)
            AppendMessage(stored.message, CharacterType.Bot, UserDelay);
    }

    public void AppendMessage(string message, CharacterType typeSend, float timeSend)
    {
        ArgumentNullException.ThrowIfNull(message);
        MessageElement bubble = typeSend == CharacterType.User
            ? Instantiate(sent, ListContainer)
            : Instantiate(received, ListContainer);
        bubble.Transform.SetAsLastSibling();
        // Only the received bubble waits for timeSend; the sent one shows its text at once and
        // ignores it.
        bubble.InitMess(message, timeSend, OnMessageCompletedCallback);
        messChat.Add(bubble);
        // Counts the bubble at the size it has now; OnMessageCompletedCallback measures again once
        // the bubble has its final height.
        ResizeContent();
        if (typeSend == CharacterType.Bot && config is not null)
            ChatContext.Messages.OnSaveMessage(config.id, message, true);
    }

    public void ResizeContent()
    {
        var container = ListContainer;
        // Each RectTransform child adds its height plus one gap, the last one too: a one-line
        // bubble of 130 and a two-line one of 210 give 130 + 30 + 210 + 30 = 400. Inactive
        // children are counted as well.
        var height = 0f;
        foreach (var child in container.Children)
            if (child is RectTransform rt) height += rt.Size.Y + BubbleSpacing;
        container.SetHeight(height);
        LayoutRebuilder.ForceRebuildLayoutImmediate(container);
        ScrollToNewest();
    }

    // Destroyed at once, so the list height that follows counts only what stays.
    public void ClearChat()
    {
        foreach (var bubble in messChat) DestroyImmediate(bubble.GameObject);
        messChat.Clear();
        botReplay = null;
    }

    /// <summary>
    /// Given to each bubble as its completion callback, because the height is final only after the
    /// text is laid out or the content revealed.
    /// </summary>
    public void OnMessageCompletedCallback() => ResizeContent();

    private void ScrollToNewest()
    {
        // Bubbles can follow faster than the scroll takes, and two tweens would pull the same
        // position at once.
        _scrollTween?.Kill();
        // A vertical position of 0 is the bottom of the list, where the newest bubble sits.
        _scrollTween = DOTween.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, 0f, ScrollDuration)
            .SetEase(Ease.OutCubic)
            .SetTarget(scroll);
    }

    private void OnClickBack()
    {
        GameObject.SetActive(false);
        ClearChat();
        ChatCallLinks.SetChatting(false);
        OnClickBackMenuChat?.Invoke();
    }

    private void OnClickCall()
    {
        // Nobody to call until a conversation has been opened.
        if (config is null) return;
        ChatCallLinks.ShowIncomingCall(config);
        ChatContext.LogEvent("mess_call");
    }
}
