/*
 * Holds a clip's tracks, events and loop flag, and derives its length from them on each read.
 */
namespace FoodFactory.Engine.Rendering;

/// <summary>Keyframe tracks over transform and colour, with optional events.</summary>
public sealed class AnimationClip(string name, params AnimationTrack[] tracks)
{
    public string Name { get; } = name;

    public AnimationTrack[] Tracks { get; } = tracks;

    public AnimationEvent[] Events { get; init; } = [];

    public bool Loop { get; init; }

    public float Length
    {
        get
        {
            // Starting from zero makes a clip with no tracks or events 0 long; tracks ending at 1
            // and 2 with an event at 2.5 give 2.5.
            float l = 0f;
            foreach (AnimationTrack t in Tracks) l = MathF.Max(l, t.Length);
            foreach (AnimationEvent e in Events) l = MathF.Max(l, e.Time);
            return l;
        }
    }
}
