using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Kit;

/// <summary>
/// What the factory, shop and packing stages share on top of <see cref="StageBase"/>: the set-up,
/// the reward effects, and the completion effects and praise banner when the next button is
/// ready. A stage states only its own steps and its <see cref="StageSettings"/>.
/// </summary>
internal abstract class StageController : StageBase
{
    /// <summary>The praise banner "Great!" (set by the content); the stages that praise with it enable its animator when the next button is ready.</summary>
    public GameObject? GreatAnim;

    /// <summary>The praise banner "Fantastic!" (set by the content), enabled like <see cref="GreatAnim"/> by the stages that praise with it.</summary>
    public GameObject? FuntasticAnim;

    /// <summary>The praise banner "Good job!" (set by the content), enabled like <see cref="GreatAnim"/> by the stages that praise with it.</summary>
    public GameObject? GoodAnim;

    protected override void OnStart()
    {
        this.SetUpScreen();
        ResetStage();
        SoundParticlesStart();
        if (Stage.FirstStep is { } first) Schedule(first, 1f);
        AfterSetUp();
    }

    /// <summary>The stage's own resets of its fields and of the shared state.</summary>
    protected virtual void ResetStage() { }

    /// <summary>Set-up steps that follow the first scheduled step.</summary>
    protected virtual void AfterSetUp() { }

    /// <summary>The opening confetti, played when the stage is set up.</summary>
    public void SoundParticlesStart() => Find(RewardNames.OpeningConfetti).PlayParticles();

    /// <summary>A random reward: one of five bursts and one of twelve jingles.</summary>
    public void SoundParticles1()
    {
        int sound = Random.Range(2, 13);
        int particles = Random.Range(1, 5);
        Find(RewardNames.Burst + particles).PlayParticles();
        Find(RewardNames.Jingle + sound).PlaySound();
    }

    /// <summary>As <see cref="SoundParticles1"/>, with the nine ribbon bursts.</summary>
    public void SoundParticles2()
    {
        int sound = Random.Range(2, 13);
        int particles = Random.Range(1, 9);
        Find(RewardNames.Ribbon + particles).PlayParticles();
        Find(RewardNames.Jingle + sound).PlaySound();
    }

    /// <summary>
    /// A drop target takes what the child dropped on it, the same way in every stage: the item
    /// stops taking presses (unless it is carried on later) and loses its drag, the stage cheers
    /// (<see cref="SoundParticles1"/>), the target takes nothing more, the item's pick-up arrow and
    /// the target arrow hide, and the item is put where the target holds it.
    /// </summary>
    /// <typeparam name="TDrag">the drag the item was carried with</typeparam>
    /// <param name="item">what was dropped</param>
    /// <param name="target">the target's collider, switched off; null for a target that takes more</param>
    /// <param name="pickUpArrow">the arrow that showed the child the item, if any</param>
    /// <param name="at">where the item is put (local position), if the target puts it anywhere</param>
    /// <param name="keepsCollider">the item will be carried on later: its collider stays on</param>
    /// <param name="hidesTargetArrow">whether the target arrow hides (a cake taken mid-carry leaves it to the drag)</param>
    public void Receive<TDrag>(GameObject item, BoxCollider? target = null, string? pickUpArrow = null, Vector3? at = null,
        bool keepsCollider = false, bool hidesTargetArrow = true) where TDrag : Behaviour
    {
        if (!keepsCollider) item.Require<BoxCollider>().Enabled = false;
        item.Remove<TDrag>();
        SoundParticles1();
        if (target is not null) target.Enabled = false;
        if (pickUpArrow is not null) Find(pickUpArrow).MakeInvisible();
        if (hidesTargetArrow) Find(KitNames.TargetArrow).MakeInvisible();
        if (at is { } place) item.Transform.LocalPosition = place;
    }

    protected override void NextReady()
    {
        base.NextReady();
        if (Stage.CompletionParticles is { } p) Find(p).PlayParticles();
        if (Stage.CompletionSound is { } s) Find(s).PlaySound();
        GameObject? praise = Stage.Praise switch
        {
            Praise.Great => GreatAnim,
            Praise.Fantastic => FuntasticAnim,
            Praise.Good => GoodAnim,
            _ => null,
        };
        if (praise is not null) praise.Require<ClipAnimator>().Enabled = true;
    }
}
