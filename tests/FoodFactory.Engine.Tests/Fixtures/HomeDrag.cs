using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Tests.Fixtures;

/// <summary>A drag controller as small as they come: the grabbed point follows the pointer, a release sends the thing home.</summary>
public sealed class HomeDrag : Behaviour
{
    private Vector3 _home;
    private Vector3 _offset;

    public int Releases { get; private set; }

    protected internal override void OnStart() => _home = Transform.Position;

    protected internal override void OnPress() => _offset = Transform.Position - Pointer();

    protected internal override void OnDrag()
    {
        Vector3 q = Pointer() + _offset;
        Transform.Position = new Vector3(q.X, q.Y, 0f);
    }

    protected internal override void OnRelease()
    {
        Releases++;
        Transform.Position = _home;
    }

    private Vector3 Pointer() => World.MainCamera!.ScreenToWorld(World.Pointer.Position);
}
