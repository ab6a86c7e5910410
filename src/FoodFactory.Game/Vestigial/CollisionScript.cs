using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Game.Vestigial;

/// <summary>A collider script left in the scene content; its handlers do nothing.</summary>
internal sealed class CollisionScript : Behaviour
{
#pragma warning disable CS0169 // content-era flags that nothing reads or writes
    private bool isGerm1Remove;
    private bool isGerm2Remove;
    private bool isGerm3Remove;
    private bool isGerm4Remove;
    private bool isGerm5Remove;
#pragma warning restore CS0169

    protected override void OnStart() { }

    protected override void OnTriggerEnter(BoxCollider other) { }
}
