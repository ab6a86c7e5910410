using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Content.Life;

/// <summary>Closes a face's eyes for a moment every few seconds: its object is the lids, shown only while blinking.</summary>
public sealed class Blinker : Behaviour
{
    private const float Closed = 0.13f;

    private Sprite _lids = null!;
    private Wobble _dice;
    private float _wait;
    private float _shut;

    protected override void OnStart()
    {
        _lids = GameObject.Require<Sprite>();
        _dice = new Wobble(Wobble.SeedOf(GameObject.Name));
        _wait = 1f + 3f * _dice.Next();
        _lids.Tint = Colour.Clear;
    }

    protected override void OnUpdate()
    {
        float dt = World.DeltaTime;
        if (_shut > 0f)
        {
            _shut -= dt;
            if (_shut <= 0f) _lids.Tint = Colour.Clear;
            return;
        }
        _wait -= dt;
        if (_wait > 0f) return;
        _lids.Tint = Colour.White;
        _shut = Closed;
        // now and then a double blink
        _wait = _dice.Next() < 0.2f ? 0.25f : 2f + 3f * _dice.Next();
    }
}
