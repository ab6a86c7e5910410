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
    /// <param name="scene">the scene being built</param>
    /// <param name="hall">the hall backdrop (<see cref="FactoryArt.Hall"/>) the valves sit on</param>
    public static void Add(SceneBuilder scene, GameObject hall)
    {
        int order = hall.Get<Engine.Rendering.Sprite>()?.SortingOrder + 1 ?? -99;
        for (int i = 0; i < FactoryArt.HallValves.Length; i++)
        {
            var at = FactoryArt.HallValves[i];
            GameObject valve = scene.Object("WallValve" + (i + 1), at.X, at.Y, -0.01f, hall)
                .WithSprite(FactoryArt.ValveWheel, order: order).WithSound(UiSounds.Boing, volume: 0.5f);
            valve.Add(new BoxCollider { Size = new(0.9f, 0.9f, 1f), PressOnly = true });
            valve.Add(new TapWiggle { Turn = true });
        }
    }
}
