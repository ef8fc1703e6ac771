/*
 * Shows one hero on offer and reports a choice through a callback. SelectCharactersPlatformPopup
 * calls OnInit with the hero's data, and a later click on the choose button hands that same data
 * back.
 */
using DataLoader.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.Core;
using Engine.UI;
using Quibbet.Widgets;

public class ItemChoose : MonoBehaviour
{
    public UIButton btnChoose = null!;
    public UIButton btnAds = null!;
    public Image iconImage = null!;
    public Image? iconChoose;
    public ElementDataCharacter? elementDataCharacter;
    public Action<object>? callback;
    public Text? txtName;

    protected override void Start()
    {
        btnChoose.SetUpEvent(OnClickChooseHandler, true);
        btnAds.SetUpEvent(OnClickAdsHandler, true);
    }

    public void OnInit(Action<object> itemCallback, ElementDataCharacter dataInit)
    {
        // Checked before any field changes, so a null leaves the previous offer intact.
        ArgumentNullException.ThrowIfNull(dataInit);
        Debug.Log("id chose" + dataInit.id);
        // A repeated OnInit replaces the callback and data, so the same item can serve another
        // showing.
        callback = itemCallback;
        elementDataCharacter = dataInit;
        if (!string.IsNullOrEmpty(dataInit.icon)) iconImage.Sprite = ThemeArt.LoadSprite(dataInit.icon);
        if (txtName is not null) txtName.Value = dataInit.name;
        // An id that is not a whole number counts as not unlocked, and the save record is not
        // asked.
        var unlocked = int.TryParse(dataInit.id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)
            && SingletonBehaviour<GameDataController>.Instance.DataSaveGamePlatform().GetCharacterUnlockInfo(id) is not null;
        btnAds.GameObject.SetActive(unlocked);
    }

    // Works whether the ad button shows or not.
    public void OnClickChooseHandler()
    {
        // A click before OnInit does nothing.
        if (callback is not null && elementDataCharacter is not null) callback(elementDataCharacter);
    }

    public void OnClickAdsHandler() =>
        SingletonBehaviour<MediationAdsManager>.Instance.OnShowRewardAds(OnAdsRewarded, null, "ads_choose_item");

    public void OnAdsRewarded() => btnAds.GameObject.SetActive(false);
}
