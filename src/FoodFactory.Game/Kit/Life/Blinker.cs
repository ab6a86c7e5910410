using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// Closes a face's eyes for a moment every few seconds: on the eyes, it hides them and shows the
/// closed lids in their place, so the blink shows whatever colour the face is painted on. The
/// face shows only while the thing it is on shows. Working hard, its eyes screw up and its smile
/// becomes clenched teeth between puffed cheeks.
/// </summary>
internal sealed class Blinker : Behaviour
{
    private const float Closed = 0.13f;

    /// <summary>The closed lids, shown only while blinking.</summary>
    public required Sprite Lids { get; init; }

    /// <summary>The smile, if the face has one.</summary>
    public Sprite? Smile { get; init; }

    /// <summary>The sprite of the thing the face is on.</summary>
    public Sprite? Owner { get; init; }

    /// <summary>Working hard (a machine the child hurries): the eyes screw up tight, with quick peeks, and the teeth clench.</summary>
    public bool Straining { get; set; }

    /// <summary>Whether it shows the face of effort now.</summary>
    public bool ShowsEffort => _effortShown;

    private Sprite _eyes = null!;
    private Wobble _dice;
    private float _wait;
    private float _shut;
    private float _strain;
    private string _lidsLook = "";
    private string _smileLook = "";
    private bool _effortShown;

    protected override void OnStart()
    {
        _eyes = GameObject.Require<Sprite>();
        _lidsLook = Lids.Recipe;
        _smileLook = Smile?.Recipe ?? "";
        _dice = new Wobble(Wobble.SeedOf(GameObject.Name));
        _wait = 1f + 3f * _dice.Next();
        Show();
    }

    protected override void OnUpdate()
    {
        float dt = World.DeltaTime;
        if (Straining != _effortShown) ShowEffort(Straining);
        if (Straining)
        {
            // mostly screwed up tight, with quick peeks
            _strain = (_strain + dt) % 0.3f;
            _shut = _strain < 0.22f ? Closed : 0f;
            Show();
            return;
        }
        if (_shut > 0f) _shut -= dt;
        else
        {
            _wait -= dt;
            if (_wait <= 0f)
            {
                _shut = Closed;
                // now and then a double blink
                _wait = _dice.Next() < 0.2f ? 0.25f : 2f + 3f * _dice.Next();
            }
        }
        Show();
    }

    // screwed-up eyes in place of the happy closed ones, clenched teeth in place of the smile, and back
    private void ShowEffort(bool on)
    {
        _effortShown = on;
        Lids.Recipe = on ? FaceArt.Squint.Id : _lidsLook;
        if (Smile is not null) Smile.Recipe = on ? FaceArt.Grit.Id : _smileLook;
    }

    private void Show()
    {
        bool face = Owner is null || Owner.Tint.A > 0f;
        bool open = _shut <= 0f;
        _eyes.Tint = face && open ? Colour.White : Colour.Clear;
        Lids.Tint = face && !open ? Colour.White : Colour.Clear;
        if (Smile is not null) Smile.Tint = face ? Colour.White : Colour.Clear;
    }
}
