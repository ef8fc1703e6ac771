using Engine.Core;

namespace Quibbet.Scenes.Chat;

/// <summary>
/// Opens the lobby from the menu's messages button in the developer scene. Made after the menu, so its start
/// runs after the menu registered its own handlers and replaces the messages one.
/// </summary>
public sealed class ChatDemoLink : MonoBehaviour
{
    public MainMenuChatAndCall menu = null!;
    public UIChatMenu lobby = null!;

    protected override void Start() => menu.btnMessage.SetUpEvent(OpenLobby, true);

    private void OpenLobby()
    {
        menu.OnShowMenu(false);
        lobby.OnInitChat();
    }
}
