using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// Runs a belt while it carries something: its ribs slide right at the speed of what it carries and
/// its motor hums; when nothing on it is moving, it stands still and quiet. The ribs are the belt's
/// children, spread over <see cref="Loop"/> from the belt's left end; one that runs off the right
/// end comes round at the left, under the roller cap.
/// </summary>
internal sealed class BeltScroll : Behaviour
{
    /// <summary>What the belt carries: it runs while any of these is being moved along.</summary>
    public GameObject[] Carried { get; init; } = [];

    /// <summary>Speed of the band, in world units a second.</summary>
    public float Speed { get; init; } = 4f;

    /// <summary>Length of the band the ribs go round, from the belt's left end.</summary>
    public float Loop { get; init; } = 10f;

    private SoundSource? _motor;

    /// <summary>Whether the belt ran in the last frame.</summary>
    public bool IsRunning { get; private set; }

    protected override void OnStart() => _motor = GameObject.Get<SoundSource>();

    protected override void OnUpdate()
    {
        bool running = false;
        GameObject[] carried = Carried;
        for (int i = 0; i < carried.Length; i++)
        {
            if (!HashTween.IsRunning(carried[i], TweenKind.Move)) continue;
            running = true;
            break;
        }
        if (running != IsRunning && _motor is { } motor)
        {
            if (running) motor.Play();
            else motor.Stop();
        }
        IsRunning = running;
        if (!running) return;

        float step = Speed * World.DeltaTime;
        for (int i = 0; i < GameObject.ChildCount; i++)
        {
            Transform rib = GameObject.GetChild(i).Transform;
            Vector3 at = rib.LocalPosition;
            at.X += step;
            if (at.X >= Loop) at.X -= Loop;
            rib.LocalPosition = at;
        }
    }
}
