using FoodFactory.Engine.Audio;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Checkout;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Assets.Sound;

/// <summary>Sound for the speakers a child plays on: a tablet's or a laptop's, which hardly play anything below 200 Hz.</summary>
public class SpeakerTests
{
    private const int Rate = 44100;

    public static TheoryData<string> Loops()
    {
        var data = new TheoryData<string>();
        foreach (SoundRecipe r in GameBooks.Sounds.All.Values)
            if (r.Loop && !r.Id.StartsWith("music.", StringComparison.Ordinal)) data.Add(r.Id);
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

    [Theory]
    [InlineData("C")]
    [InlineData("F")]
    [InlineData("G")]
    public void The_reward_jingles_are_within_one_and_a_half_dB_of_each_other(string key)
    {
        MusicKey music = new[] { MusicKey.C, MusicKey.F, MusicKey.G }.Single(k => k.Name == key);
        double[] levels = JingleSounds.In(music).Select(j => Loudness.GatedRmsDb(j.Render(Rate), Rate)).ToArray();
        double middle = levels.Order().ElementAt(levels.Length / 2);

        for (int i = 0; i < levels.Length; i++)
            Assert.True(Math.Abs(levels[i] - middle) <= 1.5, $"jingle{i + 1} is {levels[i] - middle:+0.0;-0.0} dB from the others ({string.Join(", ", levels.Select(l => l.ToString("0.0")))})");
    }

    [Fact]
    public void The_scanner_beep_is_a_round_tone_that_sits_under_the_rewards()
    {
        float[] beep = MachineSounds.Scanner.Render(Rate);
        float volume = Play.At(SceneIndex.Checkout).Get(CheckoutNames.ScannerSound).Require<SoundSource>().Volume;

        double heard = Loudness.GatedRmsDb(beep, Rate) + 20 * Math.Log10(volume);
        // round: next to nothing above its second partial, no buzz of a square's overtones
        double above = Loudness.ShareAbove(beep, Rate, 3000);

        Assert.True(heard <= JingleSounds.Loudness - 0.5, $"the beep is heard at {heard:0.0} dB, the rewards at {JingleSounds.Loudness:0.0} dB");
        Assert.True(above < 0.0005, $"{above:P3} of the beep lies above 3 kHz");
    }
}
