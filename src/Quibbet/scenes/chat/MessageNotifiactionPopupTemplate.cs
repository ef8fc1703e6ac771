/*
 * Builds the notification banner on a bare popup frame, which has no backdrop, card or entrance
 * steps. Build attaches the popup component to the root, fills the banner, and makes the banner
 * itself the button handed over as btnClickChatBot. The movement is described by an
 * EffectRectPosition on the banner, while the EffectTweenManager and TimeCondition sit on the root
 * and are passed to the popup.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Scenes.Templates;
using Quibbet.Widgets;
using UI.Effect;
using UI.Presenter.Base;

namespace Quibbet.Scenes.Chat;

/// <summary>
/// The message notification: a white banner that drops in at the top of the screen with the character's face,
/// name and message. The whole banner is the tap target; there is no dim, so the screen below stays in view.
/// </summary>
public sealed class MessageNotifiactionPopupTemplate : PopupTemplate<MessageNotifiactionPopup>
{
    public static readonly Vector2 BannerSize = new(980f, 270f);
    /// <summary>
    /// Used both for the banner's built position and for the end of its slide, so the two agree.
    /// </summary>
    public const float ShownY = -40f;
    public const float SlideSeconds = 0.35f;

    protected override MessageNotifiactionPopup Build(Transform? parent)
    {
        var chrome = PopupChrome.Bare(parent, nameof(MessageNotifiactionPopup));
        // Attach copies the frame's close button, which a bare frame leaves null, so
        // popup.closeButton is null here.
        var popup = chrome.Attach<MessageNotifiactionPopup>();
        var root = chrome.Root;

        var banner = Ui.Card(root, "btnClickChatBot", BannerSize, radius: Theme.RadiusCard).Anchor(UiLayout.Top).At(0f, ShownY);
        var button = banner.GameObject.AddComponent<UIButton>();
        Ui.AddPressEffects(banner.GameObject, sound: false);
        Ui.Panel(banner, "Stripe", new Vector2(16f, BannerSize.Y - 90f), Theme.Accent, 8f, raycast: false)
            .Anchor(UiLayout.Left).At(26f, 0f);
        popup.avatarImage = ChatStyle.Avatar(banner, "avatarImage", 176f, UiLayout.Left, new Vector2(62f, 0f));
        // The avatar's right edge is at 62 + 176 = 238. The badge starts 56 before it, at 182, and
        // being 64 wide reaches 246, so it overhangs the face by 8.
        var badge = Ui.IconBadge(banner, "Badge", "Message", 64f, Theme.Accent).Anchor(UiLayout.Left).At(62f + 176f - 56f, -58f);
        badge.Transform.SetAsLastSibling();
        popup.txtNameCharacter = Ui.Label(banner, "txtNameCharacter", "", 54f, Theme.Ink, TextAnchor.MiddleLeft, new Vector2(620f, 76f))
            .Anchor(UiLayout.Left, UiLayout.Left).At(280f, 62f);
        ((ThemeText)popup.txtNameCharacter).Weight = 1.4f;
        Ui.Label(banner, "txtNow", "now", Theme.FontSmall, Theme.InkSoft, TextAnchor.MiddleRight, new Vector2(140f, 60f))
            .Anchor(UiLayout.TopRight).At(-36f, -26f);
        popup.messageText = Ui.Label(banner, "messageText", "", 40f, Theme.InkSoft, TextAnchor.UpperLeft, new Vector2(640f, 110f))
            .Anchor(UiLayout.Left, UiLayout.Left).At(282f, -40f);
        popup.btnClickChatBot = button;

        var slide = banner.GameObject.AddComponent<EffectRectPosition>();
        // Only the vertical position is animated; both end points have an x of 0 anyway.
        slide.moveX = false;
        slide.timeDuration = SlideSeconds;
        // 270 + 60 = 330 above the top anchor. The banner hangs down by its own height of 270, so
        // it starts with its lower edge 60 units above the screen.
        slide.directionFrom = new Vector3(0f, BannerSize.Y + 60f, 0f);
        slide.directionTo = new Vector3(0f, ShownY, 0f);
        popup.effectTweenManager = root.GameObject.AddComponent<EffectTweenManager>();
        popup.timeCondition = root.GameObject.AddComponent<TimeCondition>();
        return popup;
    }
}
