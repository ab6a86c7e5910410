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

    /// <summary>Plays when the object is created.</summary>
    public bool PlayOnCreate { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the current play began.</summary>
    public float PlayTime { get; private set; }

    /// <summary>Plays the clip from its start; a looping clip that is already playing just keeps playing
    /// (so music carried across scenes is not restarted by a scene that asks for it again).</summary>
    public void Play()
    {
        if (Loop && IsPlaying) return;
        IsPlaying = true;
        PlayTime = 0f;
        World.Sounds.MarkPlaying(this);
        World.Services.Sound.Play(this);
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
