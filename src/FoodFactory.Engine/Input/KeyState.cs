namespace FoodFactory.Engine.Input;

/// <summary>
/// The back key (escape on the desktop) and the arrow keys: held now, and released in this frame.
/// Every release counts: two quick taps between two frames are a release in each of the next two
/// frames, not one.
/// </summary>
public sealed class KeyState
{
    private const int Arrows = 4;
    // a burst beyond this many is one child mashing a key: the rest are dropped, not replayed for seconds
    private const int MostWaiting = 16;

    private int _releasesWaiting;
    private readonly bool[] _arrowHeld = new bool[Arrows];
    private readonly int[] _arrowWaiting = new int[Arrows];
    private readonly bool[] _arrowReleased = new bool[Arrows];

    public bool BackHeld { get; private set; }

    /// <summary>True only during the frame in which the back key went up.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>The platform reports the key's state; a release is seen in the next frame.</summary>
    public void SetBack(bool down)
    {
        if (BackHeld && !down && _releasesWaiting < MostWaiting) _releasesWaiting++;
        BackHeld = down;
    }

    public bool ArrowHeld(ArrowKey key) => _arrowHeld[(int)key];

    /// <summary>True only during the frame in which the arrow key went up.</summary>
    public bool ArrowReleased(ArrowKey key) => _arrowReleased[(int)key];

    /// <summary>The platform reports an arrow key's state; a release is seen in the next frame.</summary>
    public void SetArrow(ArrowKey key, bool down)
    {
        int i = (int)key;
        if (_arrowHeld[i] && !down && _arrowWaiting[i] < MostWaiting) _arrowWaiting[i]++;
        _arrowHeld[i] = down;
    }

    internal void BeginFrame()
    {
        BackReleased = Take(ref _releasesWaiting);
        for (int i = 0; i < Arrows; i++) _arrowReleased[i] = Take(ref _arrowWaiting[i]);
    }

    // one waiting release for this frame, the rest for the frames after
    private static bool Take(ref int waiting)
    {
        if (waiting == 0) return false;
        waiting--;
        return true;
    }
}
