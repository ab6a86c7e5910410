using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// A child who taps whatever is busy, once a second: while the host waits on the game, the first
/// object in view whose name starts with <see cref="Prefix"/> and that can take a press gets a tap. It acts
/// only between the frames of a wait, so the taps and drags of a script are never disturbed.
/// </summary>
public sealed class HurryTapper
{
    /// <summary>How the things a child may hurry are named ("HurryOven").</summary>
    public const string Prefix = "Hurry";

    private readonly GameHost _host;
    private readonly double _every;
    private double _last = double.NegativeInfinity;

    /// <param name="host">the game, whose waits the tapper joins</param>
    /// <param name="every">real seconds between taps</param>
    public HurryTapper(GameHost host, float every = 1f)
    {
        _host = host;
        // frame times add up in steps of a sixtieth: a second is reached within half a frame
        _every = every - GameHost.FrameTime / 2f;
        host.WhileWaiting += BeforeFrame;
    }

    /// <summary>Taps that reached a thing to hurry.</summary>
    public int Taps { get; private set; }

    private void BeforeFrame()
    {
        if (_host.RealTime - _last < _every) return;
        List<BoxCollider> colliders = _host.World.Triggers.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            BoxCollider c = colliders[i];
            if (!c.IsLive || !c.GameObject.Name.StartsWith(Prefix, StringComparison.Ordinal)) continue;
            GameObject box = c.GameObject;
            Vector2 at = _host.ScreenPointOf(box);
            // only a tap that would reach the busy thing itself (in view, nothing in front of it)
            Vector2 view = _host.World.ViewportSize;
            if (at.X < 0f || at.Y < 0f || at.X >= view.X || at.Y >= view.Y || _host.World.Router.HitTest(at) != box) continue;
            if (_host.World.Router.TapBetweenFrames(at) != box) return;
            _last = _host.RealTime;
            Taps++;
            return;
        }
    }
}
