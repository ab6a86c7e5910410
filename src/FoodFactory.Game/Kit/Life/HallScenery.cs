using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;

namespace FoodFactory.Game.Kit.Life;

/// <summary>The factory hall's wall valves as wheels a child can turn with a tap while a stage waits.</summary>
internal static class HallScenery
{
    /// <summary>How big a valve's press area is: a finger's size, a little more than the wheel.</summary>
    public const float PressSize = 1.2f;

    /// <param name="scene">the scene being built</param>
    /// <param name="hall">the hall backdrop (<see cref="FactoryArt.Hall"/>) the valves sit on</param>
    /// <param name="hidden">where a machine of the stage stands in front of the wall (in the hall's frame):
    /// a valve there is out of sight and left out, so a tap on the machine never turns it</param>
    public static void Add(SceneBuilder scene, GameObject hall, Func<System.Numerics.Vector2, bool>? hidden = null)
    {
        int order = hall.Get<Engine.Rendering.Sprite>()?.SortingOrder + 1 ?? -99;
        for (int i = 0; i < FactoryArt.HallValves.Length; i++)
        {
            var at = FactoryArt.HallValves[i];
            if (hidden?.Invoke(at) == true) continue;
            GameObject valve = scene.Object("WallValve" + (i + 1), at.X, at.Y, -0.01f, hall)
                .WithSprite(FactoryArt.ValveWheel, order: order).WithSound(UiSounds.Boing, volume: 0.5f);
            valve.Add(new BoxCollider { Size = new(PressSize, PressSize, 1f), PressOnly = true });
            valve.Add(new TapWiggle { Turn = true });
        }
    }
}
