namespace FoodFactory.Engine.Input;

/// <summary>
/// The keys the game answers, as the platform reports them: the back key (escape, a pad's B), the
/// arrows (a pad's stick and cross), Tab (a pad's right shoulder), the act key (space or enter, a
/// pad's A) and the pause key (a pad's start). A key is held while the keyboard or the pad holds
/// it; it went down or up "in this frame" during the frame after it did, so a key tapped between
/// two frames still counts once each way. Every press and release counts: two quick taps between
/// two frames are a press and a release in each of the next two frames, not one.
/// </summary>
public sealed class KeyState
{
    /// <summary>How far the pad's stick must lean to count as an arrow (of 1).</summary>
    public const float StickPressAt = 0.5f;

    /// <summary>How far back the stick must come to let go of that arrow, so a stick held near the edge does not chatter.</summary>
    public const float StickReleaseAt = 0.3f;

    private enum Key { Up, Down, Left, Right, Back, Tab, Act, Pause }

    private const int Count = 8;
    // a burst beyond this many is one child mashing a key: the rest are dropped, not replayed for seconds
    private const int MostWaiting = 16;

    private readonly bool[] _keyboard = new bool[Count];
    private readonly bool[] _pad = new bool[Count];
    private readonly bool[] _held = new bool[Count];
    private readonly int[] _downsWaiting = new int[Count];
    private readonly int[] _upsWaiting = new int[Count];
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

    public bool TabHeld => _held[(int)Key.Tab];

    /// <summary>True only during the frame in which Tab went down.</summary>
    public bool TabPressed => _wentDown[(int)Key.Tab];

    public void SetTab(bool down) => SetKeyboard(Key.Tab, down);

    public bool ActHeld => _held[(int)Key.Act];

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
            _wentDown[i] = Take(ref _downsWaiting[i]);
            _wentUp[i] = Take(ref _upsWaiting[i]);
        }
    }

    // one waiting press or release for this frame, the rest for the frames after
    private static bool Take(ref int waiting)
    {
        if (waiting == 0) return false;
        waiting--;
        return true;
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
        if (held && !_held[i] && _downsWaiting[i] < MostWaiting) _downsWaiting[i]++;
        if (!held && _held[i] && _upsWaiting[i] < MostWaiting) _upsWaiting[i]++;
        _held[i] = held;
    }
}
