/*
 * Builds the main scene's object tree in code. Build makes the canvas, a stretched layer and the
 * manager object, then puts the menu, the call layer and the chat layer on that layer.
 * BuildMainMenu is a separate entry because the call demo scene places the same menu on a layer of
 * its own. The menu component it returns is the link between the parts: the call layer stores its
 * list on it, and Build stores the chat lobby. Within the menu, creation order matters, as later
 * siblings cover earlier ones.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes;

/// <summary>
/// The main scene "GamePlayChatAndCall": the chat-and-message layer with the main menu on it (a big friendly
/// title, three large cards for messages, video calls and mini-games, the settings button and the data path).
/// </summary>
internal static class MainScene
{
    private const float CardWidth = 900f;
    private const float CardHeight = 250f;

    public static void Build(Scene scene)
    {
        // The scope stays open until the method returns, so it covers the wiring of the fields as
        // well as the creation of the objects.
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Screen("MainCanvas");
        var layer = Ui.Node(root, "allUIChatAndMess", Vector2.Zero).Stretch();
        var managerObject = new GameObject(nameof(GameUIManager));
        managerObject.AddComponent<GameUIManager>().allUIChatAndMess = layer.GameObject;
        managerObject.AddComponent<GameManagerUIChatMessage>();
        // The menu has to exist before the two layers, since both take it as an argument.
        // CallLayer.Build sets menu.videoCallMenu itself, while the chat lobby comes back as a
        // result and is stored here.
        var menu = BuildMainMenu(layer);
        Call.CallLayer.Build(layer, menu);
        menu.chatLobby = Chat.ChatLayer.Build(layer, menu).Lobby;
    }

    /// <summary>The main menu screen under <paramref name="parent"/>.</summary>
    public static MainMenuChatAndCall BuildMainMenu(Transform parent)
    {
        // Build and CallDemoScene already hold a build scope when they call this, so this one
        // nests inside theirs.
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var menu = Ui.Node(parent, nameof(MainMenuChatAndCall), Vector2.Zero).Stretch();
        BuildHeader(menu);
        Decorate(menu);
        // The cards are 300 apart (250, -50, -350) and 250 high, which leaves a gap of 50. A
        // change to CardHeight needs these three offsets checked too.
        var messages = MenuCard(menu, "btnMessage", "Messages", "Chat with your cartoon pals", "Message", Theme.Primary, 250);
        var calls = MenuCard(menu, "btnCallVideo", "Video calls", "See who is ringing you", "Call", Theme.Info, -50);
        var games = MenuCard(menu, "btnGameMini", "Mini-games", "Jump, sing and climb", "Game", Theme.Success, -350);
        BuildFriends(menu);
        var path = Ui.Label(menu, "txtPath", "", Theme.FontSmall * 0.8f, Color.White.WithAlpha(0.85f), size: new Vector2(1000, 60))
            .Anchor(UiLayout.Bottom).At(0, 50);

        // The component is added once its widgets exist, and the fields are filled straight away,
        // so callers get it fully wired except for the call list and the lobby.
        var component = menu.GameObject.AddComponent<MainMenuChatAndCall>();
        component.btnMessage = messages;
        component.btnCallVideo = calls;
        component.btnGameMini = games;
        component.txtPath = path;
        menu.GameObject.AddComponent<MainMenuChatAndCallManager>();
        return component;
    }

    private static void BuildHeader(RectTransform menu)
    {
        Ui.IconButton<SettingButton>(menu, nameof(SettingButton), "Settings", Theme.Ghost, 130f)
            .Anchor(UiLayout.TopRight).At(-100, -110);
        Ui.Title(menu, "txtTitle", "Quibbet", 190f, size: new Vector2(1000, 240)).Anchor(UiLayout.Top).At(0, -185);
        Ui.Label(menu, "txtHello", "Your cartoon pals are waiting!", 50f, Theme.OnColor, size: new Vector2(1000, 80))
            .Anchor(UiLayout.Top).At(0, -425);
    }

    // A big rounded card: a white badge with the glyph, a title and a line under it, and an arrow.
    private static UIButton MenuCard(RectTransform menu, string name, string title, string caption, string glyph, ButtonStyle style, float y)
    {
        // The button gets an empty text and no glyph, because the badge, title, caption and arrow
        // below are laid out by hand as its children.
        var card = Ui.PillButton(menu, name, "", null, style, CardWidth, CardHeight).At(0, y);
        var t = card.Transform;
        var badge = Ui.Disc(t, "Badge", 170f, Color.White).Anchor(UiLayout.Left).At(40, 0);
        // The glyph takes the card's own fill colour, so on the white badge it looks cut out of
        // the card and follows any change of style.
        Ui.Icon(badge.Transform, "Glyph", glyph, 100f, style.Fill);
        Ui.Title(t, "txtName", title, 70f, size: new Vector2(560, 90)).Anchor(UiLayout.Left, UiLayout.Left).At(250, 32)
            .Alignment = TextAnchor.MiddleLeft;
        Ui.Label(t, "txtCaption", caption, Theme.FontCaption, Color.White.WithAlpha(0.92f), TextAnchor.MiddleLeft, new Vector2(560, 60))
            .Anchor(UiLayout.Left, UiLayout.Left).At(252, -42);
        var arrow = Ui.Icon(t, "Arrow", "Back", 64f, Color.White.WithAlpha(0.9f)).Anchor(UiLayout.Right).At(-90, 0);
        // The "Back" glyph is reused: half a turn makes it point forward, into the section the
        // card opens.
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        return card;
    }

    /// <summary>
    /// Positions are offsets passed to At and Tilt is in degrees around z. Hero is both the
    /// object's name and the end of its picture path, so "Bean" loads QuibbetUI/Platform/Bean.
    /// </summary>
    private static readonly (string Hero, float X, float Y, float Size, float Tilt)[] Heroes =
    [
        ("Bean", 300, 410, 170, -8), ("Zap", 470, -20, 130, -14), ("Ember", -470, -320, 120, 12),
    ];

    // Heroes peeking from behind the cards (built before them, so the cards cover their lower half), bobbing gently.
    private static void Decorate(RectTransform menu)
    {
        for (var i = 0; i < Heroes.Length; i++)
        {
            var (name, x, y, size, tilt) = Heroes[i];
            var hero = Ui.Icon(menu, name, "QuibbetUI/Platform/" + name, size).At(x, y);
            hero.Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
            // The tween goes to a height, not by a distance, so the target is built from the
            // hero's own y: Bean swings between 410 and 424. Minus one loops without end, and the
            // durations of 1.1, 1.25 and 1.4 seconds keep the heroes out of step.
            hero.Transform.DOLocalMoveY(y + 14f, 1.1f + i * 0.15f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    // A row of the cast's faces in tilted photo frames along the bottom.
    private static void BuildFriends(RectTransform menu)
    {
        var friends = Ui.Node(menu, "Friends", new Vector2(900, 150)).Anchor(UiLayout.Bottom).At(0, 250);
        for (var i = 0; i < 5; i++)
        {
            // Five frames 170 apart starting at -340 give -340, -170, 0, 170 and 340, so the row
            // is centred; another count needs another start.
            var frame = Ui.Panel(friends, "Friend", new Vector2(130, 130), Color.White, 36f, raycast: false).At(-340 + i * 170, 0);
            frame.Transform.LocalEulerAngles = new Vector3(0, 0, i % 2 == 0 ? -6 : 6);
            // The two-digit format turns 0 to 4 into C01 to C05, which must match the picture
            // names.
            Ui.Icon(frame.Transform, "Face", $"QuibbetUI/Character_Icon/C{i + 1:00}", 106f);
        }
    }
}
