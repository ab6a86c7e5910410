using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Tests.Fixtures;

/// <summary>Writes every callback it gets into a journal; also offers operations to call by name.</summary>
public sealed class Recorder(Journal journal, bool recordUpdates = true) : Behaviour
{
    public Journal Journal { get; } = journal;

    public void Ping() => Note("ping");

    public void Pick(int n) => Note($"pick {n}");

    /// <summary>A routine by name: a step every 0.05 s, forever.</summary>
    public IEnumerator<Wait> Ticks()
    {
        while (true)
        {
            Note("tick");
            yield return Wait.For(0.05f);
        }
    }

    protected internal override void OnCreate() => Note("create");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnUpdate() { if (recordUpdates) Note("update"); }
    protected internal override void OnPress() => Note("press");
    protected internal override void OnDrag() => Note("drag");
    protected internal override void OnRelease() => Note("release");
    protected internal override void OnTriggerEnter(BoxCollider other) => Note($"enter {other.GameObject.Name}");
    protected internal override void OnDestroy() => Note("destroy");

    public void Note(string what) => Journal.Add(World.FrameCount, GameObject.Name, what);
}
