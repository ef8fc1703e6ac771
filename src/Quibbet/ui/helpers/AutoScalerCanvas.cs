/*
 * Picks which screen dimension the canvas scaler matches.
 */
using Engine.Core;
using Engine.UI;

public class AutoScalerCanvas : MonoBehaviour
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    protected override void Awake()
    {
        if (GetComponent<CanvasScaler>() is not { } scaler) return;
        var width = Math.Max(1, Screen.Width);
        var height = Math.Max(1, Screen.Height);
        // At 1536x2048, 0.70 < 0.94 gives 1; at 1080x2400, 1 < 0.8 fails and gives 0.
        scaler.MatchWidthOrHeight = ReferenceWidth / width < ReferenceHeight / height ? 1f : 0f;
    }
}
