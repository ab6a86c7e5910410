using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The drive's road and its run: once the child has said "ok" the road scrolls and speeds up and
/// the score counts to 100. An obstacle ends the run and brings the replay button; a score of 100
/// wins and brings the next button. The drive has no common set-up, no back key, no reward
/// effects and no ad.
/// </summary>
/// <remarks>
/// The road moves on each frame by its speed times the frame's time, so a speed step changes how
/// fast it goes, never where it is (the scene's time times the speed, which jumps at every step,
/// gives the same while the speed holds). At the win it rolls to rest over a moment rather than
/// jumping back to where it started.
/// </remarks>
internal sealed class bgScroll : StageBase
{
    private const int WinningScore = 100;

    /// <summary>How long the road takes to roll to a stop once the van has arrived.</summary>
    public const float EaseToRest = 1.2f;

    private static readonly StageSettings Settings = new(
        FirstStep: null,
        Arrival: NextArrival.MoveTo(DriveLayout.NextRest, 2f),
        CompletionParticles: null,
        CompletionSound: null,
        Praise: Praise.None,
        ShowsAd: false,
        HasBackKey: false);

    private static readonly string[] ScoreLines = MakeScoreLines();

    /// <summary>The road's speed factor: 2 when made, 0 when a run starts, raised by <see cref="sum"/> every speed step.</summary>
    public float scrollSpeed = 2f;

    /// <summary>The length after which the road's offset wraps round to 0 (set by the content).</summary>
    public float tileSizeZ;

    /// <summary>The road's rest position, (0, 0, 0) when the scene starts.</summary>
    public Vector3 startPosition;

    /// <summary>The road's acceleration, raised by 0.009 every speed step.</summary>
    public float sum;

    /// <summary>A run is in progress: set when it starts, cleared by a crash or a win, so each is handled once.</summary>
    public bool sc;

    /// <summary>The run's start has not been taken yet: true when made, cleared when the road first sees the run released.</summary>
    public bool ststst = true;

    /// <summary>The score display (set by the content).</summary>
    public TextMesh? Score;

    private OffsetText? _offsets;
    private float _offset;
    // the road's speed when the van arrived, and how long it has been slowing since (negative: still driving)
    private float _arrivalSpeed;
    private float _slowing = -1f;

    protected override StageSettings Stage => Settings;

    protected override void OnStart()
    {
        foreach (string name in (ReadOnlySpan<string>)[DriveNames.ReplayOld, DriveNames.Home, DriveNames.RateUs, DriveNames.Replay, DriveNames.NextButton])
            Find(name).Require<TapButton>().Enabled = false;
        Find(DriveNames.Replay).Require<BoxCollider>().Enabled = false;
        Find(DriveNames.NextButton).Require<BoxCollider>().Enabled = false;
        startPosition = Vector3.Zero;
        _offsets = OffsetText.For(tileSizeZ);

        // a drive always begins by waiting for "ok", however the last one was left (the pause
        // panel's home, back and restart leave without the resets of replay and next)
        GameManager state = GameManager.Instance;
        state.startt = false;
        state.BusStone = false;
        state.ss = 0;
    }

    protected override void BeforeFrame()
    {
        GameManager state = GameManager.Instance;
        if (!state.BusStone && state.startt)
        {
            _offset = Wrap(_offset + RoadSpeed() * World.DeltaTime);
            Transform.Position = startPosition + new Vector3(_offset, 0f, 0f);
            Log.Info(_offsets!.Of(_offset));
        }
        if (state.BusStone && sc)
        {
            sc = false;
            StopAllRoutines();
            sum = 0f;
            state.ss = 0;
            LaneButtons(false);
            failed();
        }
        if (state.ss >= WinningScore && sc)
        {
            sc = false;
            StopAllRoutines();
            HashTween.Stop(Find(DriveNames.Clouds));
            HashTween.Stop(Find(DriveNames.Van));
            sum = 0f;
            _arrivalSpeed = scrollSpeed;
            _slowing = 0f;
            scrollSpeed = 0f;
            state.BusStone = false;
            LaneButtons(false);
            ClearTheRoad();
            Schedule(nameof(succeed), 0.5f);
        }
    }

    protected override void AfterFrame()
    {
        if (!GameManager.Instance.startt || !ststst) return;
        ststst = false;
        Schedule(nameof(startt), 0.9f);
    }

    /// <summary>The run begins: the road speeds up from a standstill and the score starts from 0.</summary>
    public void startt()
    {
        scrollSpeed = 0f;
        StartRoutine(speed(0.75f));
        sc = true;
        GameManager.Instance.ss = 0;
        Score!.Text = NumberText.Of(0);
        Schedule(nameof(call), 0.01f);
        Find(DriveNames.HornSound).PlaySound();
    }

    /// <summary>Speed steps, the first after <paramref name="duration"/>, then every 0.1 s until a crash.</summary>
    public IEnumerator<Wait> speed(float duration)
    {
        // each step starts the next: one routine running on does the same without a new one per step
        while (true)
        {
            yield return Wait.For(duration);
            sum += 0.009f;
            scrollSpeed += sum * World.DeltaTime;
            if (GameManager.Instance.BusStone)
            {
                stop();
                yield break;
            }
            duration = 0.1f;
        }
    }

    /// <summary>A speed step found the van crashed: the road stops.</summary>
    public void stop()
    {
        scrollSpeed = 0f;
        Log.Info(" Stop ");
    }

    /// <summary>Starts the scoring, a moment after the run starts (scheduled).</summary>
    public void call()
    {
        Log.Info(" In Call FUnction ");
        StartRoutine(ScorePlus(1.22f));
    }

    /// <summary>Score steps, the first after <paramref name="duration"/>, then every 0.1 s up to 100 or a crash.</summary>
    public IEnumerator<Wait> ScorePlus(float duration)
    {
        while (true)
        {
            yield return Wait.For(duration);
            GameManager state = GameManager.Instance;
            state.ss++;
            Log.Info(ScoreLine(state.ss));
            Score!.Text = NumberText.Of(state.ss);
            if (state.ss >= WinningScore || state.BusStone) yield break;
            duration = 0.1f;
        }
    }

    /// <summary>The crash: the road and the scoring stop, and the replay button flies in.</summary>
    public void failed()
    {
        Log.Info(" Failed ");
        GameObject replay = Find(DriveNames.Replay);
        HashTween.MoveTo(replay, new TweenSettings
        {
            X = 0f, Y = 0f, Duration = 1f, Ease = Ease.InOutElastic, OnComplete = nameof(replayTrue), OnCompleteTarget = GameObject,
        });
        HashTween.ScaleTo(replay, new TweenSettings { X = 1.1f, Y = 1.1f, Duration = 0.5f, Ease = Ease.InOutElastic, Loop = LoopMode.PingPong });
    }

    /// <summary>The replay button has arrived: it works (its fly-in's completion).</summary>
    public void replayTrue() => Find(DriveNames.Replay).SetButton(true);

    /// <summary>The replay button's press: the run's state is cleared and the drive starts again.</summary>
    public void replayBtn()
    {
        Find(DriveNames.Replay).SetButton(false);
        ClearRun();
        Score!.Text = NumberText.Of(0);
        LoadScene(World.CurrentSceneIndex);
    }

    /// <summary>The win, half a second after the score reached 100: the fanfare and confetti; the next button follows.</summary>
    public void succeed()
    {
        Log.Info(" Succeed ");
        Find(DriveNames.WinSound).PlaySound();
        Find(DriveNames.WinConfetti).PlayParticles();
        GameObject van = Find(DriveNames.Van);
        Chain.Jump(van, van.Transform.Position, 0.35f, 2, 0.8f);
        Schedule(nameof(NextCome), 1f);
    }

    /// <summary>The drive's next button: the run's state is cleared and the next scene loads (no ad).</summary>
    public override void Next()
    {
        ClearRun();
        base.Next();
    }

    private static void ClearRun()
    {
        GameManager state = GameManager.Instance;
        state.BusStone = false;
        state.startt = false;
        state.ss = 0;
    }

    // the van has arrived: what was in its way shrinks away, so the road it rests on is clear
    private void ClearTheRoad()
    {
        GameObject road = GameObject;
        for (int i = 0; i < road.ChildCount; i++)
        {
            GameObject thing = road.GetChild(i);
            if (thing.Tag != bus.ObstacleTag || thing.Get<BoxCollider>() is not { } box) continue;
            box.Enabled = false;
            Chain.Scale(thing, Vector3.Zero, 0.3f).Ease(Ease.InBack);
        }
    }

    private void LaneButtons(bool enabled)
    {
        Find(DriveNames.Up).Require<TapButton>().Enabled = enabled;
        Find(DriveNames.Down).Require<TapButton>().Enabled = enabled;
    }

    /// <summary>The road's speed this frame: its scroll speed, or after the win a speed falling evenly to nothing, so it eases to rest.</summary>
    private float RoadSpeed()
    {
        if (_slowing < 0f) return scrollSpeed;
        _slowing += World.DeltaTime;
        return _arrivalSpeed * MathF.Max(0f, 1f - _slowing / EaseToRest);
    }

    /// <summary>The value wrapped into [0, tileSizeZ); the road's pattern repeats after one tile.</summary>
    private float Wrap(float value)
    {
        if (tileSizeZ <= 0f) return value;
        float offset = value - tileSizeZ * MathF.Floor(value / tileSizeZ);
        // rounding can land a hair outside the tile
        return offset >= tileSizeZ || offset < 0f ? 0f : offset;
    }

    private static string ScoreLine(int score) =>
        (uint)score < (uint)ScoreLines.Length ? ScoreLines[score] : "Score = " + NumberText.Of(score);

    private static string[] MakeScoreLines()
    {
        var lines = new string[WinningScore + 1];
        for (int i = 0; i < lines.Length; i++) lines[i] = "Score = " + NumberText.Of(i);
        return lines;
    }
}
