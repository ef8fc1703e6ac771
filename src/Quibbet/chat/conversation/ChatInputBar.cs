using Engine.Core;
using Engine.Tweens;
using Engine.UI;

// The free-text row: Enter or the send button hands the text to the chat client, and the field keeps the keyboard.
public class ChatInputBar : MonoBehaviour
{
    public InputField inputField = null!;
    public UIButton btnSend = null!;
    public GeminiChatClient geminiChatClient = null!;

    protected override void Start()
    {
        inputField.OnSubmit.AddListener(_ => Send());
        btnSend.SetUpEvent(Send, true);
    }

    public void Send()
    {
        // The client drops the text while a picked question waits for its answer: keep it for the next try.
        if (!ChatContext.Data.ProcessingChat && !string.IsNullOrWhiteSpace(inputField.Text)) geminiChatClient.SendChat();
        // After the field's own Enter handling has let the keyboard go.
        DOVirtual.DelayedCall(0f, Refocus).SetTarget(this);
    }

    private void Refocus()
    {
        if (inputField.IsActiveAndEnabled) inputField.ActivateInputField();
    }
}
