using System.Numerics;
using Engine.Core;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Scenes.DoReMi;

/// <summary>The DoReMi win popup on the shared end-popup card: the banner, three note stars, the cheer and the next level.</summary>
internal sealed class WinDoremiPopupTemplate : PopupTemplate<WinDoremiPopup>
{
    protected override WinDoremiPopup Build(Transform? parent)
    {
        var popup = EndGamePopupLayout.Build<WinDoremiPopup>(parent, "Level clear!", "win", replay: false, out var chrome, Theme.Mint);
        // The game behind has stopped: taps beside the card may reach it (and the play screen's back button).
        chrome.Backdrop!.RaycastTarget = false;
        var content = chrome.Content;
        var stars = Ui.Node(content, "Stars", new Vector2(600, 200)).Anchor(UiLayout.Top).At(0, -90);
        for (var i = 0; i < 3; i++)
        {
            var big = i == 1;
            var star = Ui.Disc(stars, "Star" + (i + 1), big ? 180f : 140f, CourseArt.StepColor(i * 3 + 1)).At((i - 1) * 200f, big ? 10f : -20f);
            var note = Ui.Title(star.Transform, "Note", WallNote.NoteNames[i * 2], big ? 70f : 54f, size: new Vector2(170, 110));
            note.Weight = 1.5f;
        }
        Ui.Label(content, "txtCheer", "You hit every note!", Theme.FontHeading, Theme.Ink, size: new Vector2(780, 100)).Anchor(UiLayout.Top).At(0, -350);
        var buttons = popup.btnBackSceneMenu.Transform.Parent!;
        popup.btnBackSceneMenu.At(-EndGamePopupLayout.ButtonWidth / 2f - Theme.Gap / 2f, 0f);
        popup.btnNextLevel = Ui.PillButton(buttons, "btnNextLevel", "Next level", "Play", Theme.Primary, EndGamePopupLayout.ButtonWidth);
        popup.btnNextLevel.At(EndGamePopupLayout.ButtonWidth / 2f + Theme.Gap / 2f, 0f);
        return popup;
    }
}
