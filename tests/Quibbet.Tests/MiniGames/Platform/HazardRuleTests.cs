/*
 * Pins down what a hazard does to the hero depending on the balloon and lifebuoy it carries. Items
 * are put on by raising the EQUIPMENT event, and contact is made by calling OnHazardContact on a
 * recorder object that counts its touches. The outcome is read from the hero, the raised events
 * and the objects left in the scene.
 */
using System.Numerics;
using Engine.Core;

namespace QuibbetTests.MiniGames.Platform;

[Collection("Engine")]
public sealed class HazardRuleTests : IDisposable
{
    private readonly PlatformHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The object gets no collider here, so it affects the hero only through the direct call.
    /// </summary>
    private TouchRecorder Hazard(bool water)
    {
        var go = new GameObject(water ? "Pond" : "Spikes");
        return water ? go.AddComponent<WaterRecorder>() : go.AddComponent<TouchRecorder>();
    }

    private void Equip(EquipmentType item) => Observer.Instance.Notify(ObserverPlatformKey.EQUIPMENT, item);

    /// <summary>
    /// A balloon without a lifebuoy saves the hero from either hazard at the cost of the balloon.
    /// With both items, spikes still take the balloon but raise no UN_EQUIPMENT, while water leaves
    /// it alone. A lifebuoy by itself helps only on water.
    /// </summary>
    [Theory]
    // balloon, lifebuoy, water   -> bounce, balloon kept, UN_EQUIPMENT, touches, dead
    [InlineData(true, false, false, true, false, 1, 1, false)]
    [InlineData(true, false, true, true, false, 1, 2, false)]
    [InlineData(true, true, false, true, false, 0, 1, false)]
    [InlineData(true, true, true, false, true, 0, 2, false)]
    [InlineData(false, true, true, false, false, 0, 1, false)]
    [InlineData(false, true, false, false, false, 0, 0, true)]
    [InlineData(false, false, true, false, false, 0, 1, true)]
    [InlineData(false, false, false, false, false, 0, 0, true)]
    public void The_balloon_and_the_lifebuoy_decide_what_a_hazard_does(bool balloon, bool lifebuoy, bool water,
        bool bounce, bool balloonKept, int unEquipped, int touches, bool dead)
    {
        var hero = _game.Hero;
        if (lifebuoy) Equip(EquipmentType.Lifebuoy);
        if (balloon) Equip(EquipmentType.Balloon);
        // Listening starts after the items are put on, so the counts hold only what the contact
        // raised.
        var unEquip = _game.Listen(ObserverPlatformKey.UN_EQUIPMENT);
        var lost = _game.Listen(ObserverKeyBaseGameFollow.ON_LOSE_GAME);
        var hazard = Hazard(water);
        hero.body2D.Velocity = new Vector2(3f, -4f);

        hero.OnHazardContact(hazard.GameObject);

        // CheckProtection speaks for the balloon alone: with just a lifebuoy on water the hero
        // survives, yet false is expected.
        Assert.Equal(balloonKept, hero.equipmentPlayer.CheckProtection());
        Assert.Equal(unEquipped, unEquip.Count);
        Assert.Equal(touches, hazard.Touches);
        Assert.Equal(dead ? 1 : 0, lost.Count);
        Assert.Equal(!dead, hero.isCanPlay);
        if (!dead) Assert.Equal(bounce ? new Vector2(3f, 10f) : new Vector2(3f, -4f), hero.body2D.Velocity);
        // Half a second of play lets the visible balloon catch up: a kept one still has Bobbing, a
        // lost one is on its way out with SelfDestruct.
        _game.Host.Advance(0.5f);
        Assert.Equal(balloonKept, EngineObject.FindFirstObjectByType<Quibbet.Platform.Bobbing>() is not null);
        Assert.Equal(balloon && !balloonKept, EngineObject.FindFirstObjectByType<Quibbet.Platform.SelfDestruct>() is not null);
        Assert.Equal(0, _game.Host.Context.ExceptionCount);
    }

    [Fact]
    public void A_dead_hero_raises_the_lose_event_once_however_often_the_spike_touches_it()
    {
        var lost = _game.Listen(ObserverKeyBaseGameFollow.ON_LOSE_GAME);
        var spike = Hazard(water: false);
        // The first touch kills; the next two must add neither an event nor a log line.
        for (var i = 0; i < 3; i++) _game.Hero.OnHazardContact(spike.GameObject);
        Assert.Single(lost);
        Assert.Single(_game.Infos(), m => m == "You lose");
    }

    [Fact]
    public void A_surface_that_is_no_hazard_is_harmless()
    {
        var lost = _game.Listen(ObserverKeyBaseGameFollow.ON_LOSE_GAME);
        _game.Hero.OnHazardContact(new GameObject("Rock"));
        Assert.Empty(lost);
        Assert.True(_game.Hero.isCanPlay);
    }
}
