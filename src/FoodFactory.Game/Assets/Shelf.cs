using System.Reflection;

namespace FoodFactory.Game.Assets;

/// <summary>
/// The handles a class declares: its public static fields of a kind (single or in arrays), in
/// declaration order. A stage lists its art and sound classes once and the books find the rest.
/// </summary>
internal static class Shelf
{
    public static IEnumerable<T> Of<T>(Type holder) where T : class
    {
        foreach (FieldInfo f in holder.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (f.GetValue(null) is T one) yield return one;
            else if (f.GetValue(null) is T[] many) foreach (T item in many) yield return item;
        }
    }
}
