using FoodFactory.Engine;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Kit.Screen;
using FoodFactory.Game.Platform.Cards;
using FoodFactory.Game.Platform.Gate;

namespace FoodFactory.Game.Kit.GrownUps;

/// <summary>
/// The play-time reminder a grown-up can set in the corner. Once the child has played that long
/// (real time since the game started or since the last reminder), the next time a stage ends
/// (never in the middle of one) the next scene waits from its first frame under a gentle card: the
/// baker yawns, the music winds down, and the card asks for a rest. A grown-up's tap, through the
/// gate, goes on and the music comes back.
/// </summary>
internal sealed class PlayTimeReminder : Behaviour
{
    public const string ObjectName = "PlayTimeReminder";

    /// <summary>Seconds the music takes to wind down under the card, and to come back after it.</summary>
    public const float WindDown = 3f, WindUp = 1.5f;

    // two slow yawns a few seconds apart, then he dozes; the z's drift up beside his hat
    private const float YawnEvery = 4.5f, YawnLength = 1.6f;
    private const int Yawns = 2;

    private GrownUpChoices _choices = null!;
    private GrownUpGate _gate = null!;
    private GameObject _screen = null!;
    private GameObject _mouth = null!;
    private readonly TextMesh[] _snores = new TextMesh[3];
    private SoundSource _yawn = null!;
    private double _playingSince;
    private Func<int, bool> _isStage = _ => false;
    private float _clock;
    private int _yawned;

    public bool IsShowing => _screen.ActiveSelf;

    /// <summary>Seconds of real time played since the game started or a grown-up last went on.</summary>
    public double PlayedSeconds => World.RealTime - _playingSince;

    /// <summary>Whether the reminder's time is up, so the next stage end brings the card.</summary>
    public bool IsDue => _choices.ReminderMinutes > 0 && PlayedSeconds >= _choices.ReminderMinutes * 60.0;

    public static PlayTimeReminder Install(World world, GrownUpGate gate, GrownUpChoices choices, Func<int, bool> isStage)
    {
        GameObject root = OverlayCard.Root(world, ObjectName);
        var reminder = new PlayTimeReminder { _gate = gate, _choices = choices, _isStage = isStage, _playingSince = world.RealTime };
        reminder.Build(world, root);
        root.Add(reminder);
        world.SceneBuilt += reminder.SceneBuilt;
        return reminder;
    }

    private void Build(World world, GameObject root)
    {
        // above the ads, below the gate that the grown-up's tap brings up
        _screen = OverlayCard.Dim(world, root, "ReminderScreen", -9.2f, order: 314);
        _yawn = world.CreateObject("ReminderYawn", _screen).WithSound(GrownUpSounds.Yawn).Require<SoundSource>();

        GameObject card = OverlayCard.Card(world, _screen, "ReminderCard", SharedArt.PopupCard, 8.4f, 5.4f, order: 315);

        // the baker, sleepy: eyes shut, a hand to come up to his mouth, the mouth that opens wide
        GameObject baker = world.CreateObject("ReminderBaker", card);
        baker.Transform.LocalPosition = new(-2.45f, -1.8f, -0.05f);
        baker.Transform.LocalScale = new(1.3f, 1.3f, 1f);
        world.CreateObject("ReminderBakerBody", baker).WithSprite(BakerArt.Body, order: 316).Transform.LocalPosition = new(0f, 0.62f, 0f);
        GameObject head = world.CreateObject("ReminderBakerHead", baker);
        head.Transform.LocalPosition = new(0f, 1.66f, -0.05f);
        head.WithSprite(BakerArt.Head, order: 317);
        GameObject lids = world.CreateObject("ReminderBakerLids", head);
        lids.Transform.LocalPosition = new(0f, -0.18f, -0.02f);
        lids.WithSprite(FaceArt.Lids, 0.5f, FaceArt.EyesHeight * 0.5f, order: 318);
        _mouth = world.CreateObject("ReminderBakerMouth", head);
        _mouth.Transform.LocalPosition = new(0f, -0.56f, -0.02f);
        _mouth.WithSprite(GrownUpArt.Yawn, 0.2f, 0.24f, order: 318);
        for (int i = 0; i < _snores.Length; i++)
        {
            GameObject z = world.CreateObject("ReminderSnore" + (i + 1), baker);
            z.WithText("z", 0.3f + 0.1f * i, Palette.Dark(Palette.Blue, 0.1f), order: 319);
            _snores[i] = z.Require<TextMesh>();
            _snores[i].Outline = OverlayCard.Edge;
        }

        OverlayCard.Text(world, card, "ReminderTitle", "Time for a rest!", 1.2f, 1.05f, 0.56f, order: 316);
        OverlayCard.Text(world, card, "ReminderBody", "Let's stretch, have a drink\nand play again later.", 1.2f, 0.05f, 0.34f, order: 316);
        GameObject goOn = world.CreateObject("ReminderGoOn", card);
        goOn.Transform.LocalPosition = new(1.2f, -1.45f, -0.1f);
        goOn.WithSprite(GrownUpArt.Wide, order: 317);
        goOn.Add(new TapButton(new ButtonBinding(ObjectName, nameof(GoOn))));
        goOn.WithBox(GrownUpArt.WideWidth, GrownUpArt.ChoiceHeight);
        GameObject word = world.CreateObject("ReminderGoOnWord", goOn);
        word.Transform.LocalPosition = new(0f, 0.03f, -0.05f);
        word.WithText("Grown-ups: go on", 0.34f, Colour.White, order: 318);
        word.Require<TextMesh>().Outline = Palette.Dark(Palette.Orange, 0.5f);
        _screen.SetActive(false);
    }

    // a load that leaves a stage ends it: the scene it brings waits under the card from its set-up on
    private void SceneBuilt(int left)
    {
        if (!_isStage(left) || !IsDue || IsShowing) return;
        Show();
    }

    /// <summary>Brings the card up now (the stage ends call it once the time is up; tools call it to look at it).</summary>
    public void Show()
    {
        if (IsShowing) return;
        _clock = 0f;
        _yawned = 0;
        _screen.SetActive(true);
        Animate();
        // the card winds the music down itself, to silence
        World.Pause(this, duckMusic: false);
        Log.Info("play-time reminder shown");
    }

    /// <summary>The card's button: a grown-up passes the gate and the game goes on.</summary>
    public void GoOn()
    {
        if (IsShowing) _gate.Ask(PlayOn);
    }

    private void PlayOn()
    {
        _screen.SetActive(false);
        _playingSince = World.RealTime;
        World.Resume(this);
        Log.Info("play-time reminder: playing on");
    }

    protected override void OnUpdate()
    {
        // the music winds down under the card and comes back after it, over real time
        float dt = World.DeltaTime;
        float fade = _choices.MusicFade;
        float wanted = IsShowing ? 0f : 1f;
        if (fade != wanted)
            _choices.MusicFade = wanted < fade ? MathF.Max(wanted, fade - dt / WindDown) : MathF.Min(wanted, fade + dt / WindUp);
        if (!IsShowing) return;
        _clock += dt;
        Animate();
    }

    protected override void OnDestroy()
    {
        World.SceneBuilt -= SceneBuilt;
        World.Resume(this);
    }

    // a slow yawn (the mouth opens wide and closes, with its sound), then z's drifting up
    private void Animate()
    {
        if (_yawned < Yawns && _clock >= _yawned * YawnEvery)
        {
            _yawned++;
            _yawn.Play();
        }
        float t = _clock - (_yawned - 1) * YawnEvery;
        float open = t < YawnLength ? MathF.Sin(MathF.PI * t / YawnLength) : 0f;
        _mouth.Transform.LocalScale = new(0.55f + 0.45f * open, 0.2f + 0.8f * open, 1f);
        for (int i = 0; i < _snores.Length; i++)
        {
            float u = ((_clock * 0.35f) + i / 3f) % 1f;
            _snores[i].Transform.LocalPosition = new(0.42f + 0.3f * u + 0.06f * MathF.Sin(u * 9f), 1.8f + 0.8f * u, -0.06f);
            _snores[i].Colour = Palette.Dark(Palette.Blue, 0.1f).WithAlpha(MathF.Sin(MathF.PI * u));
            _snores[i].Outline = OverlayCard.Edge.WithAlpha(MathF.Sin(MathF.PI * u));
        }
    }
}
