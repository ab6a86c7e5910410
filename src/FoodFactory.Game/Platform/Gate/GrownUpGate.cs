using FoodFactory.Engine;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Platform.Cards;

namespace FoodFactory.Game.Platform.Gate;

/// <summary>
/// The grown-up's gate in front of every address the game opens and of the grown-ups' corner: a
/// small card over the dimmed, paused game that asks for four numbers written as words, drawn
/// afresh each time, tapped in order on a row of digits. A child who cannot read yet does not get
/// through; a parent does in a few seconds. After a wrong number the card says to try again in a
/// moment and takes no keys for ten seconds of real time, shown or not, so mashing gets nowhere;
/// then it asks four new numbers. Wrong numbers one after another, as only mashing gives, double
/// the wait up to a minute; a pass or two quiet minutes bring it back to ten seconds. The close
/// button or the back key returns to the game where it was.
/// </summary>
internal sealed class GrownUpGate : Behaviour
{
    public const string ObjectName = "GrownUpGate";
    public const int Digits = 4;

    /// <summary>Seconds of real time a wrong number keeps the keys off.</summary>
    public const float LockSeconds = 10f;

    /// <summary>The longest wait, after wrong numbers one after another.</summary>
    public const float LongestLock = 60f;

    /// <summary>Real seconds after a wait without a wrong number that bring the next wait back to <see cref="LockSeconds"/>.</summary>
    public const float QuietSeconds = 120f;

    /// <summary>What the log says when the card comes up and when a grown-up has got through.</summary>
    public const string ShownLine = "grown-up's gate shown", PassedLine = "grown-up's gate passed";

    public const string AskText = "Tap these numbers in order:";
    public const string WaitText = "Try again in a moment";

    /// <summary>The numbers as the card spells them.</summary>
    internal static readonly string[] Words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];
    private static readonly Colour KeyEdge = Palette.Dark(Palette.Sky, 0.45f);
    private const float FadedKey = 0.35f;
    private const int LetteringOrder = 333;

    private readonly int[] _asked = new int[Digits];
    private readonly Sprite[] _keys = new Sprite[9];
    private readonly TextMesh[] _keyDigits = new TextMesh[9];
    private GameObject _screen = null!;
    private TextMesh _ask = null!;
    private TextMesh _words = null!;
    private TextMesh _typed = null!;
    private int _tapped;
    private Action? _passed;
    private double _lockedUntil = double.MinValue;
    private float _lastLock;
    private bool _keysOff;

    public bool IsShowing => _screen.ActiveSelf;

    /// <summary>Whether a wrong number keeps the keys off now (it runs on while the card is closed).</summary>
    public bool IsLocked => World.RealTime < _lockedUntil;

    /// <summary>The numbers the gate asks for, in order (what a grown-up reads on the card).</summary>
    public IReadOnlyList<int> Asked => _asked;

    /// <summary>Puts the gate into the world, hidden; it stays for the whole run.</summary>
    public static GrownUpGate Install(World world)
    {
        GameObject root = OverlayCard.Root(world, ObjectName);
        var gate = new GrownUpGate();
        gate.Build(world, root);
        root.Add(gate);
        return gate;
    }

    private void Build(World world, GameObject root)
    {
        // in front of the ads' layer: a link can only be asked for from the game, but the card must win
        _screen = OverlayCard.Dim(world, root, "GateScreen", -9.5f, order: 330);

        GameObject card = OverlayCard.Card(world, _screen, "GateCard", SharedArt.PopupCard, 8.4f, 5.4f, order: 331);
        OverlayCard.Text(world, card, "GateTitle", "For grown-ups", 0f, 1.5f, 0.58f, LetteringOrder);
        _ask = OverlayCard.Text(world, card, "GateAsk", AskText, 0f, 0.78f, 0.38f, LetteringOrder);
        _words = OverlayCard.Text(world, card, "GateWords", "", 0f, 0.18f, 0.46f, LetteringOrder, Palette.Dark(Palette.Blue, 0.2f));
        _typed = OverlayCard.Text(world, card, "GateTyped", "", 0f, -0.5f, 0.46f, LetteringOrder);

        for (int digit = 1; digit <= 9; digit++)
        {
            GameObject key = world.CreateObject("GateKey" + digit, card);
            key.Transform.LocalPosition = new((digit - 5) * 0.76f, -1.35f, -0.1f);
            key.WithSprite(ButtonArt.Key, 0.72f, 0.72f, order: 332);
            _keys[digit - 1] = key.Require<Sprite>();
            key.Add(new TapButton(new ButtonBinding(ObjectName, nameof(Key), digit)));
            key.WithBox(0.72f, 0.72f);
            GameObject label = world.CreateObject("GateKeyDigit" + digit, key);
            label.Transform.LocalPosition = new(0f, 0.03f, -0.05f);
            label.WithText(digit.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.42f, Colour.White, order: LetteringOrder);
            label.Require<TextMesh>().Outline = KeyEdge;
            _keyDigits[digit - 1] = label.Require<TextMesh>();
        }

        OverlayCard.CloseButton(world, card, "GateClose", new(ObjectName, nameof(Close)), 3.75f, 2.3f, 1f, order: 334);
        _screen.SetActive(false);
    }

    /// <summary>Asks for the numbers; <paramref name="open"/> gets the address once a grown-up has passed.</summary>
    public void Ask(string address, Action<string> open) => Ask(() => open(address));

    /// <summary>Asks for the numbers; <paramref name="passed"/> runs once a grown-up has passed.</summary>
    public void Ask(Action passed)
    {
        // one question at a time: a second link while the card is up is the same child tapping again
        if (IsShowing) return;
        _passed = passed;
        _screen.SetActive(true);
        World.Pause(this);
        Log.Info(ShownLine);
        if (IsLocked) ShowLocked();
        else NewQuestion();
    }

    /// <summary>A digit key: the next number asked for moves the gate on, any other one locks the keys for a while.</summary>
    public void Key(int digit)
    {
        if (!IsShowing || IsLocked) return;
        if (digit != _asked[_tapped])
        {
            _lastLock = NextLock(World.RealTime - _lockedUntil, _lastLock);
            _lockedUntil = World.RealTime + _lastLock;
            ShowLocked();
            Log.Info("grown-up's gate: wrong number");
            return;
        }
        _tapped++;
        ShowTyped();
        if (_tapped < Digits) return;
        Action? passed = _passed;
        _lastLock = 0f;
        Hide(PassedLine);
        passed?.Invoke();
    }

    /// <summary>How long the keys go off after a wrong number that comes <paramref name="sinceLastWait"/> after the last wait ended.</summary>
    public static float NextLock(double sinceLastWait, float lastLock) =>
        lastLock <= 0f || sinceLastWait > QuietSeconds ? LockSeconds : MathF.Min(LongestLock, lastLock * 2f);

    public void Close()
    {
        if (IsShowing) Hide("grown-up's gate closed");
    }

    protected override void OnUpdate()
    {
        if (!IsShowing) return;
        // the world is paused under the card, so this back key reaches only the gate
        if (World.Keys.BackReleased) { Close(); return; }
        if (_keysOff && !IsLocked) NewQuestion();
    }

    protected override void OnDestroy() => World.Resume(this);

    private void Hide(string why)
    {
        _screen.SetActive(false);
        _passed = null;
        World.Resume(this);
        Log.Info(why);
    }

    // four different numbers from one to nine, drawn afresh
    private void NewQuestion()
    {
        _tapped = 0;
        for (int i = 0; i < Digits; i++)
        {
            int d;
            do d = Random.Range(1, 9);
            while (Array.IndexOf(_asked, d, 0, i) >= 0);
            _asked[i] = d;
        }
        _ask.Text = AskText;
        _words.Text = $"{Words[_asked[0]]}, {Words[_asked[1]]}, {Words[_asked[2]]}, {Words[_asked[3]]}";
        ShowTyped();
        SetKeys(true);
    }

    // calm, with nothing to read as a telling-off: the keys fade and the card asks for a moment's patience
    private void ShowLocked()
    {
        _tapped = 0;
        _ask.Text = "";
        _words.Text = WaitText;
        _typed.Text = "";
        SetKeys(false);
    }

    private void SetKeys(bool on)
    {
        _keysOff = !on;
        for (int i = 0; i < _keys.Length; i++)
        {
            float alpha = on ? 1f : FadedKey;
            _keys[i].Tint = Colour.White.WithAlpha(alpha);
            _keyDigits[i].Colour = Colour.White.WithAlpha(alpha);
            _keyDigits[i].Outline = KeyEdge.WithAlpha(alpha);
            _keys[i].GameObject.Require<TapButton>().Enabled = on;
        }
    }

    private void ShowTyped()
    {
        // "7 2 _ _": what has been tapped so far, never the answer
        Span<char> shown = stackalloc char[Digits * 2 - 1];
        for (int i = 0; i < Digits; i++)
        {
            shown[i * 2] = i < _tapped ? (char)('0' + _asked[i]) : '_';
            if (i < Digits - 1) shown[i * 2 + 1] = ' ';
        }
        _typed.Text = new string(shown);
    }
}
