/*
 * Caches the Image component and the RectTransform of one emoji entry when it wakes.
 */
using Engine.Core;
using Engine.UI;

public class EmojiMenuItem : MonoBehaviour
{
    public Image img = null!;
    public RectTransform rectTrans = null!;
    public EffectEmoji? emojiEffect;

    protected override void Awake()
    {
        img = GetComponent<Image>()!;
        rectTrans = RectTransform;
    }
}
