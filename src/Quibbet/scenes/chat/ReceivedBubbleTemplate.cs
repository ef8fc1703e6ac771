/*
 * Builds the row for a text message from the character: avatar, waiting indicator and a bubble
 * that starts hidden. The ReceivedMessage on the row gets all three, plus the width limit and side
 * padding for fitting the bubble to its text.
 */
using System.Numerics;
using Engine.Core;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>The character's text bubble: its round face on the left, a white bubble that first shows it typing.</summary>
internal sealed class ReceivedBubbleTemplate : Template<ReceivedMessage>
{
    public const float MaxWidth = 740f;
    public const float PaddingX = 44f;

    /// <summary>
    /// The game and voice templates read this too, so changing it moves all the character's bubbles
    /// together.
    /// </summary>
    public static float BubbleLeft => ChatStyle.SideInset + ChatStyle.BubbleAvatar + ChatStyle.BubbleGap;

    protected override ReceivedMessage Build(Transform? parent)
    {
        // Row and bubble both start at the height of a single line.
        var row = ChatStyle.Row(parent, "received", MessageElement.FrameHeight(1));
        var avatar = ChatStyle.Avatar(row, "iconImage", ChatStyle.BubbleAvatar, UiLayout.BottomLeft, new Vector2(ChatStyle.SideInset, 0f));
        var waiting = ChatStyle.Waiting(row, BubbleLeft);

        var frame = Ui.Node(row, "contentText", new Vector2(MaxWidth, MessageElement.FrameHeight(1)))
            .Anchor(UiLayout.BottomLeft).At(BubbleLeft, 0f);
        ChatStyle.BubbleFace(frame, Theme.Card, tailLeft: true);
        var label = ChatStyle.MessageLabel(frame, "txtMess", Theme.Ink, PaddingX);
        // Hidden at first, so the row opens with just the avatar and the waiting indicator.
        frame.GameObject.SetActive(false);

        var element = row.GameObject.AddComponent<ReceivedMessage>();
        element.iconImage = avatar;
        element.animWaitingMess = waiting;
        element.contentText = frame.GameObject;
        element.txtMess = label;
        // contentText, contentMess and sizeContent all refer to the same node, so hiding or
        // resizing it through one affects the others.
        element.contentMess = frame;
        element.sizeContent = frame;
        element.maxWidth = MaxWidth;
        element.paddingX = PaddingX;
        return element;
    }
}
