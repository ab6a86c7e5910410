using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Content.Art;
using FoodFactory.Game.Content.Kit;
using FoodFactory.Game.Content.Sound;

namespace FoodFactory.Game.Stages.Placeholder;

/// <summary>A stage that is not built yet: its name on a friendly backdrop and a home button.</summary>
public sealed class PlaceholderContent(string name, string title, bool hasBackKey = true) : SceneDescription
{
    public override string Name => name;

    public override void Build(SceneBuilder scene)
    {
        scene.Object("Main Camera", 0f, 0f, -10f).Add(new Camera2D());
        scene.Object("Background", 0f, 0f, 5f).WithSprite(PlaceholderArt.Background, order: -100);
        scene.Object(name).Add(new PlaceholderStage { HasBackKey = hasBackKey });
        scene.Object("ClickSound").WithSound(UiSounds.Click);
        scene.Object("Title", 0f, 1.2f)
            .Add(new TextMesh { Text = title, Height = 1.1f, Colour = Colour.FromHex(0xFFF6D8), Outline = Colour.FromHex(0x6B2E12), SortingOrder = 10 });
        scene.Object("ComingSoon", 0f, -0.2f)
            .Add(new TextMesh { Text = "Coming soon!", Height = 0.6f, Colour = Colour.White, Outline = Colour.FromHex(0x6B2E12), SortingOrder = 10 });
        scene.Object("home", 0f, -2.3f).WithSprite(ButtonArt.Home, order: 10)
            .WithButton(name, nameof(PlaceholderStage.Home), 1.4f, 1.4f);
    }
}
