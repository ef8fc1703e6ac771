/*
 * Builds one suggestion chip: shadow, lip, face and label stacked in that order, with a Button and
 * a ChatTemplateElement on the root. The sizes set here are starting values; the element receives
 * the line height, padding and maximum width for fitting the chip to its text.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>One suggested question: a white pill chip with accent text that hugs its words.</summary>
internal sealed class SuggestionTemplate : Template<ChatTemplateElement>
{
    public const float FontSize = 38f;
    public const float LineHeight = 54f;
    public const float PaddingY = 34f;

    protected override ChatTemplateElement Build(Transform? parent)
    {
        // 54 + 34 = 88, and the corner radius of half that, 44, gives fully round ends.
        var height = LineHeight + PaddingY;
        var root = Ui.Node(parent!, "chatTemplateElementObject", new Vector2(400f, height));
        Ui.Shadow(root, 22f, 5f, Theme.Shadow.WithAlpha(0.18f));
        var lip = Ui.Panel(root, "Lip", Vector2.Zero, Theme.Line, height / 2f, raycast: false);
        lip.Stretch(0f, -6f, 0f, 6f);
        var face = Ui.Panel(root, "Face", Vector2.Zero, Theme.Card, height / 2f);
        face.Stretch();
        var label = Ui.Label(root, "txtContent", "", FontSize, Theme.Accent, TextAnchor.MiddleCenter, new Vector2(300f, LineHeight));
        label.Weight = 0.9f;
        // LineSpacing is a multiplier, so the wanted height is divided by the font's own: a
        // natural height of 45 would give 54 / 45 = 1.2. This keeps drawn lines equal to the
        // chip's lineHeight. Without a font the spacing is left alone.
        if (label.Font is { } font) label.LineSpacing = LineHeight / font.LineHeight(FontSize);
        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = ButtonStyle.StateTints;
        var chip = root.GameObject.AddComponent<ChatTemplateElement>();
        Ui.AddPressEffects(root.GameObject);
        chip.txtContent = label;
        chip.lineHeight = LineHeight;
        chip.paddingY = PaddingY;
        chip.maxWidth = 900f;
        // Matches the starting sizes: 400 - 2 * 50 = 300, the label's width.
        chip.paddingX = 50f;
        return chip;
    }
}
