/*
 * Checks that SeededRandom keeps to its ranges and repeats itself for equal seeds; the fixed seeds
 * make a failure repeatable.
 */
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Tests.Services;

public class SeededRandomTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(0, 1)]
    [InlineData(-2, 2)]
    [InlineData(5, 5)]
    [InlineData(4, 1)]
    public void Integer_ranges_include_both_ends(int a, int b)
    {
        var random = new SeededRandom(7);
        int lo = Math.Min(a, b), hi = Math.Max(a, b);
        var seen = new HashSet<int>();

        // With at most five possible values, 2000 draws should hit them all. The count of distinct
        // values then proves that both ends occur, also when the bounds come reversed: (4, 1) must
        // give four values.
        for (int i = 0; i < 2000; i++)
        {
            int v = random.Range(a, b);
            Assert.InRange(v, lo, hi);
            seen.Add(v);
        }

        Assert.Equal(hi - lo + 1, seen.Count);
    }

    [Fact]
    public void Float_values_stay_within_their_range()
    {
        var random = new SeededRandom(3);
        for (int i = 0; i < 2000; i++)
        {
            Assert.InRange(random.Value(), 0f, 1f);
            Assert.InRange(random.Range(-2f, 3f), -2f, 3f);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_numbers()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);

        for (int i = 0; i < 50; i++) Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
    }
}
