using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Sound;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// A control on show that does not act (yet) still answers a tap: it wiggles and makes a small
/// sound, and does nothing else, so the game acts only as it always did. <see cref="Early"/> gives a
/// button that is shown before it works a press box of its own behind it, live only while the
/// button is shown and cannot press; <see cref="Always"/> makes a button whose press does nothing
/// answer every tap.
/// </summary>
internal sealed class ControlAnswer : Behaviour, IOffTask
{
    private const float Length = 0.6f;

    /// <summary>The control that answers.</summary>
    public required GameObject Control { get; init; }

    /// <summary>Whether this answer has a press box of its own, live only while the control cannot press.</summary>
    public bool OwnBox { get; init; }

    private Sprite? _look;
    private TapButton? _button;
    private BoxCollider? _box;
    private SoundSource? _sound;
    private float _time = -1f;
    private bool _worked;

    /// <summary>Taps it answered.</summary>
    public int Taps { get; private set; }

    /// <summary>A button shown before it works answers taps with a "not yet" until it works.</summary>
    public static GameObject Early(SceneBuilder scene, GameObject button, float width, float height)
    {
        // just behind the button, so once the button works the press is its own; pressed where the button is
        GameObject box = scene.Object(button.Name + "Early", 0f, 0f, 0.01f, button).WithSound(ToySounds.NotYet, volume: 0.6f);
        BoxCollider? own = button.Get<BoxCollider>();
        box.Add(new BoxCollider
        {
            Size = new Vector3(width, height, 1f), PressOnly = true, Enabled = false,
            PressSize = own?.PressSize ?? Vector2.Zero, PressOffset = own?.PressOffset ?? Vector2.Zero,
        });
        box.Add(new ControlAnswer { Control = button, OwnBox = true });
        return box;
    }

    /// <summary>A button whose press does nothing answers every tap with a wiggle and a chime.</summary>
    public static void Always(SceneBuilder scene, GameObject button)
    {
        GameObject voice = scene.Object(button.Name + "Chime", 0f, 0f, 0f, button).WithSound(ToySounds.Bell, volume: 0.5f);
        button.Add(new ControlAnswer { Control = button });
        button.Require<ControlAnswer>()._sound = voice.Require<SoundSource>();
    }

    protected override void OnStart()
    {
        _look = Control.Get<Sprite>();
        _button = Control.Get<TapButton>();
        _sound ??= GameObject.Get<SoundSource>();
        if (OwnBox) _box = GameObject.Require<BoxCollider>();
    }

    protected override void OnPress()
    {
        Taps++;
        _time = 0f;
        _sound?.Play();
    }

    protected override void OnUpdate()
    {
        // once the button has worked it is no longer early: switched off later (under a pop-up, say), it keeps quiet
        _worked |= _button is { CanPress: true };
        if (_box is not null) _box.Enabled = !_worked && Shown() && _button is { CanPress: false };
        if (_time < 0f || _look is null) return;
        _time += World.DeltaTime;
        bool done = _time >= Length;
        float swing = done ? 0f : 0.14f * MathF.Exp(-_time * 6f) * MathF.Sin(_time * 28f);
        _look.Flex = new Vector2(1f + swing, 1f - swing);
        if (done) _time = -1f;
    }

    // on screen and grown: a button still hidden or popping in does not answer
    private bool Shown() => Control.ActiveInHierarchy && _look is { IsVisible: true } && MathF.Abs(Control.Transform.LossyScale.X) >= 0.5f;
}
