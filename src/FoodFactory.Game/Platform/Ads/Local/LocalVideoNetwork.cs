using FoodFactory.Engine;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Local;

/// <summary>A stand-in for the video network on the desktop; results are reported from a worker thread.</summary>
internal sealed class LocalVideoNetwork(World world, LocalAdOverlay overlay, float loadDelaySeconds = 2f) : IVideoAdNetwork
{
    private readonly LocalLoad _load = new(world, loadDelaySeconds);

    public void Initialize(string gameId, bool testMode) => _load.Begin();

    public bool IsReady() => _load.IsReady && !overlay.IsShowing;

    public void Show()
    {
        if (!IsReady()) return;
        overlay.Show("network B", video: true, done: _ => _load.Begin());
    }

    public void Show(string placement, Action<ShowResult> onResult)
    {
        if (!IsReady())
        {
            Task.Run(() => onResult(ShowResult.Failed));
            return;
        }
        overlay.Show("network B · " + placement, video: true, done: result =>
        {
            _load.Begin();
            Task.Run(() => onResult(result));
        }, rewarded: true);
    }
}
