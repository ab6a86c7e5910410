namespace FoodFactory.Engine.Input;

/// <summary>The back key (escape on the desktop): held now, and released in this frame.</summary>
public sealed class KeyState
{
    private bool _releaseQueued;

    public bool BackHeld { get; private set; }

    /// <summary>True only during the frame in which the back key went up.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>The platform reports the key's state; a release is seen in the next frame.</summary>
    public void SetBack(bool down)
    {
        if (BackHeld && !down) _releaseQueued = true;
        BackHeld = down;
    }

    internal void BeginFrame()
    {
        BackReleased = _releaseQueued;
        _releaseQueued = false;
    }
}
