using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Assets.Sound;

public class JingleTests
{
    private const int Rate = 44100;
    private const int Frame = Rate / 20;

    private static readonly float[][] Jingles = JingleSounds.All.Select(j => j.Render(Rate)).ToArray();

    [Fact]
    public void Twelve_jingles_of_a_reward_length()
    {
        Assert.Equal(12, JingleSounds.All.Length);
        for (int n = 1; n <= 12; n++)
        {
            var recipe = GameBooks.Sounds.Get("jingle" + n);
            Assert.Same(JingleSounds.All[n - 1], recipe);
            Assert.False(recipe!.Loop);
            Assert.InRange(recipe.Length, 0.6f, 1.6f);
        }
    }

    [Fact]
    public void No_two_jingles_play_the_same_tune()
    {
        var tunes = Jingles.Select(PitchTrack).ToArray();
        for (int a = 0; a < 12; a++)
        for (int b = a + 1; b < 12; b++)
        {
            int same = 0;
            for (int i = 0; i < tunes[a].Length; i++) if (tunes[a][i] == tunes[b][i]) same++;
            Assert.True(same < tunes[a].Length * 0.6, $"jingle{a + 1} and jingle{b + 1} share {same} of {tunes[a].Length} pitch frames");
        }
    }

    [Fact]
    public void Every_jingle_stays_in_one_major_key()
    {
        for (int n = 0; n < 12; n++)
        {
            var classes = PitchTrack(Jingles[n]).Where(m => m >= 0).Select(m => m % 12).ToHashSet();
            bool fits = Enumerable.Range(0, 12).Any(key => classes.All(c => MajorScale.Contains((c - key + 12) % 12)));
            Assert.True(fits, $"jingle{n + 1} uses pitch classes {string.Join(",", classes.Order())}, which no major scale holds");
        }
    }

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    // the loudest note in each 50 ms frame of the first 0.6 s, which every jingle lasts
    private static int[] PitchTrack(float[] s)
    {
        var track = new int[(int)(0.6 * Rate) / Frame];
        for (int f = 0; f < track.Length; f++) track[f] = PitchProbe.DominantMidi(s, f * Frame, Frame, Rate);
        return track;
    }
}
