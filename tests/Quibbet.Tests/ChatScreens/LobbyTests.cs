/*
 * Covers the lobby list: message previews, name search, entry order and height, ad locks, and the
 * way into a conversation and back. OpenLobby runs OnInitChat, which fills the list and refreshes
 * entries that already exist, and then steps two frames. Stored messages and preference keys
 * therefore have to be set before it, or OnInitChat run again after a change.
 */
namespace QuibbetTests.ChatScreens;

[Collection("Engine")]
public sealed class LobbyTests
{
    /// <summary>
    /// Splitting at single spaces makes a double space yield an empty word: "one  two three four
    /// five" becomes "one", "", "two", "three", "four", and the fifth real word is cut. Shorter and
    /// empty texts come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("one two three four five", "one two three four five")]
    [InlineData("one two three four five six", "one two three four five")]
    [InlineData("one two three four five six seven", "one two three four five")]
    [InlineData("one  two three four five", "one  two three four")]
    [InlineData("short", "short")]
    [InlineData("", "")]
    public void ThePreviewKeepsAtMostFiveWordsSplitAtSingleSpaces(string message, string preview) =>
        Assert.Equal(preview, ElementLobbyChat.CutStringAtSpace(message));

    /// <summary>
    /// Matching ignores case and an empty text matches every name. "nn" fails because it occurs
    /// only inside "Anna", and a text longer than the name, "Bo" against "B", is simply no match.
    /// </summary>
    [Theory]
    [InlineData("Anna", "", true)]
    [InlineData("Anna", "an", true)]
    [InlineData("Anna", "ANN", true)]
    [InlineData("Anna", "nn", false)]
    [InlineData("B", "Bo", false)]
    [InlineData("B", "b", true)]
    public void SearchMatchesTheStartOfTheNameOnly(string name, string text, bool matches) =>
        Assert.Equal(matches, SearchAuto.NameMatches(name, text));

    /// <summary>
    /// The unseen text is cut to its first five words and gets "..." appended. A seen message and a
    /// missing one, as for C2, both read "New message".
    /// </summary>
    [Theory]
    [InlineData(false, "Psst! A ladybug landed on...")]
    [InlineData(true, "New message")]
    public void AnEntryPreviewsAnUnseenMessageAndOtherwiseSaysNewMessage(bool seen, string preview)
    {
        using var chat = new ChatHostFixture();
        chat.Messages.OnSaveMessage("C1", "Psst! A ladybug landed on my nose, come and see it now", seen);
        OpenLobby(chat);
        Assert.Equal(preview, chat.Chat.Lobby.elementLobbyChats["C1"].txtMessage.Value);
        Assert.Equal("New message", chat.Chat.Lobby.elementLobbyChats["C2"].txtMessage.Value);
    }

    [Fact]
    public void OpeningTheLobbyAgainMakesNoSecondEntryAndKeepsTableOrder()
    {
        using var chat = new ChatHostFixture();
        OpenLobby(chat);
        // With the two OpenLobby calls this makes three initialisations, yet each character must
        // keep a single row.
        chat.Chat.Lobby.OnInitChat();
        OpenLobby(chat);
        var names = chat.Chat.Lobby.contentChatMess.Children.Select(c => c.GameObject.Name).ToArray();
        Assert.Equal(["Anna", "Andy", "B"], names);
        // An unfiltered list reserves SpareRows beyond its three entries.
        Assert.Equal((3 + UIChatMenu.SpareRows) * UIChatMenu.RowHeight, chat.Chat.Lobby.contentChatMess.Size.Y);
    }

    [Fact]
    public void TypingHidesNamesTooShortOrNotStartingWithTheTextAndClearingShowsAllAtTheirHeight()
    {
        using var chat = new ChatHostFixture();
        OpenLobby(chat);
        var lobby = chat.Chat.Lobby;
        var field = lobby.searchAuto.txtSearch;

        field.Text = "An";
        Assert.Equal(["Anna", "Andy"], Shown(lobby));
        Assert.Equal(2 * UIChatMenu.RowHeight, lobby.contentChatMess.Size.Y);

        field.Text = "Bo";
        Assert.Empty(Shown(lobby));

        field.Text = "";
        Assert.Equal(["Anna", "Andy", "B"], Shown(lobby));
        // After a search the height counts only the matching rows, without SpareRows, and clearing
        // the text does not add them back.
        Assert.Equal(3 * UIChatMenu.RowHeight, lobby.contentChatMess.Size.Y);
    }

    [Fact]
    public void OnlyACharacterMarkedForAdsAndWithoutItsKeyIsLocked()
    {
        using var chat = new ChatHostFixture();
        chat.Services.Prefs.SetInt("C1", 1);
        OpenLobby(chat);
        var entries = chat.Chat.Lobby.elementLobbyChats;
        Assert.False(entries["C1"].btnAds.GameObject.ActiveSelf);
        Assert.True(entries["C2"].btnAds.GameObject.ActiveSelf);

        // The value 0 unlocks as well as 1 does, because the presence of the key decides. The
        // entry shows the change only once OnInitChat has run again.
        chat.Services.Prefs.SetInt("C2", 0);
        chat.Chat.Lobby.OnInitChat();
        Assert.False(entries["C2"].btnAds.GameObject.ActiveSelf);
    }

    [Fact]
    public void TappingAnEntryOpensItsConversationHidesTheLobbyAndLeavingBringsItBack()
    {
        using var chat = new ChatHostFixture();
        OpenLobby(chat);
        chat.Tap(chat.Chat.Lobby.elementLobbyChats["C1"].txtName);

        Assert.False(chat.Chat.Lobby.GameObject.ActiveSelf);
        Assert.True(chat.Chat.Conversation.GameObject.ActiveSelf);
        Assert.Equal("Anna", chat.Chat.Conversation.txtBotName.Value);
        Assert.Contains("mess_id_C1", chat.Events);

        chat.Advance(0.3f);
        chat.Tap(chat.Chat.Conversation.btnBack);
        Assert.False(chat.Chat.Conversation.GameObject.ActiveSelf);
        Assert.True(chat.Chat.Lobby.GameObject.ActiveSelf);
    }

    [Fact]
    public void WatchingTheUnlockAdToTheEndUnlocksTheCharacterAndOpensItsConversation()
    {
        using var chat = new ChatHostFixture(withAds: true);
        var network = chat.Ads!.adNetwork!;
        // The ad loads over time, so wait up to 3 s until the reward service exists and reports
        // its ad ready; the tap below needs one to show.
        Assert.True(chat.Host.RunUntil(() => chat.Ads.rewardAds is not null && network.IsRewardedAdReady(chat.Ads.idReward), 3f));
        OpenLobby(chat);
        var entry = chat.Chat.Lobby.elementLobbyChats["C2"];
        chat.Tap(entry.btnAds);
        // The reward is collected only after the ad has run for 5.1 s; the short advance after
        // collecting lets the unlock and the opening happen.
        chat.Advance(5.1f);
        network.Showing!.OnCollectClicked();
        chat.Advance(0.1f);

        Assert.True(chat.Services.Prefs.HasKey("C2"));
        Assert.False(entry.btnAds.GameObject.ActiveSelf);
        Assert.Equal("Andy", chat.Chat.Conversation.txtBotName.Value);
        Assert.True(chat.Chat.Conversation.GameObject.ActiveSelf);
        // Comparing the whole filtered list checks the order too: one event for the start, then
        // one for completion.
        Assert.Equal(["ads_mess_C2", "cmp_ads_mess_C2"], chat.Events.Where(e => e.Contains("ads_mess_")));
    }

    internal static void OpenLobby(ChatHostFixture chat)
    {
        chat.Chat.Lobby.OnInitChat();
        chat.Host.StepFrames(2);
    }

    /// <summary>
    /// Names of the entries the search currently lets through, in list order.
    /// </summary>
    private static string[] Shown(UIChatMenu lobby) =>
        lobby.searchAuto.searchedElements.Select(e => e.Name).ToArray();
}
