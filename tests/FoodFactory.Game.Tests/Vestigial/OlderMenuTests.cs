using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Game.Vestigial;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Vestigial;

public class OlderMenuTests
{
    private static readonly string[] MenuButtons = ["Play", "Rate", "More", "Privacy"];

    /// <summary>The game's scenes plus one holding the older menu, started there.</summary>
    private static GameHost OlderMenu()
    {
        SceneTable scenes = GameScenes.Create();
        scenes.Add("Older", () => new InlineScene("Older", scene =>
        {
            scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
            scene.Object("MainMenu").Add(new MainMenu());
            scene.Object("ExitDialogController").Add(new ExitDialog());
            scene.Object("ExitDialog", -10f, 0f, 0f);
            (string Name, string Operation)[] buttons =
            [
                ("Play", nameof(MainMenu.clickPlay)), ("Rate", nameof(MainMenu.clickRate)),
                ("More", nameof(MainMenu.clickMoreBtn)), ("Privacy", nameof(MainMenu.clickPrivacy)),
            ];
            float x = -4.5f;
            foreach (var (name, operation) in buttons)
            {
                GameObject b = scene.Object(name, x, -3f);
                b.Add(new TapButton(new ButtonBinding("MainMenu", operation)) { Enabled = false });
                b.Add(new BoxCollider { Size = Vector3.One, Enabled = false });
                x += 3f;
            }
        }));
        var game = new GameHost(scenes);
        game.World.SetExtra(GameSettings.Defaults);
        game.Start(scenes.Count - 1);
        game.Frame();
        return game;
    }

    [Fact]
    public void Set_up_enables_play_and_rate_and_leaves_the_window()
    {
        GameHost game = OlderMenu();
        Assert.True(game.IsUsable("Play"));
        Assert.True(game.IsUsable("Rate"));
        Assert.False(game.IsUsable("More"));
        Assert.False(game.Platform.FullScreen);
    }

    [Theory]
    [InlineData("Rate")]
    [InlineData("More")]
    [InlineData("Privacy")]
    public void The_link_buttons_open_their_pages(string button)
    {
        GameHost game = OlderMenu();
        game.Get(button).SetButton(true);
        game.Tap(button);
        GameSettings s = GameSettings.Defaults;
        string expected = button switch
        {
            "Rate" => s.StoreAddressPrefix + s.OtherAppPackageId,
            "More" => s.MakerPage,
            _ => s.SocialPage1,
        };
        Assert.Equal(expected, Assert.Single(game.Platform.OpenedUrls));
    }

    [Fact]
    public void Play_loads_scene_0()
    {
        GameHost game = OlderMenu();
        game.Tap("Play");
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
    }

    [Fact]
    public void Holding_back_slides_the_dialog_in_and_disables_the_menu()
    {
        GameHost game = OlderMenu();
        game.World.Keys.SetBack(true);
        game.Wait(0.6f);
        foreach (string b in MenuButtons) Assert.False(game.IsUsable(b));
        Assert.Equal(0f, game.Get("ExitDialog").Transform.Position.X, 2);
        game.World.Keys.SetBack(false);
        game.Frame();

        ExitDialog dialog = game.Get("ExitDialogController").Require<ExitDialog>();
        dialog.XBtn();
        game.Wait(0.6f);
        Assert.Equal(-10f, game.Get("ExitDialog").Transform.Position.X, 2);
        foreach (string b in MenuButtons) Assert.True(game.IsUsable(b));

        dialog.YesBtn();
        Assert.Equal(GameSettings.Defaults.StoreAddressPrefix + GameSettings.Defaults.OtherAppPackageId, Assert.Single(game.Platform.OpenedUrls));
        dialog.NoBtn();
        Assert.Equal(1, game.Platform.QuitRequests);
        Play.AssertNoErrors(game);
    }
}
