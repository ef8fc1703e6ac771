/*
 * Builds the chat lobby, one row per character id, and switches between it and the conversation
 * view. OnInitChat runs from Start and again when the main menu opens the lobby, so
 * elementLobbyChats keeps the row made for each id and that row is refreshed instead of created
 * twice. Picking a row resets the conversation and hides the lobby; the conversation's back event
 * shows it again. Searches go through SearchAuto, whose match count sets the scroll height.
 */
using DataLoader.Runtime;
using Engine.Core;

public class UIChatMenu : MonoBehaviour
{
    public const float RowHeight = 390f;
    public const int SpareRows = 7;

    public RectTransform contentChatMess = null!;
    public Template<ElementLobbyChat> elementLobbyChat = null!;
    public SearchAuto searchAuto = null!;
    public ChatBotNormal chatBotNormal = null!;
    public UIButton btnBackMenu = null!;
    public MainMenuChatAndCall? mainMenuChatAndCall;
    public Dictionary<string, ElementLobbyChat> elementLobbyChats = new(StringComparer.Ordinal);

    private bool _subscribed;

    protected override void Start()
    {
        btnBackMenu.SetUpEvent(OnClickBackMenu, true);
        OnInitChat();
        searchAuto.OnSearchElement += OnSearchElementHandler;
        chatBotNormal.OnClickBackMenuChat += OnBackActiveChatMenu;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        // The handlers are added at the end of Start, so if that point was not reached there is
        // nothing to remove.
        if (!_subscribed) return;
        searchAuto.OnSearchElement -= OnSearchElementHandler;
        chatBotNormal.OnClickBackMenuChat -= OnBackActiveChatMenu;
    }

    public void OnInitChat()
    {
        var rows = ChatContext.Data.CharacterDataRemoteLoader().GetConfigs();
        foreach (var row in rows)
        {
            if (elementLobbyChats.TryGetValue(row.id, out var entry))
            {
                entry.OnInit(row, OnClickChatBot);
                continue;
            }
            entry = Instantiate(elementLobbyChat, contentChatMess);
            entry.Transform.SetAsLastSibling();
            // The search matches on this name.
            entry.GameObject.Name = row.name;
            entry.OnInit(row, OnClickChatBot);
            searchAuto.OnAddElementToSearch(entry.GameObject);
            elementLobbyChats[row.id] = entry;
        }
        // Ten characters give (10 + 7) * 390 = 6630; a search later sizes by its matches alone, so
        // three give 1170.
        OnResizeScrollView(rows.Count + SpareRows);
        GameObject.SetActive(true);
    }

    public void OnClickChatBot(CharacterConfig dataBotConfig)
    {
        chatBotNormal.OnResetViewConversation(dataBotConfig);
        GameObject.SetActive(false);
    }

    public void OnBackActiveChatMenu() => GameObject.SetActive(true);

    public void OnSearchElementHandler(int elements) => OnResizeScrollView(elements);

    public void OnResizeScrollView(int amount) => contentChatMess.SetHeight(amount * RowHeight);

    private void OnClickBackMenu()
    {
        GameObject.SetActive(false);
        mainMenuChatAndCall?.OnShowMenu(true);
    }
}
