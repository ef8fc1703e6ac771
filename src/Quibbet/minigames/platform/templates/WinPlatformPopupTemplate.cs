using System.Numerics;
using Engine.Core;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Platform;

/// <summary>The level-complete popup: the gold ribbon, the hero cheering, the next level or back to the games.</summary>
public sealed class WinPlatformPopupTemplate : PopupTemplate<WinPlatformPopup>
{
    protected override WinPlatformPopup Build(Transform? parent)
    {
        var popup = EndGamePopupLayout.Build<WinPlatformPopup>(parent, "Level complete!", "win", replay: false, out var chrome, Theme.Sunshine);
        var content = chrome.Content;
        PlatformPopupParts.Glow(content, 400f, Theme.Sunshine.WithAlpha(0.25f), 150f);
        popup.heroFigure = PlatformPopupParts.Hero(content, "Hero", new Vector2(320f, 360f), "Win");
        popup.heroFigure.RectTransform.At(0f, 150f);
        var next = Ui.Label(content, "txtNext", "Next: Level 2", Theme.FontHeading, Theme.Ink, size: new Vector2(760f, 90f));
        next.Anchor(UiLayout.Center).At(0f, -110f);
        next.Weight = 1.2f;
        popup.txtNext = next;
        // Menu on the left, the way on to the right, as the replay pair of the other end popups.
        var half = EndGamePopupLayout.ButtonWidth / 2f + Theme.Gap / 2f;
        popup.btnBackSceneMenu.At(-half, 0f);
        var row = popup.btnBackSceneMenu.Transform.Parent!;
        popup.btnNextLevel = Ui.PillButton(row, "btnNextLevel", "Next", "Play", Theme.Success, EndGamePopupLayout.ButtonWidth);
        popup.btnNextLevel.At(half, 0f);
        return popup;
    }
}
