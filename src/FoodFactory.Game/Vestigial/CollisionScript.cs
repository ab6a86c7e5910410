using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Game.Vestigial;

/// <summary>A collider script whose handlers do nothing.</summary>
/// <remarks>Here because the game has always had it; no scene places it, and its five flags are never read or written.</remarks>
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
