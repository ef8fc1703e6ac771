/*
 * Shows a short message card from a random character. InitializePopup picks the character and
 * message and saves the message as unseen; OnOpenPopup depends on that pick and starts the sound,
 * the timer, the torch flash and the vibration. The card then ends in one of two ways: the timer
 * calls CloseMessage, which hides it after a delay, or a tap saves the message as seen and
 * notifies the CHATBOT observers. _closing holds the pending hide so that a tap or a new showing
 * can cancel it.
 */
using Base.Sounds.Runtime;
using Base.Vibrate;
using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using UI.Effect;
using UI.Presenter.Base;

public class MessageNotifiactionPopup : BasePopup
{
    public const float ShowSeconds = 4f;
    public const float HideDelay = 0.5f;
    public const float FlashSeconds = 0.1f;

    public Image avatarImage = null!;
    public Text txtNameCharacter = null!;
    public Text messageText = null!;
    public UIButton btnClickChatBot = null!;
    public EffectTweenManager effectTweenManager = null!;
    public TimeCondition timeCondition = null!;
    public CharacterConfig? characterPushNotification;
    public MessConfig? messNotification;

    private Tween? _closing;

    protected override void Start()
    {
        btnClickChatBot.SetUpEvent(OnChatBotClickHandler, true);
        timeCondition.OnAddListener(CloseMessage);
    }

    public override void InitializePopup(object? data)
    {
        // A hide still pending from the last showing would otherwise close the new card.
        _closing?.Kill();
        var loaders = ChatContext.Data;
        characterPushNotification = loaders.CharacterDataRemoteLoader().GetRandomConfig();
        messNotification = PickMessage(loaders, characterPushNotification);
        txtNameCharacter.Value = characterPushNotification.name;
        messageText.Value = messNotification?.description ?? string.Empty;
        avatarImage.Sprite = ChatContext.CharacterIcon(characterPushNotification.id);
        // Saved as unseen so that ElementLobbyChat.OnInit previews it in the character's row.
        if (messNotification is not null)
            ChatContext.Messages.OnSaveMessage(characterPushNotification.id, messNotification.description, false);
    }

    public override void OnOpenPopup(bool isOverride, int sortOrder)
    {
        base.OnOpenPopup(isOverride, sortOrder);
        if (messNotification is null)
        {
            // Nothing to say (logged when it was picked): close rather than show an empty card.
            HidePopup(null, false);
            return;
        }
        ChatContext.Sound.PlaySound(SoundIDEnum.ID_42, 1f);
        timeCondition.ReStartTiming(ShowSeconds, true);
        // A failure of the torch or the vibration is only logged, and the card stays open.
        try
        {
            var torch = SingletonBehaviour<FlashlightAndroid>.Instance;
            torch.OnTurnOnFlash();
            SingletonBehaviour<VibrateController>.Instance.Vibrate(30, 30, -1);
            DOVirtual.DelayedCall(FlashSeconds, () => TurnOffTorch(torch)).SetTarget(this);
        }
        catch (Exception e)
        {
            Debug.Log("exception " + e.Message);
        }
    }

    public void OnChatBotClickHandler()
    {
        timeCondition.StopTiming();
        _closing?.Kill();
        if (characterPushNotification is not null && messNotification is not null)
            ChatContext.Messages.OnSaveMessage(characterPushNotification.id, messNotification.description, true);
        HidePopup(null, false);
        Observer.Instance.Notify(ObserverKey.CHATBOT, characterPushNotification);
    }

    public void CloseMessage()
    {
        effectTweenManager.HideEffects();
        _closing?.Kill();
        // The card hides about 4 + 0.5 = 4.5 seconds after opening; the delay leaves HideEffects
        // time to play.
        _closing = DOVirtual.DelayedCall(HideDelay, () => HidePopup(null, false)).SetTarget(this);
    }

    /// <summary>
    /// Returns null when the character lists no ids or the drawn id is not in the Notification
    /// table; ConfigLookup has already logged the second case.
    /// </summary>
    private static MessConfig? PickMessage(DataConfigLoader loaders, CharacterConfig character)
    {
        var ids = character.messNotification;
        if (ids.Count == 0)
        {
            Debug.LogError("Character " + character.id + " has no notification ids.");
            return null;
        }
        var id = ids[EngineContext.Current.Services.Random.Next(ids.Count)];
        try { return loaders.NotificationDataRemoteLoader().GetMessNotificationConfig(id); }
        catch (KeyNotFoundException) { return null; }
    }

    private static void TurnOffTorch(FlashlightAndroid torch)
    {
        // Runs later from the delayed call, outside the try in OnOpenPopup, so it needs its own
        // catch.
        try { torch.OnTurnOffFlash(); }
        catch (Exception e) { Debug.Log("exception " + e.Message); }
    }
}
