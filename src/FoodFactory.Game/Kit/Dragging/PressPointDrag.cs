using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Kit.Life;

namespace FoodFactory.Game.Kit.Dragging;

/// <summary>
/// A drag controller that remembers where the object was at the last press (one value per class,
/// shared by all its instances) and sends it back there, at z 0, on release. Its z is left as it
/// was while dragged.
/// </summary>
internal abstract class PressPointDrag<TSelf> : Behaviour, IDragHandle where TSelf : PressPointDrag<TSelf>
{
    private Vector3 offset;

    /// <summary>Raised at the end of a press; nothing in the game listens (an extension point of the drags).</summary>
    public event Action? ActionDownEvent;

    /// <summary>Raised after each drag step; nothing in the game listens.</summary>
    public event Action? ActionMoveEvent;

    /// <summary>Raised at the end of a release; nothing in the game listens.</summary>
    public event Action? ActionUpEvent;

    /// <summary>The (x, y) of the object at the most recent press on any instance of this class.</summary>
    public static Vector2 setPosOnUP
    {
        get => ClassWide.Of<Slot<TSelf, Vector2>>().Value;
        set => ClassWide.Of<Slot<TSelf, Vector2>>().Value = value;
    }

    // the music keeper asks whether anything waits for the child's hand
    protected override void OnCreate() => DragHandles.Add(this);

    protected override void OnDestroy() => DragHandles.Remove(this);

    // what a child carries lands with a little squash
    protected override void OnStart() => Springy.Give(GameObject);

    protected override void OnPress()
    {
        GlideHome.Stop(GameObject);
        Vector3 p = Transform.Position;
        offset = p - PointerWorld();
        setPosOnUP = new Vector2(p.X, p.Y);
        PressSteps();
        ActionDownEvent?.Invoke();
    }

    protected override void OnDrag()
    {
        Transform.Position = PointerWorld() + offset;
        ActionMoveEvent?.Invoke();
    }

    protected override void OnRelease()
    {
        Platform.CursorVisible = true;
        Vector3 letGo = Transform.Position;
        Transform.Position = new Vector3(setPosOnUP.X, setPosOnUP.Y, 0f);
        // home at once, as the game says; only its picture glides back, with a soft boop
        GlideHome.From(GameObject, letGo);
        ReleaseSteps();
        ActionUpEvent?.Invoke();
    }

    protected abstract void PressSteps();

    protected abstract void ReleaseSteps();

    private Vector3 PointerWorld() => World.MainCamera!.ScreenToWorld(World.Pointer.Position);
}
