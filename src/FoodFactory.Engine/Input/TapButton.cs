using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Input;

/// <summary>
/// A button whose press calls an operation of a behaviour, bound in content. It acts only while
/// this component and the object's box collider are enabled and the object is active.
/// </summary>
public class TapButton : Component
{
    public TapButton() { }

    public TapButton(ButtonBinding binding) => Binding = binding;

    public ButtonBinding? Binding { get; set; }

    /// <summary>An object with a sound source to play at each press (a click), if any.</summary>
    public string? ClickSound { get; set; }

    /// <summary>Incremented on each press that acted; the window uses it for a small press effect.</summary>
    public int PressCount { get; private set; }

    internal GameObject? ResolvedTarget { get; set; }

    /// <summary>Whether a press acts now.</summary>
    public virtual bool CanPress =>
        IsLive && GameObject.Get<BoxCollider>() is { IsLive: true };

    /// <summary>Acts as a tap on the button does (a key standing in for a finger, say): only while it can press.</summary>
    public void Press()
    {
        if (!CanPress || Binding is not { } bind) return;
        PressCount++;
        if (ClickSound is not null) World.Find(ClickSound)?.Get<Audio.SoundSource>()?.Play();
        GameObject? target = ResolvedTarget is { IsDestroyed: false } t ? t : World.Find(bind.TargetObject);
        if (target is null)
        {
            World.Log.Error($"button \"{GameObject.Name}\": no object named \"{bind.TargetObject}\"");
            return;
        }
        bool withInt = bind.Argument.HasValue;
        if (!withInt && OperationTable.FindRoutineReceiver(target, bind.Operation) is { } owner)
        {
            // a button may start a timed routine of its target directly
            owner.StartRoutine(bind.Operation);
            return;
        }
        Behaviour? receiver = OperationTable.FindReceiver(target, bind.Operation, withInt);
        if (receiver is null)
        {
            World.Log.Error($"button \"{GameObject.Name}\": \"{bind.TargetObject}\" has no operation \"{bind.Operation}\"");
            return;
        }
        Call(receiver, bind);
    }

    private void Call(Behaviour receiver, ButtonBinding bind)
    {
        OperationTable.TypeOperations ops = OperationTable.For(receiver.GetType());
        if (bind.Argument is int arg) World.Guard(receiver, bind.Operation, ops.WithInt(bind.Operation)!, arg);
        else World.Guard(receiver, bind.Operation, ops.Plain(bind.Operation)!);
    }
}
