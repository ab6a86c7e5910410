using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Kit;

/// <summary>
/// What the factory, shop and packing stages share on top of <see cref="StageBase"/>: the set-up,
/// the reward effects, and the completion effects and praise banner when the next button is
/// ready. A stage states only its own steps and its <see cref="StageSettings"/>.
/// </summary>
public abstract class StageController : StageBase
{
    public GameObject? GreatAnim;
    public GameObject? FuntasticAnim;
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
