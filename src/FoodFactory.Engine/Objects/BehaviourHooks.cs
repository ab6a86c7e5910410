using System.Collections.Concurrent;
using System.Reflection;

namespace FoodFactory.Engine.Objects;

/// <summary>Which optional hooks a behaviour type overrides, found once per type.</summary>
internal static class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, bool> Pointer = new();
    private static readonly ConcurrentDictionary<Type, bool> Update = new();

    /// <summary>Whether the type has an update of its own (the frame calls only those).</summary>
    public static bool WantsUpdate(Type t) => Update.GetOrAdd(t, static type => Overrides(type, nameof(Behaviour.OnUpdate)));

    public static bool WantsPointer(Type t) => Pointer.GetOrAdd(t, static type =>
        Overrides(type, nameof(Behaviour.OnPress)) || Overrides(type, nameof(Behaviour.OnDrag)) ||
        Overrides(type, nameof(Behaviour.OnRelease)));

    private static bool Overrides(Type type, string name)
    {
        MethodInfo? m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
