using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Quibbet.Widgets;

/// <summary>
/// The widget kit every screen, popup and card is built with, in the <see cref="Theme"/>'s look. Each helper
/// makes one named object (named after the component field it fills) under <c>parent</c>, centred on the parent
/// unless placed with <see cref="UiLayout"/> (<c>.Anchor(..)</c>, <c>.At(x, y)</c>, <c>.Stretch()</c>), and
/// returns its main component. Helpers work inside or outside a build scope; outside one they open their
/// own, so components wake only after their fields are set.
/// <para>Sizes are 1080 × 1920 reference units; glyph pictures are names under <see cref="ThemeArt.IconFolder"/>
/// ("Close", "Music") or full content paths. Decoration (shadows, lips, shines) never catches the pointer.</para>
/// </summary>
public static partial class Ui
{
    /// <summary>The layout reference every screen is drawn in.</summary>
    public static readonly Vector2 Reference = new(Letterbox.DefaultWidth, Letterbox.DefaultHeight);

    /// <summary>
    /// A full-screen root: a canvas (drawn above lower <paramref name="sortingOrder"/>s) with a 1080 × 1920
    /// <see cref="CanvasScaler"/>, optionally filled with the themed sky. Build the screen's content under it.
    /// </summary>
    public static RectTransform Screen(string name, int sortingOrder = 0, bool sky = true, Transform? parent = null)
    {
        using var _ = Build();
        var go = GameObject.CreateUI(name, parent);
        var rt = go.RectTransform!;
        rt.SizeDelta = Reference;
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>().ReferenceResolution = Reference;
        if (sky) Sky(rt);
        return rt;
    }

    /// <summary>
    /// The themed sky filling <paramref name="parent"/>: a blue gradient with a few soft clouds. Catches the
    /// pointer, so taps on empty sky do not reach whatever lies below the screen. A <paramref name="wash"/> above
    /// 0 pales it as a white panel of that alpha over the sky and its clouds would, in one layer.
    /// </summary>
    public static Image Sky(Transform parent, string name = "Sky", float wash = 0f)
    {
        using var _ = Build();
        var sky = NewImage(parent, name, Vector2.Zero);
        sky.Sprite = ThemeArt.WashedSky(wash);
        sky.Stretch();
        Cloud(sky.Transform, new Vector2(-0.08f, 0.86f), 520f, 0.30f);
        Cloud(sky.Transform, new Vector2(0.95f, 0.70f), 620f, 0.24f);
        Cloud(sky.Transform, new Vector2(0.18f, 0.38f), 700f, 0.18f);
        Cloud(sky.Transform, new Vector2(0.90f, 0.12f), 820f, 0.22f);
        return sky;
    }

    /// <summary>An empty rectangle to group and place children.</summary>
    public static RectTransform Node(Transform parent, string name, Vector2 size)
    {
        using var _ = Build();
        var rt = GameObject.CreateUI(name, parent).RectTransform!;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>
    /// A solid rounded rectangle (no picture). It catches the pointer unless <paramref name="raycast"/> is false,
    /// so a panel over other controls blocks them.
    /// </summary>
    public static Image Panel(Transform parent, string name, Vector2 size, Color color, float radius = Theme.RadiusInset, bool raycast = true)
    {
        using var _ = Build();
        var img = NewImage(parent, name, size);
        img.Color = color;
        img.CornerRadius = radius;
        img.RaycastTarget = raycast;
        return img;
    }

    /// <summary>
    /// A text label in the theme's ink (or <paramref name="color"/>), centred in a box of <paramref name="size"/>
    /// (default: one line wide enough for most titles). Wraps at the box width; lets the pointer through.
    /// </summary>
    public static ThemeText Label(Transform parent, string name, string text, float fontSize = Theme.FontBody,
        Color? color = null, TextAnchor align = TextAnchor.MiddleCenter, Vector2? size = null)
    {
        using var _ = Build();
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.SizeDelta = size ?? new Vector2(800f, fontSize * 1.5f);
        var t = go.AddComponent<ThemeText>();
        t.Value = text;
        t.FontSize = fontSize;
        t.Color = color ?? Theme.Ink;
        t.Alignment = align;
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>
    /// A big white title with the cartoon finish (heavier letters and a navy drop shadow), for the sky and for
    /// coloured headers.
    /// </summary>
    public static ThemeText Title(Transform parent, string name, string text, float fontSize = Theme.FontTitle,
        Color? color = null, Vector2? size = null)
    {
        var t = Label(parent, name, text, fontSize, color ?? Theme.OnColor, TextAnchor.MiddleCenter, size);
        t.ShadowColor = Theme.TextShadow;
        t.ShadowOffset = new Vector2(0f, -fontSize * 0.07f);
        t.Weight = fontSize * 0.025f;
        return t;
    }

    /// <summary>
    /// A glyph picture, square, tinted <paramref name="tint"/> (white by default; the glyphs are white so any
    /// tint shows true). Keeps the picture's shape; lets the pointer through.
    /// </summary>
    public static Image Icon(Transform parent, string name, string spritePath, float size, Color? tint = null)
    {
        using var _ = Build();
        var img = NewImage(parent, name, new Vector2(size, size));
        img.Sprite = ThemeArt.LoadSprite(spritePath);
        img.PreserveAspect = true;
        img.Color = tint ?? Color.White;
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>A round coloured disc (a badge or icon circle); lets the pointer through.</summary>
    public static Image Disc(Transform parent, string name, float diameter, Color color)
    {
        var img = Panel(parent, name, new Vector2(diameter, diameter), color, diameter / 2f, raycast: false);
        return img;
    }

    /// <summary>A glyph on a coloured disc, the way settings rows and lobby badges show what they are about.</summary>
    public static Image IconBadge(Transform parent, string name, string spritePath, float diameter, Color color)
    {
        using var _ = Build();
        var disc = Disc(parent, name, diameter, color);
        Icon(disc.Transform, "Icon", spritePath, diameter * 0.58f);
        return disc;
    }

    /// <summary>
    /// A round picture (a character's face) in a white (or <paramref name="ring"/>) ring. The returned image is
    /// the object itself: place it, and swap its sprite to show someone else. Lets the pointer through.
    /// </summary>
    public static RoundedImage Avatar(Transform parent, string name, string spritePath, float diameter,
        Color? ring = null, float ringWidth = 10f)
    {
        using var _ = Build();
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.SizeDelta = new Vector2(diameter, diameter);
        var picture = go.AddComponent<RoundedImage>();
        picture.Sprite = ThemeArt.LoadSprite(spritePath);
        picture.CornerRadius = diameter / 2f;
        picture.RingColor = ring ?? Color.White;
        picture.RingWidth = ringWidth;
        picture.RaycastTarget = false;
        return picture;
    }

    internal static Image NewImage(Transform parent, string name, Vector2 size)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.SizeDelta = size;
        return go.AddComponent<Image>();
    }

    internal static ObjectRegistry.BuildScope Build() => EngineContext.Current.Objects.BeginBuild();

    private static void Cloud(Transform sky, Vector2 anchor, float size, float alpha)
    {
        var puff = Panel(sky, "Cloud", new Vector2(size, size * 0.62f), Color.White.WithAlpha(alpha), size * 0.31f, raycast: false);
        puff.Anchor(anchor, UiLayout.Center);
        var top = Panel(puff.Transform, "Puff", new Vector2(size * 0.55f, size * 0.55f), Color.White.WithAlpha(alpha), size * 0.275f, raycast: false);
        top.Anchor(new Vector2(0.38f, 0.78f), UiLayout.Center);
    }
}
