namespace FoodFactory.Engine.Input;

/// <summary>
/// One look at a gamepad: its left stick (each axis -1..1, y growing downwards as on the screen),
/// its cross and the buttons the game answers (A acts, B is the back key, start opens the pause
/// panel, the right shoulder moves the highlight on like Tab).
/// </summary>
public readonly record struct PadReading(float StickX, float StickY, bool Up, bool Down, bool Left, bool Right,
    bool A, bool B, bool Start, bool Shoulder)
{
    /// <summary>No pad, or a pad left alone.</summary>
    public static PadReading None => default;
}
