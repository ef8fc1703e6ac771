/*
 * Swaps an image's sprite between a shown and a hidden one; without an Image nothing happens.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace UI.Effect;

public class EffectSprite : MonoBehaviour, IEffect
{
    public Image? image;
    public Sprite? showImage;
    public Sprite? hideImage;
    public bool isNativeSize;

    public Image? Image => image ??= GetComponent<Image>();

    public virtual ButtonEffectType EffectType() => ButtonEffectType.Click;

    public virtual void Show(object? data = null) => Apply(showImage);

    public virtual void Hide(object? data = null) => Apply(hideImage);

    private void Apply(Sprite? sprite)
    {
        if (Image is not { } target) return;
        target.Sprite = sprite;
        // Must follow the sprite assignment, because the native size is taken from the sprite now
        // set.
        if (isNativeSize) target.SetNativeSize();
    }
}
