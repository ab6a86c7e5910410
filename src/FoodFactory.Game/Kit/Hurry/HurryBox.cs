using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Kit.Hurry;

/// <summary>
/// Lets the child hurry what keeps them waiting, one line in a stage's content: a press box over
/// the busy thing, named "Hurry…", that takes taps only while its stretch lasts (the thing is busy
/// and nothing can be done for the task); each tap makes the world take three steps a frame for
/// a second (see the engine's hurry), and the thing shows it (<see cref="HurryShow"/>). Its box
/// stands behind the task's things and never touches a drop target.
/// </summary>
internal static class HurryBox
{
    /// <summary>How the boxes are named; the engine's tools find them by it.</summary>
    public const string Prefix = "Hurry";

    /// <summary>How far behind the task's things the box stands.</summary>
    public const float Depth = 0.6f;

    /// <param name="scene">the scene being built</param>
    /// <param name="name">the box's name, starting with "Hurry" ("HurryOven")</param>
    /// <param name="at">the middle of the box, in world units (or in the parent's, if given)</param>
    /// <param name="size">the box's width and height</param>
    /// <param name="machine">the thing that shows the effort (shakes, strains its face, puffs); none if null</param>
    /// <param name="busy">when the thing is busy; the box opens whenever nothing can be done for the task if null</param>
    /// <param name="parent">what the box rides on (a machine that moves)</param>
    public static GameObject Add(SceneBuilder scene, string name, Vector2 at, Vector2 size, GameObject? machine = null,
        Func<bool>? busy = null, GameObject? parent = null)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal)) throw new ArgumentException($"a hurry box's name starts with \"{Prefix}\": \"{name}\"", nameof(name));
        GameObject box = scene.Object(name, at.X, at.Y, Depth, parent).WithSound(ToySounds.Whirr, volume: 0.35f);
        box.Add(new BoxCollider { Size = new Vector3(size, 1f), PressOnly = true });
        box.Add(new HurryTarget());
        ParticleEmitter? puffs = null, sweat = null;
        Vector2 puffsAt = default, sweatAt = default;
        if (machine is not null)
        {
            // the effort comes from the thing itself, wherever it goes (the box stands where it stops):
            // puffs over its top, drops off its upper half, as wide as it is drawn
            (Vector2 middle, Vector2 drawn) = Drawn(machine) ?? (Vector2.Zero, size);
            puffsAt = middle + new Vector2(0f, drawn.Y * 0.45f);
            sweatAt = middle + new Vector2(0f, drawn.Y * 0.2f);
            GameObject steam = scene.Object(name + "Puffs", 0f, 0f, -0.5f, box).WithParticles(ParticlePresets.Puff() with
            {
                Looping = true, Burst = 2, Rate = 9f, Direction = 90f, Spread = 70f, SpeedMin = 1f, SpeedMax = 2f, Gravity = 1.2f,
                SizeMin = 0.2f, SizeMax = 0.38f, EndSize = 1.2f, Radius = drawn.X * 0.3f, Capacity = 32,
            }, order: 60);
            puffs = steam.Require<ParticleEmitter>();
            GameObject drops = scene.Object(name + "Sweat", 0f, 0f, -0.5f, box).WithParticles(new ParticleSettings
            {
                Shape = HurryArt.Sweat.Id, Looping = true, Burst = 1, Rate = 5f, Direction = 90f, Spread = 150f, SpeedMin = 2.2f, SpeedMax = 3.2f,
                Gravity = -7f, Drag = 0.2f, LifeMin = 0.5f, LifeMax = 0.7f, SizeMin = 0.22f, SizeMax = 0.3f, EndSize = 0.8f, SpinMax = 0f,
                Radius = drawn.X * 0.35f, Capacity = 12,
            }, order: 61);
            sweat = drops.Require<ParticleEmitter>();
        }
        box.Add(new HurryShow { Machine = machine, Busy = busy, Puffs = puffs, Sweat = sweat, PuffsAt = puffsAt, SweatAt = sweatAt });
        return box;
    }

    /// <summary>
    /// Where a thing is drawn, from its place and in its own units: its picture, or, if it has none
    /// of its own (a mixer of a paddle and a head), its parts' pictures together; null if nothing is drawn.
    /// </summary>
    private static (Vector2 Middle, Vector2 Size)? Drawn(GameObject thing)
    {
        if (thing.Get<Sprite>() is { } own) return (Vector2.Zero, own.Size * own.OwnScale);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < thing.ChildCount; i++) Gather(thing.GetChild(i), Vector2.Zero, Vector2.One, ref min, ref max);
        return min.X <= max.X ? ((min + max) * 0.5f, max - min) : null;
    }

    private static void Gather(GameObject part, Vector2 parentAt, Vector2 parentScale, ref Vector2 min, ref Vector2 max)
    {
        Vector3 local = part.Transform.LocalPosition, scale = part.Transform.LocalScale;
        Vector2 at = parentAt + new Vector2(local.X, local.Y) * parentScale;
        Vector2 s = parentScale * new Vector2(scale.X, scale.Y);
        if (part.Get<Sprite>() is { } sprite)
        {
            Vector2 half = Vector2.Abs(sprite.Size * sprite.OwnScale * s) * 0.5f;
            min = Vector2.Min(min, at - half);
            max = Vector2.Max(max, at + half);
        }
        for (int i = 0; i < part.ChildCount; i++) Gather(part.GetChild(i), at, s, ref min, ref max);
    }
}
