using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Tests.Kit.Effects;
using FoodFactory.Game.Kit.Life;

namespace FoodFactory.Game.Tests.Kit.Life;

public class SoundFollowsTests
{
    /// <summary>
    /// The state a frame at a time (from the follower's start), and the plays it should give: a
    /// looping sound counts one play per start, a short one one play per cue.
    /// </summary>
    [Theory]
    [InlineData(nameof(SoundCue.While), true, "0110110", 2)]
    [InlineData(nameof(SoundCue.OnTrue), false, "0110110", 2)]
    [InlineData(nameof(SoundCue.OnTrue), false, "1110011", 1)]       // already true at the start: not a turn
    [InlineData(nameof(SoundCue.OnFalse), false, "0110110", 2)]
    [InlineData(nameof(SoundCue.OnFalse), false, "1000000", 1)]
    [InlineData(nameof(SoundCue.Each), false, "0110111", 5)]
    public void The_sound_follows_its_state_by_its_cue(string cueName, bool loop, string frames, int plays)
    {
        SoundCue cue = Enum.Parse<SoundCue>(cueName);
        var stage = new EffectStage();
        bool state = frames[0] == '1';
        SoundSource sound = stage.Thing.Add(new SoundSource("clip", 0.1f, loop));
        stage.Thing.Add(new SoundFollows { State = () => state, Cue = cue });
        stage.Host.Frame(); // the start: its first look
        foreach (char f in frames[1..])
        {
            state = f == '1';
            stage.Host.Frame();
            if (cue == SoundCue.While) Assert.Equal(state, sound.IsPlaying);
        }
        Assert.Equal(plays, stage.Host.Sound.CountOf("Thing"));
    }

    [Fact]
    public void Once_plays_at_the_first_cue_only_and_a_stream_runs_along_while_the_sound_does()
    {
        var stage = new EffectStage();
        bool state = false;
        stage.Thing.Add(new SoundSource("pop", 0.1f));
        stage.Thing.Add(new SoundFollows { State = () => state, Cue = SoundCue.Each, Once = true });
        GameObject machine = stage.Host.World.CreateObject("Machine");
        machine.Add(new SoundSource("hum", 1f, loop: true));
        ParticleEmitter puffs = machine.Add(new ParticleEmitter(new ParticleSettings()));
        machine.Add(new SoundFollows { State = () => state, Stream = puffs });
        stage.Host.Frame();

        state = true;
        stage.Host.Frames(3);
        Assert.True(puffs.IsEmitting);
        state = false;
        stage.Host.Frame();
        Assert.False(puffs.IsEmitting);
        state = true;
        stage.Host.Frame();

        Assert.Equal(1, stage.Host.Sound.CountOf("Thing"));
        Assert.Equal(2, stage.Host.Sound.CountOf("Machine"));
    }

    [Fact]
    public void A_watcher_of_change_takes_its_first_look_as_the_start()
    {
        var stage = new EffectStage();
        GameObject thing = stage.Thing;
        Func<bool> moving = Watch.Moving(thing), inParent = Watch.MovingInParent(thing), setDown = Watch.SetDown(thing);
        Assert.False(moving());
        Assert.False(inParent());
        Assert.False(setDown());

        thing.Transform.Position += new Vector3(0.5f, 0f, 0f);
        Assert.True(moving());
        Assert.True(inParent());
        Assert.False(moving());

        GameObject plate = stage.Host.World.CreateObject("Plate");
        thing.Transform.SetParent(plate.Transform, keepWorld: true);
        Assert.True(setDown());
        Assert.False(setDown());
        // carried along by its parent it moves in the world, not in its parent's frame
        plate.Transform.Position += new Vector3(1f, 0f, 0f);
        Assert.True(moving());
        Assert.False(inParent());
    }
}
