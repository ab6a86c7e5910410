using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Services;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Ads;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Shell;

/// <summary>
/// What every stage controller shares: the set-up, the per-frame work (landscape, back key to the
/// menu), the reward effects, the next button's arrival and the move on. A stage states only its
/// own steps and its <see cref="StageSettings"/>.
/// </summary>
public abstract class StageController : Behaviour
{
    public GameObject? NextBtn;
    public GameObject? GreatAnim;
    public GameObject? FuntasticAnim;
    public GameObject? GoodAnim;

    protected abstract StageSettings Stage { get; }

    protected override void OnStart()
    {
        this.SetUpScreen();
        if (Stage.ResetsCounter) GameManager.Instance.Counter = 0;
        ResetStage();
        SoundParticlesStart();
        if (Stage.FirstStep is { } first) Schedule(first, 1f);
        AfterSetUp();
    }

    /// <summary>The stage's own resets of its fields and of the shared state.</summary>
    protected virtual void ResetStage() { }

    /// <summary>Set-up steps that follow the first scheduled step.</summary>
    protected virtual void AfterSetUp() { }

    protected override void OnUpdate()
    {
        BeforeFrame();
        Platform.Orientation = ScreenOrientation.LandscapeLeft;
        if (World.Keys.BackReleased) LoadScene(SceneIndex.MainMenu);
        AfterFrame();
    }

    protected virtual void BeforeFrame() { }

    protected virtual void AfterFrame() { }

    public void SoundParticlesStart() => Find("EndP1").PlayParticles();

    /// <summary>A random reward: one of five bursts and one of twelve jingles.</summary>
    public void SoundParticles1()
    {
        int sound = Random.Range(2, 13);
        int particles = Random.Range(1, 5);
        Find("Hit" + particles).PlayParticles();
        Find("TaskSound" + sound).PlaySound();
    }

    /// <summary>As <see cref="SoundParticles1"/>, with the nine ribbon bursts.</summary>
    public void SoundParticles2()
    {
        int sound = Random.Range(2, 13);
        int particles = Random.Range(1, 9);
        Find("Ribbon" + particles).PlayParticles();
        Find("TaskSound" + sound).PlaySound();
    }

    public virtual void NextCome()
    {
        if (Stage.Arrival is not { } arrival || NextBtn is null) return;
        GameObject next = NextBtn;
        ChainTween tween = arrival.IsMove
            ? Chain.Move(next, arrival.Target, arrival.Duration)
            : Chain.Scale(next, arrival.Target, arrival.Duration);
        if (arrival.Delay > 0f) tween.Delay(arrival.Delay);
        tween.Then(NextReady);
    }

    public virtual void Next()
    {
        if (Stage.ShowsAd) AdCalls.Require().CallNetworkA();
        LoadScene(Stage.NextScene);
    }

    private void NextReady()
    {
        if (NextBtn is not null) NextBtn.SetButton(true);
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
