using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit.Life;

namespace FoodFactory.Game.Kit.Dragging;

/// <summary>
/// A drag controller that fixes its home once, when it starts, and sends the object back there on
/// every release. The grabbed point stays under the pointer; z is 0 while dragged.
/// Drop targets take the object over by removing this component while it is held.
/// </summary>
internal abstract class HomeReturnDrag : Behaviour, IDragHandle
{
    private Vector3 offset;

    /// <summary>Raised at the end of a press; nothing in the game listens (an extension point of the drags).</summary>
    public event Action? ActionDownEvent;

    /// <summary>Raised after each drag step; nothing in the game listens.</summary>
    public event Action? ActionMoveEvent;

    /// <summary>Raised at the end of a release; nothing in the game listens.</summary>
    public event Action? ActionUpEvent;

    /// <summary>Sorting order of the object's own sprite when the component started.</summary>
    public int sort;

    /// <summary>The object's world position when the component started: its home.</summary>
    public Vector3 Pos;

    // the music keeper asks whether anything waits for the child's hand
    protected override void OnCreate() => DragHandles.Add(this);

    protected override void OnDestroy() => DragHandles.Remove(this);

    protected override void OnStart()
    {
        Pos = Transform.Position;
        sort = GameObject.Get<Sprite>()?.SortingOrder ?? 0;
        // what a child carries lands with a little squash
        Springy.Give(GameObject);
    }

    protected override void OnPress()
    {
        GlideHome.Stop(GameObject);
        offset = Transform.Position - PointerWorld();
        PressSteps();
        ActionDownEvent?.Invoke();
    }

    protected override void OnDrag()
    {
        Vector3 q = PointerWorld() + offset;
        Transform.Position = new Vector3(q.X, q.Y, 0f);
        ActionMoveEvent?.Invoke();
    }

    protected override void OnRelease()
    {
        Platform.CursorVisible = true;
        Vector3 letGo = Transform.Position;
        Transform.Position = Pos;
        // home at once, as the game says; only its picture glides back, with a soft boop
        GlideHome.From(GameObject, letGo);
        ReleaseSteps();
        ActionUpEvent?.Invoke();
    }

    /// <summary>The member's own steps after the offset is taken.</summary>
    protected abstract void PressSteps();

    /// <summary>The member's own steps after the object is back home.</summary>
    protected abstract void ReleaseSteps();

    /// <summary>Puts the target arrow, bobbing, over the drop target.</summary>
    public void downArrow(float pX, float pY) => TargetArrow.PointAt(this, pX, pY);

    protected void SetSortingOrder(int order) => GameObject.Require<Sprite>().SortingOrder = order;

    private Vector3 PointerWorld() => World.MainCamera!.ScreenToWorld(World.Pointer.Position);
}
