/*
 * Builds the revive card from the top down: a clock, the offer text and two buttons. Build
 * attaches the popup to the chrome first, then stores the countdown and both buttons in its
 * fields, so the popup can run them. There is no close button, which leaves revive and decline as
 * the choices on the card.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Scenes.Templates;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Platform;

/// <summary>The second-chance popup: a ring counting down six seconds, revive after an ad, or give up.</summary>
public sealed class RevivePlatformPopupTemplate : PopupTemplate<RevivePlatformPopup>
{
    public static readonly Vector2 CardSize = new(880f, 1160f);

    protected override RevivePlatformPopup Build(Transform? parent)
    {
        var chrome = PopupChrome.Build(parent, nameof(RevivePlatformPopup), CardSize, "Keep going?", closeButton: false, headerColor: Theme.Grape);
        var popup = chrome.Attach<RevivePlatformPopup>();
        var content = chrome.Content;

        // The clock is a stack in which later children cover earlier ones: face, ring, hole,
        // digits. The hole must come after the ring, and leaves (360 - 290) / 2 = 35 units of it
        // visible.
        var clock = Ui.Node(content, "timeToLose", new Vector2(360f, 360f)).Anchor(UiLayout.Top).At(0f, -40f);
        Ui.Disc(clock, "Face", 360f, Theme.CardInset).Stretch();
        // A round picture, so the radial fill empties as a ring rather than a square.
        var ring = Ui.Icon(clock, "Ring", "Circle", 360f, Theme.Grape);
        ring.Stretch();
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillAmount = 1f;
        Ui.Disc(clock, "Hole", 290f, Theme.Card).At(0f, 0f);
        var seconds = Ui.Title(clock, "txtSeconds", "6", 170f, Theme.Grape, new Vector2(300f, 220f));
        seconds.ShadowColor = Color.Clear;
        // The countdown gets both the digits and the ring, so number and fill can be driven from
        // one place.
        var countdown = clock.GameObject.AddComponent<ReviveCountdown>();
        countdown.txtSeconds = seconds;
        countdown.ring = ring;
        popup.timeToLose = countdown;

        // The clock ends 40 + 360 = 400 below the top, so the text starts 20 under it.
        Ui.Label(content, "txtOffer", "Watch a short video and carry on from here.", Theme.FontBody, Theme.InkSoft, size: new Vector2(760f, 140f))
            .Anchor(UiLayout.Top).At(0f, -420f);
        popup.continuePlay = Ui.PillButton(content, "continuePlay", "Revive", "Play", Theme.Sunny, 620f)
            .Anchor(UiLayout.Bottom).At(0f, 250f);
        popup.loseGame = Ui.PillButton(content, "loseGame", "No thanks", null, Theme.Secondary, 620f)
            .Anchor(UiLayout.Bottom).At(0f, 70f);
        return popup;
    }
}
