using System.Numerics;

namespace FoodFactory.Engine.Input;

/// <summary>The single pointer as the platform reports it: a screen position in viewport pixels
/// (origin top-left) and whether it is down.</summary>
public sealed class PointerState
{
    public Vector2 Position { get; set; }

    public bool IsDown { get; set; }
}
