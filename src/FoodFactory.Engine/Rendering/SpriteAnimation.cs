using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Rendering;

/// <summary>Flips the object's sprite through a list of recipes while playing.</summary>
public sealed class SpriteAnimation : Component
{
    private float _time;

    public string[] Frames { get; set; } = [];

    public float FramesPerSecond { get; set; } = 8f;

    public bool Loop { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        _time = 0f;
        World.AddSpriteAnimation(this);
    }

    public void Stop() => IsPlaying = false;

    internal bool Advance(float dt)
    {
        if (!IsPlaying || IsRemoved || Frames.Length == 0) return false;
        _time += dt;
        int frame = (int)(_time * FramesPerSecond);
        if (frame >= Frames.Length)
        {
            if (Loop) frame %= Frames.Length;
            else { frame = Frames.Length - 1; IsPlaying = false; }
        }
        if (GameObject.Get<Sprite>() is { } s) s.Recipe = Frames[frame];
        return IsPlaying;
    }
}
