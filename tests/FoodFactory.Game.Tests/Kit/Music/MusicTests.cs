using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Music;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Kit.Music;

public class MusicTests
{
    [Fact]
    public void Reloading_the_menu_keeps_one_music_object_playing_on()
    {
        GameHost game = Play.FromStart(ads: new FakeAds().Create);
        game.Wait(1f);
        SoundSource music = game.Get("bgsound").Require<SoundSource>();
        BgSoundController keeper = BgSoundController.Instance!;
        float lastTime = music.PlayTime;

        for (int i = 0; i < 5; i++)
        {
            game.World.LoadScene(i == 2 ? SceneIndex.Flour : SceneIndex.MainMenu);
            game.Wait(0.5f);
            Assert.Equal(1, Roots(game, "bgsound"));
            Assert.Same(music, game.Get("bgsound").Require<SoundSource>());
            Assert.True(music.IsPlaying);
            Assert.True(music.PlayTime > lastTime + 0.45f, $"the music restarted: {music.PlayTime} after {lastTime}");
            lastTime = music.PlayTime;
        }
        Assert.Same(keeper, BgSoundController.Instance);
        Assert.Equal(1, game.Sound.CountOf("bgsound"));
        Play.AssertNoErrors(game);
    }

    private static int Roots(GameHost game, string name)
    {
        int n = 0;
        foreach (var o in game.World.Roots)
            if (o.Name == name) n++;
        return n;
    }
}
