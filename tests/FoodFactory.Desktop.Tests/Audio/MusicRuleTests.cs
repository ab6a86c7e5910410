using FoodFactory.Desktop.Audio;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;

namespace FoodFactory.Desktop.Tests.Audio;

public class MusicRuleTests
{
    [Fact]
    public void Only_a_loop_on_an_object_kept_across_scenes_counts_as_music_the_one_that_ducks_under_an_ad()
    {
        var table = new SceneTable();
        table.Add("Sounds", () => new InlineScene("Sounds", s =>
        {
            GameObject keeper = s.Object("Keeper");
            s.Object("Music", 0f, 0f, 0f, keeper).Add(new SoundSource("music", 4f, loop: true));
            s.Object("Hum").Add(new SoundSource("hum", 1f, loop: true));
            s.Object("Jingle").Add(new SoundSource("jingle", 1f));
        }));
        GameHost host = new GameHost(table).Start(0);
        host.World.KeepAcrossLoads(host.Get("Keeper"));

        Assert.True(RaylibSound.IsMusic(host.Get("Music").Require<SoundSource>()));
        Assert.False(RaylibSound.IsMusic(host.Get("Hum").Require<SoundSource>()));
        Assert.False(RaylibSound.IsMusic(host.Get("Jingle").Require<SoundSource>()));
    }

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(false, true, RaylibSound.UnderMachines)]
    [InlineData(true, false, RaylibSound.DuckedMusic)]
    [InlineData(true, true, RaylibSound.DuckedMusic)]
    public void The_music_steps_back_under_a_machine_and_further_under_an_ad(bool held, bool machines, float level)
    {
        Assert.Equal(level, RaylibSound.MusicLevel(held, machines));
        Assert.True(RaylibSound.DuckedMusic < RaylibSound.UnderMachines && RaylibSound.UnderMachines < 1f);
    }
}
