using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Kit.GrownUps;

namespace FoodFactory.Game.Kit.Pause;

/// <summary>
/// The pause button in the top-left corner of every stage and the panel it opens: home, back one
/// scene, play again, and the maker's pages and the corner for grown-ups. It sits on the overlay, so it stays in
/// the corner however the camera pans. The panel starts closed (scale 0).
/// </summary>
internal static class PausePanel
{
    /// <summary>The object carrying the controller the panel's buttons call.</summary>
    public const string Controller = PauseNames.Controller;

    /// <summary>The panel's way into the grown-ups' corner.</summary>
    public const string CornerButton = "P_GrownUpsCorner";

    /// <summary>The card's blue frame as drawn, which takes the presses while it is open.</summary>
    public const float CardWidth = 6.3f, CardHeight = 4f;

    /// <summary>Where the pause button sits on the overlay: the top-left corner, under a banner strip.</summary>
    public static readonly Vector3 ButtonSpot = new(-6.85f, 3.55f, -6f);

    /// <summary>The pause and close buttons are drawn small, but pressed within a finger's width.</summary>
    private const float FingerSize = 1.25f;

    public static void Add(SceneBuilder scene)
    {
        GameObject controller = Overlay(scene.Object(Controller));
        controller.Add(new Paused_Menu());
        controller.Add(new PauseKey());

        Overlay(scene.Object(PauseNames.PauseButton, ButtonSpot))
            .WithSprite(ButtonArt.Pause, 0.9f, 0.9f, order: 200)
            .WithButton(Controller, nameof(Paused_Menu.Paused_Fun), 0.9f, 0.9f)
            .PressedWithin(FingerSize, FingerSize);

        GameObject panel = Overlay(scene.Object(PauseNames.Panel, 0f, 0.2f, -6f)).WithSprite(SharedArt.PopupCard, 6.6f, 4.4f, order: 205).Scaled(0f, 0f, 0f);
        // the open card takes every press on it that its buttons (drawn above it) do not, so nothing
        // behind it can be touched; a button bound to nothing, as the ads' dim layer, the ring never offers
        panel.Add(new TapButton());
        panel.WithBox(CardWidth, CardHeight, enabled: false);
        scene.Object(PauseNames.Title, 0f, 1.3f, 0f, panel)
            .Add(new TextMesh { Text = "Paused", Height = 0.62f, Colour = Colour.FromHex(0x5A2A12), Outline = Colour.FromHex(0xFFF1D6), SortingOrder = 206 });
        scene.Object(PauseNames.Close, 3.0f, 1.95f, 0f, panel).WithSprite(ButtonArt.Close, 1f, 1f, order: 207)
            .WithButton(Controller, nameof(Paused_Menu.Resume_Fun), 1f, 1f, enabled: false)
            .PressedWithin(FingerSize, FingerSize);

        scene.Object(PauseNames.Home, -1.9f, 0.05f, 0f, panel).WithSprite(ButtonArt.Home, 1.3f, 1.3f, order: 207)
            .WithButton(Controller, nameof(Paused_Menu.Home_Fun), 1.3f, 1.3f);
        scene.Object(PauseNames.Back, 0f, 0.05f, 0f, panel).WithSprite(ButtonArt.Left, 1.3f, 1.3f, order: 207)
            .WithButton(Controller, nameof(Paused_Menu.Back_Fun), 1.3f, 1.3f);
        scene.Object(PauseNames.Restart, 1.9f, 0.05f, 0f, panel).WithSprite(ButtonArt.Replay, 1.3f, 1.3f, order: 207)
            .WithButton(Controller, nameof(Paused_Menu.Restart_Fun), 1.3f, 1.3f);

        // the maker's pages, small and out of the way: they are for grown-ups
        scene.Object(PauseNames.GrownUps, -1.55f, -1.35f, 0f, panel)
            .Add(new TextMesh { Text = "Grown-ups:", Height = 0.3f, Colour = Colour.FromHex(0x8A5A3A), Outline = Colour.FromHex(0xFFF1D6), SortingOrder = 206 });
        Picture[] socials = [ButtonArt.Heart, ButtonArt.Rate, ButtonArt.More];
        for (int i = 0; i < socials.Length; i++)
            scene.Object(PauseNames.Social + (i + 1), -0.1f + i * 0.8f, -1.35f, 0f, panel).WithSprite(socials[i], 0.65f, 0.65f, order: 207)
                .WithButton(Controller, nameof(Paused_Menu.Social_Buttons), 0.65f, 0.65f, argument: i + 1);
        // and the grown-ups' corner, behind the same gate
        scene.Object(CornerButton, -0.1f + socials.Length * 0.8f, -1.35f, 0f, panel).WithSprite(GrownUpArt.Gear, 0.65f, 0.65f, order: 207)
            .WithButton(GrownUpCorner.ObjectName, nameof(GrownUpCorner.Open), 0.65f, 0.65f);
    }

    private static GameObject Overlay(GameObject o)
    {
        o.Layer = Layer.Overlay;
        return o;
    }
}
