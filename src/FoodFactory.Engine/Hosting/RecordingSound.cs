using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Hosting;

/// <summary>Sound output for tests: a list of what was played, by object name and clip.</summary>
public sealed class RecordingSound : ISoundOut
{
    public List<(string Object, string Clip)> Played { get; } = new();

    public void Play(SoundSource source) => Played.Add((source.GameObject.Name, source.Clip));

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
