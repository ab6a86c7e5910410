using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Hosting;

/// <summary>Sound output for tests: a list of what was played, by object name and clip; it can pass everything on to an ear beside it.</summary>
public sealed class RecordingSound : ISoundOut
{
    private readonly List<(string Object, string Clip)> _played = new();
    private readonly List<(string Object, string Clip)> _retuned = new();

    /// <summary>What was played, in order.</summary>
    public IReadOnlyList<(string Object, string Clip)> Played => _played;

    /// <summary>The new clips playing loops were given, without starting again, in order.</summary>
    public IReadOnlyList<(string Object, string Clip)> Retuned => _retuned;

    /// <summary>An ear beside the recording: it hears everything this output is asked to do (a mix of the game's sound for a test to measure), if set.</summary>
    public ISoundOut? Ear { get; set; }

    public void Play(SoundSource source)
    {
        _played.Add((source.GameObject.Name, source.Clip));
        Ear?.Play(source);
    }

    /// <summary>Forgets what was played and retuned (a long soak keeps no history).</summary>
    internal void Clear()
    {
        _played.Clear();
        _retuned.Clear();
    }

    public void Stop(SoundSource source) => Ear?.Stop(source);

    public void Retune(SoundSource source, float fade, float bar)
    {
        _retuned.Add((source.GameObject.Name, source.Clip));
        Ear?.Retune(source, fade, bar);
    }

    public void Hold(bool held) => Ear?.Hold(held);

    /// <summary>The music's level as last set (1 until then).</summary>
    public float MusicLevel { get; private set; } = 1f;

    /// <summary>The other sounds' level as last set (1 until then).</summary>
    public float SoundLevel { get; private set; } = 1f;

    /// <summary>Whether the music is stepping back under a hold now.</summary>
    public bool Ducked { get; private set; }

    public void Duck(bool ducked)
    {
        Ducked = ducked;
        Ear?.Duck(ducked);
    }

    public void SetLevels(float music, float sounds)
    {
        MusicLevel = music;
        SoundLevel = sounds;
        Ear?.SetLevels(music, sounds);
    }

    public int CountOf(string objectName) => Played.Count(p => p.Object == objectName);
}
