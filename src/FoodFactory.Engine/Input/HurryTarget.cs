using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Engine.Input;

/// <summary>
/// Something busy the child may hurry (a machine at work, an oven): a tap on it hurries the world
/// (<see cref="World.Hurry"/>). It takes presses only while its stretch lasts: while
/// <see cref="Open"/> and nothing in view can be done for the task. The world switches its
/// object's box collider at the end of every step, so at every step's end the box is off whenever a
/// task step can be done. Its object's name starts with "Hurry" ("HurryOven").
/// </summary>
public sealed class HurryTarget : Component, IOffTask
{
    /// <summary>Whether this thing is busy now (the content or the stage says); true unless told.</summary>
    public bool Open { get; set; } = true;

    /// <summary>Taps that hurried the world.</summary>
    public int Taps { get; private set; }

    /// <summary>Whether the world is hurried by a tap on this one now.</summary>
    public bool IsHurrying => World.Hurry.By == GameObject;

    internal void Press()
    {
        if (!IsLive) return;
        World.Hurry.Begin(GameObject);
        if (World.Hurry.By == GameObject) Taps++;
    }

    /// <summary>Opens or closes the box for the coming step.</summary>
    internal void Refresh(bool taskInReach)
    {
        if (GameObject.Get<BoxCollider>() is { } box) box.Enabled = Open && !taskInReach && !World.Paused;
    }

    protected internal override void OnAttached() => World.AddHurryTarget(this);
}
