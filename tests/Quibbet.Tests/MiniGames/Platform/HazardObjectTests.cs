/*
 * Tests the platform game's moving and breakable objects: a bridge that falls after being stood
 * on, a crab that can be stomped, and the mover that walks between two points. The first two run
 * in level 2 of a booted game, while the mover needs only a bare HeadlessHost.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;

namespace QuibbetTests.MiniGames.Platform;

[Collection("Engine")]
public sealed class HazardObjectTests
{
    [Fact]
    public void A_bridge_the_hero_lands_on_falls_after_its_time_and_vanishes_in_the_water()
    {
        using var game = new PlatformHost(level: 2);
        var bridge = PlatformHost.Find<Bridge>();
        var hero = game.Hero;
        hero.body2D.Position = new Vector2(bridge.Transform.Position.X, bridge.Transform.Position.Y + 1f);
        Assert.True(game.Host.RunUntil(() => bridge.timeCondition.isStartTiming, 2f));
        // The bridge gains a Rigidbody2D only when its time is up. The checks sit 0.1 s before
        // that moment and 0.05 s after it.
        game.Host.Advance(bridge.timeToDestroy - 0.1f);
        Assert.Null(bridge.GetComponent<Rigidbody2D>());
        game.Host.Advance(0.15f);
        Assert.NotNull(bridge.GetComponent<Rigidbody2D>());
        Assert.True(game.Host.RunUntil(() => bridge.IsDestroyed, 3f));
    }

    [Fact]
    public void Stomping_a_crab_bounces_the_hero_and_stops_the_crab_for_good()
    {
        using var game = new PlatformHost(level: 2);
        var crab = PlatformHost.Find<Crab>();
        var hero = game.Hero;
        hero.body2D.Velocity = new Vector2(2f, -6f);
        // Calling the trigger handler directly avoids having to steer the hero onto the crab's
        // head.
        crab.headCrab.OnTriggerPlayer(hero.GameObject);
        // The sideways speed is kept and the fall is replaced by an upward 10.
        Assert.Equal(new Vector2(2f, 10f), hero.body2D.Velocity);
        Assert.False(crab.autoMoveObject.isCanMove);
        Assert.False(crab.GetComponent<BoxCollider2D>()!.Enabled);
        var at = crab.Transform.Position;
        game.Host.Advance(1f);
        Assert.Equal(at, crab.Transform.Position);
        Assert.True(hero.isCanPlay);
    }

    [Fact]
    public void A_mover_heads_for_its_start_first_and_its_first_turn_announces_the_way_to_the_end()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var mover = new GameObject("Mover").AddComponent<AutoMoveObject>();
        mover.startTargetPosition = new Vector3(-1f, 0f, 0f);
        mover.endTargetPosition = new Vector3(2f, 0f, 0f);
        mover.isMoveX = true;
        mover.moveSpeed = 4f;
        var turns = new List<bool>();
        mover.OnMoveEndTargetHandler += turns.Add;
        // From x 0 to -1 at speed 4 takes 0.25 s, and the 3 units on to 2 take 0.75 s more. So
        // turns fall near 0.25 s and 1 s: one is seen by 0.5 s, two by 1.5 s, and the next would
        // come near 1.75 s.
        host.Advance(0.5f);
        Assert.Equal([true], turns);
        host.Advance(1f);
        Assert.Equal([true, false], turns);
        Assert.Equal(mover.startTargetPosition, mover.currentTarget);
    }
}
