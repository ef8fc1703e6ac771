/*
 * Checks the seeded random source and the clocks, which let other code be tested with repeatable
 * numbers and times. The random tests use fixed seeds, so a run gives the same result each time.
 * The clock test drives a ManualClock by hand and checks only the kind of the system clock, as its
 * time keeps changing.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public class RandomAndClockTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);

        int[] first = [.. Enumerable.Range(0, 20).Select(_ => a.Next(1000))];
        int[] second = [.. Enumerable.Range(0, 20).Select(_ => b.Next(1000))];

        Assert.Equal(first, second);
        Assert.NotEqual(first, [.. Enumerable.Range(0, 20).Select(_ => new SeededRandom(43).Next(1000))]);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(10, 11)]
    public void Integer_ranges_stay_in_bounds_and_reach_both_ends(int min, int maxExclusive)
    {
        var random = new SeededRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            seen.Add(random.Range(min, maxExclusive));
            seen.Add(random.Next(min, maxExclusive));
        }

        // Comparing sets checks both directions at once: no value outside the range and none
        // missing. For -5 to 5 that means the ten values -5 to 4, because the upper end is
        // exclusive.
        Assert.Equal(Enumerable.Range(min, maxExclusive - min).ToHashSet(), seen);
    }

    /// <summary>
    /// Range answers an empty or reversed range with its minimum, whereas Next throws for 5 and 2.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_integer_range_gives_its_minimum(int min, int maxExclusive)
    {
        Assert.Equal(min, new SeededRandom(1).Range(min, maxExclusive));
    }

    /// <summary>
    /// The last case has its ends reversed; the float Range must accept that and stay between 1 and
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 2.5f)]
    [InlineData(3f, 1f)]
    public void Float_ranges_stay_between_their_ends(float min, float max)
    {
        var random = new SeededRandom(9);
        for (int i = 0; i < 2000; i++)
        {
            float value = random.Range(min, max);
            Assert.InRange(value, Math.Min(min, max), Math.Max(min, max));
            // 0.99999994 is the largest float below 1, so this bound means NextFloat must not
            // return 1 itself.
            Assert.InRange(random.NextFloat(), 0f, 0.99999994f);
        }
    }

    [Fact]
    public void Bad_arguments_are_refused()
    {
        var random = new SeededRandom(1);
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(5, 2));
    }

    [Fact]
    public void Manual_clock_moves_only_when_told_and_stays_utc()
    {
        // A time of unspecified kind is taken as UTC without shifting the hour, so 10:00 plus 90
        // minutes is 11:30 UTC on any machine.
        var clock = new ManualClock(new DateTime(2030, 6, 1, 10, 0, 0, DateTimeKind.Unspecified));
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);

        clock.Advance(TimeSpan.FromMinutes(90));
        Assert.Equal(new DateTime(2030, 6, 1, 11, 30, 0, DateTimeKind.Utc), clock.UtcNow);

        clock.UtcNow = new DateTime(2031, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(2031, clock.UtcNow.Year);
        Assert.Equal(DateTimeKind.Utc, SystemClock.Instance.UtcNow.Kind);
    }
}
