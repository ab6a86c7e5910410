using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Kit.Dragging;

/// <summary>The drag controllers attached in the running world, so anything may ask whether something waits to be picked up.</summary>
internal static class DragHandles
{
    private sealed class Register
    {
        public readonly List<Behaviour> Handles = new();
    }

    internal static void Add(Behaviour handle) => ClassWide.Of<Register>().Handles.Add(handle);

    internal static void Remove(Behaviour handle) => ClassWide.Of<Register>().Handles.Remove(handle);

    /// <summary>Whether a drag controller is on, on an active object: the child could pick something up now.</summary>
    public static bool AnyWaiting()
    {
        List<Behaviour> handles = ClassWide.Of<Register>().Handles;
        for (int i = 0; i < handles.Count; i++)
            if (handles[i].IsLive) return true;
        return false;
    }
}
