using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using UI.Effect;

namespace Quibbet.Widgets;

public static partial class Ui
{
    /// <summary>
    /// A pill-shaped button: a coloured face on a darker lip and a soft shadow, a label (child "Label", a
    /// <see cref="ThemeText"/>) and an optional glyph before it (child "Icon"). The returned <see cref="UIButton"/>
    /// sits on the root with a standard <see cref="Button"/> (tinting the face, child "Face", which takes the
    /// pointer), a press-scale effect and the click sound. Attach the action with
    /// <c>SetUpEvent(action, true)</c>. Default size: 600 × <see cref="Theme.ButtonHeight"/>.
    /// </summary>
    public static UIButton PillButton(Transform parent, string name, string text, string? icon = null,
        ButtonStyle? style = null, float width = 600f, float height = Theme.ButtonHeight)
        => PillButton<UIButton>(parent, name, text, icon, style, width, height);

    /// <summary>The same as <see cref="PillButton(Transform, string, string, string?, ButtonStyle?, float, float)"/> with a <see cref="UIButton"/> subclass.</summary>
    public static T PillButton<T>(Transform parent, string name, string text, string? icon = null,
        ButtonStyle? style = null, float width = 600f, float height = Theme.ButtonHeight) where T : UIButton, new()
    {
        using var _ = Build();
        var s = style ?? Theme.Primary;
        var (root, button) = ButtonShell<T>(parent, name, new Vector2(width, height), height / 2f, s);
        var fontSize = MathF.Min(Theme.FontButton, height * 0.38f);
        var label = Label(root, "Label", text, fontSize, s.Content, TextAnchor.MiddleCenter, new Vector2(width - height * 0.5f, height));
        label.Weight = fontSize * 0.02f;
        if (s.Content == Theme.OnColor) label.ShadowColor = Theme.TextShadow.WithAlpha(0.25f);
        label.ShadowOffset = new Vector2(0f, -fontSize * 0.06f);
        if (icon is null) return button;
        var iconSize = height * 0.44f;
        var gap = height * 0.16f;
        var textWidth = MathF.Max(0f, label.PreferredWidth);
        var total = iconSize + gap + textWidth;
        Icon(root, "Icon", icon, iconSize, s.Content).At(-total / 2f + iconSize / 2f, 0f);
        label.At(iconSize / 2f + gap / 2f, 0f);
        return button;
    }

    /// <summary>
    /// A round button showing one glyph (close, back, settings, play...). Same make-up as
    /// <see cref="PillButton(Transform, string, string, string?, ButtonStyle?, float, float)"/>: coloured face
    /// ("Face"), lip, shadow, press scale, click sound; the glyph is child "Icon".
    /// </summary>
    public static UIButton IconButton(Transform parent, string name, string icon, ButtonStyle? style = null,
        float size = Theme.IconButtonSize) => IconButton<UIButton>(parent, name, icon, style, size);

    /// <summary>The same as <see cref="IconButton(Transform, string, string, ButtonStyle?, float)"/> with a <see cref="UIButton"/> subclass.</summary>
    public static T IconButton<T>(Transform parent, string name, string icon, ButtonStyle? style = null,
        float size = Theme.IconButtonSize) where T : UIButton, new()
    {
        using var _ = Build();
        var s = style ?? Theme.Primary;
        var (root, button) = ButtonShell<T>(parent, name, new Vector2(size, size), size / 2f, s);
        Icon(root, "Icon", icon, size * 0.5f, s.Content);
        return button;
    }

    /// <summary>
    /// One face of an on/off switch as a button: a rounded track (mint when <paramref name="showsOn"/>, grey
    /// otherwise, child "Face") with a white knob (child "Knob") at the right or the left end. Screens that show
    /// a switch build both faces at the same place and show the one matching the state.
    /// </summary>
    public static UIButton SwitchButton(Transform parent, string name, bool showsOn, float width = 210f, float height = 116f)
    {
        using var _ = Build();
        var style = showsOn ? Theme.Success : Theme.Muted;
        var (root, button) = ButtonShell<UIButton>(parent, name, new Vector2(width, height), height / 2f, style with { HasShadow = false });
        var knob = height - 24f;
        var holder = Node(root, "Knob", new Vector2(knob, knob)).Anchor(showsOn ? UiLayout.Right : UiLayout.Left)
            .At(showsOn ? -12f : 12f, 0f);
        Shadow(holder, knob * 0.3f, 4f);
        Disc(holder, "KnobFace", knob, Color.White).Stretch();
        return button;
    }

    /// <summary>
    /// Adds the theme's press reaction to any object: it shrinks a little while pressed and pops back, and
    /// plays the click sound when pressed. Use it on custom buttons (cards, list rows) built without the helpers.
    /// </summary>
    public static void AddPressEffects(GameObject go, bool sound = true)
    {
        ArgumentNullException.ThrowIfNull(go);
        using var _ = Build();
        var scale = go.AddComponent<EffectScale>();
        scale.scaleTo = new Vector3(Theme.PressScale, Theme.PressScale, 1f);
        scale.duration = Theme.PressDuration;
        scale.easeType = Ease.OutQuad;
        if (sound) go.AddComponent<EffectSound>().soundName = Theme.ClickSound;
    }

    private static (RectTransform Root, T Button) ButtonShell<T>(Transform parent, string name, Vector2 size, float radius,
        ButtonStyle s) where T : UIButton, new()
    {
        var root = Node(parent, name, size);
        var lip = s.Lip.A > 0f ? Theme.ButtonLip : 0f;
        if (s.HasShadow) Shadow(root, size.Y * 0.35f, lip + size.Y * 0.08f);
        if (lip > 0f) Panel(root, "Lip", Vector2.Zero, s.Lip, radius, raycast: false).Stretch(0f, -lip, 0f, lip);
        var face = Panel(root, "Face", Vector2.Zero, s.Fill, radius);
        face.Stretch();
        var shine = Panel(root, "Shine", Vector2.Zero, Color.White.WithAlpha(0.16f), radius, raycast: false);
        shine.Stretch(size.Y * 0.16f, size.Y * 0.5f, size.Y * 0.16f, size.Y * 0.07f);
        var std = root.GameObject.AddComponent<Button>();
        std.TargetGraphic = face;
        std.Colors = ButtonStyle.StateTints;
        var button = root.GameObject.AddComponent<T>();
        AddPressEffects(root.GameObject);
        return (root, button);
    }
}
