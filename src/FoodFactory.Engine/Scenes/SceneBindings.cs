using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Scenes;

/// <summary>
/// Checks, when a scene is built, every operation name its content binds (button presses,
/// animation events), every picture and sound it names and every character its texts use, so a
/// misspelled binding, an unknown picture or a letter the typeface lacks fails a test instead of
/// a child's game.
/// </summary>
internal static class SceneBindings
{
    public static void Check(World world, SceneBuilder scene, List<string> errors)
    {
        IContentCatalog? catalog = world.Catalog;
        foreach (GameObject o in scene.Created)
        {
            foreach (Component c in o.Components)
            {
                if (catalog is not null) CheckContent(world, scene, o, c, catalog, errors);
                switch (c)
                {
                    case TapButton { Binding: { } bind } button:
                        CheckButton(world, scene, o, button, bind, errors);
                        break;
                    case ClipAnimator { Clip: { } clip }:
                        foreach (AnimationEvent e in clip.Events)
                            if (OperationTable.FindReceiver(o, e.Operation, false) is null)
                                Fail(world, errors, $"scene \"{scene.SceneName}\": animation on \"{o.Name}\" calls unknown operation \"{e.Operation}\"");
                        break;
                }
            }
        }
    }

    private static void CheckContent(World world, SceneBuilder scene, GameObject o, Component c, IContentCatalog catalog, List<string> errors)
    {
        switch (c)
        {
            case Sprite sprite when !catalog.HasPicture(sprite.Recipe):
                Fail(world, errors, $"scene \"{scene.SceneName}\": \"{o.Name}\" shows unknown picture \"{sprite.Recipe}\"");
                break;
            case ParticleEmitter emitter when !catalog.HasPicture(emitter.Settings.Shape):
                Fail(world, errors, $"scene \"{scene.SceneName}\": particles of \"{o.Name}\" use unknown picture \"{emitter.Settings.Shape}\"");
                break;
            case SpriteAnimation animation:
                foreach (string frame in animation.Frames)
                    if (!catalog.HasPicture(frame))
                        Fail(world, errors, $"scene \"{scene.SceneName}\": animation of \"{o.Name}\" shows unknown picture \"{frame}\"");
                break;
            case SoundSource sound when !catalog.HasSound(sound.Clip):
                Fail(world, errors, $"scene \"{scene.SceneName}\": \"{o.Name}\" plays unknown sound \"{sound.Clip}\"");
                break;
            case TextMesh text:
                CheckGlyphs(world, scene, o, text.Text, catalog, errors);
                break;
        }
    }

    /// <summary>Every character the typeface lacks, once each: it would be drawn as a stand-in.</summary>
    private static void CheckGlyphs(World world, SceneBuilder scene, GameObject o, string text, IContentCatalog catalog, List<string> errors)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n' || catalog.HasGlyph(c) || text.IndexOf(c) < i) continue;
            Fail(world, errors, $"scene \"{scene.SceneName}\": text of \"{o.Name}\" has \"{c}\" (U+{(int)c:X4}), which the typeface lacks");
        }
    }

    private static void CheckButton(World world, SceneBuilder scene, GameObject o, TapButton button, ButtonBinding bind, List<string> errors)
    {
        GameObject? target = scene.Named(bind.TargetObject) ?? world.Find(bind.TargetObject);
        if (target is null)
        {
            Fail(world, errors, $"scene \"{scene.SceneName}\": button \"{o.Name}\" is bound to missing object \"{bind.TargetObject}\"");
            return;
        }
        button.ResolvedTarget = target;
        if (OperationTable.FindReceiver(target, bind.Operation, bind.Argument.HasValue) is null &&
            (bind.Argument.HasValue || OperationTable.FindRoutineReceiver(target, bind.Operation) is null))
            Fail(world, errors, $"scene \"{scene.SceneName}\": button \"{o.Name}\" is bound to unknown operation \"{bind.TargetObject}.{bind.Operation}\"");
    }

    private static void Fail(World world, List<string> errors, string message)
    {
        errors.Add(message);
        world.Log.Error(message);
    }
}
