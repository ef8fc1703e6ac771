/*
 * Checks the sound challenge's rules as plain functions, with no engine or host. Bands is a list
 * whose position is the loudness band and whose entry is the number that band gives, and the rules
 * for volume, walls and assist share that order. Random rules take a SeededRandom, so a failing
 * seed fails again on the next run.
 */
using Engine.Services;

namespace QuibbetTests.MiniGames.SoundChallenge;

public sealed class SoundChallengeRulesTests
{
    /// <summary>
    /// Deliberately out of order, so mixing up a band's index with its number shows. It lacks 1,
    /// which the tests pass as the default.
    /// </summary>
    private static readonly int[] Bands = [7, 2, 11, 4, 9];
    private static readonly int[] Numbers = [.. Enumerable.Range(1, 16)];

    /// <summary>
    /// Zero and below give the default. The first band still holds 0.2 and the second already holds
    /// 0.25, while anything above 1 stays in the last band.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-0.3f, 1)]
    [InlineData(0.05f, 7)]
    [InlineData(0.2f, 7)]
    [InlineData(0.25f, 2)]
    [InlineData(0.5f, 11)]
    [InlineData(0.65f, 4)]
    [InlineData(0.85f, 9)]
    [InlineData(0.95f, 9)]
    [InlineData(1.7f, 9)]
    public void Loudness_picks_the_value_of_its_band_and_silence_the_default(float volume, int expected) =>
        Assert.Equal(expected, SoundChallengeRules.ValueForVolume(volume, Bands, 1));

    /// <summary>
    /// The order of the numbers in play does not matter: 16, 1, 2, 3, 4 leaves 5 as the smallest
    /// free one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 5, 8 }, 4)]
    [InlineData(new[] { 3, 4, 5, 6, 7 }, 1)]
    [InlineData(new[] { 16, 1, 2, 3, 4 }, 5)]
    public void The_default_value_is_the_smallest_number_not_in_play(int[] inPlay, int expected) =>
        Assert.Equal(expected, SoundChallengeRules.DefaultValue(Numbers, inPlay));

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(4, 6)]
    [InlineData(6, 8)]
    [InlineData(7, 9)]
    [InlineData(9, 9)]
    [InlineData(40, 9)]
    public void A_level_has_its_wall_count_and_ends_on_every_value_in_band_order(int level, int walls)
    {
        // Several seeds, because one lucky draw could satisfy the checks below.
        for (var seed = 1; seed <= 20; seed++)
        {
            var random = new SeededRandom(seed);
            var bands = SoundChallengeRules.Shuffle(Numbers, random).Take(5).ToList();
            var course = SoundChallengeRules.WallValues(bands, SoundChallengeRules.WallCount(level), random);

            Assert.Equal(walls, course.Count);
            Assert.All(course, v => Assert.Contains(v, bands));
            // Up to five walls can all have different numbers.
            if (walls <= bands.Count) Assert.Equal(walls, course.Distinct().Count());
            else
            {
                // Longer courses end on all five bands in order. For 9 walls the first 4 are
                // different numbers from the bands, and the last 5 equal the band list.
                Assert.Equal(bands, course.Skip(walls - bands.Count));
                Assert.Equal(walls - bands.Count, course.Take(walls - bands.Count).Distinct().Count());
            }
        }
    }

    [Fact]
    public void Shuffles_reach_different_orders_but_keep_every_number()
    {
        var orders = new HashSet<string>();
        for (var seed = 1; seed <= 10; seed++)
        {
            var shuffled = SoundChallengeRules.Shuffle(Numbers, new SeededRandom(seed));
            // Sorting the result must give back 1 to 16, so nothing is lost or doubled.
            Assert.Equal(Numbers, shuffled.Order());
            orders.Add(string.Join(',', shuffled));
        }
        // Some seeds may share an order; more than 5 different ones out of 10 is enough.
        Assert.True(orders.Count > 5);
    }

    [Theory]
    [InlineData(0.55f, 3)]
    [InlineData(0.95f, 0)]
    [InlineData(0.6f, 1)]
    public void The_assist_glides_into_the_next_walls_band_and_stops_there(float scream, int band)
    {
        // The first entry of the second list is the next wall, so the goal must follow it and not
        // Bands[0] behind it.
        var goal = SoundChallengeRules.StepPass(Bands, [Bands[band], Bands[0]]);
        var v = scream;
        // The third argument stays the distance at the start, whose sign gives the direction: 0.95
        // towards band 0 glides down. A hundred frames also show that it does not drift on after
        // arriving.
        for (var frame = 0; frame < 100; frame++) v = SoundChallengeRules.Glide(v, goal, goal - scream);

        Assert.Equal(SoundChallengeRules.BandCentres[band], goal);
        Assert.InRange(MathF.Abs(goal - v), 0f, SoundChallengeRules.AssistStep + 1e-4f);
        Assert.Equal(Bands[band], SoundChallengeRules.ValueForVolume(v, Bands, 1));
    }

    [Fact]
    public void A_scream_of_0_55_towards_band_3_rises_a_step_a_frame_and_stops_near_0_675()
    {
        var v = 0.55f;
        var seen = new List<float>();
        for (var frame = 0; frame < 10; frame++)
        {
            // Each frame adds 0.025, so 0.55 becomes 0.575 and reaches about 0.675 after five
            // frames. The remaining distance is then about one step, and the volume holds still.
            v = SoundChallengeRules.Glide(v, 0.7f, 0.7f - 0.55f);
            seen.Add(v);
        }

        Assert.Equal(0.575f, seen[0], 4);
        Assert.InRange(seen[^1], 0.67f, 0.7f);
        // Two equal final values prove the glide has stopped rather than swinging around the goal.
        Assert.Equal(seen[^1], seen[^2]);
    }

    /// <summary>
    /// An empty list gives 0 and does not throw.
    /// </summary>
    [Fact]
    public void No_wall_left_means_no_band_to_aim_at() =>
        Assert.Equal(0f, SoundChallengeRules.StepPass(Bands, []));

    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    [InlineData(1)]
    public void The_last_theme_is_never_drawn_unless_it_is_the_only_one(int count)
    {
        // With 3 themes only indexes 0 and 1 may appear, and with 1 theme index 0 must. The 200
        // draws are there to reach each allowed index.
        var random = new SeededRandom(3);
        var drawn = Enumerable.Range(0, 200).Select(_ => SoundChallengeRules.ThemeIndex(count, random)).ToHashSet();
        Assert.Equal(Enumerable.Range(0, Math.Max(count - 1, 1)), drawn.Order());
    }
}
