/*
 * Follows a platform level through its endings: death, revive, loss, win and the saved progress
 * that goes with it. Deaths come from touching a spike object directly and wins from raising
 * ON_WIN_GAME, except in the last test, where a body is moved through the real trigger zones.
 * Popups appear after a delay, so tests advance time to just before and just after it. A revive
 * also has to pass through the house ad, which WatchAd plays to its end.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Quibbet.Ads.House;

namespace QuibbetTests.MiniGames.Platform;

[Collection("Engine")]
public sealed class LevelFlowTests
{
    /// <summary>
    /// The fresh spike object needs no position, and it kills because the hero carries no item in
    /// these tests.
    /// </summary>
    private static void Die(PlatformHost game) =>
        game.Hero.OnHazardContact(new GameObject("Spikes").AddComponent<TouchRecorder>().GameObject);

    // Watches the house ad to its end and collects the reward, as a player would.
    private static void WatchAd(PlatformHost game)
    {
        Assert.True(game.Host.RunUntil(() => EngineObject.FindFirstObjectByType<HouseAdPlayer>() is not null, 2f));
        // The wait lets the ad run its course before the reward is collected.
        game.Host.Advance(5.2f);
        PlatformHost.Find<HouseAdPlayer>().OnCollectClicked();
        game.Host.Step();
    }

    [Fact]
    public void The_first_death_offers_a_revive_after_a_second_the_revive_moves_the_hero_back_and_the_next_death_ends_the_level()
    {
        using var game = new PlatformHost();
        var hero = game.Hero;
        // The hero stands at 16.5, so being found at 15 after the revive shows that it was really
        // moved.
        hero.body2D.Position = new Vector2(16.5f, 0.1f);
        game.Host.Step();
        Die(game);
        // Death pins the body completely; after the revive only rotation stays frozen, which lets
        // the hero move again.
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, hero.body2D.Constraints);
        game.Host.Advance(0.9f);
        Assert.False(PlatformHost.IsShown<RevivePlatformPopup>());
        game.Host.Advance(0.2f);
        var revive = PlatformHost.Find<RevivePlatformPopup>();

        revive.OnContinueGame();
        WatchAd(game);
        Assert.False(PlatformHost.IsShown<RevivePlatformPopup>());
        Assert.True(hero.isCanPlay);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, hero.body2D.Constraints);
        Assert.Equal(15f, hero.Transform.Position.X, 0.01f);
        var events = game.Services.Analytics.Events.Select(e => e.Name).ToArray();
        Assert.Contains("Click_scream_revive", events);
        Assert.Contains("Com_scream_revive", events);

        Die(game);
        // The wait is the same second as for the first death, but the revive has been used and the
        // lose popup comes instead.
        game.Host.Advance(1.1f);
        Assert.True(PlatformHost.IsShown<LosePlatformPopup>());
        Assert.False(PlatformHost.IsShown<RevivePlatformPopup>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_the_revive_or_letting_its_six_seconds_run_out_shows_the_lose_popup_a_second_later(bool decline)
    {
        using var game = new PlatformHost();
        Die(game);
        Assert.True(game.Host.RunUntil(PlatformHost.IsShown<RevivePlatformPopup>, 1.2f));
        var shownAt = game.Host.Context.Time.Time;
        if (decline) PlatformHost.Find<RevivePlatformPopup>().OnLoseGameHandler();
        Assert.True(game.Host.RunUntil(() => !PlatformHost.IsShown<RevivePlatformPopup>(), 7f));
        var endedAt = game.Host.Context.Time.Time;
        // Declining closes the popup at once, while doing nothing closes it after 6 seconds.
        // Either way the lose popup's second is counted from that closing, not from the death.
        Assert.Equal(decline ? 0f : 6f, endedAt - shownAt, 0.05f);
        Assert.True(game.Host.RunUntil(PlatformHost.IsShown<LosePlatformPopup>, 2f));
        Assert.Equal(1f, game.Host.Context.Time.Time - endedAt, 0.05f);
    }

    [Fact]
    public void Winning_level_3_stores_level_4_at_once_and_the_popup_follows_two_and_a_half_seconds_later()
    {
        using var game = new PlatformHost(level: 3);
        Assert.Equal("Level 3", game.Manager.txtLevel.Value);
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_WIN_GAME);
        // No frame has run since the event, so the level must have been saved while the event was
        // being handled. The next check reads the stored text to show that it reached the prefs
        // and not just memory.
        Assert.Equal(4, game.Saved.levelCurrent);
        Assert.Contains("\"levelCurrent\":4", game.Services.Prefs.GetString(DataLoader.Runtime.TavrinLocalData.LocalDataKey.DATAPLATFORM, ""));
        game.Host.Advance(2.4f);
        Assert.False(PlatformHost.IsShown<WinPlatformPopup>());
        game.Host.Advance(0.2f);
        Assert.True(PlatformHost.IsShown<WinPlatformPopup>());
        // A fall after the exit does not take the win back.
        Die(game);
        // Longer than the one second a revive offer takes, so a missing popup means that it was
        // refused and not merely late.
        game.Host.Advance(1.5f);
        Assert.False(PlatformHost.IsShown<RevivePlatformPopup>());
    }

    [Fact]
    public void The_water_is_solid_with_an_item_until_the_balloon_pops_without_a_lifebuoy()
    {
        using var game = new PlatformHost();
        var surface = PlatformHost.Find<MapFake>();
        Assert.False(surface.boxCollider.Enabled);
        Observer.Instance.Notify(ObserverPlatformKey.EQUIPMENT, EquipmentType.Balloon);
        Assert.True(surface.boxCollider.Enabled);
        // The water surface itself is the hazard. The balloon takes the hit and is lost, and with
        // no item left the surface stops being solid.
        game.Hero.OnHazardContact(surface.GameObject);
        Assert.False(surface.boxCollider.Enabled);
        Assert.True(game.Hero.isCanPlay);
    }

    [Fact]
    public void A_kill_zone_raises_the_lose_event_every_time_and_the_exit_raises_the_win_once()
    {
        using var game = new PlatformHost();
        var lost = game.Listen(ObserverKeyBaseGameFollow.ON_LOSE_GAME);
        var won = game.Listen(ObserverKeyBaseGameFollow.ON_WIN_GAME);
        // A stand-alone body tagged as the player is used in place of the hero, and without
        // gravity it stays wherever it is put.
        var runner = new GameObject("Runner") { Tag = PlatformTags.Player };
        runner.AddComponent<Rigidbody2D>().GravityScale = 0f;
        runner.AddComponent<BoxCollider2D>();
        var killZone = PlatformHost.Find<KillZone>().Transform.Position;
        var exit = PlatformHost.Find<ExitMap>().Transform.Position + new Vector3(0f, 1f, 0f);
        // Between visits the body goes to a far, empty spot so that it leaves the trigger and the
        // next visit counts as a new entry. The kill zone and the exit are both entered twice, yet
        // the exit may raise its event only once.
        foreach (var place in new[] { killZone, new Vector3(-30f, 30f, 0f), killZone, new Vector3(-30f, 30f, 0f), exit, new Vector3(-30f, 30f, 0f), exit })
        {
            runner.Transform.Position = place;
            // A few frames at each place let the physics notice the body.
            game.Host.StepFrames(3);
        }
        Assert.Equal(2, lost.Count);
        Assert.Single(won);
    }
}
