using System.Numerics;
using Engine.Core;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Platform;

/// <summary>The game-over popup: the blue ribbon, the hero knocked out, try the level again or go back to the games.</summary>
public sealed class LosePlatformPopupTemplate : PopupTemplate<LosePlatformPopup>
{
    protected override LosePlatformPopup Build(Transform? parent)
    {
        var popup = EndGamePopupLayout.Build<LosePlatformPopup>(parent, "Oh no!", "lose", replay: true, out var chrome, Theme.Ocean);
        var content = chrome.Content;
        PlatformPopupParts.Glow(content, 400f, Theme.Ocean.WithAlpha(0.16f), 150f);
        popup.heroFigure = PlatformPopupParts.Hero(content, "Hero", new Vector2(320f, 360f), "death");
        popup.heroFigure.RectTransform.At(0f, 150f);
        Ui.Label(content, "txtTryAgain", "So close! Give it another go.", Theme.FontBody, Theme.InkSoft, size: new Vector2(760f, 80f))
            .Anchor(UiLayout.Center).At(0f, -110f);
        return popup;
    }
}
