using FoodFactory.Engine;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Platform.Gate;

/// <summary>
/// The grown-up's gate in front of every address the game opens: a small card over the dimmed,
/// paused game that asks for three numbers written as words, tapped in order on a row of digits.
/// A child who cannot read yet does not get through; a parent does in two seconds. A wrong
/// number, the close button or the back key returns to the game where it was.
/// </summary>
internal sealed class GrownUpGate : Behaviour
{
    public const string ObjectName = "GrownUpGate";
    public const int Digits = 3;

    /// <summary>The numbers as the card spells them.</summary>
    internal static readonly string[] Words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];
    private static readonly Colour Brown = Colour.FromHex(0x5A2A12);
    private static readonly Colour CardEdge = Colour.FromHex(0xFFF1D6);

    private readonly int[] _asked = new int[Digits];
    private GameObject _screen = null!;
    private TextMesh _words = null!;
    private TextMesh _typed = null!;
    private int _tapped;
    private Action<string>? _open;
    private string _address = "";

    public bool IsShowing => _screen.ActiveSelf;

    /// <summary>The numbers the gate asks for, in order (what a grown-up reads on the card).</summary>
    public IReadOnlyList<int> Asked => _asked;

    /// <summary>Puts the gate into the world, hidden; it stays for the whole run.</summary>
    public static GrownUpGate Install(World world)
    {
        GameObject root = world.CreateObject(ObjectName);
        root.Layer = Layer.Overlay;
        world.KeepAcrossLoads(root);
        var gate = new GrownUpGate();
        gate.Build(world, root);
        root.Add(gate);
        return gate;
    }

    private void Build(World world, GameObject root)
    {
        _screen = world.CreateObject("GateScreen", root);
        // in front of the ads' layer: a link can only be asked for from the game, but the card must win
        _screen.Transform.LocalPosition = new(0f, 0f, -9.5f);
        // the dim layer takes every press, so nothing underneath can be touched
        _screen.WithSprite(AdArt.Dim, order: 330);
        _screen.Add(new TapButton());
        _screen.WithBox(15f, 10f);

        GameObject card = world.CreateObject("GateCard", _screen);
        card.WithSprite(SharedArt.PopupCard, 8.4f, 5.4f, order: 331);
        Text(world, card, "GateTitle", "For grown-ups", 1.5f, 0.58f);
        Text(world, card, "GateAsk", "Tap these numbers in order:", 0.78f, 0.38f);
        _words = Text(world, card, "GateWords", "", 0.18f, 0.5f);
        _words.Colour = Palette.Dark(Palette.Blue, 0.2f);
        _typed = Text(world, card, "GateTyped", "", -0.5f, 0.46f);

        for (int digit = 1; digit <= 9; digit++)
        {
            GameObject key = world.CreateObject("GateKey" + digit, card);
            key.Transform.LocalPosition = new((digit - 5) * 0.76f, -1.35f, -0.1f);
            key.WithSprite(ButtonArt.Key, 0.72f, 0.72f, order: 332);
            key.Add(new TapButton(new ButtonBinding(ObjectName, nameof(Key), digit)));
            key.WithBox(0.72f, 0.72f);
            GameObject label = world.CreateObject("GateKeyDigit" + digit, key);
            label.Transform.LocalPosition = new(0f, 0.03f, -0.05f);
            label.WithText(digit.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.42f, Colour.White, order: 333);
            label.Require<TextMesh>().Outline = Palette.Dark(Palette.Sky, 0.45f);
        }

        GameObject close = world.CreateObject("GateClose", card);
        close.Transform.LocalPosition = new(3.75f, 2.3f, -0.1f);
        close.WithSprite(ButtonArt.Close, 1f, 1f, order: 334);
        close.Add(new TapButton(new ButtonBinding(ObjectName, nameof(Close))));
        close.WithBox(1f, 1f);
        _screen.SetActive(false);
    }

    private static TextMesh Text(World world, GameObject card, string name, string text, float y, float height)
    {
        GameObject o = world.CreateObject(name, card);
        o.Transform.LocalPosition = new(0f, y, -0.05f);
        o.WithText(text, height, Brown, order: 333);
        TextMesh mesh = o.Require<TextMesh>();
        mesh.Outline = CardEdge;
        return mesh;
    }

    /// <summary>Asks for the numbers; <paramref name="open"/> gets the address once a grown-up has passed.</summary>
    public void Ask(string address, Action<string> open)
    {
        // one question at a time: a second link while the card is up is the same child tapping again
        if (IsShowing) return;
        _address = address;
        _open = open;
        _tapped = 0;
        for (int i = 0; i < Digits; i++)
        {
            int d;
            do d = Random.Range(1, 9);
            while (Array.IndexOf(_asked, d, 0, i) >= 0);
            _asked[i] = d;
        }
        _words.Text = $"{Words[_asked[0]]}, {Words[_asked[1]]}, {Words[_asked[2]]}";
        ShowTyped();
        _screen.SetActive(true);
        World.Pause(this);
        Log.Info("grown-up's gate shown");
    }

    /// <summary>A digit key: the next number asked for moves the gate on, any other one closes it.</summary>
    public void Key(int digit)
    {
        if (!IsShowing) return;
        if (digit != _asked[_tapped])
        {
            Hide("grown-up's gate: wrong number");
            return;
        }
        _tapped++;
        ShowTyped();
        if (_tapped < Digits) return;
        string address = _address;
        Action<string>? open = _open;
        Hide("grown-up's gate passed");
        open?.Invoke(address);
    }

    public void Close()
    {
        if (IsShowing) Hide("grown-up's gate closed");
    }

    protected override void OnUpdate()
    {
        // the world is paused under the card, so this back key reaches only the gate
        if (IsShowing && World.Keys.BackReleased) Close();
    }

    protected override void OnDestroy() => World.Resume(this);

    private void Hide(string why)
    {
        _screen.SetActive(false);
        _open = null;
        World.Resume(this);
        Log.Info(why);
    }

    private void ShowTyped()
    {
        // "7 2 _": what has been tapped so far, never the answer
        Span<char> shown = stackalloc char[Digits * 2 - 1];
        for (int i = 0; i < Digits; i++)
        {
            shown[i * 2] = i < _tapped ? (char)('0' + _asked[i]) : '_';
            if (i < Digits - 1) shown[i * 2 + 1] = ' ';
        }
        _typed.Text = new string(shown);
    }
}
