/*
 * Opens the call list in a CallHost and checks its cards: their order, the lock on characters that
 * need an ad, and what a tap leads to. Open switches the list on and returns the cards, which the
 * tests then pick by character id. Results are read from the logged events, the ringing popup and
 * the stored preferences.
 */
using DataLoader.Runtime;
using Engine.Services;

namespace QuibbetTests.Call;

[Collection("Engine")]
public sealed class CallListTests
{
    /// <summary>
    /// The list fills after it becomes active, so two frames pass before the cards are collected.
    /// </summary>
    private static List<CharacterCallInfor> Open(CallHost h)
    {
        h.Calls.List.GameObject.SetActive(true);
        h.Host.StepFrames(2);
        return h.Calls.List.content.GameObject.GetComponentsInChildren<CharacterCallInfor>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_card_per_caller_in_table_order_and_a_lock_only_on_ad_characters_not_yet_unlocked(bool unlockedBefore)
    {
        using var h = new CallHost();
        // An unlock is stored under the character's id, and it has to be there before the list
        // opens and the cards are made.
        if (unlockedBefore) h.Services.Prefs.SetInt("C09", 1);

        var cards = Open(h);

        // Comparing the two sequences covers the number of cards and their order as well as the
        // names.
        Assert.Equal(h.Data.CharacterCallDataRemoteLoader().GetConfigs().Select(c => c.name), cards.Select(c => c.txtCharacterName.Value));
        var locked = cards.Where(c => c.buttonAdsUnlock.GameObject.ActiveSelf).Select(c => c.dataConfig!.id);
        Assert.Equal(unlockedBefore ? [] : ["C09"], locked);
    }

    [Fact]
    public void Tapping_a_card_logs_it_and_rings_that_character()
    {
        using var h = new CallHost();
        var pip = Open(h).Single(c => c.dataConfig!.id == "C01");

        h.Tap(pip);

        Assert.Contains("click_call_C01", h.Events);
        Assert.True(h.IsRinging);
        Assert.Equal("Pip", h.Popup<StartVideoCallPopup>()!.txtName.Value);
    }

    [Fact]
    public void The_lock_takes_the_tap_and_without_an_ad_the_card_stays_locked()
    {
        using var h = new CallHost();
        var rex = Open(h).Single(c => c.dataConfig!.id == "C09");

        // The tap aims at the middle of the card but hits the lock lying there, so the ad event is
        // logged and the card's own click event is not.
        h.Tap(rex);

        Assert.Contains("ads_call_C09", h.Events);
        Assert.DoesNotContain("click_call_C09", h.Events);
        Assert.False(h.IsRinging);
        Assert.True(rex.buttonAdsUnlock.GameObject.ActiveSelf);
        // Nothing may be stored when no ad was watched, or the character would be open the next
        // time the list is built.
        Assert.False(h.Services.Prefs.HasKey("C09"));
    }
}
