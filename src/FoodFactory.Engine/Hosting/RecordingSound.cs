using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Hosting;

/// <summary>Sound output for tests: a list of what was played, by object name and clip.</summary>
public sealed class RecordingSound : ISoundOut
{
    public List<(string Object, string Clip)> Played { get; } = new();

    public void Play(SoundSource source) => Played.Add((source.GameObject.Name, source.Clip));

    public void Stop(SoundSource source) { }

    public int CountOf(string objectName) => Played.Count(p => p.Object == objectName);
}
