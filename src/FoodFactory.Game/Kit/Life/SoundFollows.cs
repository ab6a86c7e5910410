using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// This sound plays while that is true: a sound that follows a state of the scene, looked at once
/// a frame (first at the start). A machine hums while its animator runs, a belt rattles while its
/// frames turn, a stream pours while its particles flow, an oven dings when the baked look shows.
/// The states themselves are the small watchers of <see cref="Watch"/>.
/// </summary>
internal sealed class SoundFollows : Behaviour
{
    private bool _was;
    private bool _played;

    /// <summary>The state followed, true or false now.</summary>
    public required Func<bool> State { get; init; }

    /// <summary>How the sound follows it.</summary>
    public SoundCue Cue { get; init; } = SoundCue.While;

    /// <summary>The sound; the object's own if none is given.</summary>
    public SoundSource? Sound { get; set; }

    /// <summary>A particle stream that runs along with a <see cref="SoundCue.While"/> sound (a machine's puffs, a train's smoke).</summary>
    public ParticleEmitter? Stream { get; init; }

    /// <summary>Plays at most once in the scene (a button popping in).</summary>
    public bool Once { get; init; }

    protected override void OnStart()
    {
        Sound ??= GameObject.Require<SoundSource>();
        _was = State();
    }

    protected override void OnUpdate()
    {
        bool now = State();
        bool was = _was;
        _was = now;
        SoundSource sound = Sound!;
        switch (Cue)
        {
            case SoundCue.While:
                if (now && !sound.IsPlaying) sound.Play();
                else if (!now && sound.IsPlaying) sound.Stop();
                if (Stream is null) return;
                if (now && !Stream.IsEmitting) Stream.Play();
                else if (!now && Stream.IsEmitting) Stream.Stop();
                return;
            case SoundCue.OnTrue when now && !was:
            case SoundCue.OnFalse when !now && was:
            case SoundCue.Each when now:
                if (Once && _played) return;
                _played = true;
                sound.Play();
                return;
        }
    }
}
