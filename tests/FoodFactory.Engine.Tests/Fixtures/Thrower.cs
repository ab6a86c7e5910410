using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Tests.Fixtures;

/// <summary>Throws in the callback it is told to, to test that a failure ends only that operation.</summary>
public sealed class Thrower(string failIn) : Behaviour
{
    public void Explode() => throw new InvalidOperationException("boom");

    public IEnumerator<Wait> Fuse()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException("boom");
    }

    protected internal override void OnStart() => FailIf("start");
    protected internal override void OnUpdate() => FailIf("update");
    protected internal override void OnPress() => FailIf("press");
    protected internal override void OnTriggerEnter(BoxCollider other) => FailIf("trigger");

    private void FailIf(string hook)
    {
        if (hook == failIn) throw new InvalidOperationException("boom");
    }
}
