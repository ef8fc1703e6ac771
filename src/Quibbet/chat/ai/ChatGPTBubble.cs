using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace OpenAI;

// One line of the OpenAI chat list; it grows to fit its text so the list can stack bubbles by height.
public class ChatGPTBubble : MonoBehaviour
{
    public const float Padding = 36f;

    public Text? txtContent;

    public float Height => GameObject.RectTransform?.SizeDelta.Y ?? 0f;

    public void InitMess(string content, float delay, Action onComplete)
    {
        if (txtContent is not null)
        {
            txtContent.Value = content;
            float textHeight = MathF.Max(txtContent.PreferredHeight, txtContent.FontSize * 1.3f);
            var textRect = txtContent.GameObject.RectTransform!;
            textRect.SizeDelta = new Vector2(textRect.SizeDelta.X, textHeight);
            var rect = GameObject.RectTransform!;
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, textHeight + Padding * 2f);
        }
        onComplete();
    }
}
