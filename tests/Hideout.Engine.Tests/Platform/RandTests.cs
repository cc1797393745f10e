/*
 * Checks RandomSource: Int includes both bounds, Roll takes a percentage, and the seed alone fixes
 * the sequence.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

public class RandTests
{
    [Fact]
    public void IntReachesBothEnds()
    {
        var random = new RandomSource(3);
        var seen = new HashSet<int>();
        // With 500 draws over four values, missing one is practically impossible, and the fixed
        // seed makes each run give the same result.
        for (var i = 0; i < 500; i++) seen.Add(random.Int(2, 5));
        Assert.Equal(new[] { 2, 3, 4, 5 }, seen.Order());
    }

    [Fact]
    public void RollZeroNeverSucceedsAndHundredAlways()
    {
        var random = new RandomSource(4);
        for (var i = 0; i < 1000; i++)
        {
            Assert.False(random.Roll(0));
            Assert.True(random.Roll(100));
        }
    }

    [Fact]
    public void SameSeedSameSequence()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        for (var i = 0; i < 20; i++) Assert.Equal(a.Int(0, 1000), b.Int(0, 1000));
    }
}
