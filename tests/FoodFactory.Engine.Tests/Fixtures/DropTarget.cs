using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Engine.Tests.Fixtures;

/// <summary>A drop target: takes what it is for (by name) off its drag controller and keeps it, noting it in the journal.</summary>
public sealed class DropTarget(Journal journal, string takes) : Behaviour
{
    protected internal override void OnTriggerEnter(BoxCollider other)
    {
        if (other.GameObject.Name != takes) return;
        other.GameObject.Remove<HomeDrag>();
        other.Transform.Position = Transform.Position;
        journal.Add(World.FrameCount, GameObject.Name, $"took {takes}");
    }
}
