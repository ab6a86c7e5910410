using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Music;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Platform;

namespace FoodFactory.Game.Kit.Music;

/// <summary>
/// Keeps one music object alive across all scenes, so the music neither restarts nor doubles. It
/// changes its tune, not itself: when a scene with other music loads, the same source fades over
/// to that scene's tune on the beat, and the scene's reward jingles are given the key of the tune.
/// While the child is at work (something waits to be picked up, or a hint arrow shows what to do)
/// the tune thins to its soft layer, and comes back a moment after. Rewards take turns: a jingle
/// that starts stops the one before it, so quick steps never pile jingle on jingle.
/// </summary>
internal sealed class BgSoundController : Behaviour
{
    /// <summary>Seconds a change of tune takes to fade across: a bar and a half.</summary>
    public const float CrossFade = 2.4f;

    /// <summary>Seconds the tune takes to thin to its soft layer once the child is at work, and to come back.</summary>
    public const float ThinTime = 1.2f;
    public const float ReturnTime = 2.4f;

    /// <summary>Seconds the tune stays thin after the child's work is done, so a moment between two steps does not make it pump.</summary>
    public const float Linger = 1.5f;

    // the reward sounds a stage's rewards pick from at random (TaskSound2 to TaskSound13)
    private const int FirstJingle = 2;
    private const string RewardTurns = "reward";
    private static readonly string[] JingleObjects = MakeJingleObjects();

    private static Slot<BgSoundController, BgSoundController> Registered => ClassWide.Of<Slot<BgSoundController, BgSoundController>>();

    /// <summary>The music keeper registered for this run, if any (nothing in the game asks for it).</summary>
    public static BgSoundController? Instance => Registered.Value;

    private readonly List<Sprite> _hints = new();
    private SoundSource? _music;
    private int _scene = -1;
    private float _sinceWork = float.PositiveInfinity;

    /// <summary>The music playing, or about to: the theme of the scene last loaded.</summary>
    public MusicTheme? Theme { get; private set; }

    /// <summary>Whether the child is at work now, by what the scene shows.</summary>
    public bool ChildAtWork { get; private set; }

    // runs at creation, before any controller's set-up can ask for the music
    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(Registered, this)) return;
        _music = GameObject.Require<SoundSource>();
    }

    protected override void OnUpdate()
    {
        if (_music is null) return;
        if (World.CurrentSceneIndex != _scene) EnterScene();

        ChildAtWork = AtWork();
        _sinceWork = ChildAtWork ? 0f : _sinceWork + World.DeltaTime;
        bool thin = Theme?.Soft is not null && _sinceWork < Linger;
        float step = World.DeltaTime / (thin ? ThinTime : ReturnTime);
        _music.Softness = Math.Clamp(_music.Softness + (thin ? step : -step), 0f, 1f);
    }

    private void EnterScene()
    {
        _scene = World.CurrentSceneIndex;
        MusicTheme theme = World.GetExtra<SceneMusic>()?.For(World.CurrentSceneName) ?? Theme ?? MusicThemes.Menu;
        if (theme != Theme)
        {
            Theme = theme;
            _music!.ChangeTune(theme.Tune.Id, theme.Soft?.Id ?? "", theme.Tune.Length, CrossFade, TuneScore.Bar);
        }
        SoundRecipe[] jingles = theme.Jingles;
        for (int i = 0; i < JingleObjects.Length; i++)
        {
            if (World.FindAny(JingleObjects[i])?.Get<SoundSource>() is not { } reward) continue;
            reward.Clip = jingles[i].Id;
            reward.Length = jingles[i].Length;
            reward.TakesTurnsIn = RewardTurns;
        }
        _hints.Clear();
        foreach (string name in HintArrows.Names)
            if (World.FindAny(name)?.Get<Sprite>() is { } arrow) _hints.Add(arrow);
    }

    private bool AtWork()
    {
        if (DragHandles.AnyWaiting()) return true;
        for (int i = 0; i < _hints.Count; i++)
            if (_hints[i].IsVisible) return true;
        return false;
    }

    private static string[] MakeJingleObjects()
    {
        var names = new string[12];
        for (int i = 0; i < names.Length; i++) names[i] = RewardNames.Jingle + (FirstJingle + i);
        return names;
    }
}
