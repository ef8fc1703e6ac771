using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Quibbet.Scenes.Templates;
using Quibbet.Widgets;

/// <summary>
/// The shared look of the games' end popups, for their templates: the standard popup card with a coloured header,
/// the animated title banner riding on the card's top edge ("skeletonAnimation", playing
/// <see cref="PopupEndGame.titleAnimName"/> when shown), the game's own content in <see cref="PopupChrome.Content"/>
/// and the buttons at the bottom: "btnBackSceneMenu" (to the mini-game menu) and, when asked for, "btnReplay".
/// <code>
/// var popup = EndGamePopupLayout.Build&lt;WinPlatformPopup&gt;(parent, "You win!", "win", replay: true, out var chrome);
/// Ui.Label(chrome.Content, "txtLevel", "Level 3");
/// </code>
/// </summary>
public static class EndGamePopupLayout
{
    public static readonly Vector2 CardSize = new(880f, 1040f);
    public static readonly Vector2 BannerSize = new(840f, 290f);
    public static readonly Vector2 RibbonSize = new(600f, 132f);
    public const string BannerSkeleton = "Animations/TitleBanner";
    public const float ButtonWidth = 360f;

    public static T Build<T>(Transform? parent, string title, string titleAnimName, bool replay, out PopupChrome chrome,
        Color? headerColor = null) where T : PopupEndGame, new()
    {
        ArgumentNullException.ThrowIfNull(title);
        using var _ = EngineContext.Current.Objects.BeginBuild();
        chrome = PopupChrome.Build(parent, typeof(T).Name, CardSize, title, closeButton: false, headerColor);
        var popup = chrome.Attach<T>();
        popup.titleAnimName = titleAnimName ?? string.Empty;
        popup.skeletonAnimation = Banner(chrome.Card!, chrome.Title!);

        var buttons = Ui.Node(chrome.Content, "Buttons", new Vector2(CardSize.X - 2f * Theme.Padding, Theme.ButtonHeight))
            .Anchor(UiLayout.Bottom).At(0f, Theme.Padding + 10f);
        popup.btnBackSceneMenu = Ui.PillButton(buttons, "btnBackSceneMenu", "Menu", "Back", Theme.Info, ButtonWidth);
        if (replay)
        {
            popup.btnBackSceneMenu.At(-ButtonWidth / 2f - Theme.Gap / 2f, 0f);
            popup.btnReplay = Ui.PillButton(buttons, "btnReplay", "Replay", "Replay", Theme.Primary, ButtonWidth);
            popup.btnReplay.At(ButtonWidth / 2f + Theme.Gap / 2f, 0f);
        }
        return popup;
    }

    // The banner sits over the card's top edge, so it reads as the popup's crown rather than its content; the
    // title moves onto its ribbon.
    private static BaseSkeletonAnimation Banner(RectTransform card, ThemeText title)
    {
        var node = Ui.Node(card, "skeletonAnimation", BannerSize).Anchor(UiLayout.Top, UiLayout.Center).At(0f, 30f);
        var graphic = node.GameObject.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataPath = BannerSkeleton;
        graphic.FitInRect = true;
        var wrapper = node.GameObject.AddComponent<BaseSkeletonAnimation>();
        wrapper.skeletonGraphic = graphic;

        title.Transform.SetParent(node, false);
        title.Anchor(UiLayout.Center).Sized(RibbonSize.X, RibbonSize.Y).At(0f, 0f);
        title.FontSize = 76f;
        title.Color = Theme.Ink;
        title.ShadowColor = Color.White.WithAlpha(0.45f);
        title.ShadowOffset = new Vector2(0f, -4f);
        var follower = title.GameObject.AddComponent<TitleBannerLabel>();
        follower.skeletonGraphic = graphic;
        return wrapper;
    }
}
