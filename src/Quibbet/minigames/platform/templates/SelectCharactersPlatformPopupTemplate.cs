/*
 * Builds the hero choice shown before a level: the current hero on top, two cards side by side
 * below, and a button to go on. Build calls BuildItem once per card and stores the results in the
 * popup's itemChoose array, left card first. The code here only creates the pieces and hands over
 * references; it attaches no click handlers.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Scenes.Templates;
using Quibbet.Widgets;
using UI.Effect;
using UI.Presenter.Base;

namespace Quibbet.Platform;

/// <summary>
/// The look for this level: the default hero large, two other heroes on cards to try instead, and the way on
/// with the default one.
/// </summary>
public sealed class SelectCharactersPlatformPopupTemplate : PopupTemplate<SelectCharactersPlatformPopup>
{
    public static readonly Vector2 CardSize = new(940f, 1400f);
    public static readonly Vector2 ItemSize = new(380f, 470f);

    protected override SelectCharactersPlatformPopup Build(Transform? parent)
    {
        var chrome = PopupChrome.Build(parent, nameof(SelectCharactersPlatformPopup), CardSize, "Ready to jump?", closeButton: false);
        var popup = chrome.Attach<SelectCharactersPlatformPopup>();
        var content = chrome.Content;

        PlatformPopupParts.Glow(content, 380f, Theme.Accent.WithAlpha(0.12f), 330f);
        // Made after the glow so that the hero is drawn over it. No skin is passed, so Hero leaves
        // the initial skin unset.
        popup.iconCurrentCharacter = PlatformPopupParts.Hero(content, "iconCurrentCharacter", new Vector2(300f, 340f), "select");
        popup.iconCurrentCharacter.RectTransform.Anchor(UiLayout.Top).At(0f, -40f);
        Ui.Label(content, "txtOr", "or try someone new:", Theme.FontBody, Theme.InkSoft, size: new Vector2(800f, 70f))
            .Anchor(UiLayout.Top).At(0f, -400f);

        var items = new ItemChoose[2];
        // Both slots are filled before the array reaches the popup, so it holds no null entries.
        for (var i = 0; i < items.Length; i++) items[i] = BuildItem(content, i);
        popup.itemChoose = items;
        popup.btnNoThanks = Ui.PillButton(content, "btnNoThanks", "Let's go!", "Play", Theme.Primary, 620f)
            .Anchor(UiLayout.Bottom).At(0f, 70f);
        popup.effectTweenManager = content.GameObject.AddComponent<EffectTweenManager>();
        return popup;
    }

    // A card showing a hero's picture: tapping it plays this level as that hero; a corner badge offers an ad.
    private static ItemChoose BuildItem(RectTransform content, int index)
    {
        // Cards are 380 wide and centred at -210 and 210, so they span -400 to -20 and 20 to 400
        // with a gap of 40. Any index but 0 lands on the right, so a third card would cover the
        // second.
        var card = Ui.Card(content, "itemChoose" + index, ItemSize, Theme.CardInset, Theme.RadiusInset, blur: 30f, drop: 8f)
            .Anchor(UiLayout.Top).At(index == 0 ? -210f : 210f, -490f);
        var scale = card.GameObject.AddComponent<EffectScaleTween>();
        // The card grows from 0.6 of its size to full size, over the 0.15 set below.
        scale.OnSet(new Vector3(0.6f, 0.6f, 1f), Vector3.One, card);
        scale.timeDuration = 0.15f;
        var item = card.GameObject.AddComponent<ItemChoose>();
        // Both cards start with the same picture and name; the item keeps references to them so
        // that each card can show its own hero.
        var picture = Ui.Icon(card, "iconImage", "QuibbetUI/Platform/Bean", 250f).Anchor(UiLayout.Top).At(0f, -20f);
        item.iconImage = picture;
        var name = Ui.Title(card, "txtName", "Bean", Theme.FontHeading, Theme.Ink, new Vector2(340f, 80f));
        name.Anchor(UiLayout.Top).At(0f, -270f);
        name.ShadowColor = Color.Clear;
        item.txtName = name;
        item.iconChoose = Ui.Icon(card, "iconChoose", "Play", 60f, Theme.Accent);
        item.iconChoose.Anchor(UiLayout.BottomLeft, UiLayout.Center).At(60f, 60f);
        item.btnChoose = Ui.PillButton(card, "btnChoose", "Play as", null, Theme.Info, 320f, Theme.ButtonHeightSmall)
            .Anchor(UiLayout.Bottom).At(0f, 30f);
        // Placed by its centre, 20 inside the corner, so a button 100 across sticks out 30 past
        // the card's edges.
        item.btnAds = Ui.IconButton(card, "btnAds", "Play", Theme.Sunny, 100f).Anchor(UiLayout.TopRight, UiLayout.Center).At(-20f, -20f);
        return item;
    }
}
