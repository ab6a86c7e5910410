using FoodFactory.Engine;

namespace FoodFactory.Game.Platform.Ads.Local;

/// <summary>An ad that becomes ready a short while after it was asked for, in world time.</summary>
internal sealed class LocalLoad(World world, float delaySeconds)
{
    private double _readyAt = double.MaxValue;

    public void Begin() => _readyAt = world.Now + delaySeconds;

    public bool IsReady => world.Now >= _readyAt;

    public void Consume() => _readyAt = double.MaxValue;
}
