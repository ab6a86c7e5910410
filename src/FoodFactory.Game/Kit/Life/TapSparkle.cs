using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Audio;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// Answers a tap that nothing of the game takes: a few stars twinkle where the finger touched,
/// with a soft plink. It sits on a press-only box over the whole view, behind everything, so it
/// never takes a press from the game and never touches a drop target.
/// </summary>
internal sealed class TapSparkle : Behaviour, IBackgroundPress
{
    /// <summary>The burst that twinkles at the finger.</summary>
    public ParticleEmitter? Stars { get; init; }

    /// <summary>The soft sound of a tap on nothing.</summary>
    public SoundSource? Plink { get; init; }

    protected override void OnPress()
    {
        if (World.MainCamera is not { } camera || Stars is null) return;
        Vector3 at = camera.ScreenToWorld(World.Pointer.Position);
        Stars.Transform.Position = new Vector3(at.X, at.Y, Stars.Transform.Position.Z);
        Stars.Play();
        Plink?.Play();
    }
}
