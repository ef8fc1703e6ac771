/*
 * A suggested question shown as a chip that hugs its text. OnInitMess can be called again on the
 * same chip to give it another question. A tap takes the chat's ProcessingChat flag, hides the
 * chip and passes the question id to the handler.
 */
using DataLoader.Runtime;
using Engine.Core;
using Engine.UI;

public class ChatTemplateElement : UIButton
{
    public Text txtContent = null!;
    public Action<string>? onClickQuestHandler;
    public QuestionConfig _questionConfig = null!;

    // Chip layout, set by the template: the chip hugs its text between these widths.
    public float minWidth = 240f;
    public float maxWidth = 900f;
    public float paddingX = 56f;
    public float lineHeight = 60f;
    public float paddingY = 40f;

    protected override void Start() => SetUpEvent(OnClickQuestion, true);

    public void OnInitMess(QuestionConfig questionConfig, Action<string> onClickQuestCallBack)
    {
        ArgumentNullException.ThrowIfNull(questionConfig);
        _questionConfig = questionConfig;
        onClickQuestHandler = onClickQuestCallBack;
        txtContent.Value = questionConfig.description;
        FitToText();
    }

    private void FitToText()
    {
        var label = txtContent.RectTransform;
        var inner = maxWidth - 2f * paddingX;
        label.SetWidth(inner);
        // With the defaults the label may be 128 to 788 wide. A text of 300.2 gives 301 + 2 = 303,
        // so the chip is 303 + 112 = 415 wide and, on one line, 60 + 40 = 100 high.
        var width = Math.Clamp(MathF.Ceiling(txtContent.PreferredWidth) + 2f, minWidth - 2f * paddingX, inner);
        label.SetWidth(width);
        var lines = Math.Max(1, txtContent.LineCount);
        label.SetHeight(lines * lineHeight);
        RectTransform.SetSize(new System.Numerics.Vector2(width + 2f * paddingX, lines * lineHeight + paddingY));
    }

    private void OnClickQuestion()
    {
        var data = ChatContext.Data;
        if (data.ProcessingChat) return;
        // Set before the handler runs, because the handler clears it again when no reply can be
        // shown.
        data.ProcessingChat = true;
        // Hidden before the handler too, as MessageTemplate then sizes its list from the chips
        // still active.
        GameObject.SetActive(false);
        onClickQuestHandler?.Invoke(_questionConfig.id);
        ChatContext.LogEvent("mess_auto_" + _questionConfig.id);
    }
}
