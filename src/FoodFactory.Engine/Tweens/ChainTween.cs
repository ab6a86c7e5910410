namespace FoodFactory.Engine.Tweens;

/// <summary>A chained tween under construction and while it runs: ease, delay, completion steps.</summary>
public sealed class ChainTween
{
    public ChainTween Ease(Ease ease) => throw new NotImplementedException();
    public ChainTween Delay(float seconds) => throw new NotImplementedException();
    /// <summary>Adds a step run once when the tween ends.</summary>
    public ChainTween Then(Action step) => throw new NotImplementedException();
    public bool IsRunning => false;
    public void Kill() => throw new NotImplementedException();
}
