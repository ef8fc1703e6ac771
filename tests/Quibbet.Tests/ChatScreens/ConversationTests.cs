/*
 * Exercises an open conversation: picking suggested questions, the replies they bring, bubble
 * sizes, stored messages, the call button and mini-game invitations. Tests that need the view
 * build a ChatHostFixture, get the view from Open, then pick a question either by tapping its chip
 * or by calling OnClickMessTemplateHandler directly. The reply comes only after a delay, so time
 * has to be advanced, by 1.1 s in these tests, before it can be checked. Tables must be edited
 * before the fixture is built from them. Open and Chip also serve the other chat test classes.
 */
using Engine.Core;

namespace QuibbetTests.ChatScreens;

[Collection("Engine")]
public sealed class ConversationTests
{
    /// <summary>
    /// The cases fix the order of the checks: "GI_5" and "IG" hold both letters and are games
    /// wherever the G stands, so the game check must win over the sound check. The lower-case "gi"
    /// falls through to text, so matching is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("R1", ReplyKind.Text)]
    [InlineData("I1", ReplyKind.Sound)]
    [InlineData("G_1", ReplyKind.MiniGame)]
    [InlineData("GI_5", ReplyKind.MiniGame)]
    [InlineData("IG", ReplyKind.MiniGame)]
    [InlineData("gi", ReplyKind.Text)]
    public void AReplyIdIsAGameBeforeASoundBeforeAText(string id, ReplyKind kind) => Assert.Equal(kind, ReplyKinds.Of(id));

    [Fact]
    public void OverManyPicksAQuestionShowsEveryKindOfItsReplies()
    {
        var tables = ChatTables.Small();
        // The semicolon separates alternative replies, and one pick shows one of them. With an
        // even draw, the chance that 40 picks miss a given one of the four is 0.75^40, about 1 in
        // 100,000.
        tables.Question[0] = ["Q1", "How are you?", "R1;I1;G_1;GI_5"];
        using var chat = new ChatHostFixture(tables);
        var view = Open(chat, "C1");
        for (var i = 0; i < 40; i++)
        {
            // Calling the handler directly allows the same question to be asked 40 times; a tapped
            // chip is hidden after its first use. The 1.1 s lets each reply arrive before the next
            // pick.
            view.OnClickMessTemplateHandler("Q1");
            chat.Advance(1.1f);
        }
        Assert.Contains(view.messChat, b => b is ReceivedMessage r && r.txtMess.Value == "Very well, thank you!");
        Assert.Contains(view.messChat, b => b is MessageSoundElement { soundIdPlay: "I1" });
        Assert.Contains(view.messChat, b => b is MessageGameElement { _miniGameDataConfig.id: "G_1" });
        Assert.Contains(view.messChat, b => b is MessageGameElement { _miniGameDataConfig.id: "GI_5" });
        // Comparing the exact type counts only the user's bubbles, one per pick. An "is
        // MessageElement" test would also match every derived bubble type.
        Assert.Equal(40, view.messChat.Count(b => b.GetType() == typeof(MessageElement)));
    }

    [Fact]
    public void ASecondPickWithinTheReplyDelayDoesNothingAndWorksOnceTheReplyShows()
    {
        using var chat = new ChatHostFixture();
        var view = Open(chat, "C1");
        // Both chips are looked up before any tap, because Chip finds only active ones.
        var first = Chip(view, "Q1");
        var second = Chip(view, "Q2");

        chat.Tap(first);
        // 0.4 s is still inside the reply delay. The later 0.8 s brings the total to at least 1.2
        // s, by which time the reply has shown and ProcessingChat is down again.
        chat.Advance(0.4f);
        chat.Tap(second);
        // A chip that is still active is the sign of an ignored tap, since an accepted one hides
        // its chip.
        Assert.True(second.GameObject.ActiveSelf);
        Assert.Single(view.messChat, b => b.GetType() == typeof(MessageElement));

        chat.Advance(0.8f);
        Assert.False(chat.Data.ProcessingChat);
        chat.Tap(second);
        Assert.False(second.GameObject.ActiveSelf);
        Assert.Equal(2, view.messChat.Count(b => b.GetType() == typeof(MessageElement)));
        // Exactly one event per accepted pick: the ignored tap on Q2 must leave no trace here.
        Assert.Equal(["mess_auto_Q1", "mess_auto_Q2"], chat.Events.Where(e => e.StartsWith("mess_auto_")));
    }

    /// <summary>
    /// The first case asks a known question whose reply id has no row; the second asks a question
    /// id that the character lists but the question table lacks.
    /// </summary>
    [Theory]
    [InlineData("Q1", "R404")]
    [InlineData("Q404", "R1")]
    public void APickWhoseLookupFailsIsLoggedAndTheConversationStaysUsable(string asked, string reply)
    {
        var tables = ChatTables.Small();
        tables.Character[0] = ["C1", "Anna", "", asked + ";Q2", "N1", "0"];
        tables.Question[0] = ["Q1", "How are you?", reply];
        using var chat = new ChatHostFixture(tables);
        var view = Open(chat, "C1");

        // Raised by hand because the direct call skips the tap. Without it, the check that the
        // failed lookup lowers the flag would pass trivially.
        chat.Data.ProcessingChat = true;
        view.OnClickMessTemplateHandler(asked);
        Assert.False(chat.Data.ProcessingChat);
        Assert.Contains(chat.Errors, e => e.Contains("Can not find config id: ", StringComparison.Ordinal));

        // A tap is refused while ProcessingChat is up, so a sound reply to Q2 proves that the
        // failure did not block the conversation.
        chat.Tap(Chip(view, "Q2"));
        chat.Advance(1.1f);
        Assert.Contains(view.messChat, b => b is MessageSoundElement);
    }

    /// <summary>
    /// One line gives 80 + 50 = 130 and three lines give 3 * 80 + 50 = 290.
    /// </summary>
    [Theory]
    [InlineData("Hi", 130f)]
    [InlineData("one\ntwo\nthree", 290f)]
    public void ATextBubbleIsEightyUnitsALinePlusFifty(string text, float height)
    {
        using var chat = new ChatHostFixture();
        var view = Open(chat, "C1");
        view.AppendMessage(text, CharacterType.User, ChatBotNormal.UserDelay);
        view.AppendMessage(text, CharacterType.Bot, ChatBotNormal.UserDelay);
        chat.Advance(0.1f);
        foreach (var bubble in view.messChat.Cast<MessageElement>())
        {
            Assert.Equal(height, bubble.contentMess.Size.Y, 0.01f);
            Assert.Equal(height, bubble.RectTransform.Size.Y, 0.01f);
        }
        // The scroll content grows by each bubble's height plus one spacing, so the last bubble
        // has a spacing after it too.
        Assert.Equal(2 * (height + ChatBotNormal.BubbleSpacing), view.scroll.Content!.Size.Y, 0.01f);
    }

    [Fact]
    public void AStoredUnseenMessageOpensAsTheFirstBubbleAndIsThenStoredAsSeen()
    {
        using var chat = new ChatHostFixture();
        // Stored before Open, because opening is what turns the saved message into a bubble and
        // marks it as seen.
        chat.Messages.OnSaveMessage("C1", "Are you awake?", false);
        var view = Open(chat, "C1");
        chat.Advance(0.1f);
        var first = Assert.IsType<ReceivedMessage>(Assert.Single(view.messChat));
        Assert.Equal("Are you awake?", first.txtMess.Value);
        Assert.True(chat.Messages.GetMessageSave("C1")!.seen);
    }

    [Fact]
    public void OnlyTextRepliesOfTheCharacterAreStoredAsItsLastMessage()
    {
        using var chat = new ChatHostFixture();
        var view = Open(chat, "C1");
        view.OnClickMessTemplateHandler("Q1");
        chat.Advance(1.1f);
        // The stored text is the answer, not the question the user picked. The two later picks
        // must leave it unchanged.
        Assert.Equal("Very well, thank you!", chat.Messages.GetMessageSave("C1")!.message);
        view.OnClickMessTemplateHandler("Q2");
        chat.Advance(1.1f);
        view.OnClickMessTemplateHandler("Q3");
        chat.Advance(1.1f);
        Assert.Equal("Very well, thank you!", chat.Messages.GetMessageSave("C1")!.message);
    }

    [Theory]
    [InlineData("C1", true)]
    [InlineData("C2", false)]
    public void TheCallButtonShowsOnlyForCharactersOfTheCallTable(string id, bool shown)
    {
        using var chat = new ChatHostFixture();
        var view = Open(chat, id);
        Assert.Equal(shown, view.btnCallVideo.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnOpenConversationHoldsTheAutoCallBackUntilTheUserLeaves()
    {
        using var chat = new ChatHostFixture();
        TimeToAutoCall timer;
        // The timer must exist before the conversation opens, since opening is what sets
        // IsChatting and holds the countdown back.
        using (chat.Context.Objects.BeginBuild()) timer = new GameObject(nameof(TimeToAutoCall)).AddComponent<TimeToAutoCall>();
        chat.Host.Step();
        var view = Open(chat, "C1");
        Assert.True(timer.IsChatting);
        Assert.False(timer.isStartTiming);

        chat.Advance(0.3f);
        chat.Tap(view.btnBack);
        Assert.False(timer.IsChatting);
        Assert.True(timer.isStartTiming);
    }

    [Fact]
    public void WithFewerThanSixQuestionsAllShowAndTheMoreButtonStaysHidden()
    {
        using var chat = new ChatHostFixture();
        var view = Open(chat, "C1");
        var strip = view.messageTemplate;
        Assert.Equal(3, strip.elementsSuggest.Count(e => e.GameObject.ActiveSelf));
        chat.Advance(0.2f);
        var chips = strip.elementsSuggest.Sum(e => e.RectTransform.Size.Y);
        // Six spacings are expected for three chips, so a change to the gaps in the strip's layout
        // has to be mirrored here.
        Assert.Equal(chips + 6 * MessageTemplate.Spacing, strip.content.Size.Y, 0.01f);
        // Using up every chip, with a full reply delay after each so that the next tap is
        // accepted, must still not bring up the button.
        foreach (var id in new[] { "Q1", "Q2", "Q3" })
        {
            chat.Tap(Chip(view, id));
            chat.Advance(1.1f);
        }
        Assert.False(strip.btnMoreSuggestion.GameObject.ActiveSelf);
    }

    [Fact]
    public void AMiniGameWithoutASceneOpensNothingAndIsStillCounted()
    {
        var tables = ChatTables.Small();
        // G_9 counts as a game by its id and has a display name, but no scene belongs to it.
        tables.Question[2] = ["Q3", "Play?", "G_9"];
        using var chat = new ChatHostFixture(tables);
        var view = Open(chat, "C1");
        view.OnClickMessTemplateHandler("Q3");
        chat.Advance(1.1f);
        var invitation = Assert.Single(view.messChat.OfType<MessageGameElement>());
        Assert.Equal("Nowhere", invitation.txtName.Value);
        invitation.OnClickPlay();
        Assert.False(chat.Popups.CheckPopupHasOpen());
        // The play event is recorded even though no popup opened, so counting does not depend on a
        // scene being found.
        Assert.Contains("mess_play_G_9", chat.Events);
    }

    [Theory]
    [InlineData("G_1", "Platform")]
    [InlineData("G_2", "DoReMi")]
    [InlineData("G_3", "SoundChallenge")]
    [InlineData("G_4", null)]
    public void AnInvitationOpensTheSceneOfItsGame(string id, string? scene) => Assert.Equal(scene, MiniGameScenes.SceneOf(id));

    /// <summary>
    /// Shows a character's conversation without going through the lobby, then runs two frames
    /// before handing the view back. Calling it again on the same fixture switches the one shared
    /// view to another character.
    /// </summary>
    internal static ChatBotNormal Open(ChatHostFixture chat, string id)
    {
        var view = chat.Chat.Conversation;
        view.OnResetViewConversation(chat.Character(id));
        chat.Host.StepFrames(2);
        return view;
    }

    /// <summary>
    /// Finds the visible chip of a question. Single makes the test fail at once if the chip is
    /// missing, already used or shown twice; the null check passes over elements that hold no
    /// question.
    /// </summary>
    internal static ChatTemplateElement Chip(ChatBotNormal view, string questionId) =>
        view.messageTemplate.elementsSuggest.Single(e => e._questionConfig?.id == questionId && e.GameObject.ActiveSelf);
}
