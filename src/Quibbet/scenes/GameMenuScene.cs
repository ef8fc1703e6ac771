using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Tweens;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Scenes;

/// <summary>The mini-game menu scene "GameMenu": a themed title, the three games' pictures and the way back.</summary>
internal static class GameMenuScene
{
    public static void Build(Scene scene)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Screen("GameMenuCanvas");
        Ui.Title(root, "txtTitle", "Mini-games", 150f, size: new Vector2(1000, 220)).Anchor(UiLayout.Top).At(0, -180);
        Ui.Label(root, "txtHello", "Jump, sing and climb!", 50f, Theme.OnColor, size: new Vector2(1000, 80))
            .Anchor(UiLayout.Top).At(0, -400);
        for (var i = 0; i < Games.Length; i++)
        {
            var (picture, x, y, tilt) = Games[i];
            var card = Ui.Card(root, "Game" + (i + 1), new Vector2(400, 400), radius: 56f).At(x, y);
            card.LocalEulerAngles = new Vector3(0, 0, tilt);
            Ui.Icon(card, "Picture", "QuibbetUI/MiniGame/" + picture, 344f);
        }
        var bean = Ui.Icon(root, "Bean", "QuibbetUI/Platform/Bean", 280f).At(250, -330);
        bean.Transform.DOLocalMoveY(-300f, 0.6f).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo);
        var back = Ui.IconButton(root, "btnBack", "Back", Theme.Ghost, 130f).Anchor(UiLayout.TopLeft).At(100, -110);
        back.ClickEvent.AddPersistentListener(OnBackToMainMenu);
        var home = Ui.PillButton(root, "btnHome", "Back to the menu", "Back", Theme.Primary, 700f).Anchor(UiLayout.Bottom).At(0, 240);
        home.ClickEvent.AddPersistentListener(OnBackToMainMenu);
    }

    private static readonly (string Picture, float X, float Y, float Tilt)[] Games =
    [
        ("G_1", -220, 300, 5), ("G_2", 220, 60, -5), ("G_3", -220, -260, 4),
    ];

    // Leaving the mini-games: close what is open, stop their music and go through the transition.
    private static void OnBackToMainMenu()
    {
        var popups = SingletonBehaviour<PopupUI>.Instance;
        popups.HideAllPopup();
        SingletonBehaviour<SoundController>.Instance.StopMusic(true);
        popups.ShowPopup<TransitionPopup>(ScenesName.GameMenuChatAndCall, true, "", null);
    }
}
