using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Tests.Kit.Effects;

/// <summary>A world with one sprite object "Thing" to carry the effect under test.</summary>
public sealed class EffectStage
{
    public EffectStage(Vector3 position = default, Vector3? scale = null, float angle = 0f)
    {
        Vector3 size = scale ?? Vector3.One;
        Host = new GameHost(InlineScene.Table(("t", scene =>
        {
            GameObject o = scene.Object("Thing", position);
            o.Transform.LocalScale = size;
            o.Transform.EulerAngles = new Vector3(0f, 0f, angle);
            o.Add(new Sprite("dot", 1f, 1f));
        }))).Start(0);
        Thing = Host.Get("Thing");
    }

    public GameHost Host { get; }

    public GameObject Thing { get; }

    public Transform T => Thing.Transform;

    /// <summary>Attaches the behaviour and runs the frame it starts in and the one its tween joins in.</summary>
    public T Attach<T>(T behaviour) where T : Behaviour
    {
        Thing.Add(behaviour);
        Host.Frame();
        return behaviour;
    }

    public void Run(float seconds) => Host.Wait(seconds);

    /// <summary>The z angle as a signed value in -180..180.</summary>
    public float SignedZ => Angles.Wrap360(T.EulerAngles.Z + 180f) - 180f;
}
