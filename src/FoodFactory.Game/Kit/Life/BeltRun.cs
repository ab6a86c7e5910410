using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// A conveyor that runs while something rides it: its frames turn (rollers, moving belt) whenever
/// one of its riders moves along it, and stop when they stop, so the belt never stands still
/// under a moving load nor churns under nothing.
/// </summary>
internal sealed class BeltRun : Behaviour
{
    /// <summary>What rides the belt.</summary>
    public GameObject[] Riders { get; init; } = [];

    private SpriteAnimation _frames = null!;
    private float[] _lastX = [];

    protected override void OnStart()
    {
        _frames = GameObject.Require<SpriteAnimation>();
        _lastX = new float[Riders.Length];
        for (int i = 0; i < Riders.Length; i++) _lastX[i] = Riders[i].Transform.Position.X;
    }

    protected override void OnUpdate()
    {
        bool moving = false;
        for (int i = 0; i < Riders.Length; i++)
        {
            float x = Riders[i].Transform.Position.X;
            if (Riders[i].ActiveInHierarchy && MathF.Abs(x - _lastX[i]) > 0.0005f) moving = true;
            _lastX[i] = x;
        }
        if (moving && !_frames.IsPlaying) _frames.Play();
        else if (!moving && _frames.IsPlaying) _frames.Stop();
    }
}
