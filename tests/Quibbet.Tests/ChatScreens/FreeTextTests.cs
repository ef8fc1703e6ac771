/*
 * Covers free text typed into a conversation: sending with Enter, being refused while a picked
 * question awaits its answer, and a reply that comes too late. No chat service answers here; the
 * tests hand the reply to OnReceivedMessageHandler themselves.
 */
using Engine.Input;

namespace QuibbetTests.ChatScreens;

[Collection("Engine")]
public sealed class FreeTextTests
{
    [Fact]
    public void EnterSendsTheTypedLineUnderATypingBubbleAndKeepsTheKeyboard()
    {
        using var chat = new ChatHostFixture();
        var view = ConversationTests.Open(chat, "C1");
        var field = view.geminiChatClient.inputField!;
        chat.Tap(field);
        chat.Host.Type("Hello Anna");
        chat.Host.Step();
        Press(chat, Key.Enter);

        var sent = Assert.IsType<MessageElement>(view.messChat[0]);
        Assert.Equal("Hello Anna", sent.txtMess.Value);
        var placeholder = Assert.IsType<ReceivedMessage>(view.messChat[1]);
        // botReplay points at the waiting bubble, and the reply later fills that same bubble
        // instead of adding another.
        Assert.Same(placeholder, view.botReplay);
        Assert.True(placeholder.animWaitingMess.ActiveSelf);
        Assert.Equal("", field.Text);
        Assert.True(field.IsFocused);
        Assert.Contains("send_chat_ai", chat.Events);

        view.OnReceivedMessageHandler("Hi back!");
        chat.Advance(1.1f);
        Assert.Equal("Hi back!", placeholder.txtMess.Value);
        Assert.False(placeholder.animWaitingMess.ActiveSelf);
    }

    [Fact]
    public void ALineSentWhileAPickedQuestionWaitsForItsAnswerStaysInTheField()
    {
        using var chat = new ChatHostFixture();
        var view = ConversationTests.Open(chat, "C1");
        var field = view.geminiChatClient.inputField!;
        // This pick leaves an answer pending, and no time is advanced past the reply delay before
        // Enter is pressed.
        chat.Tap(ConversationTests.Chip(view, "Q1"));
        chat.Tap(field);
        chat.Host.Type("Wait for me");
        chat.Host.Step();
        Press(chat, Key.Enter);
        Assert.Equal("Wait for me", field.Text);
        Assert.DoesNotContain("send_chat_ai", chat.Events);
    }

    [Fact]
    public void AReplyArrivingAfterTheConversationWasLeftIsDropped()
    {
        using var chat = new ChatHostFixture();
        var view = ConversationTests.Open(chat, "C1");
        view.OnSendMessageHandler("Anyone there?");
        // Switching to C3 abandons the question asked in C1, so the late text must not appear in
        // C3's conversation.
        view.OnResetViewConversation(chat.Character("C3"));
        view.OnReceivedMessageHandler("Too late");
        chat.Advance(1.1f);
        Assert.Empty(view.messChat);
    }

    /// <summary>
    /// Steps once with the key down and once after its release, so that a frame sees each state.
    /// </summary>
    private static void Press(ChatHostFixture chat, Key key)
    {
        chat.Host.KeyDown(key);
        chat.Host.Step();
        chat.Host.KeyUp(key);
        chat.Host.Step();
    }
}
