/*
 * Shows one character's row in the chat lobby: name, icon, message preview and, while the
 * character is locked, an ad button. OnInit must fill the row before a click, since the click
 * handlers read characterConfig and the stored callback. A tap on the row hands the character to
 * that callback at once, while the ad button does so only after the reward, having stored the
 * unlock.
 */
using DataLoader.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.Core;
using Engine.UI;

public class ElementLobbyChat : UIButton
{
    public const string UnlockPlacement = "unlock_Chat";
    public const int PreviewWords = 5;

    public Image iconImage = null!;
    public Text txtName = null!;
    public Text txtMessage = null!;
    public UIButton btnAds = null!;
    public Action<CharacterConfig>? onClickChatBotHandler;
    public CharacterConfig characterConfig = null!;
    public MessageSave? messageSave;

    protected override void Start()
    {
        SetUpEvent(OnClickEntry, true);
        btnAds.SetUpEvent(OnUnlockCharacter, true);
    }

    /// <summary>
    /// Can run again on the same row: each call works out the lock, icon and preview afresh from
    /// the current saves.
    /// </summary>
    public void OnInit(CharacterConfig dataConfig, Action<CharacterConfig> callbackBot)
    {
        ArgumentNullException.ThrowIfNull(dataConfig);
        characterConfig = dataConfig;
        onClickChatBotHandler = callbackBot;
        txtName.Value = dataConfig.name;
        iconImage.Sprite = ChatContext.CharacterIcon(dataConfig.id);
        btnAds.GameObject.SetActive(IsLocked(dataConfig));
        messageSave = ChatContext.Messages.GetMessageSave(dataConfig.id);
        // Only a saved message not yet seen is previewed: "a b c d e f" shows as "a b c d e...",
        // and a shorter one gets the dots too.
        txtMessage.Value = messageSave is null || messageSave.seen
            ? ChatContext.NewMessage
            : CutStringAtSpace(messageSave.message) + "...";
    }

    public void OnUnlockCharacter()
    {
        var id = characterConfig.id;
        ChatContext.LogEvent("ads_mess_" + id);
        SingletonBehaviour<MediationAdsManager>.Instance?.OnShowRewardAds(OnUnlockRewarded, null, UnlockPlacement);
    }

    // Split at single spaces, empty pieces kept: a preview of at most five words.
    public static string CutStringAtSpace(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var words = input.Split(' ');
        return words.Length <= PreviewWords ? input : string.Join(' ', words, 0, PreviewWords);
    }

    // Only the presence of the key counts, never its value.
    public static bool IsLocked(CharacterConfig config) =>
        config.unlockAds == 1 && !EngineContext.Current.Services.Prefs.HasKey(config.id);

    private void OnClickEntry()
    {
        txtMessage.Value = ChatContext.NewMessage;
        onClickChatBotHandler?.Invoke(characterConfig);
        ChatContext.LogEvent("mess_id_" + characterConfig.id);
    }

    /// <summary>
    /// Stores the id as a key, which is what IsLocked tests, so the row stays unlocked when OnInit
    /// next runs, and then opens the chat as a plain tap would.
    /// </summary>
    private void OnUnlockRewarded()
    {
        var id = characterConfig.id;
        var prefs = EngineContext.Current.Services.Prefs;
        prefs.SetInt(id, 1);
        prefs.Save();
        btnAds.GameObject.SetActive(false);
        ChatContext.LogEvent("cmp_ads_mess_" + id);
        txtMessage.Value = ChatContext.NewMessage;
        onClickChatBotHandler?.Invoke(characterConfig);
    }
}
