using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Audio;

public class SoundStartTests
{
    [Theory]
    [InlineData("A A", 1)]        // one source started twice
    [InlineData("A B", 1)]        // two sources of one clip: three pops of one burst sound once, not louder
    [InlineData("A C", 2)]        // two clips
    [InlineData("A B C A", 2)]
    public void One_clip_started_more_than_once_in_a_frame_is_heard_once_and_again_in_the_next(string starts, int heard)
    {
        GameHost host = Fixture.Host(s =>
        {
            s.Object("A").Add(new SoundSource("pop", 0.2f));
            s.Object("B").Add(new SoundSource("pop", 0.2f));
            s.Object("C").Add(new SoundSource("click", 0.1f));
        });
        host.Frame();
        string[] names = starts.Split(' ');

        foreach (string name in names) host.Get(name).Require<SoundSource>().Play();
        Assert.Equal(heard, host.Sound.Played.Count);
        Assert.All(names, n => Assert.True(host.Get(n).Require<SoundSource>().IsPlaying));

        host.Frame();
        host.Get(names[^1]).Require<SoundSource>().Play();
        Assert.Equal(heard + 1, host.Sound.Played.Count);
    }

    [Fact]
    public void Loops_of_one_clip_are_each_started_even_in_one_frame_so_each_can_stop_alone()
    {
        GameHost host = Fixture.Host(s =>
        {
            s.Object("Hum1").Add(new SoundSource("hum", 1f, loop: true));
            s.Object("Hum2").Add(new SoundSource("hum", 1f, loop: true));
        });
        host.Frame();
        host.Get("Hum1").Require<SoundSource>().Play();
        host.Get("Hum2").Require<SoundSource>().Play();

        Assert.Equal(2, host.Sound.Played.Count);
    }

    [Fact]
    public void Sources_of_a_group_take_turns_and_others_play_on()
    {
        GameHost host = Fixture.Host(s =>
        {
            s.Object("Reward1").Add(new SoundSource("jingle1", 1f) { TakesTurnsIn = "reward" });
            s.Object("Reward2").Add(new SoundSource("jingle2", 1f) { TakesTurnsIn = "reward" });
            s.Object("Click").Add(new SoundSource("click", 1f));
        });
        host.Frame();
        SoundSource first = host.Get("Reward1").Require<SoundSource>(), second = host.Get("Reward2").Require<SoundSource>();
        SoundSource click = host.Get("Click").Require<SoundSource>();
        first.Play();
        click.Play();
        host.Frame();

        second.Play();

        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying && click.IsPlaying);
        // the one cut short may come again, and then it is the other's turn to stop
        host.Frame();
        first.Play();
        Assert.True(first.IsPlaying);
        Assert.False(second.IsPlaying);
    }
}
