/*
 * Fills the list from the Call table and opens StartVideoCallPopup for the chosen caller. Each
 * card gets OnCallAction as its callback, so plain taps and finished unlocks both arrive there.
 * The back button hides this screen and asks the main menu to show itself.
 */
using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using UI.Presenter.Base;

// The call list: one card per caller of the Call table, built once when the screen first starts.
public class MenuCharacterCallPopup : MonoBehaviour
{
    public UIButton btnBackMenu = null!;
    public Transform content = null!;
    public Template<CharacterCallInfor> characterCall = null!;
    public MainMenuChatAndCall? mainMenuChatAndCall;

    protected override void Start()
    {
        btnBackMenu.SetUpEvent(OnClickBackMenu, true);
        var calls = SingletonBehaviour<DataConfigLoader>.Instance?.CharacterCallDataRemoteLoader();
        // Without a config loader the list stays empty, but the back button already works.
        if (calls is null) return;
        foreach (var row in calls.GetConfigs())
        {
            var card = Instantiate(characterCall, content);
            card.OnInitData(row, OnCallAction);
        }
    }

    public void OnCallAction(CharacterConfig config)
    {
        Debug.Log("OnCallAction");
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<StartVideoCallPopup>(config, true, "", null);
    }

    private void OnClickBackMenu()
    {
        GameObject.SetActive(false);
        mainMenuChatAndCall?.OnShowMenu(true);
    }
}
