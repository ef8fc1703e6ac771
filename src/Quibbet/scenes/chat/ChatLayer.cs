using Engine.Core;
using Engine.Services;

namespace Quibbet.Scenes.Chat;

/// <summary>
/// The chat part of the main scene: the lobby, the conversation view and the message notifications, built under
/// the layer that holds all of the chat and message screens. Open the lobby with <c>Lobby.OnInitChat()</c>.
/// </summary>
public sealed class ChatLayer
{
    /// <summary>Setting that overrides the seconds between message notifications.</summary>
    public const string NotificationIntervalSetting = "chat.notificationInterval";

    /// <summary>Seconds between message notifications unless the setting says otherwise.</summary>
    public const float DefaultNotificationInterval = 60f;

    private ChatLayer(UIChatMenu lobby, ChatBotNormal conversation, MessageNotifiaction notification)
    {
        Lobby = lobby;
        Conversation = conversation;
        Notification = notification;
    }

    /// <summary>The lobby, hidden until opened.</summary>
    public UIChatMenu Lobby { get; }

    /// <summary>The conversation view, hidden until a character is picked.</summary>
    public ChatBotNormal Conversation { get; }

    /// <summary>The notification timer (a root object of the scene), counting from the scene's start.</summary>
    public MessageNotifiaction Notification { get; }

    /// <summary>
    /// Builds the chat screens as the last children of <paramref name="parentOfAllUIChatAndMess"/> (so they draw over
    /// the menu). <paramref name="menu"/> is where the lobby's back button returns; <paramref name="random"/> replaces
    /// the engine's random source for the suggestions and replies.
    /// </summary>
    public static ChatLayer Build(Transform parentOfAllUIChatAndMess, MainMenuChatAndCall? menu = null, IRandomSource? random = null)
    {
        ArgumentNullException.ThrowIfNull(parentOfAllUIChatAndMess);
        using var _ = EngineContext.Current.Objects.BeginBuild();
        // The lobby first: an opened conversation lies over it.
        var conversation = ConversationScreen.Build(parentOfAllUIChatAndMess);
        conversation.random = random;
        conversation.messageTemplate.random = random;
        var lobby = ChatLobbyScreen.Build(parentOfAllUIChatAndMess, conversation, menu);
        lobby.Transform.SetSiblingIndex(conversation.Transform.SiblingIndex);

        // A root of the scene: hiding the chat layer during a call does not stop the interval.
        var notifier = new GameObject(nameof(MessageNotifiaction));
        var notification = notifier.AddComponent<MessageNotifiaction>();
        notification.chatBotNormal = conversation;
        notification.timeToShow = EngineContext.Current.Services.Settings.GetFloat(NotificationIntervalSetting, DefaultNotificationInterval);
        // The notification flashes the torch; the call screens may bring their own.
        if (EngineObject.FindFirstObjectByType<FlashlightAndroid>(includeInactive: true) is null) FlashlightSetup.Build();
        return new ChatLayer(lobby, conversation, notification);
    }
}
