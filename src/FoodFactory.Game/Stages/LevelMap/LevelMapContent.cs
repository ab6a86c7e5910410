using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Screen;

namespace FoodFactory.Game.Stages.LevelMap;

/// <summary>
/// The level map with its three padlocked level buttons and a ship, plus the self-filling loading
/// bar. No scene of the game's flow loads it; it is here to be seen and tested.
/// </summary>
internal sealed class LevelMapContent : SceneDescription
{
    public override string Name => "LevelMap";

    public override void Build(SceneBuilder scene)
    {
        scene.Object(LevelMapNames.Camera, 0f, 0f, -10f).Add(new Camera2D());
        scene.Object("Background", 0f, 0f, 5f).WithSprite(MapArt.Background, order: -100);
        scene.Object(LevelMapNames.Ship, -8.5f, -3.2f).WithSprite(MapArt.Ship, order: 10);
        scene.Object(LevelMapNames.ChoiceSound).WithSound(JingleSounds.All[2]);
        scene.Object(KitNames.ClickSound).WithSound(UiSounds.Click);

        var levels = new GameObject[3];
        var locks = new GameObject[3];
        (float X, float Y)[] spots = [(-3.16f, 2.02f), (0.58f, 1.49f), (2.77f, 1.67f)];
        for (int i = 0; i < 3; i++)
        {
            GameObject level = scene.Object(LevelMapNames.Level + (i + 1), spots[i].X, spots[i].Y).WithSprite(MapArt.LevelButton, order: 20);
            level.Add(new UiButton(new ButtonBinding(LevelMapNames.Controller, nameof(SelectionJ.LoadingScene), i + 1)) { Interactable = false, ClickSound = KitNames.ClickSound });
            level.WithBox(1.6f, 1.6f);
            scene.Object("LevelNumber" + (i + 1), 0f, 0f, -0.1f, level).WithText((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0.8f, Colour.White, order: 21);
            levels[i] = level;
            locks[i] = scene.Object(LevelMapNames.Lock + (i + 1), 0.45f, -0.4f, -0.2f, level).WithSprite(MapArt.Padlock, order: 22);
        }

        scene.Object(LevelMapNames.Controller).Add(new SelectionJ
        {
            Level1 = levels[0], Level2 = levels[1], Level3 = levels[2],
            lock1 = locks[0], lock2 = locks[1], lock3 = locks[2],
        });

        // the loading bar: the fill is anchored at the frame's left end and grows to the right
        GameObject bar = scene.Object(LevelMapNames.LoadingBar, 0f, -4.2f, -0.5f).WithSprite(MapArt.BarFrame, order: 30);
        var slider = bar.Add(new UiSlider());
        GameObject anchor = scene.Object("LoadingFillAnchor", -3.8f, 0f, -0.1f, bar);
        scene.Object("LoadingFill", 3.8f, 0f, 0f, anchor).WithSprite(MapArt.BarFill, order: 31);
        scene.Object(LevelMapNames.Loading).Add(new Loading { slider = slider });
        scene.Object("LoadingView").Add(new SliderFill { Slider = slider, Fill = anchor });
    }
}
