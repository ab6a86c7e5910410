using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Platform.Ads.Local;

/// <summary>Runs one action once world time has reached a moment, then removes itself.</summary>
internal sealed class LocalBannerTimer : Behaviour
{
    private double _at;
    private Action? _action;

    public void Arm(double at, Action action)
    {
        _at = at;
        _action = action;
    }

    protected override void OnUpdate()
    {
        if (World.Now < _at || _action is null) return;
        Action a = _action;
        _action = null;
        a();
        GameObject.Remove(this);
    }
}
