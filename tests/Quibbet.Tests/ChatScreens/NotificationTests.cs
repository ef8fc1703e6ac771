/*
 * Follows a message notification from the timer that raises it, through its popup and the stored
 * unseen message, to the lobby preview or the opened conversation. Fixture shortens the waiting
 * interval to two seconds and restarts the countdown, so the advances are measured from that
 * moment. The character and message are chosen by the code under test, so expected values are read
 * from the popup itself.
 */
using Engine.Devices;
using QuibbetTests.UI;

namespace QuibbetTests.ChatScreens;

[Collection("Engine")]
public sealed class NotificationTests
{
    private const float Interval = 2f;

    [Fact]
    public void ANotificationAnnouncesItselfStoresTheMessageUnseenAndClosesAfterFourSeconds()
    {
        using var chat = Fixture();
        chat.Advance(Interval + 0.1f);
        var popup = Shown(chat)!;
        var character = popup.characterPushNotification!;
        Assert.Equal(popup.messNotification!.description, popup.messageText.Value);
        Assert.False(chat.Messages.GetMessageSave(character.id)!.seen);
        Assert.Contains(((HeadlessTorch)chat.Services.Torch).Switches, s => s.On);
        Assert.Contains(((HeadlessVibrator)chat.Services.Vibrator).Pulses, p => p.Milliseconds == 30);

        // Waits out both the display time and the hiding delay. The popup object is still read
        // afterwards for its character and text.
        chat.Advance(MessageNotifiactionPopup.ShowSeconds + MessageNotifiactionPopup.HideDelay + 0.1f);
        Assert.Null(Shown(chat));
        LobbyTests.OpenLobby(chat);
        var expected = ElementLobbyChat.CutStringAtSpace(popup.messNotification.description) + "...";
        Assert.Equal(expected, chat.Chat.Lobby.elementLobbyChats[character.id].txtMessage.Value);
    }

    [Fact]
    public void AnIntervalEndingWhileAPopupIsOpenPassesAndTheNextComesAFullIntervalLater()
    {
        using var chat = Fixture();
        ProbeTemplate<ProbePopup>.Register(0);
        var probe = chat.Popups.ShowPopup<ProbePopup>();
        // The first interval ends at 2.0 s under the probe and is skipped. At 2.1 + 1.7 = 3.8 s
        // nothing may show yet; at 4.1 s the second interval, ending at 4.0 s, has brought the
        // popup.
        chat.Advance(Interval + 0.1f);
        Assert.Null(Shown(chat));

        probe.HidePopup(null, false);
        chat.Advance(Interval - 0.3f);
        Assert.Null(Shown(chat));
        chat.Advance(0.3f);
        Assert.NotNull(Shown(chat));
    }

    [Fact]
    public void TappingTheNotificationOpensThatConversationOverAnotherStartingWithTheMessage()
    {
        using var chat = Fixture();
        // C3's conversation is open first, so the tap has to replace its contents, not merely show
        // the view.
        ConversationTests.Open(chat, "C3");
        chat.Advance(Interval + 0.5f);
        var popup = Shown(chat)!;
        var character = popup.characterPushNotification!;
        chat.Tap(popup.btnClickChatBot);
        chat.Advance(0.1f);

        Assert.Null(Shown(chat));
        var view = chat.Chat.Conversation;
        Assert.Equal(character.name, view.txtBotName.Value);
        var first = Assert.IsType<ReceivedMessage>(view.messChat[0]);
        Assert.Equal(popup.messNotification!.description, first.txtMess.Value);
        Assert.True(chat.Messages.GetMessageSave(character.id)!.seen);
    }

    [Fact]
    public void ALaterNotificationOfTheSameCharacterReplacesTheStoredMessage()
    {
        var tables = ChatTables.Small();
        // Leaves C1 as the only character, so every notification must come from it and overwrite
        // the same stored entry.
        tables.Character.RemoveRange(1, 2);
        using var chat = Fixture(tables);
        var texts = new HashSet<string>();
        // Twelve rounds give both of C1's texts a chance to appear. Each round waits for the popup
        // to close, or the next would read the same one again.
        for (var i = 0; i < 12; i++)
        {
            Assert.True(chat.Host.RunUntil(() => Shown(chat) is not null, 4 * Interval));
            var popup = Shown(chat)!;
            Assert.Equal(popup.messNotification!.description, chat.Messages.GetMessageSave("C1")!.message);
            texts.Add(popup.messNotification.description);
            Assert.True(chat.Host.RunUntil(() => Shown(chat) is null, 2 * MessageNotifiactionPopup.ShowSeconds));
        }
        Assert.Equal(2, texts.Count);
    }

    /// <summary>
    /// The new interval takes effect through ReStartTiming, so the countdown starts afresh after
    /// the field is set.
    /// </summary>
    private static ChatHostFixture Fixture(ChatTables? tables = null)
    {
        var chat = new ChatHostFixture(tables);
        chat.Chat.Notification.timeToShow = Interval;
        chat.Chat.Notification.ReStartTiming(Interval, true);
        return chat;
    }

    /// <summary>
    /// The pool also keeps hidden popups, so only an active one counts as shown; null means none
    /// is.
    /// </summary>
    private static MessageNotifiactionPopup? Shown(ChatHostFixture chat) =>
        chat.Popups._popupPoolList.OfType<MessageNotifiactionPopup>().FirstOrDefault(p => p.GameObject.ActiveInHierarchy);
}
