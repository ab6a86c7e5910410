using System.Numerics;

namespace FoodFactory.Engine.Input;

/// <summary>
/// The single pointer as the platform reports it: a screen position in viewport pixels (origin
/// top-left), whether it is down, and the presses and releases since the last frame. A press and
/// release that both came between two frames (a touchpad tap, a quick click) still reach the game:
/// the pointer is down for one frame and up in the next, so buttons fire.
/// </summary>
public sealed class PointerState
{
    private bool _wentDown;
    private bool _wentUp;
    private Vector2 _pressedAt;

    public Vector2 Position { get; set; }

    /// <summary>Whether it is held now. Setting it reports the state only; <see cref="Press"/> and <see cref="Release"/> report events.</summary>
    public bool IsDown { get; set; }

    /// <summary>The pointer went down at <paramref name="at"/>.</summary>
    public void Press(Vector2 at)
    {
        Position = at;
        IsDown = true;
        // the last press counts: with press, release, press between frames the pointer is down at the second
        _wentDown = true;
        _pressedAt = at;
    }

    /// <summary>The pointer went up.</summary>
    public void Release()
    {
        IsDown = false;
        _wentUp = true;
    }

    /// <summary>
    /// Whether the frame sees the pointer down, given how the last frame saw it, and where a press
    /// in this frame happened (the pointer may have moved on since); takes the events.
    /// </summary>
    internal bool TakeFrameState(bool wasDown, out Vector2 pressAt)
    {
        bool down = IsDown;
        pressAt = _wentDown ? _pressedAt : Position;
        // pressed and let go since the last frame: down now, up next frame
        if (!wasDown && _wentDown) down = true;
        // let go and pressed again: up now, down again next frame
        else if (wasDown && _wentUp) down = false;
        _wentDown = false;
        _wentUp = false;
        return down;
    }
}
