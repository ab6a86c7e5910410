using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit;

/// <summary>
/// The words every stage uses on scene objects: enable a button, play particles or a sound,
/// make a sprite visible or invisible, restart an animator. Each fails loudly (ending the
/// operation, with an error in the log) when the object lacks the component.
/// </summary>
internal static class Vocabulary
{
    /// <summary>Enables or disables the object's button and its box collider together.</summary>
    public static void SetButton(this GameObject o, bool enabled)
    {
        o.Require<TapButton>().Enabled = enabled;
        o.Require<BoxCollider>().Enabled = enabled;
    }

    public static void PlayParticles(this GameObject o) => o.Require<ParticleEmitter>().Play();

    public static void PlaySound(this GameObject o) => o.Require<SoundSource>().Play();

    /// <summary>White at full alpha; the object stays active and keeps its collider.</summary>
    public static void MakeVisible(this GameObject o) => o.Require<Sprite>().Tint = Colour.White;

    /// <summary>White at zero alpha; the object stays active and keeps its collider.</summary>
    public static void MakeInvisible(this GameObject o) => o.Require<Sprite>().Tint = Colour.Clear;

    /// <summary>The first steps of every menu and stage: full screen off, the main camera at aspect 1.5.</summary>
    public static void SetUpScreen(this Behaviour b)
    {
        b.Platform.FullScreen = false;
        if (b.World.MainCamera is { } cam) cam.Aspect = 1.5f;
    }

    /// <summary>Rebinds the animator to its first frame, then enables it.</summary>
    public static void Restart(this ClipAnimator a)
    {
        a.Rebind();
        a.Enabled = true;
    }
}
