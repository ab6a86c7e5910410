using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Assets.Sound;

public class JingleTests
{
    private const int Rate = 44100;
    private const int Frame = Rate / 20;

    private static readonly MusicKey[] Keys = [MusicKey.C, MusicKey.F, MusicKey.G];

    private static readonly Dictionary<string, float[][]> Jingles =
        Keys.ToDictionary(k => k.Name, k => JingleSounds.In(k).Select(j => j.Render(Rate)).ToArray());

    public static TheoryData<string> KeyNames() => new(Keys.Select(k => k.Name));

    [Theory]
    [MemberData(nameof(KeyNames))]
    public void Twelve_jingles_of_a_reward_length_in_each_key_of_the_music(string key)
    {
        SoundRecipe[] set = JingleSounds.In(Keys.Single(k => k.Name == key));
        Assert.Equal(12, set.Length);
        for (int n = 1; n <= 12; n++)
        {
            var recipe = GameBooks.Sounds.Get($"jingle{n}.{key}");
            Assert.Same(set[n - 1], recipe);
            Assert.False(recipe!.Loop);
            Assert.InRange(recipe.Length, 0.6f, 1.6f);
        }
    }

    [Theory]
    [MemberData(nameof(KeyNames))]
    public void No_two_jingles_play_the_same_tune(string key)
    {
        var tunes = Jingles[key].Select(PitchTrack).ToArray();
        for (int a = 0; a < 12; a++)
        for (int b = a + 1; b < 12; b++)
        {
            int same = 0;
            for (int i = 0; i < tunes[a].Length; i++) if (tunes[a][i] == tunes[b][i]) same++;
            Assert.True(same < tunes[a].Length * 0.6, $"jingle{a + 1} and jingle{b + 1} in {key} share {same} of {tunes[a].Length} pitch frames");
        }
    }

    [Theory]
    [MemberData(nameof(KeyNames))]
    public void Every_jingle_of_a_key_stays_in_that_major_key(string key)
    {
        MusicKey music = Keys.Single(k => k.Name == key);
        for (int n = 0; n < 12; n++)
        {
            var classes = PitchTrack(Jingles[key][n]).Where(m => m >= 0).Select(m => m % 12).ToHashSet();
            Assert.True(classes.All(music.Holds), $"jingle{n + 1} in {music} uses pitch classes {string.Join(",", classes.Order())}");
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 5, 5)]     // C up to F
    [InlineData(0, 7, -5)]    // C down to G rather than up by seven
    [InlineData(4, 0, -4)]    // a tune in E heard in C
    [InlineData(9, 0, 3)]     // in A heard in C
    [InlineData(10, 5, -5)]
    public void A_tune_moves_the_shortest_way_into_a_key(int writtenOn, int key, int shift) =>
        Assert.Equal(shift, new MusicKey("?", key).ShiftFrom(writtenOn));

    // the loudest note in each 50 ms frame of the first 0.6 s, which every jingle lasts
    private static int[] PitchTrack(float[] s)
    {
        var track = new int[(int)(0.6 * Rate) / Frame];
        for (int f = 0; f < track.Length; f++) track[f] = PitchProbe.DominantMidi(s, f * Frame, Frame, Rate);
        return track;
    }
}
