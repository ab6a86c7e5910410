namespace FoodFactory.Engine.Input;

/// <summary>
/// The keys the game answers, as the platform reports them: the back key (escape, a pad's B), the
/// arrows (a pad's stick and cross), Tab (a pad's right shoulder), the act key (space or enter, a
/// pad's A) and the pause key (a pad's start). A key is held while the keyboard or the pad holds
/// it; it went down or up "in this frame" during the frame after it did, so a key tapped between
/// two frames still counts once each way.
/// </summary>
public sealed class KeyState
{
    /// <summary>How far the pad's stick must lean to count as an arrow (of 1).</summary>
    public const float StickPressAt = 0.5f;

    /// <summary>How far back the stick must come to let go of that arrow, so a stick held near the edge does not chatter.</summary>
    public const float StickReleaseAt = 0.3f;

    private enum Key { Up, Down, Left, Right, Back, Tab, Act, Pause }

    private const int Count = 8;

    private readonly bool[] _keyboard = new bool[Count];
    private readonly bool[] _pad = new bool[Count];
    private readonly bool[] _held = new bool[Count];
    private readonly bool[] _downQueued = new bool[Count];
    private readonly bool[] _upQueued = new bool[Count];
    private readonly bool[] _wentDown = new bool[Count];
    private readonly bool[] _wentUp = new bool[Count];

    public bool BackHeld => _held[(int)Key.Back];

    /// <summary>True only during the frame in which the back key went up.</summary>
    public bool BackReleased => _wentUp[(int)Key.Back];

    /// <summary>The platform reports the key's state; a release is seen in the next frame.</summary>
    public void SetBack(bool down) => SetKeyboard(Key.Back, down);

    public bool ArrowHeld(ArrowKey key) => _held[(int)key];

    /// <summary>True only during the frame in which the arrow key went up.</summary>
    public bool ArrowReleased(ArrowKey key) => _wentUp[(int)key];

    /// <summary>True only during the frame in which the arrow key went down.</summary>
    public bool ArrowPressed(ArrowKey key) => _wentDown[(int)key];

    /// <summary>The platform reports an arrow key's state; a release is seen in the next frame.</summary>
    public void SetArrow(ArrowKey key, bool down) => SetKeyboard((Key)(int)key, down);

    /// <summary>True only during the frame in which Tab went down.</summary>
    public bool TabPressed => _wentDown[(int)Key.Tab];

    public void SetTab(bool down) => SetKeyboard(Key.Tab, down);

    /// <summary>True only during the frame in which the act key (space, enter) went down.</summary>
    public bool ActPressed => _wentDown[(int)Key.Act];

    public void SetAct(bool down) => SetKeyboard(Key.Act, down);

    /// <summary>True only during the frame in which the pause key went up.</summary>
    public bool PauseReleased => _wentUp[(int)Key.Pause];

    public void SetPause(bool down) => SetKeyboard(Key.Pause, down);

    /// <summary>
    /// The pad's state (the first one connected, or <see cref="PadReading.None"/>): its cross and
    /// its stick lean on the arrows (the stick only beyond its dead zone, along its stronger axis),
    /// A is the act key, B the back key, start the pause key, the right shoulder Tab.
    /// </summary>
    public void SetPad(in PadReading pad)
    {
        ArrowKey? leaning = Leaning(pad);
        SetPad(Key.Up, pad.Up || leaning == ArrowKey.Up);
        SetPad(Key.Down, pad.Down || leaning == ArrowKey.Down);
        SetPad(Key.Left, pad.Left || leaning == ArrowKey.Left);
        SetPad(Key.Right, pad.Right || leaning == ArrowKey.Right);
        SetPad(Key.Act, pad.A);
        SetPad(Key.Back, pad.B);
        SetPad(Key.Pause, pad.Start);
        SetPad(Key.Tab, pad.Shoulder);
    }

    /// <summary>Keeps this frame's back key from the game: the highlight used it.</summary>
    internal void TakeBackRelease() => _wentUp[(int)Key.Back] = false;

    internal void BeginFrame()
    {
        for (int i = 0; i < Count; i++)
        {
            _wentDown[i] = _downQueued[i];
            _wentUp[i] = _upQueued[i];
            _downQueued[i] = false;
            _upQueued[i] = false;
        }
    }

    // a stick already leaning one way keeps that arrow until it comes back past the smaller lean
    private ArrowKey? Leaning(in PadReading pad)
    {
        float x = pad.StickX, y = pad.StickY;
        float ax = MathF.Abs(x), ay = MathF.Abs(y);
        if (!float.IsFinite(x) || !float.IsFinite(y)) return null;
        for (ArrowKey a = ArrowKey.Up; a <= ArrowKey.Right; a++)
        {
            if (!_pad[(int)a]) continue;
            float lean = a switch { ArrowKey.Up => -y, ArrowKey.Down => y, ArrowKey.Left => -x, _ => x };
            if (lean >= StickReleaseAt && (a is ArrowKey.Up or ArrowKey.Down ? ay >= ax * 0.5f : ax >= ay * 0.5f)) return a;
        }
        if (MathF.Max(ax, ay) < StickPressAt) return null;
        // the pad's y grows downwards, as on the screen
        return ax >= ay ? (x < 0f ? ArrowKey.Left : ArrowKey.Right) : (y < 0f ? ArrowKey.Up : ArrowKey.Down);
    }

    private void SetKeyboard(Key key, bool down)
    {
        _keyboard[(int)key] = down;
        Update((int)key);
    }

    private void SetPad(Key key, bool down)
    {
        _pad[(int)key] = down;
        Update((int)key);
    }

    private void Update(int i)
    {
        bool held = _keyboard[i] || _pad[i];
        if (held && !_held[i]) _downQueued[i] = true;
        if (!held && _held[i]) _upQueued[i] = true;
        _held[i] = held;
    }
}
