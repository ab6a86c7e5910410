using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// Turns a belt's rollers while the belt carries something: whenever one of its loads slides
/// under a move tween, the rollers roll as far as the loads travelled, so the belt is seen to run.
/// </summary>
internal sealed class BeltRollers : Behaviour
{
    /// <summary>The rollers along the belt's side.</summary>
    public GameObject[] Rollers { get; init; } = [];

    /// <summary>What the belt carries (the objects whose slides it follows).</summary>
    public GameObject[] Loads { get; init; } = [];

    public float Radius { get; init; } = 0.14f;

    private float[] _lastX = [];

    protected override void OnStart()
    {
        _lastX = new float[Loads.Length];
        for (int i = 0; i < Loads.Length; i++) _lastX[i] = Loads[i].Transform.Position.X;
    }

    protected override void OnUpdate()
    {
        float travelled = 0f;
        int moving = 0;
        for (int i = 0; i < Loads.Length; i++)
        {
            float x = Loads[i].Transform.Position.X;
            if (HashTween.IsRunning(Loads[i], TweenKind.Move))
            {
                travelled += x - _lastX[i];
                moving++;
            }
            _lastX[i] = x;
        }
        if (moving == 0) return;
        // rolling without slipping: the turn is the distance over the radius, clockwise for a rightward run
        float degrees = -travelled / moving / Radius * (180f / MathF.PI);
        var turn = new Vector3(0f, 0f, degrees);
        foreach (GameObject roller in Rollers) roller.Transform.Rotate(turn);
    }
}
