using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Quibbet.Widgets;

public static partial class Ui
{
    /// <summary>
    /// A white (or <paramref name="color"/>) rounded card on a soft shadow. The returned root has no graphic of
    /// its own: its first children are "Shadow" and "Body" (the surface, which catches the pointer), and
    /// whatever you build under the root draws on the card. Resizing the root resizes both.
    /// </summary>
    public static RectTransform Card(Transform parent, string name, Vector2 size, Color? color = null,
        float radius = Theme.RadiusCard, float blur = Theme.ShadowBlur, float drop = Theme.ShadowDrop)
    {
        using var _ = Build();
        var root = Node(parent, name, size);
        if (blur > 0f) Shadow(root, blur, drop);
        var body = NewImage(root, "Body", Vector2.Zero);
        body.Color = color ?? Theme.Card;
        body.CornerRadius = radius;
        body.Stretch();
        return root;
    }

    /// <summary>
    /// A soft shadow filling <paramref name="root"/> (spread by the blur, dropped below). Make it the first child
    /// of a root without a graphic of its own, so it draws under the root's other children; use
    /// <see cref="ShadowBehind"/> for an element that draws itself.
    /// </summary>
    public static Image Shadow(Transform root, float blur = Theme.ShadowBlur, float drop = Theme.ShadowDrop,
        Color? color = null, string name = "Shadow")
    {
        using var _ = Build();
        var img = ShadowImage(root, name, blur, color);
        var e = blur / 2f;
        img.Stretch(-e, -e - drop, -e, drop - e);
        return img;
    }

    /// <summary>
    /// A soft shadow placed just before <paramref name="target"/> among its siblings, matching its anchors, pivot,
    /// position and size at the time of the call.
    /// </summary>
    public static Image ShadowBehind(RectTransform target, float blur = Theme.ShadowBlur, float drop = Theme.ShadowDrop,
        Color? color = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        var parent = target.Parent ?? throw new ArgumentException("The target needs a parent.", nameof(target));
        using var _ = Build();
        var img = ShadowImage(parent, target.GameObject.Name + "Shadow", blur, color);
        var rt = img.RectTransform;
        rt.AnchorMin = target.AnchorMin;
        rt.AnchorMax = target.AnchorMax;
        rt.Pivot = target.Pivot;
        rt.SizeDelta = target.SizeDelta + new Vector2(blur, blur);
        rt.AnchoredPosition = target.AnchoredPosition + new Vector2(0f, -drop)
            + (target.Pivot - new Vector2(0.5f, 0.5f)) * blur;
        rt.SetSiblingIndex(target.SiblingIndex);
        return img;
    }

    /// <summary>A thin horizontal divider across <paramref name="parent"/> at <paramref name="y"/> from its top.</summary>
    public static Image Divider(Transform parent, float y, float inset = Theme.Padding, string name = "Divider")
    {
        var line = Panel(parent, name, Vector2.Zero, Theme.Line, 2f, raycast: false);
        line.StretchWidth(4f, inset).At(0f, -y);
        return line;
    }

    private static Image ShadowImage(Transform parent, string name, float blur, Color? color)
    {
        var img = NewImage(parent, name, Vector2.Zero);
        img.Sprite = ThemeArt.SoftShadow;
        img.Type = ImageType.Sliced;
        img.PixelsPerUnitMultiplier = ThemeArt.ShadowSliceBorder / MathF.Max(1f, blur);
        img.Color = color ?? Theme.Shadow;
        img.RaycastTarget = false;
        return img;
    }
}
