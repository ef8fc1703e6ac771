/*
 * Shows one caller and reports taps through the callback given to OnInitData, which must run
 * before a tap has any effect. A tap on the card passes the caller straight to that callback. A
 * tap on the unlock button asks for a rewarded ad first, and OnUnlocked then stores the unlock and
 * makes the same callback.
 */
using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.UI;

// One card of the call list. Tapping it calls the character; a locked card is covered by its unlock button,
// which takes the taps until a rewarded ad unlocks the character.
public class CharacterCallInfor : UIButton
{
    public const string UnlockPlacement = "Unlock Character";

    public Text txtCharacterName = null!;
    public Image avatar = null!;
    public UIButton buttonAdsUnlock = null!;
    public Action<CharacterConfig>? callbackCharacter;
    public CharacterConfig? dataConfig;
    public GameObject? content;

    protected override void Start()
    {
        SetUpEvent(OnClickCharacter, true);
        buttonAdsUnlock.SetUpEvent(OnClickUnlock, true);
    }

    public void OnInitData(CharacterConfig config, Action<CharacterConfig> callback)
    {
        dataConfig = config;
        callbackCharacter = callback;
        var prefs = EngineContext.Current.Services.Prefs;
        // Only the presence of a key named after the caller's id counts, not its value. With
        // unlockAds 1 the button shows until that key exists; with any other value it stays
        // hidden.
        buttonAdsUnlock.GameObject.SetActive(config.unlockAds == 1 && !prefs.HasKey(config.id));
        txtCharacterName.Value = config.name;
        CallServices.SetPicture(avatar, CallServices.IconFolder + config.id);
    }

    public void OnShowContent(bool isShow) => content?.SetActive(isShow);

    private void OnClickCharacter()
    {
        if (dataConfig is null) return;
        EngineContext.Current.Services.Analytics.LogEvent("click_call_" + dataConfig.id);
        callbackCharacter?.Invoke(dataConfig);
    }

    private void OnClickUnlock()
    {
        if (dataConfig is null) return;
        EngineContext.Current.Services.Analytics.LogEvent("ads_call_" + dataConfig.id);
        // Without an ads manager nothing happens and the card stays locked.
        SingletonBehaviour<MediationAdsManager>.Instance?.OnShowRewardAds(OnUnlocked, null, UnlockPlacement);
    }

    private void OnUnlocked()
    {
        if (dataConfig is null) return;
        buttonAdsUnlock.GameObject.SetActive(false);
        var prefs = EngineContext.Current.Services.Prefs;
        // Writes the key that OnInitData looks for, so a card built later for this caller starts
        // unlocked.
        prefs.SetInt(dataConfig.id, 1);
        prefs.Save();
        EngineContext.Current.Services.Analytics.LogEvent("cmp_ads_call_" + dataConfig.id);
        // The reward leads directly into the call, with no second tap on the card.
        callbackCharacter?.Invoke(dataConfig);
    }
}
