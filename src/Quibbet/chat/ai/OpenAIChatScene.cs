/*
 * Builds the OpenAI chat screen in code and wires it to ChatMessageChatGPT. Build creates the
 * root, title, list and input row, then adds the chat component and assigns its fields. The two
 * bubble templates only wrap the Bubble method, so a bubble is created when a message is appended.
 * Sizes and pivots set here are what AppendMessage and InitMess rely on to stack and grow bubbles.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace OpenAI;

// The stand-alone OpenAI chat screen: a scrolling list of bubbles over an input row with a send button.
public static class OpenAIChatScene
{
    public const string Name = "OpenAIChat";
    private const float Width = 1080f;
    private const float InputRow = 220f;
    private const float Header = 220f;

    public static void Build(Scene scene)
    {
        // The build scope is held until the method returns, so the chat component's fields are
        // assigned inside it.
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Screen(Name);
        Ui.Title(root, "txtTitle", "Chat").Anchor(UiLayout.Top).At(0f, -Header / 2f);

        var scroll = BuildList(root);
        var (input, button) = BuildInputRow(root);

        var screen = root.GameObject.AddComponent<ChatMessageChatGPT>();
        screen.inputField = input;
        screen.button = button;
        screen.scroll = scroll;
        // The last argument is the side: 1 puts the player's bubbles on the right, 0 puts replies
        // on the left.
        screen.sent = new FuncTemplate<ChatGPTBubble>(parent => Bubble(parent, "sent", Theme.Accent, Theme.OnColor, 1f));
        screen.received = new FuncTemplate<ChatGPTBubble>(parent => Bubble(parent, "received", Theme.Card, Theme.Ink, 0f));
    }

    private static ScrollRect BuildList(RectTransform root)
    {
        // Leaves the bottom 220 units for the input row and the top 220 for the title.
        var viewport = Ui.Node(root, "scroll", Vector2.Zero).Stretch(0f, InputRow, 0f, Header);
        viewport.GameObject.AddComponent<RectMask2D>();
        var hit = viewport.GameObject.AddComponent<Image>();
        hit.Color = Theme.CardInset.WithAlpha(0.35f);
        // The height starts at zero because AppendMessage sets it from the bubbles. With anchor
        // and pivot at the top, the content grows downwards.
        var content = Ui.Node(viewport, "Content", new Vector2(Width, 0f));
        content.AnchorMin = content.AnchorMax = UiLayout.Top;
        content.Pivot = UiLayout.Top;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Vertical = true;
        return scroll;
    }

    private static (InputField Input, Button Button) BuildInputRow(RectTransform root)
    {
        var row = Ui.Panel(root, "InputRow", Vector2.Zero, Theme.Card, 0f).StretchWidth(InputRow, 0f, 0f);
        // Pivoting at the bottom edge makes the row rise from the screen's lower edge by its full
        // height.
        row.GameObject.RectTransform!.Pivot = UiLayout.Bottom;
        var box = Ui.Panel(row.Transform, "inputField", new Vector2(700f, 140f), Theme.CardInset).Anchor(UiLayout.Left).At(40f, 0f);
        var input = box.GameObject.AddComponent<InputField>();
        input.TextComponent = Ui.Label(box.Transform, "Text", "", Theme.FontBody, Theme.Ink, TextAnchor.MiddleLeft, new Vector2(640f, 120f));
        input.Placeholder = Ui.Label(box.Transform, "Placeholder", "Say something…", Theme.FontBody, Theme.InkSoft, TextAnchor.MiddleLeft, new Vector2(640f, 120f));
        var send = Ui.PillButton(row.Transform, "button", "Send", width: 260f, height: 140f).Anchor(UiLayout.Right).At(-40f, 0f);
        return (input, send.BtnClick!);
    }

    /// <summary>
    /// Makes a full-width row holding a narrower coloured face. The side value serves as both
    /// horizontal anchor and pivot of the face, so it should be 0 or 1.
    /// </summary>
    private static ChatGPTBubble Bubble(Transform? parent, string name, Color face, Color ink, float side)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.RectTransform!;
        // The top pivot lets AppendMessage place a row by its upper edge, using the summed heights
        // above it.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        // The 120 is only a starting height; InitMess replaces it with the text height plus
        // padding.
        rt.SizeDelta = new Vector2(Width, 120f);
        var panel = Ui.Panel(rt, "Face", new Vector2(760f, 0f), face, Theme.RadiusInset, raycast: false);
        var faceRt = panel.GameObject.RectTransform!;
        faceRt.AnchorMin = new Vector2(side, 0f);
        // Anchors from 0 to 1 vertically, with a size of 0, make the face follow the row's height
        // as it grows.
        faceRt.AnchorMax = new Vector2(side, 1f);
        faceRt.Pivot = new Vector2(side, 0.5f);
        // Insets the face by 40 from its own edge. In the 1080-wide row, a 760-wide face spans 280
        // to 1040 on the right and 40 to 800 on the left.
        faceRt.AnchoredPosition = new Vector2(side > 0.5f ? -40f : 40f, 0f);
        var text = Ui.Label(panel.Transform, "txtContent", "", Theme.FontBody, ink, TextAnchor.MiddleLeft, new Vector2(700f, 60f));
        var bubble = go.AddComponent<ChatGPTBubble>();
        bubble.txtContent = text;
        return bubble;
    }
}
