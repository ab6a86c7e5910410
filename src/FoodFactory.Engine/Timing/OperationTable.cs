using System.Collections.Concurrent;
using System.Reflection;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Timing;

/// <summary>
/// Public operations of behaviour types by name, resolved once per type through reflection and
/// kept as delegates, so calling one by name allocates nothing.
/// </summary>
public static class OperationTable
{
    private static readonly ConcurrentDictionary<Type, TypeOperations> Tables = new();

    public static TypeOperations For(Type type) => Tables.GetOrAdd(type, t => new TypeOperations(t));

    /// <summary>The first behaviour on <paramref name="target"/> that has an operation of that name (removed ones excluded).</summary>
    public static Behaviour? FindReceiver(GameObject target, string operation, bool withInt)
    {
        // a behaviour removed this frame is still listed until the frame ends, but takes no more calls
        foreach (Component c in target.Components)
            if (c is Behaviour { IsRemoved: false } b && For(b.GetType()).Has(operation, withInt)) return b;
        return null;
    }

    /// <summary>The first behaviour on <paramref name="target"/> that has a routine of that name.</summary>
    public static Behaviour? FindRoutineReceiver(GameObject target, string routine)
    {
        foreach (Component c in target.Components)
            if (c is Behaviour b && For(b.GetType()).HasRoutine(routine)) return b;
        return null;
    }

    public sealed class TypeOperations
    {
        private readonly Dictionary<string, Action<Behaviour>> _plain = new(StringComparer.Ordinal);
        private readonly Dictionary<string, Action<Behaviour, int>> _withInt = new(StringComparer.Ordinal);
        private readonly Dictionary<string, Func<Behaviour, IEnumerator<Wait>>> _routines = new(StringComparer.Ordinal);

        internal TypeOperations(Type type)
        {
            foreach (MethodInfo m in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
            {
                if (m.IsGenericMethodDefinition || m.DeclaringType == typeof(object)) continue;
                ParameterInfo[] ps = m.GetParameters();
                if (ps.Length == 0 && m.ReturnType == typeof(void))
                    _plain.TryAdd(m.Name, Bind<Action<Behaviour>>(nameof(WrapPlain), type, m));
                else if (ps.Length == 1 && ps[0].ParameterType == typeof(int) && m.ReturnType == typeof(void))
                    _withInt.TryAdd(m.Name, Bind<Action<Behaviour, int>>(nameof(WrapInt), type, m));
                else if (ps.Length == 0 && typeof(IEnumerator<Wait>).IsAssignableFrom(m.ReturnType))
                    _routines.TryAdd(m.Name, Bind<Func<Behaviour, IEnumerator<Wait>>>(nameof(WrapRoutine), type, m));
            }
        }

        public bool Has(string name, bool withInt = false) =>
            withInt ? _withInt.ContainsKey(name) : _plain.ContainsKey(name);

        public bool HasRoutine(string name) => _routines.ContainsKey(name);

        public Action<Behaviour>? Plain(string name) => _plain.GetValueOrDefault(name);

        public Action<Behaviour, int>? WithInt(string name) => _withInt.GetValueOrDefault(name);

        public Func<Behaviour, IEnumerator<Wait>>? RoutineFactory(string name) => _routines.GetValueOrDefault(name);

        private static T Bind<T>(string wrapper, Type type, MethodInfo m) where T : Delegate
        {
            MethodInfo w = typeof(TypeOperations).GetMethod(wrapper, BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type);
            return (T)w.Invoke(null, [m])!;
        }

        private static Action<Behaviour> WrapPlain<TB>(MethodInfo m) where TB : Behaviour
        {
            var d = m.CreateDelegate<Action<TB>>();
            return b => d((TB)b);
        }

        private static Action<Behaviour, int> WrapInt<TB>(MethodInfo m) where TB : Behaviour
        {
            var d = m.CreateDelegate<Action<TB, int>>();
            return (b, i) => d((TB)b, i);
        }

        private static Func<Behaviour, IEnumerator<Wait>> WrapRoutine<TB>(MethodInfo m) where TB : Behaviour
        {
            Func<TB, IEnumerator<Wait>> d = m.ReturnType == typeof(IEnumerator<Wait>)
                ? m.CreateDelegate<Func<TB, IEnumerator<Wait>>>()
                : tb => (IEnumerator<Wait>)m.Invoke(tb, null)!;
            return b => d((TB)b);
        }
    }
}
