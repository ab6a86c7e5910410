using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Assets.Sound;

/// <summary>Sound for the speakers a child plays on: a tablet's or a laptop's, which hardly play anything below 200 Hz.</summary>
public class SpeakerTests
{
    private const int Rate = 44100;

    public static TheoryData<string> Loops()
    {
        var data = new TheoryData<string>();
        foreach (SoundRecipe r in GameBooks.Sounds.All.Values)
            if (r.Loop && r.Id != "music.menu") data.Add(r.Id);
        return data;
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Every_machine_loop_carries_at_least_half_its_energy_above_250_Hz(string id)
    {
        float[] s = GameBooks.Sounds.Get(id)!.Render(Rate);

        double share = Loudness.ShareAbove(s, Rate, 250);

        Assert.True(share >= 0.5, $"{id}: only {share:P0} of its energy lies above 250 Hz");
    }

    [Fact]
    public void The_reward_jingles_are_within_one_and_a_half_dB_of_each_other()
    {
        double[] levels = JingleSounds.All.Select(j => Loudness.GatedRmsDb(j.Render(Rate), Rate)).ToArray();
        double middle = levels.Order().ElementAt(levels.Length / 2);

        for (int i = 0; i < levels.Length; i++)
            Assert.True(Math.Abs(levels[i] - middle) <= 1.5, $"jingle{i + 1} is {levels[i] - middle:+0.0;-0.0} dB from the others ({string.Join(", ", levels.Select(l => l.ToString("0.0")))})");
    }
}
