/*
 * Fills the shared end-of-game card with this game's content and returns the popup component.
 * EndGamePopupLayout.Build must run first, since it supplies the content area and the back button,
 * whose parent then also receives the next-level button.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Scenes.SoundChallenge;

// The win popup on the shared end-popup card: the banner, the five number sweets from quiet to loud, the cheer
// and the way on to the next level.
internal sealed class WinSoundChallengePopupTemplate : PopupTemplate<WinSoundChallengePopup>
{
    protected override WinSoundChallengePopup Build(Transform? parent)
    {
        var popup = EndGamePopupLayout.Build<WinSoundChallengePopup>(parent, "Level clear!", "win", replay: false, out var chrome, Theme.Grape);
        var content = chrome.Content;
        var row = Ui.Node(content, "Sweets", new Vector2(760, 220)).Anchor(UiLayout.Top).At(0, -80);
        var icons = SoundChallengeArt.ValueIcons();
        for (var i = 0; i < 5; i++)
        {
            // Size, x and height all grow with i, so the row climbs from quiet to loud: sizes 110,
            // 126, 142, 158 and 174, at x from -320 to 320 and y from -30 to 18.
            var size = 110f + i * 16f;
            var sweet = Ui.NewImage(row, "Sweet" + (i + 1), new Vector2(size, size));
            // Steps of three mix the pictures, and the remainder keeps the index in range for a
            // non-empty set; five icons would give 0, 3, 1, 4, 2.
            sweet.Sprite = icons[(i * 3) % icons.Length];
            sweet.RaycastTarget = false;
            sweet.At(-320f + i * 160f, -30f + i * 12f);
            // The hop starts from the position just set, so At has to come first. Delays of 0.12
            // seconds per sweet turn the hops into a wave.
            sweet.RectTransform.DOAnchorPosY(sweet.RectTransform.AnchoredPosition.Y + 22f, 0.5f)
                .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(i * 0.12f).SetTarget(sweet);
        }
        Ui.Label(content, "txtQuiet", "quiet", Theme.FontCaption, Theme.InkSoft, size: new Vector2(200, 60)).Anchor(UiLayout.Top).At(-320, -300);
        Ui.Label(content, "txtLoud", "LOUD!", Theme.FontCaption, Theme.Accent, size: new Vector2(200, 60)).Anchor(UiLayout.Top).At(320, -300);
        Ui.Label(content, "txtCheer", "What a voice! Every wall opened.", Theme.FontHeading, Theme.Ink, size: new Vector2(780, 170))
            .Anchor(UiLayout.Top).At(0, -420);
        var buttons = popup.btnBackSceneMenu.Transform.Parent!;
        // The two buttons move apart by half a width plus half a gap, which leaves exactly
        // Theme.Gap between them.
        popup.btnBackSceneMenu.At(-EndGamePopupLayout.ButtonWidth / 2f - Theme.Gap / 2f, 0f);
        popup.btnNextLevel = Ui.PillButton(buttons, "btnNextLevel", "Next level", "Play", Theme.Primary, EndGamePopupLayout.ButtonWidth);
        popup.btnNextLevel.At(EndGamePopupLayout.ButtonWidth / 2f + Theme.Gap / 2f, 0f);
        return popup;
    }
}
