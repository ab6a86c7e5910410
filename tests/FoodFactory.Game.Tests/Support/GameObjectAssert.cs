using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Tests.Support;

internal static class GameObjectAssert
{
    public static void At(GameObject o, Vector3 expected, float tolerance = 1e-3f)
    {
        Vector3 p = o.Transform.Position;
        Assert.True(Vector3.Distance(p, expected) <= tolerance, $"\"{o.Name}\" is at {p}, expected {expected}");
    }
}
