/*
 * Checks three rules of the platform game: which respawn point a fallen hero gets, which map a
 * level plays, and what a new player's record holds. The respawn and record tests build a headless
 * engine first and create their objects inside it, while the map rule is called directly with its
 * random draw passed in as a delegate.
 */
using System.Numerics;
using DataLoader.Runtime.TavrinLocalData;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.MiniGames.Platform;

[Collection("Engine")]
public sealed class LevelRuleTests
{
    [Theory]
    [InlineData(new[] { 0f, 10f, 20f, 30f }, 29f, 20f)]
    [InlineData(new[] { 0f, 10f, 20f, 30f }, 40f, 20f)]
    [InlineData(new[] { 0f, 10f, 20f, 30f }, 5f, 0f)]
    [InlineData(new[] { 0f, 10f, 20f, 30f }, 12f, 10f)]
    [InlineData(new[] { 0f, 10f }, 9f, 0f)]
    [InlineData(new[] { 7f }, 100f, 7f)]
    public void The_respawn_point_is_the_nearest_by_x_ties_keep_the_earlier_and_the_last_is_never_chosen(float[] xs, float hero, float expected)
    {
        using var host = new HeadlessHost();
        var spawn = new GameObject("PointsSpawn").AddComponent<PointsSpawn>();
        // Heights fall by one per point and the hero is far below, so a full distance would favour
        // later points. With the hero at 5, points 0 and 10 tie by x and the earlier one must win.
        spawn.pointsReSpawn = [.. xs.Select((x, i) =>
        {
            var p = new GameObject("Point" + i);
            p.Transform.Position = new Vector3(x, 100f - i, 0f);
            return p.Transform;
        })];
        var at = spawn.GetPositionSpawnNearest(new Vector3(hero, -50f, 0f));
        Assert.Equal(expected, at.X);
        Assert.Equal(at, spawn.positionSpawnNearest);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 4)]
    [InlineData(0, 0)]
    [InlineData(6, -1)]
    [InlineData(9, -1)]
    public void Levels_up_to_the_last_hand_made_map_play_in_order_and_later_ones_draw_a_map(int level, int expected)
    {
        var draws = new List<int>();
        // The delegate records the count it was asked to draw from and returns 3, so level 6 must
        // give index 3 and one draw from 6.
        var index = MapController.MapIndexFor(level, maxMap: 5, mapCount: 6, n => { draws.Add(n); return 3; });
        Assert.Equal(expected < 0 ? 3 : expected, index);
        Assert.Equal(expected < 0 ? [6] : [], draws);
    }

    [Fact]
    public void A_new_player_gets_level_1_and_hero_1_stored_as_the_exact_default_text()
    {
        using var host = new HeadlessHost(new EngineServices { Prefs = new MemoryPreferenceStore() });
        var record = new DataSaveGamePlatform();
        // The constructor alone must have stored this text, as nothing is read or saved before it.
        Assert.Equal("{\"levelCurrent\":1,\"idSelected\":1,\"listCharacterMix\":{\"1\":{\"idUnlock\":1}}}",
            host.Context.Services.Prefs.GetString(LocalDataKey.DATAPLATFORM, ""));
        Assert.Equal(1, record.GetData().levelCurrent);
    }
}
