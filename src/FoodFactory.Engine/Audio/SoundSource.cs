using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Audio;

/// <summary>
/// A sound on an object: the synthesised clip it plays, looping and volume. Play and stop go to
/// the world's sound output; a clip that does not loop stops playing after its length.
/// </summary>
public sealed class SoundSource : Component
{
    public SoundSource() { }

    public SoundSource(string clip, float length, bool loop = false)
    {
        Clip = clip;
        Length = length;
        Loop = loop;
    }

    public string Clip { get; set; } = "";

    /// <summary>Length of the clip in seconds (from the sound catalogue).</summary>
    public float Length { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>
    /// A soft layer of a looping clip, as long as it and in step with it (the bed of a tune without
    /// its tune); empty for none. The output blends from the clip to it as <see cref="Softness"/> rises.
    /// </summary>
    public string SoftClip { get; private set; } = "";

    /// <summary>0: the clip as it is; 1: only its soft layer. Set it a little each frame to glide.</summary>
    public float Softness { get; set; }

    /// <summary>
    /// Sounds that take turns: starting a source of a group stops every other source of the group
    /// that still plays (the rewards of quick steps, one after the other rather than on top of
    /// each other). Empty for none.
    /// </summary>
    public string TakesTurnsIn { get; set; } = "";

    /// <summary>Plays when the object is created.</summary>
    public bool PlayOnCreate { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the current play began.</summary>
    public float PlayTime { get; private set; }

    /// <summary>Plays the clip from its start; a looping clip that is already playing just keeps playing
    /// (so music carried across scenes is not restarted by a scene that asks for it again). A one-shot
    /// clip already started in this frame, by this source or another, is not started a second time.</summary>
    public void Play()
    {
        if (Loop && IsPlaying) return;
        if (TakesTurnsIn.Length > 0) World.Sounds.StopTurnTakers(TakesTurnsIn, this);
        IsPlaying = true;
        PlayTime = 0f;
        World.Sounds.MarkPlaying(this);
        if (Loop || World.Sounds.FirstStartInFrame(Clip, World.FrameCount)) World.Services.Sound.Play(this);
    }

    /// <summary>
    /// Gives a looping source another clip (and soft layer) without starting it again: a playing
    /// one goes on, the output fading from the old clip to the new over <paramref name="fade"/>
    /// seconds and starting the new one at the same place in its bar of <paramref name="bar"/>
    /// seconds as the old one was, so the beat carries on. Its play time runs on.
    /// </summary>
    public void ChangeTune(string clip, string softClip, float length, float fade, float bar)
    {
        if (clip == Clip && softClip == SoftClip) return;
        Clip = clip;
        SoftClip = softClip;
        Length = length;
        if (IsPlaying) World.Services.Sound.Retune(this, fade, bar);
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        World.Services.Sound.Stop(this);
    }

    internal bool Advance(float dt)
    {
        if (!IsPlaying) return false;
        PlayTime += dt;
        if (!Loop && PlayTime >= Length) IsPlaying = false;
        return IsPlaying;
    }

    protected internal override void OnAttached()
    {
        if (PlayOnCreate) World.Sounds.PlayWhenBuilt(this);
    }

    protected internal override void OnDetached()
    {
        if (IsPlaying) Stop();
    }
}
