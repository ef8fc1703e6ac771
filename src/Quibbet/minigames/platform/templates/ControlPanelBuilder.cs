/*
 * Creates the panel in code and returns it wired: Build makes the widgets and assigns them to the
 * fields that SelectControlPlatformPopup uses. The carousel content starts empty, because the
 * popup makes the cards at its own start by instantiating objectElement, which calls BuildElement.
 * The popup also decides when the card's entrance runs.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;
using UI.Effect;

namespace Quibbet.Platform;

/// <summary>
/// The panel that opens with the level: the hero carousel (one card per hero, 500 units apart, paged by the
/// arrows), the select and unlock buttons under it, the two ways to jump, and the way back.
/// </summary>
public static class ControlPanelBuilder
{
    public static readonly Vector2 CardSize = new(980f, 1560f);
    public const float CarouselHeight = 640f;

    public static SelectControlPlatformPopup Build(int heroCount)
    {
        // The scope lasts until the method returns, so it covers the components and the field
        // assignments below.
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Screen(nameof(SelectControlPlatformPopup), sortingOrder: 20, sky: false);
        Ui.Panel(root, "Backdrop", Vector2.Zero, Theme.Backdrop, 0f).Stretch();
        var panel = root.GameObject.AddComponent<SelectControlPlatformPopup>();

        var card = Ui.Card(root, "Card", CardSize).At(0f, -20f);
        // Matches the tween's starting scale, so the card does not flash at full size before the
        // effect begins.
        card.LocalScale = new Vector3(0.001f, 0.001f, 1f);
        var pop = card.GameObject.AddComponent<EffectScaleTween>();
        pop.OnSet(new Vector3(0.001f, 0.001f, 1f), Vector3.One, card);
        // The popup's HideDelay is also 0.3 seconds; a longer tween here would outlast the wait
        // before the panel is switched off.
        pop.timeDuration = 0.3f;

        Ui.Title(card, "txtTitle", "Choose your hero", Theme.FontTitle, Theme.Accent, new Vector2(900f, 130f))
            .Anchor(UiLayout.Top).At(0f, -60f).ShadowColor = Color.Clear;

        // The view is 900 wide, so 450 to either side. With a page centred, the next card's 420
        // units run from 290 to 710, and its inner 160 show at the edge.
        var view = Ui.Node(card, "Carousel", new Vector2(CardSize.X - 80f, CarouselHeight)).Anchor(UiLayout.Top).At(0f, -200f);
        // Cuts off the cards that lie beyond the view, since they sit in one long row.
        view.GameObject.AddComponent<RectMask2D>();
        Ui.Panel(view, "Stage", Vector2.Zero, Theme.CardInset, Theme.RadiusCard, raycast: false).Stretch();
        Ui.Disc(view, "Spot", 460f, Color.White).At(0f, 10f);
        var content = Ui.Node(view, "content", new Vector2(SelectControlPlatformPopup.PageStep, CarouselHeight));

        var swipe = card.GameObject.AddComponent<SwipeController>();
        // Must match the catalogue's size: the popup looks up a hero for each page number it is
        // given, and makes its cards from the catalogue rather than from this count.
        swipe.maxPage = heroCount;
        // The same constant spaces the cards, so a page turn ends on a card and not between two.
        swipe.pageStep = new Vector3(SelectControlPlatformPopup.PageStep, 0f, 0f);
        swipe.levelPagesRect = content;
        swipe.duration = 0.3f;
        swipe.btnPrevious = Ui.IconButton(view, "btnPrevious", "Back", Theme.Info, 120f).Anchor(UiLayout.Left, UiLayout.Center).At(80f, 0f);
        swipe.btnNext = Ui.IconButton(view, "btnNext", "Back", Theme.Info, 120f).Anchor(UiLayout.Right, UiLayout.Center).At(-80f, 0f);
        // Both arrows use the "Back" icon; the negative x scale mirrors this one to point forward.
        if (swipe.btnNext.Transform.Find("Icon") is { } arrow) arrow.LocalScale = new Vector3(-1f, 1f, 1f);

        // Shows when the page's hero is already the chosen one: the two buttons over it are hidden then.
        Ui.Label(card, "txtYourHero", "Your hero", Theme.FontHeading, Theme.MintDark, size: new Vector2(560f, 100f))
            .Anchor(UiLayout.Top).At(0f, -925f).Weight = 1.2f;
        // Shares its place with the unlock button below, which works because the popup shows at
        // most one of them on a page.
        panel.btnSelect = Ui.PillButton(card, "btnSelect", "Use this hero", null, Theme.Success, 560f).Anchor(UiLayout.Top).At(0f, -900f);
        panel.btnOpenAdsReward = Ui.PillButton(card, "btnOpenAdsReward", "Unlock", "Play", Theme.Sunny, 560f).Anchor(UiLayout.Top).At(0f, -900f);

        Ui.Label(card, "txtHowToJump", "How will you jump?", Theme.FontHeading, Theme.Ink, size: new Vector2(900f, 90f))
            .Anchor(UiLayout.Top).At(0f, -1090f).Weight = 1.2f;
        // At 420 wide and 225 off centre, this button ends 15 units left of the middle and its
        // partner starts 15 right of it, a gap of 30.
        panel.btnTapAndHold = Ui.PillButton(card, "btnTapAndHold", "Tap & hold", null, Theme.Primary, 420f, 170f)
            .Anchor(UiLayout.Bottom).At(-225f, 110f);
        panel.btnVoice = Ui.PillButton(card, "btnVoice", "Shout!", "Sound", Theme.Grapey, 420f, 170f)
            .Anchor(UiLayout.Bottom).At(225f, 110f);
        // Belongs to the root, not the card, so it does not scale with the card's tween.
        panel.btnBack = Ui.IconButton(root, "btnBack", "Back", Theme.Ghost, 130f).Anchor(UiLayout.TopLeft).At(100f, -110f);

        panel.swipeController = swipe;
        panel.content = content;
        panel.objectElement = new FuncTemplate<ElementCharacterSelect>(BuildElement);
        var effects = card.GameObject.AddComponent<EffectTweenManager>();
        // Stays off until the popup's OnStartPanel enables it after its short delay.
        effects.Enabled = false;
        panel.effectTweenManager = effects;
        return panel;
    }

    // One hero on the carousel: the skeleton in its skin, bouncing.
    private static ElementCharacterSelect BuildElement(Transform? parent)
    {
        var go = GameObject.CreateUI(nameof(ElementCharacterSelect), parent);
        go.RectTransform!.SizeDelta = new Vector2(420f, 560f);
        var iconGo = GameObject.CreateUI("icon", go.Transform);
        iconGo.RectTransform!.SizeDelta = new Vector2(380f, 460f);
        iconGo.RectTransform.Anchor(UiLayout.Center).At(0f, 30f);
        var graphic = iconGo.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataPath = HeroBuilder.Skeleton;
        graphic.FitInRect = true;
        graphic.StartingAnimation = "select";
        var icon = iconGo.AddComponent<BaseSkeletonAnimation>();
        // The same wrapper drives a UI graphic here and a world skeleton in HeroBuilder; what
        // differs is the field that is set.
        icon.skeletonGraphic = graphic;
        var element = go.AddComponent<ElementCharacterSelect>();
        element.icon = icon;
        // Left empty here; the popup writes the catalogue name into it.
        var name = Ui.Title(go.Transform, "txtName", "", Theme.FontHeading, Theme.Ink, new Vector2(400f, 80f));
        name.Anchor(UiLayout.Bottom).At(0f, 10f);
        name.ShadowColor = Color.Clear;
        element.txtName = name;
        return element;
    }
}
