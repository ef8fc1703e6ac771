/*
 * Offers a chat notification each time timeToShow runs out and opens the conversation when one is
 * tapped. TimingCompleted shows the popup unless another is open, then restarts the timer. The
 * popup reports a tap through the CHATBOT observer key, which OnChatBotCall answers.
 */
using DataLoader.Runtime;

public class MessageNotifiaction : TimeCondition
{
    public float timeToShow = 60f;
    public ChatBotNormal chatBotNormal = null!;

    private bool _listening;

    protected override void Start()
    {
        Observer.Instance.AddObserver(ObserverKey.CHATBOT, OnChatBotCall);
        _listening = true;
        ReStartTiming(timeToShow, true);
    }

    protected override void OnDestroy()
    {
        // Start may not have run, and then there is no observer to remove.
        if (_listening) Observer.Instance.RemoveObserver(ObserverKey.CHATBOT, OnChatBotCall);
    }

    protected override void TimingCompleted()
    {
        base.TimingCompleted();
        try
        {
            var popups = ChatContext.Popups;
            if (!popups.CheckPopupHasOpen()) popups.ShowPopup<MessageNotifiactionPopup>(null, true, "", null);
        }
        finally
        {
            // Whatever became of this one, the next notification is still due.
            ReStartTiming(timeToShow, true);
        }
    }

    public void OnChatBotCall(object? data)
    {
        if (data is CharacterConfig character) chatBotNormal.OnResetViewConversation(character);
    }
}
