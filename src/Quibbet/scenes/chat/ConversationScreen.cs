/*
 * Builds the conversation view from the root down and fills the fields of ChatBotNormal with the
 * parts. The screen is split by the three height constants: header at the top, input row at the
 * bottom, suggestion strip right above it, and the bubble list in what remains. One
 * GeminiChatClient is shared by the view and the input bar, and the bubbles themselves come later
 * from the four templates set on the view.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>
/// The conversation view (<see cref="ChatBotNormal"/>): a header with the back button, the character's face and
/// name and the call button; the bubble list on a soft sky; the suggested questions; the text row with the emoji
/// reactions. Built hidden: the lobby or a notification opens it.
/// </summary>
internal static class ConversationScreen
{
    public const float HeaderHeight = 250f;
    public const float InputHeight = 190f;
    /// <summary>
    /// The strip spans 190 to 620 units from the bottom, and the bubble list starts where it ends.
    /// </summary>
    public const float StripHeight = 430f;

    public static ChatBotNormal Build(Transform parent)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Node(parent, nameof(ChatBotNormal), Vector2.Zero).Stretch();
        // A softened sky, washed in one layer rather than a full-window panel on top (each full layer costs a
        // frame's worth of filling under software rendering).
        Ui.Sky(root, "Background", wash: 0.62f);

        var view = root.GameObject.AddComponent<ChatBotNormal>();
        view.scroll = BubbleList(root);
        view.messageTemplate = Suggestions(root);
        // Made before the input row, which gives it the text field and passes it on to the input
        // bar.
        var client = root.GameObject.AddComponent<GeminiChatClient>();
        view.geminiChatClient = client;
        InputRow(root, client);
        Header(root, view);
        // Last, so the fan and its dim lie over everything else.
        EmojiFan.Build(root, new Vector2(96f, InputHeight / 2f));
        // One template for each kind of bubble; no bubble is created while the screen is being
        // built.
        view.sent = new SentBubbleTemplate();
        view.received = new ReceivedBubbleTemplate();
        view.receivedGame = new GameBubbleTemplate();
        view.receivedSound = new SoundBubbleTemplate();
        root.GameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Fills the view's back button, face, name and call button directly, so the view component
    /// must exist before this runs.
    /// </summary>
    private static void Header(RectTransform root, ChatBotNormal view)
    {
        var header = Ui.Node(root, "Header", Vector2.Zero).StretchWidth(HeaderHeight);
        Ui.Shadow(header, 40f, 10f, Theme.Shadow.WithAlpha(0.2f));
        Ui.Panel(header, "Body", Vector2.Zero, Theme.Card, 0f).Stretch();
        view.btnBack = Ui.IconButton(header, "btnBack", "Back", Theme.Info, 120f).Anchor(UiLayout.Left, UiLayout.Center).At(SideX, -8f);
        view.iconBot = ChatStyle.Avatar(header, "iconBot", 160f, UiLayout.Left, new Vector2(SideX + 150f, -8f));
        // Starts 20 units after the face, which covers 246 to 406. Weight belongs to ThemeText and
        // not to the field's declared type, hence the cast below.
        view.txtBotName = Ui.Label(header, "txtBotName", "", Theme.FontHeading, Theme.Ink, TextAnchor.MiddleLeft, new Vector2(520f, 80f))
            .Anchor(UiLayout.Left, UiLayout.Left).At(SideX + 330f, 22f);
        ((ThemeText)view.txtBotName).Weight = 1.6f;
        var status = Ui.Node(header, "Status", new Vector2(300f, 50f)).Anchor(UiLayout.Left, UiLayout.Left).At(SideX + 332f, -44f);
        Ui.Disc(status, "Dot", 20f, Theme.Mint).Anchor(UiLayout.Left, UiLayout.Center).At(10f, 0f);
        Ui.Label(status, "txtStatus", "online", Theme.FontCaption, Theme.MintDark, TextAnchor.MiddleLeft, new Vector2(260f, 50f))
            .Anchor(UiLayout.Left, UiLayout.Left).At(34f, 0f);
        view.btnCallVideo = Ui.IconButton(header, "btnCallVideo", "Call", Theme.Success, 124f).Anchor(UiLayout.Right, UiLayout.Center).At(-SideX, -8f);
    }

    /// <summary>
    /// Distance of the outer buttons' centres from the screen edges. For the back button, 120 wide,
    /// that leaves 96 - 60 = 36 units of margin, the same as ChatStyle.SideInset.
    /// </summary>
    private const float SideX = 96f;

    private static ScrollRect BubbleList(RectTransform root)
    {
        var scroll = Ui.ScrollList(root, "scroll", Vector2.Zero, stack: false);
        // The bottom inset is 190 + 430 = 620, so the list ends above the strip and input row and
        // is not covered by them.
        scroll.RectTransform.Stretch(0f, InputHeight + StripHeight, 0f, HeaderHeight);
        var content = scroll.Content!;
        content.GameObject.Name = "Content";
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = ChatBotNormal.BubbleSpacing;
        // Half a gap above the first bubble and half below the last makes the total height a whole
        // number of row-plus-spacing steps.
        layout.Padding = new RectOffset(0f, 0f, ChatBotNormal.BubbleSpacing / 2f, ChatBotNormal.BubbleSpacing / 2f);
        // Rows are stretched to the full width, unlike the suggestions below, which keep their
        // own; each bubble then finds its side within its row.
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        content.SetHeight(0f);
        return scroll;
    }

    private static MessageTemplate Suggestions(RectTransform root)
    {
        var strip = Ui.Node(root, nameof(MessageTemplate), Vector2.Zero).StretchWidth(StripHeight, 0f, 0f);
        // Lifts the strip by the height of the input row so that it rests on top of it.
        strip.AnchoredPosition = new Vector2(0f, InputHeight);
        Ui.Panel(strip, "Tint", Vector2.Zero, Theme.CardInset.WithAlpha(0.7f), 0f, raycast: false).Stretch();
        Ui.Divider(strip, 0f, 0f);
        var scroll = Ui.ScrollList(strip, "scroll", Vector2.Zero, stack: false);
        scroll.RectTransform.Stretch(0f, 0f, 0f, 0f);
        var content = scroll.Content!;
        content.GameObject.Name = "content";
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = MessageTemplate.Spacing;
        layout.Padding = new RectOffset(ChatStyle.SideInset, ChatStyle.SideInset, 24f, 24f);
        // Suggestions line up on the right, each with its own width because the group does not
        // control it.
        layout.ChildAlignment = TextAnchor.UpperRight;
        layout.ChildControlWidth = false;
        layout.ChildForceExpandWidth = false;

        // A child of the strip and not of the scrolled content, so it does not scroll away or take
        // a place in the layout. Starts hidden and is handed to MessageTemplate.
        var more = Ui.PillButton(strip, "btnMoreSuggestion", "More questions", "Replay", Theme.Secondary, 560f, Theme.ButtonHeightSmall);
        more.GameObject.SetActive(false);

        var template = strip.GameObject.AddComponent<MessageTemplate>();
        template.content = content;
        template.scroll = scroll;
        template.btnMoreSuggestion = more;
        template.chatTemplateElementObject = new SuggestionTemplate();
        return template;
    }

    private static void InputRow(RectTransform root, GeminiChatClient client)
    {
        var row = Ui.Node(root, "InputRow", Vector2.Zero).StretchWidth(InputHeight, 0f, 0f);
        // The negative drop throws the shadow upwards, onto the content above the row; the
        // header's positive one falls down.
        Ui.Shadow(row, 40f, -10f, Theme.Shadow.WithAlpha(0.16f));
        Ui.Panel(row, "Body", Vector2.Zero, Theme.Card, 0f).Stretch();
        // Leaves 190 units free on either side: 1080 - 380 = 700 wide, from 190 to 890. The left
        // gap holds the emoji button centred at 96, the right one the send button, which covers
        // 919 to 1049.
        var field = Ui.TextField(row, "inputField", "Type a message...", 1080f - 2f * 190f, 130f, Theme.FontBody);
        field.Anchor(UiLayout.Left).At(190f, 0f);
        field.CharacterLimit = 300;
        var send = Ui.IconButton(row, "btnSend", "Send", Theme.Primary, 130f).Anchor(UiLayout.Right, UiLayout.Center).At(-96f, 0f);
        // Client and input bar must hold the same field, otherwise the text typed and the text
        // sent could differ.
        client.inputField = field;
        var bar = row.GameObject.AddComponent<ChatInputBar>();
        bar.inputField = field;
        bar.btnSend = send;
        bar.geminiChatClient = client;
    }
}
