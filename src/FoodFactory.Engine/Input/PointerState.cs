using System.Numerics;

namespace FoodFactory.Engine.Input;

/// <summary>
/// The single pointer as the platform reports it: a screen position in viewport pixels (origin
/// top-left), whether it is down, and every press and release since the last frame, in order.
/// Each frame takes the next event that changes what the last frame saw; the rest wait for the
/// frames after. So a press and release that both came between two frames (a touchpad tap, a quick
/// click) is down for one frame and up in the next, and three quick clicks between two frames are
/// three presses over the next six frames, each where it happened. With no event waiting, the
/// frame sees <see cref="IsDown"/> as it is.
/// </summary>
public sealed class PointerState
{
    /// <summary>Events kept between frames; beyond these a burst's later presses are dropped (the held state still counts).</summary>
    public const int QueueLength = 32;

    private readonly bool[] _presses = new bool[QueueLength];
    private readonly Vector2[] _positions = new Vector2[QueueLength];
    private int _first;
    private int _count;

    public Vector2 Position { get; set; }

    /// <summary>Whether it is held now. Setting it reports the state only; <see cref="Press"/> and <see cref="Release"/> report events.</summary>
    public bool IsDown { get; set; }

    /// <summary>The pointer went down at <paramref name="at"/>.</summary>
    public void Press(Vector2 at)
    {
        Position = at;
        IsDown = true;
        Add(press: true, at);
    }

    /// <summary>The pointer went up.</summary>
    public void Release()
    {
        IsDown = false;
        Add(press: false, Position);
    }

    /// <summary>
    /// Whether the frame sees the pointer down, given how the last frame saw it, and where a press
    /// in this frame happened (the pointer may have moved on since); takes the frame's event.
    /// </summary>
    internal bool TakeFrameState(bool wasDown, out Vector2 pressAt)
    {
        while (_count > 0)
        {
            bool press = _presses[_first];
            Vector2 at = _positions[_first];
            _first = (_first + 1) % QueueLength;
            _count--;
            // a press while already down, or a release while up, changes nothing
            if (press == wasDown) continue;
            pressAt = at;
            return press;
        }
        pressAt = Position;
        return IsDown;
    }

    private void Add(bool press, Vector2 at)
    {
        if (_count == QueueLength) return;
        int i = (_first + _count) % QueueLength;
        _presses[i] = press;
        _positions[i] = at;
        _count++;
    }
}
