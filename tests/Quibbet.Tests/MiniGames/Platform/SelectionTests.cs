/*
 * Plays through hero selection in the fully booted platform scene, by calling the handlers and
 * click events that the panel's buttons use. Each test boots its own game with a fresh store, so
 * hero 1 starts as the default. Results are read from button visibility, the saved record, the log
 * and the skin changes the hero reports.
 */
using DataLoader.Runtime.TavrinLocalData;
using Engine.Core;

namespace QuibbetTests.MiniGames.Platform;

[Collection("Engine")]
public sealed class SelectionTests
{
    /// <summary>
    /// Reads the button's own flag, so a hidden parent does not count as a hidden button.
    /// </summary>
    private static bool Shown(UIButton b) => b.GameObject.ActiveSelf;

    [Fact]
    public void Pages_show_select_for_free_heroes_unlock_for_ad_heroes_and_neither_for_the_default()
    {
        using var game = new PlatformHost();
        var panel = PlatformHost.Find<SelectControlPlatformPopup>();
        // Hero 1 is the stored default and needs no button, hero 2 is free and hero 4 needs an ad.
        panel.OnNextCharacterHandler(1);
        Assert.False(Shown(panel.btnSelect) || Shown(panel.btnOpenAdsReward));
        panel.OnNextCharacterHandler(2);
        Assert.True(Shown(panel.btnSelect) && !Shown(panel.btnOpenAdsReward));
        panel.OnNextCharacterHandler(4);
        Assert.True(!Shown(panel.btnSelect) && Shown(panel.btnOpenAdsReward));
    }

    [Fact]
    public void Selecting_a_free_hero_stores_it_as_default_without_an_unlock_entry()
    {
        using var game = new PlatformHost();
        var panel = PlatformHost.Find<SelectControlPlatformPopup>();
        // One page on from the default hero reaches hero 2.
        panel.swipeController.OnNextPage();
        panel.btnSelect.ClickEvent.Invoke();
        Assert.Equal(2, game.Saved.idSelected);
        // The selection is kept in idSelected alone; a free hero must not gain an entry in the
        // unlock list.
        Assert.False(game.Saved.listCharacterMix.ContainsKey(2));
        Assert.False(Shown(panel.btnSelect));
    }

    [Fact]
    public void A_watched_ad_unlocks_an_ad_hero_stores_it_and_offers_to_select_it()
    {
        using var game = new PlatformHost();
        var panel = PlatformHost.Find<SelectControlPlatformPopup>();
        // Four pages on from hero 1 give hero 5, which the id check below confirms before the ad
        // is opened.
        for (var i = 0; i < 4; i++) panel.swipeController.OnNextPage();
        Assert.Equal("5", panel.elementSelected!.id);
        panel.btnOpenAdsReward.ClickEvent.Invoke();
        // The ad player appears some frames after the click, so wait for it before letting its
        // time run.
        Assert.True(game.Host.RunUntil(() => EngineObject.FindFirstObjectByType<Quibbet.Ads.House.HouseAdPlayer>() is not null, 2f));
        game.Host.Advance(5.2f);
        PlatformHost.Find<Quibbet.Ads.House.HouseAdPlayer>().OnCollectClicked();
        // A frame for the reward to reach the record and the buttons.
        game.Host.Step();
        // Watching only unlocks the hero: the select button now shows, and choosing it remains a
        // separate click.
        Assert.Equal(5, game.Saved.listCharacterMix[5].idUnlock);
        Assert.True(Shown(panel.btnSelect) && !Shown(panel.btnOpenAdsReward));
        Assert.Contains("Reward ad unlock id 5", game.Infos());
    }

    [Fact]
    public void The_character_popup_dresses_the_hero_in_the_default_and_a_card_changes_it_for_this_level_only()
    {
        using var game = new PlatformHost();
        var skins = new List<string>();
        // Subscribed before the popup opens, so the first dressing in the default skin is also
        // recorded.
        game.Hero.skinDecorator.OnChangeSkinHandler += skins.Add;
        var panel = PlatformHost.Find<SelectControlPlatformPopup>();
        panel.btnTapAndHold.ClickEvent.Invoke();
        Assert.True(game.Host.RunUntil(PlatformHost.IsShown<SelectCharactersPlatformPopup>, 1f));
        var popup = PlatformHost.Find<SelectCharactersPlatformPopup>();
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(["Bean"], skins);
        var card = popup.itemChoose[0];
        Assert.False(card.btnAds.GameObject.ActiveSelf);
        card.OnClickChooseHandler();
        // Exactly one change may follow the default skin; a repeated notification would fail the
        // comparison.
        Assert.Equal(["Bean", card.elementDataCharacter!.name], skins);
        // The card changes the skin but not the stored choice, so idSelected is still 1.
        Assert.Equal(1, game.Saved.idSelected);
        Assert.IsType<HoldToJump>(game.Hero.jumpControl);
        Assert.True(game.Host.RunUntil(() => !PlatformHost.IsShown<SelectCharactersPlatformPopup>(), 1f));
    }
}
