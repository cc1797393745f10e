/*
 * Pins the numeric values and spellings of the game's enumerations. Renumbering, renaming or
 * inserting a member in the covered types breaks a case here, so such a change cannot slip through
 * unseen.
 */
namespace Hideout.Game.Tests.Core;

public sealed class EnumerationTests
{
    [Theory]
    [InlineData(AdsType.RvUpgadeSpeedUp, 19, "RvUpgadeSpeedUp")]
    [InlineData(AdsType.RvUpgadeSeekTimeUp, 20, "RvUpgadeSeekTimeUp")]
    [InlineData(AdsType.InterClear, 12, "InterClear")]
    [InlineData(AdsType.RvPlaySeeker, 23, "RvPlaySeeker")]
    public void Ad_placements_keep_their_numbers_and_names_letter_for_letter(AdsType type, int number, string name)
    {
        Assert.Equal(number, (int)type);
        Assert.Equal(name, type.ToString());
    }

    [Fact]
    public void The_nothing_values_are_zero_so_a_zeroed_record_means_nothing()
    {
        Assert.Equal(0, (int)SoundType.None);
        Assert.Equal(0, (int)ItemType.None);
        Assert.Equal(0, (int)PriceType.None);
        Assert.Equal(0, (int)PlayerType.None);
    }

    [Theory]
    [InlineData(typeof(MotionType), 12)]
    [InlineData(typeof(CameraType), 7)]
    [InlineData(typeof(EffectType), 12)]
    [InlineData(typeof(SoundType), 22)]
    [InlineData(typeof(AdsType), 24)]
    public void Values_run_from_zero_without_gaps(Type enumType, int count)
    {
        // GetValues returns a number once per name, so two names sharing a value fail just as a
        // gap does. A count of 7 expects exactly 0 to 6.
        var numbers = Enum.GetValues(enumType).Cast<object>().Select(Convert.ToInt32).Order().ToArray();
        Assert.Equal(Enumerable.Range(0, count), numbers);
    }
}
