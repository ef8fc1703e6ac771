/*
 * Builds the row for a message the player sent. It mirrors the received bubble without an avatar
 * or waiting indicator, so the frame stays active from the start and a plain MessageElement is
 * enough.
 */
using System.Numerics;
using Engine.Core;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>The player's text bubble: accent pink on the right, white text.</summary>
internal sealed class SentBubbleTemplate : Template<MessageElement>
{
    public const float MaxWidth = 760f;
    public const float PaddingX = 44f;

    protected override MessageElement Build(Transform? parent)
    {
        var row = ChatStyle.Row(parent, "sent", MessageElement.FrameHeight(1));
        // Anchored to the right edge, so the inset is negative to move the bubble inwards.
        var frame = Ui.Node(row, "contentMess", new Vector2(MaxWidth, MessageElement.FrameHeight(1)))
            .Anchor(UiLayout.BottomRight).At(-ChatStyle.SideInset, 0f);
        ChatStyle.BubbleFace(frame, Theme.Accent, tailLeft: false, shadowAlpha: 0.24f);
        var label = ChatStyle.MessageLabel(frame, "txtMess", Theme.OnColor, PaddingX);
        label.Weight = 0.6f;
        var element = row.GameObject.AddComponent<MessageElement>();
        element.txtMess = label;
        element.contentMess = frame;
        // The frame is both the content and the node to size.
        element.sizeContent = frame;
        element.maxWidth = MaxWidth;
        element.paddingX = PaddingX;
        return element;
    }
}
