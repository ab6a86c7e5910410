using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Ads.Unfilled;
using FoodFactory.Game.Kit.GrownUps;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.GrownUps;

public class PlayTimeReminderTests
{
    private static PlayTimeReminder Reminder(GameHost game) => game.GetAny(PlayTimeReminder.ObjectName).Require<PlayTimeReminder>();

    /// <summary>The flour stage, with the reminder set, up to where the child is to tap the pick button.</summary>
    private static GameHost FlourWaitingForTheChild(int minutes)
    {
        var store = new MemoryStore();
        store.SetInt(GrownUpChoices.ReminderKey, minutes);
        // the desktop's silent ads: nothing but the card holds the game
        GameHost game = Play.At(SceneIndex.Flour, store: store, ads: UnfilledAdNetworks.Create);
        Assert.True(game.WaitUntil(() => game.IsVisible("Arrow2"), 5f), "the pick arrow never showed");
        return game;
    }

    // the rest of the flour stage as a child plays it, to its next button's press
    private static void FinishFlour(GameHost game)
    {
        game.Tap("PickBtn");
        Assert.True(game.WaitUntil(() => game.IsVisible("Arrow1"), 30f), "the sack never became draggable");
        game.Drag("Bori8", "BoriTarget");
        Assert.True(game.WaitUntil(() => game.IsUsable("NextBtn"), 6f), "the next button never came");
        game.Tap("NextBtn");
        Assert.Equal(SceneIndex.Mixing, game.Scene);
    }

    [Fact]
    public void Once_the_time_is_up_the_rest_card_waits_for_the_stage_to_end_then_holds_the_next_one_until_a_grown_up_goes_on()
    {
        GameHost game = FlourWaitingForTheChild(15);
        PlayTimeReminder reminder = Reminder(game);
        bool midStage = false;
        game.AfterFrame = () => midStage |= reminder.IsShowing && game.Scene == SceneIndex.Flour;

        // the child dawdles in the middle of the stage well past the quarter of an hour: no card
        game.Wait(16 * 60f);
        Assert.True(reminder.IsDue);
        FinishFlour(game);
        Assert.False(midStage, "the card came in the middle of the stage");

        // the mixing stage waits under the card from its first frame: not even its set-up has run
        Assert.True(reminder.IsShowing);
        Assert.True(game.World.Paused);
        Assert.Equal(1, game.Log.Count("play-time reminder shown"));
        game.Wait(PlayTimeReminder.WindDown + 0.1f);
        Assert.Equal(0f, game.SceneTime);
        Assert.Equal(0, game.Get("EndP1").Require<ParticleEmitter>().PlayCount);
        // the baker has yawned, with his sound, and the music has wound down to nothing
        Assert.True(game.Sound.CountOf("ReminderYawn") >= 1);
        Assert.Equal(0f, game.Sound.MusicLevel);
        Assert.False(game.Sound.Ducked);

        // a child's tap on the button meets the gate; the grown-up goes through it
        game.Tap("ReminderGoOn");
        Assert.True(reminder.IsShowing);
        GrownUp.PassGate(game);
        Assert.False(reminder.IsShowing);
        Assert.False(game.World.Paused);
        game.Wait(PlayTimeReminder.WindUp + 0.1f);
        Assert.Equal(1f, game.Sound.MusicLevel);
        Assert.Equal(1, game.Get("EndP1").Require<ParticleEmitter>().PlayCount);
        Assert.Equal(1, game.Log.Count("play-time reminder: playing on"));
        // the quarter of an hour starts again
        Assert.False(reminder.IsDue);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(0, 20f)]
    [InlineData(15, 1f)]
    [InlineData(30, 20f)]
    public void With_the_reminder_off_or_its_time_not_yet_up_a_stage_ends_as_always(int minutes, float playedMinutes)
    {
        GameHost game = FlourWaitingForTheChild(minutes);
        game.Wait(playedMinutes * 60f);

        FinishFlour(game);
        game.Frames(2);

        Assert.False(Reminder(game).IsShowing);
        Assert.False(game.World.Paused);
        Assert.Equal(0, game.Log.Count("play-time reminder shown"));
        Assert.Equal(1f, game.Sound.MusicLevel);
    }

    [Fact]
    public void The_baker_on_the_card_opens_his_mouth_wide_and_closes_it_again()
    {
        GameHost game = Play.FromStart();
        Reminder(game).Show();
        var heights = new List<float>();
        for (int i = 0; i < 3 * 60; i++)
        {
            game.Frame();
            heights.Add(game.GetAny("ReminderBakerMouth").Transform.LocalScale.Y);
        }

        Assert.True(heights.Max() > 0.95f && heights[^1] < 0.3f, $"the mouth went from {heights.Min():F2} to {heights.Max():F2} and ended at {heights[^1]:F2}");
        Assert.True(game.IsVisible("ReminderBakerLids"));
    }
}
