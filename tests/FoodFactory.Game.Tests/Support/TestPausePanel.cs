using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.Kit.Pause;

namespace FoodFactory.Game.Tests.Support;

/// <summary>
/// Adds a pause panel to a running scene that has none (the menu, the station), as a stage's content does: the panel "P_Bg" closed (its press-taking box off),
/// the pause button "Paused_Menu" enabled, the close button "P_Resume_X" disabled (button and collider), and buttons for
/// home, back, restart and the social pages, all bound to the controller on "PauseMenu".
/// </summary>
internal static class TestPausePanel
{
    public const string Controller = PauseNames.Controller;

    public static void AddTo(GameHost game)
    {
        var world = game.World;
        if (world.FindAny(PauseNames.PauseButton) is not null) return;
        GameObject panel = world.CreateObject(PauseNames.Panel);
        panel.Transform.LocalScale = Vector3.Zero;
        panel.Add(new TapButton());
        panel.Add(new BoxCollider { Enabled = false });
        world.CreateObject(Controller).Add(new Paused_Menu());
        float x = -6.5f;
        Button(game, PauseNames.PauseButton, nameof(Paused_Menu.Paused_Fun), null, ref x, enabled: true);
        Button(game, PauseNames.Close, nameof(Paused_Menu.Resume_Fun), null, ref x, enabled: false);
        Button(game, PauseNames.Home, nameof(Paused_Menu.Home_Fun), null, ref x);
        Button(game, PauseNames.Back, nameof(Paused_Menu.Back_Fun), null, ref x);
        Button(game, PauseNames.Restart, nameof(Paused_Menu.Restart_Fun), null, ref x);
        for (int i = 0; i <= 4; i++) Button(game, PauseNames.Social + i, nameof(Paused_Menu.Social_Buttons), i, ref x);
    }

    private static void Button(GameHost game, string name, string operation, int? argument, ref float x, bool enabled = true)
    {
        GameObject b = game.World.CreateObject(name);
        b.Transform.LocalPosition = new Vector3(x, 4.2f, -5f);
        b.Add(new TapButton(new ButtonBinding(Controller, operation, argument)) { Enabled = enabled });
        b.Add(new BoxCollider { Size = new Vector3(1f, 1f, 1f), Enabled = enabled });
        x += 1.3f;
    }
}
