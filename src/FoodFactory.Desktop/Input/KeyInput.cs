using FoodFactory.Engine.Input;
using Raylib_cs;

namespace FoodFactory.Desktop.Input;

/// <summary>The keys the window answers: escape as the back key, the arrows, F11 and Alt+Enter for full screen, M for mute.</summary>
public static class KeyInput
{
    public static bool BackDown => Raylib.IsKeyDown(KeyboardKey.Escape);

    public static bool ArrowDown(ArrowKey key) => Raylib.IsKeyDown(key switch
    {
        ArrowKey.Up => KeyboardKey.Up,
        ArrowKey.Down => KeyboardKey.Down,
        ArrowKey.Left => KeyboardKey.Left,
        _ => KeyboardKey.Right,
    });

    public static bool FullScreenPressed =>
        Raylib.IsKeyPressed(KeyboardKey.F11) ||
        (Raylib.IsKeyPressed(KeyboardKey.Enter) && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)));

    public static bool MutePressed => Raylib.IsKeyPressed(KeyboardKey.M);
}
