/*
 * Drives the panel where the player browses heroes, selects or unlocks one, and picks a way to
 * jump. Start wires the buttons, shows page 1 and builds a card per catalogue entry; after that
 * the swipe controller reports page changes to OnNextCharacterHandler, which sets elementSelected
 * for the buttons to act on. Selections and unlocks go to the save record. Choosing a control
 * sends CHANGECONTROL to the hero, then opens SelectCharactersPlatformPopup and switches this
 * panel off.
 */
using System.Collections;
using System.Numerics;
using DataLoader.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.Core;
using UI.Effect;
using UI.Presenter.Base;

public class SelectControlPlatformPopup : MonoBehaviour
{
    public const float PageStep = 500f;
    public const float ShowDelay = 0.2f;
    public const float HideDelay = 0.3f;

    public UIButton btnTapAndHold = null!;
    public UIButton btnVoice = null!;
    public UIButton btnBack = null!;
    public UIButton btnSelect = null!;
    public UIButton btnOpenAdsReward = null!;
    public SwipeController swipeController = null!;
    public RectTransform content = null!;
    public Template<ElementCharacterSelect> objectElement = null!;
    public EffectTweenManager effectTweenManager = null!;
    public ElementDataCharacter? elementSelected;

    private bool _controlChosen;

    protected override void Start() => StartCoroutine(OnStartPanel());

    private static DataConfigLoader Catalogue => SingletonBehaviour<DataConfigLoader>.Instance;

    private static DataSaveGamePlatform SaveRecord => SingletonBehaviour<GameDataController>.Instance.DataSaveGamePlatform();

    private IEnumerator OnStartPanel()
    {
        btnTapAndHold.SetUpEvent(() => OnChooseControl(ControlType.TapAndHold), true);
        btnVoice.SetUpEvent(() => OnChooseControl(ControlType.Voice), true);
        btnBack.SetUpEvent(OnBack, true);
        btnSelect.SetUpEvent(OnSelect, true);
        btnOpenAdsReward.SetUpEvent(OnOpenAdsReward, true);
        // Called by hand for the first page, so elementSelected and the buttons are set before any
        // swipe.
        OnNextCharacterHandler(1);
        swipeController.OnRegisterEventHandler(OnNextCharacterHandler);
        var characters = Catalogue.DataCharactersPlatform().dataCharacters;
        for (var i = 0; i < characters.Count; i++)
        {
            var element = Instantiate(objectElement, content);
            // Cards sit one page step apart: 0, 500, 1000 and so on.
            element.Transform.LocalPosition = new Vector3(PageStep * i, 0f, 0f);
            element.icon.ChangeSkin(characters[i].name);
            if (element.txtName is not null) element.txtName.Value = characters[i].name;
        }
        yield return Utils.GetWait(ShowDelay);
        // ControlPanelBuilder leaves the manager disabled, so the entrance waits until the cards
        // exist.
        effectTweenManager.Enabled = true;
    }

    // Page numbers are character ids: page p shows the catalogue's entry p - 1.
    public void OnNextCharacterHandler(int page)
    {
        Debug.Log("OnNext " + page);
        elementSelected = Catalogue.OnGetDataById(page - 1);
        if (SaveRecord.GetCharacterUnlockInfo(page) is not null)
        {
            btnOpenAdsReward.GameObject.SetActive(false);
            // Hidden on the hero already in use: with idSelected 2, page 2 shows no button and
            // another unlocked page shows select.
            btnSelect.GameObject.SetActive(page != SaveRecord.GetData().idSelected);
        }
        else
        {
            // A locked hero gets exactly one button: unlock when isAds is set, otherwise select.
            btnOpenAdsReward.GameObject.SetActive(elementSelected.isAds);
            btnSelect.GameObject.SetActive(!elementSelected.isAds);
        }
        Debug.Log("OnNext " + page);
    }

    private void OnSelect()
    {
        if (elementSelected is null) return;
        SaveRecord.OnSelectCharacterUnlock(ParseId(elementSelected));
        btnSelect.GameObject.SetActive(false);
    }

    private void OnOpenAdsReward()
    {
        if (elementSelected is null) return;
        // Read before the ad starts, so the reward unlocks the hero it was asked for even if
        // elementSelected changes meanwhile.
        var id = ParseId(elementSelected);
        Debug.Log("Reward ad unlock id " + id);
        SingletonBehaviour<MediationAdsManager>.Instance.OnShowRewardAds(() =>
        {
            SaveRecord.OnUnlock(id);
            // Runs the page logic again, now that the hero is unlocked, to swap the unlock button
            // for select.
            OnNextCharacterHandler(id);
        }, null, "reward_new_characters");
    }

    // Once per scene: a second choice would give the hero a second control.
    private void OnChooseControl(ControlType control)
    {
        if (_controlChosen) return;
        _controlChosen = true;
        Observer.Instance.Notify(ObserverPlatformKey.CHANGECONTROL, control);
        effectTweenManager.Enabled = false;
        StartCoroutine(OpenCharacterPopup());
    }

    private IEnumerator OpenCharacterPopup()
    {
        yield return Utils.GetWait(HideDelay);
        // The saved id counts from 1 and the catalogue lookup from 0, so a saved 3 asks for 2.
        // Reading it after the wait picks up the latest selection.
        var standard = Catalogue.OnGetDataById(SaveRecord.GetData().idSelected - 1);
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<SelectCharactersPlatformPopup>(standard);
        GameObject.SetActive(false);
    }

    // Straight to the menu, without the transition; the switch happens at the end of the frame, not under this click.
    private static void OnBack() => SceneManager.LoadSceneAsync(ScenesName.GameMenu);

    /// <summary>
    /// Throws on an id that is not a whole number, so catalogue ids must be numeric.
    /// </summary>
    private static int ParseId(ElementDataCharacter character) =>
        int.Parse(character.id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture);
}
