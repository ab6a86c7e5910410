using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;

namespace FoodFactory.Game.Assets;

/// <summary>Short ways for scene descriptions to give objects their components.</summary>
internal static class ContentKit
{
    /// <summary>The object whose sound a button plays when pressed: every scene with buttons holds one.</summary>
    public const string ClickSound = "ClickSound";

    /// <summary>The picture at the size it was painted for.</summary>
    public static GameObject WithSprite(this GameObject o, Picture picture, int order = 0) =>
        o.WithSprite(picture, picture.Size.X, picture.Size.Y, order);

    /// <summary>The picture drawn at another size (a small copy of a big button, say).</summary>
    public static GameObject WithSprite(this GameObject o, Picture picture, float width, float height, int order = 0)
    {
        o.Add(new Sprite(picture.Id, width, height) { SortingOrder = order });
        return o;
    }

    /// <summary>A box collider of the given size around the object's origin.</summary>
    public static GameObject WithBox(this GameObject o, float width, float height, bool trigger = false, bool enabled = true)
    {
        o.Add(new BoxCollider { Size = new Vector3(width, height, 1f), IsTrigger = trigger, Enabled = enabled });
        return o;
    }

    /// <summary>
    /// The area a press finds on the object's box (around its centre, in its own space): a finger's
    /// size for a thin thing, or narrower than the box where a neighbour stands close. What the box
    /// touches stays as it was. An offset moves the area to one side (away from a neighbour).
    /// </summary>
    public static GameObject PressedWithin(this GameObject o, float width, float height, float offsetX = 0f, float offsetY = 0f)
    {
        BoxCollider box = o.Require<BoxCollider>();
        box.PressSize = new Vector2(width, height);
        box.PressOffset = new Vector2(offsetX, offsetY);
        return o;
    }

    /// <summary>A button bound to an operation of the named object, with its collider.</summary>
    public static GameObject WithButton(this GameObject o, string target, string operation, float width, float height,
        bool enabled = true, int? argument = null)
    {
        o.Add(new TapButton(new ButtonBinding(target, operation, argument)) { Enabled = enabled, ClickSound = ClickSound });
        return o.WithBox(width, height, enabled: enabled);
    }

    public static GameObject WithText(this GameObject o, string text, float height, Colour colour, int order = 0)
    {
        o.Add(new TextMesh { Text = text, Height = height, Colour = colour, SortingOrder = order });
        return o;
    }

    /// <summary>A sound source playing the clip; it loops if the clip does.</summary>
    public static GameObject WithSound(this GameObject o, SoundRecipe clip, float volume = 1f, bool playOnCreate = false)
    {
        o.Add(new SoundSource(clip.Id, clip.Length, clip.Loop) { Volume = volume, PlayOnCreate = playOnCreate });
        return o;
    }

    public static GameObject WithParticles(this GameObject o, ParticleSettings settings, int order = 80)
    {
        o.Add(new ParticleEmitter(settings) { SortingOrder = order });
        return o;
    }

    public static GameObject WithAnimator(this GameObject o, AnimationClip clip, bool enabled = false)
    {
        o.Add(new ClipAnimator(clip, enabled));
        return o;
    }

    public static GameObject Scaled(this GameObject o, float x, float y, float z = 1f)
    {
        o.Transform.LocalScale = new Vector3(x, y, z);
        return o;
    }

    public static GameObject Invisible(this GameObject o)
    {
        o.Require<Sprite>().Tint = Colour.Clear;
        return o;
    }

    public static GameObject Tagged(this GameObject o, string tag)
    {
        o.Tag = tag;
        return o;
    }

    public static GameObject Hidden(this GameObject o)
    {
        o.SetActive(false);
        return o;
    }
}
