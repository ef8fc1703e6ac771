/*
 * Covers the lookups from enum value to member name and the cache behind GetWait. A value without
 * a declared member must give null, and a wait object is shared between calls that ask for exactly
 * the same duration.
 */
namespace QuibbetTests.Foundation;

public sealed class UtilsTests
{
    /// <summary>
    /// The values have gaps and ID_13 is 12, so neither the position nor the number in the name can
    /// stand in for the value.
    /// </summary>
    public enum Sound
    {
        ID_1 = 0,
        ID_13 = 12,
        Click_1 = 61,
    }

    /// <summary>
    /// 300 cut down to a byte is 300 - 256 = 44, the value of High, so a lookup that casts first
    /// would wrongly find a member.
    /// </summary>
    public enum Small : byte
    {
        Low = 1,
        High = 44,
    }

    [Theory]
    [InlineData(Sound.ID_1, "ID_1")]
    [InlineData(Sound.ID_13, "ID_13")]
    [InlineData((Sound)5, null)]
    public void ConvertEnumToString_gives_the_declared_name_or_none(Sound value, string? expected) =>
        Assert.Equal(expected, Utils.ConvertEnumToString(value));

    [Theory]
    [InlineData(61, "Click_1")]
    [InlineData(12, "ID_13")]
    [InlineData(-1, null)]
    [InlineData(1000, null)]
    public void GetStringEnumOfValue_gives_the_member_with_that_value_or_none(int value, string? expected) =>
        Assert.Equal(expected, Utils.GetStringEnumOfValue<Sound>(value));

    [Fact]
    public void GetStringEnumOfValue_does_not_wrap_a_value_onto_a_small_enum()
    {
        Assert.Equal("High", Utils.GetStringEnumOfValue<Small>(44));
        Assert.Null(Utils.GetStringEnumOfValue<Small>(300));
    }

    [Fact]
    public void GetWait_shares_one_object_per_exact_duration()
    {
        Assert.Same(Utils.GetWait(0.5f), Utils.GetWait(0.5f));
        Assert.NotSame(Utils.GetWait(0.5f), Utils.GetWait(0.50001f));
        Assert.Equal(0.50001f, Utils.GetWait(0.50001f).Seconds);
    }
}
