using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// A thing on the road that rolls towards the van while the run is on, turning as far as it
/// rolls (a ball bounces as well); it stands still before the run, after a crash and at the win.
/// Its light and outline ride with it without turning.
/// </summary>
internal sealed class RollingObstacle : Behaviour
{
    /// <summary>The picture that turns as it rolls.</summary>
    public required GameObject Body { get; init; }

    /// <summary>The light and outline laid over it, which ride along without turning.</summary>
    public required GameObject Shine { get; init; }

    public float Speed { get; init; } = DriveLayout.RollSpeed;
    public float Radius { get; init; } = ObstacleArt.Radius;

    /// <summary>How high it bounces (0: it only rolls).</summary>
    public float Hop { get; init; }

    /// <summary>How far it rolls between two bounces.</summary>
    public float HopLength { get; init; } = 1.6f;

    private bgScroll? _run;
    private float _rolled;
    private float _restY;

    protected override void OnStart()
    {
        // it lies on the road, whose controller says when the run is on
        _run = GameObject.Parent!.Require<bgScroll>();
        _restY = Body.Transform.LocalPosition.Y;
    }

    protected override void OnUpdate()
    {
        if (!_run!.sc) return;
        float step = Speed * World.DeltaTime;
        Transform.LocalPosition += new Vector3(step, 0f, 0f);
        _rolled += step;
        // rolling to the right turns it clockwise
        float turn = -(_rolled / Radius * (180f / MathF.PI)) % 360f;
        Body.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn < 0f ? turn + 360f : turn);
        float lift = Hop * MathF.Abs(MathF.Sin(MathF.PI * _rolled / HopLength));
        Place(Body, lift);
        Place(Shine, lift);
    }

    private void Place(GameObject part, float lift)
    {
        Vector3 p = part.Transform.LocalPosition;
        part.Transform.LocalPosition = new Vector3(p.X, _restY + lift, p.Z);
    }
}
