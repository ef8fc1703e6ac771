using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

public class MessageElement : MonoBehaviour
{
    public const float LineHeight = 80f;
    public const float FramePadding = 50f;

    public Text txtMess = null!;
    public RectTransform contentMess = null!;
    public RectTransform? sizeContent;
    public Action? messageCallback;

    // Frame layout, set by the template: the frame hugs short texts and wraps long ones at maxWidth.
    public float minWidth = 160f;
    public float maxWidth = 760f;
    public float paddingX = 44f;

    public virtual void InitMess(string text, float timeSend, Action? messageCompletedCallback)
    {
        ArgumentNullException.ThrowIfNull(text);
        txtMess.Value = text;
        messageCallback = messageCompletedCallback;
        // Fitted now too, so the frame is never drawn at the template's size with the new text.
        FitFrame();
        StartCoroutine(LayOutAtEndOfFrame());
    }

    public virtual void OnMessCallBackHandler() => messageCallback?.Invoke();

    // Lines × 80 + 50 high, after the text knows its width.
    public static float FrameHeight(int lines) => Math.Max(1, lines) * LineHeight + FramePadding;

    private IEnumerator LayOutAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        FitFrame();
        OnMessCallBackHandler();
    }

    private void FitFrame()
    {
        contentMess.SetWidth(maxWidth);
        var wanted = MathF.Ceiling(txtMess.PreferredWidth) + 2f * paddingX + 2f;
        contentMess.SetWidth(Math.Clamp(wanted, minWidth, maxWidth));
        txtMess.ForceLayout();
        var height = FrameHeight(txtMess.LineCount);
        contentMess.SetHeight(height);
        RectTransform.SetHeight(height);
    }

    // The user's bubble pops in as it is made; the character's pop when they reveal their content.
    protected override void Start()
    {
        if (GetType() == typeof(MessageElement)) BubbleMotion.PopIn(contentMess);
    }
}
