/*
 * Builds the chat row that invites the player to a mini-game. Build lays down the avatar and the
 * waiting indicator first, then a card that starts hidden, and finally puts a MessageGameElement
 * on the row and hands it the parts. The picture, name and description are created empty, so the
 * row has no game data until those fields are filled. The card's left edge comes from
 * ReceivedBubbleTemplate, which keeps it in line with the character's text bubbles.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>The character's invitation to a mini-game: a card with the game's picture, name, blurb and a play button.</summary>
internal sealed class GameBubbleTemplate : Template<MessageGameElement>
{
    /// <summary>
    /// The inner widths follow X: the banner is 640 - 48 = 592 wide, the name 560 and the
    /// description 550. The vertical offsets in Build are fixed numbers, so a change of Y needs
    /// them checked by hand.
    /// </summary>
    public static readonly Vector2 CardSize = new(640f, 780f);

    protected override MessageGameElement Build(Transform? parent)
    {
        // The row starts at the height of the waiting indicator, not the card's 780, because the
        // card is still inactive.
        var row = ChatStyle.Row(parent, "receivedGame", ChatStyle.WaitingHeight);
        var left = ReceivedBubbleTemplate.BubbleLeft;
        var avatar = ChatStyle.Avatar(row, "iconAvatar", ChatStyle.BubbleAvatar, UiLayout.BottomLeft, new Vector2(ChatStyle.SideInset, 0f));
        var waiting = ChatStyle.Waiting(row, left);

        var card = Ui.Node(row, "contentText", CardSize).Anchor(UiLayout.BottomLeft).At(left, 0f);
        ChatStyle.BubbleFace(card, Theme.Card, tailLeft: true, shadowAlpha: 0.2f);
        var band = Ui.Panel(card, "Banner", new Vector2(CardSize.X - 48f, 320f), Theme.Sunshine.WithAlpha(0.35f), 36f, raycast: false)
            .Anchor(UiLayout.Top).At(0f, -24f);
        Ui.Disc(band.Transform, "Glow", 300f, Color.White.WithAlpha(0.55f));
        var picture = GameObject.CreateUI("iconGame", band.Transform).AddComponent<RoundedImage>();
        picture.RectTransform.SizeDelta = new Vector2(270f, 270f);
        picture.CornerRadius = 60f;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var badge = Ui.Panel(band.Transform, "Badge", new Vector2(210f, 60f), Theme.Accent, 30f, raycast: false)
            .Anchor(UiLayout.TopLeft).At(18f, -18f);
        Ui.Label(badge.Transform, "Caption", "Let's play!", Theme.FontSmall, Theme.OnColor).Stretch().Weight = 0.8f;

        // Offsets step down from the card's top: the banner ends at 24 + 320 = 344, the name runs
        // from 370 to 450, and the description starts at 450.
        var name = Ui.Label(card, "txtName", "", Theme.FontHeading, Theme.Ink, size: new Vector2(CardSize.X - 80f, 80f))
            .Anchor(UiLayout.Top).At(0f, -370f);
        name.Weight = 1.4f;
        var description = Ui.Label(card, "txtDescription", "", Theme.FontCaption, Theme.InkSoft, TextAnchor.UpperCenter,
            new Vector2(CardSize.X - 90f, 160f)).Anchor(UiLayout.Top).At(0f, -450f);
        var play = Ui.PillButton(card, "btnClickPlay", "Play now", "Play", Theme.Success, 420f, 120f)
            .Anchor(UiLayout.Bottom).At(0f, 40f);
        card.GameObject.SetActive(false);

        var element = row.GameObject.AddComponent<MessageGameElement>();
        element.btnClickPlay = play;
        element.iconGame = picture;
        element.iconAvatar = avatar;
        element.txtName = name;
        element.txtDescription = description;
        element.contentText = card.GameObject;
        element.animWaitingMess = waiting;
        return element;
    }
}
