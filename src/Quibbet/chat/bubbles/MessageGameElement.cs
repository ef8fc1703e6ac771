/*
 * Shows a mini-game invitation as a chat bubble. InitMess fills in the character, the game icon
 * and the texts at once, then leaves the waiting animation up until Reveal runs timeSend later.
 * Reveal swaps in the content, sizes the bubble, frees the chat for the next question and tells
 * the conversation through messageCallback. From then on a tap on play goes to OnClickPlay, which
 * uses the config stored by InitMess.
 */
using Base.Sounds.Runtime;
using DataLoader.Runtime;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

public class MessageGameElement : MonoBehaviour
{
    public UIButton btnClickPlay = null!;
    public Image iconGame = null!;
    public Image iconAvatar = null!;
    public Text txtName = null!;
    public Text txtDescription = null!;
    public GameObject contentText = null!;
    public GameObject animWaitingMess = null!;
    public MiniGameDataConfig? _miniGameDataConfig;
    public Action? messageCallback;

    protected override void Start() => btnClickPlay.SetUpEvent(OnClickPlay, true);

    public void InitMess(MiniGameDataConfig miniGameDataConfig, float timeSend, Action? messageCompletedCallback)
    {
        ArgumentNullException.ThrowIfNull(miniGameDataConfig);
        messageCallback = messageCompletedCallback;
        _miniGameDataConfig = miniGameDataConfig;
        iconAvatar.Sprite = ChatContext.SelectedCharacterIcon();
        iconGame.Sprite = ChatContext.MiniGameIcon(miniGameDataConfig.id);
        txtName.Value = miniGameDataConfig.name;
        txtDescription.Value = miniGameDataConfig.description;
        DOVirtual.DelayedCall(timeSend, Reveal).SetTarget(this);
    }

    public void OnClickPlay()
    {
        // A tap before InitMess has stored a config does nothing and logs nothing.
        if (_miniGameDataConfig is null) return;
        var id = _miniGameDataConfig.id;
        if (MiniGameScenes.SceneOf(id) is { } scene)
        {
            // A popup left open (a notification) would keep the transition closed: the tap would do nothing.
            var popups = ChatContext.Popups;
            popups.HideAllPopup();
            popups.ShowPopup<TransitionPopup>(scene, true, "", null);
        }
        // Logged for an id without a scene too, since this sits outside the scene check.
        ChatContext.LogEvent("mess_play_" + id);
    }

    private void Reveal()
    {
        ChatContext.Sound.PlaySound(SoundIDEnum.ID_41, 1f);
        animWaitingMess.SetActive(false);
        contentText.SetActive(true);
        // The bubble takes its content's height before messageCallback runs, because the
        // conversation's callback sums the bubble heights to size the list.
        RectTransform.SetHeight(contentText.RectTransform!.Size.Y);
        BubbleMotion.PopIn(contentText.Transform);
        ChatContext.Data.ProcessingChat = false;
        messageCallback?.Invoke();
    }
}
