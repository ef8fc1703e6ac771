/*
 * Shows a character's text bubble, which waits with a typing animation before its text appears.
 * InitMess only schedules Reveal; Reveal shows the content and hands the text to the base class,
 * which fits the frame and calls OnMessCallBackHandler at the end of the frame.
 */
using Base.Sounds.Runtime;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

public class ReceivedMessage : MessageElement
{
    public Image iconImage = null!;
    public GameObject animWaitingMess = null!;
    public GameObject contentText = null!;

    protected override void Start() => iconImage.Sprite = ChatContext.SelectedCharacterIcon();

    public override void InitMess(string text, float timeSend, Action? messageCompletedCallback)
    {
        ArgumentNullException.ThrowIfNull(text);
        DOVirtual.DelayedCall(timeSend, () => Reveal(text, timeSend, messageCompletedCallback)).SetTarget(this);
    }

    public override void OnMessCallBackHandler()
    {
        base.OnMessCallBackHandler();
        // Cleared after the base has run the callback, so the list is resized before a new
        // question is let through.
        ChatContext.Data.ProcessingChat = false;
    }

    private void Reveal(string text, float timeSend, Action? messageCompletedCallback)
    {
        ChatContext.Sound.PlaySound(SoundIDEnum.ID_41, 1f);
        animWaitingMess.SetActive(false);
        contentText.SetActive(true);
        BubbleMotion.PopIn(contentMess);
        // The base makes no use of timeSend, so the delay is not served twice.
        base.InitMess(text, timeSend, messageCompletedCallback);
    }
}
