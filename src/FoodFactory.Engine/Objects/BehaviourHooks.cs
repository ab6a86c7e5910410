using System.Collections.Concurrent;
using System.Reflection;

namespace FoodFactory.Engine.Objects;

/// <summary>Which optional hooks a behaviour type overrides, found once per type.</summary>
internal static class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, bool> Pointer = new();
    private static readonly ConcurrentDictionary<Type, bool> Update = new();
    private static readonly ConcurrentDictionary<Type, bool> Drag = new();
    private static readonly ConcurrentDictionary<Type, bool> Trigger = new();

    /// <summary>Whether the type has an update of its own (the frame calls only those).</summary>
    public static bool WantsUpdate(Type t) => Update.GetOrAdd(t, static type => Overrides(type, nameof(Behaviour.OnUpdate)));

    public static bool WantsPointer(Type t) => Pointer.GetOrAdd(t, static type =>
        Overrides(type, nameof(Behaviour.OnPress)) || Overrides(type, nameof(Behaviour.OnDrag)) ||
        Overrides(type, nameof(Behaviour.OnRelease)));

    /// <summary>Whether the type follows the pointer while held (a drag controller), rather than only answering a tap.</summary>
    public static bool WantsDrag(Type t) => Drag.GetOrAdd(t, static type => Overrides(type, nameof(Behaviour.OnDrag)));

    /// <summary>Whether the type hears trigger enters (a drop target, or a carried thing that reacts to what it touches).</summary>
    public static bool WantsTrigger(Type t) => Trigger.GetOrAdd(t, static type => Overrides(type, nameof(Behaviour.OnTriggerEnter)));

    private static bool Overrides(Type type, string name)
    {
        MethodInfo? m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
