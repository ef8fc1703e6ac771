/*
 * Runs the main menu, whose three buttons lead to video calls, the chat lobby and the mini games.
 * The first two hide the menu through OnShowMenu, which closes open popups as well, and then show
 * their screen; the third leaves through a transition popup. UIChatMenu calls OnShowMenu(true)
 * when the player comes back.
 */
using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.UI;
using UI.Presenter.Base;

public class MainMenuChatAndCall : MonoBehaviour
{
    public UIButton btnCallVideo = null!;
    public UIButton btnMessage = null!;
    public UIButton btnGameMini = null!;

    // The call list screen; until it is part of the scene the video-call button only logs.
    public GameObject? videoCallMenu;
    public UIChatMenu? chatLobby;
    public Text txtPath = null!;

    protected override void Start()
    {
        var data = SingletonBehaviour<DataConfigLoader>.Instance;
        // IsInGame lives on the shared loader, so the event is logged once for that loader, not
        // each time this menu starts.
        if (data is not null && !data.IsInGame)
        {
            EngineContext.Current.Services.Analytics.LogEvent("LoadingGameSuccess");
            data.IsInGame = true;
        }
        btnCallVideo.SetUpEvent(OnClickCallVideoHandler, true);
        btnMessage.SetUpEvent(OnClickMessageHandler, true);
        btnGameMini.SetUpEvent(OnClickPlayMiniGameHandler, true);
        txtPath.Value = Application.persistentDataPath;
    }

    public void OnShowMenu(bool isShow)
    {
        GameObject.SetActive(isShow);
        if (!isShow) SingletonBehaviour<PopupUI>.Instance.HideAllPopup();
    }

    public void OnClickCallVideoHandler()
    {
        if (videoCallMenu is null)
        {
            Debug.Log("OnClickCallVideoHandler: the call list is not in this scene");
            return;
        }
        OnShowMenu(false);
        videoCallMenu.SetActive(true);
    }

    public void OnClickMessageHandler()
    {
        // Checked before the menu is hidden, so without a lobby the player stays on the menu.
        if (chatLobby is null)
        {
            Debug.Log("OnClickMessageHandler: the chat lobby is not in this scene");
            return;
        }
        OnShowMenu(false);
        chatLobby.OnInitChat();
    }

    public void OnClickPlayMiniGameHandler()
    {
        var popups = SingletonBehaviour<PopupUI>.Instance;
        popups.HideAllPopup();
        popups.ShowPopup<TransitionPopup>(ScenesName.GameMenu, true, "", null);
    }
}
