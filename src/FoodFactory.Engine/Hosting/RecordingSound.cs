using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Hosting;

/// <summary>Sound output for tests: a list of what was played, by object name and clip.</summary>
public sealed class RecordingSound : ISoundOut
{
    private readonly List<(string Object, string Clip)> _played = new();

    /// <summary>What was played, in order.</summary>
    public IReadOnlyList<(string Object, string Clip)> Played => _played;

    public void Play(SoundSource source) => _played.Add((source.GameObject.Name, source.Clip));

    /// <summary>Forgets what was played (a long soak keeps no history).</summary>
    internal void Clear() => _played.Clear();

    public void Stop(SoundSource source) { }

    /// <summary>The music's level as last set (1 until then).</summary>
    public float MusicLevel { get; private set; } = 1f;

    /// <summary>The other sounds' level as last set (1 until then).</summary>
    public float SoundLevel { get; private set; } = 1f;

    /// <summary>Whether the music is stepping back under a hold now.</summary>
    public bool Ducked { get; private set; }

    public void Duck(bool ducked) => Ducked = ducked;

    public void SetLevels(float music, float sounds)
    {
        MusicLevel = music;
        SoundLevel = sounds;
    }

    public int CountOf(string objectName) => Played.Count(p => p.Object == objectName);
}
