namespace FoodFactory.Engine.Input;

/// <summary>The back key (escape on the desktop) and the arrow keys: held now, and released in this frame.</summary>
public sealed class KeyState
{
    private const int Arrows = 4;

    private bool _releaseQueued;
    private readonly bool[] _arrowHeld = new bool[Arrows];
    private readonly bool[] _arrowQueued = new bool[Arrows];
    private readonly bool[] _arrowReleased = new bool[Arrows];

    public bool BackHeld { get; private set; }

    /// <summary>True only during the frame in which the back key went up.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>The platform reports the key's state; a release is seen in the next frame.</summary>
    public void SetBack(bool down)
    {
        if (BackHeld && !down) _releaseQueued = true;
        BackHeld = down;
    }

    public bool ArrowHeld(ArrowKey key) => _arrowHeld[(int)key];

    /// <summary>True only during the frame in which the arrow key went up.</summary>
    public bool ArrowReleased(ArrowKey key) => _arrowReleased[(int)key];

    /// <summary>The platform reports an arrow key's state; a release is seen in the next frame.</summary>
    public void SetArrow(ArrowKey key, bool down)
    {
        int i = (int)key;
        if (_arrowHeld[i] && !down) _arrowQueued[i] = true;
        _arrowHeld[i] = down;
    }

    internal void BeginFrame()
    {
        BackReleased = _releaseQueued;
        _releaseQueued = false;
        for (int i = 0; i < Arrows; i++)
        {
            _arrowReleased[i] = _arrowQueued[i];
            _arrowQueued[i] = false;
        }
    }
}
