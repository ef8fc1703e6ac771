/*
 * Builds the lobby's object tree and connects it to the conversation view, which must already
 * exist, and to the menu, which may be null. The fixed top band holds back button, title, hint and
 * search; the scroll list takes the rest of the screen. No rows are made here: the lobby receives
 * the list's content and an entry template instead.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>
/// The chat lobby (<see cref="UIChatMenu"/>): the title with the way back to the menu, the name search and the
/// list of characters. Built hidden: the menu's messages button opens it.
/// </summary>
internal static class ChatLobbyScreen
{
    /// <summary>
    /// Height kept free above the list. The search row hangs at -330 and is 130 high, so moving or
    /// enlarging it means changing this too.
    /// </summary>
    public const float TopBand = 470f;

    public static UIChatMenu Build(Transform parent, ChatBotNormal conversation, MainMenuChatAndCall? menu)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Node(parent, nameof(UIChatMenu), Vector2.Zero).Stretch();
        Ui.Sky(root, "Background");
        var lobby = root.GameObject.AddComponent<UIChatMenu>();
        lobby.btnBackMenu = Ui.IconButton(root, "btnBackMenu", "Back", Theme.Ghost, 130f).Anchor(UiLayout.TopLeft, UiLayout.Center).At(100f, -110f);
        Ui.Title(root, "txtTitle", "Messages", Theme.FontTitle, size: new Vector2(700f, 140f)).Anchor(UiLayout.Top).At(0f, -100f);
        Ui.Label(root, "txtHint", "Pick a pal to chat with", Theme.FontCaption, Theme.OnColor, size: new Vector2(800f, 60f))
            .Anchor(UiLayout.Top).At(0f, -212f);

        var searchRoot = Ui.Node(root, "searchAuto", new Vector2(960f, 130f)).Anchor(UiLayout.Top).At(0f, -330f);
        var field = Ui.TextField(searchRoot, "txtSearch", "Search by name", 960f, 130f);
        field.CharacterLimit = 40;
        var search = searchRoot.GameObject.AddComponent<SearchAuto>();
        search.txtSearch = field;
        // The listener drops the new text it is given, as the search component holds the field
        // itself.
        field.OnValueChanged.AddListener(_ => search.OnSearchMessAutoHandler());

        var scroll = Ui.ScrollList(root, "scroll", Vector2.Zero, stack: false);
        scroll.RectTransform.Stretch(0f, 0f, 0f, TopBand);
        var content = scroll.Content!;
        content.GameObject.Name = "contentChatMess";
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        // Entry height plus this gap equals RowHeight, so rows repeat at exactly that step even if
        // the entry's size changes.
        layout.Spacing = UIChatMenu.RowHeight - LobbyEntryTemplate.Size.Y;
        layout.Padding = new RectOffset(0f, 0f, 16f, 16f);
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.ChildControlWidth = false;
        layout.ChildForceExpandWidth = false;

        lobby.contentChatMess = content;
        lobby.elementLobbyChat = new LobbyEntryTemplate();
        lobby.searchAuto = search;
        lobby.chatBotNormal = conversation;
        lobby.mainMenuChatAndCall = menu;
        // Hidden only once every field is set.
        root.GameObject.SetActive(false);
        return lobby;
    }
}
