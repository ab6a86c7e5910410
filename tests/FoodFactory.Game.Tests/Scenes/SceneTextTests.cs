using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art.Typeface;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Platform.Ads.Local;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Kit.GrownUps;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Scenes;

/// <summary>The typeface draws every text the game shows: what the scenes are built with and what they write as they play.</summary>
public sealed class SceneTextTests
{
    public static TheoryData<string> SceneNames()
    {
        var data = new TheoryData<string>();
        foreach (StageEntry e in StageRegistry.Scenes) data.Add(e.Name);
        return data;
    }

    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        foreach (string file in Directory.GetFiles(Path.Combine(Repository.Root(), "tools", "scripts"), "*.play")) data.Add(Path.GetFileName(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_shows_only_letters_the_typeface_draws(string scene)
    {
        GameHost game = Play.FromStart();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        game.AfterFrame = () => Collect(game.World, missing);

        game.World.LoadScene(scene);
        game.Wait(8f);

        Assert.Equal(scene, game.World.CurrentSceneName);
        Assert.Empty(game.World.BuildErrors);
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Playing_a_script_through_shows_only_letters_the_typeface_draws(string file)
    {
        // counters, countdowns and the ads' texts are written while the game plays
        string path = Path.Combine(Repository.Root(), "tools", "scripts", file);
        GameHost game = GameBoot.CreateHost(PlayScript.DeclaredSeed(File.ReadAllText(path)) ?? 3);
        GameBoot.Start(game.World);
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        game.AfterFrame = () => Collect(game.World, missing);

        bool ok = new ScriptRunner(game, new StringWriter()).Run(PlayScript.ParseFile(path));

        Assert.True(ok, file + " did not play through");
        Assert.Empty(missing);
    }

    [Fact]
    public void Texts_the_game_writes_at_run_time_use_only_the_face()
    {
        GameHost game = Play.FromStart();
        LocalAdOverlay ads = LocalAdOverlay.For(game.World);
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        game.AfterFrame = () => Collect(game.World, missing);

        // every stand-in ad, its countdown run out
        foreach ((string network, bool video, bool rewarded) in new[] { ("network A", false, false), ("network A", true, true), ("network B \u00B7 rewardedVideo", true, false) })
        {
            ads.Show(network, video, null, rewarded);
            game.Wait(6f);
            ads.Close();
        }
        Assert.Empty(missing);

        // the gate's numbers and its wait, the corner's changing words, counting displays, the version
        string[] written = [string.Join(", ", GrownUpGate.Words), GrownUpGate.WaitText, GrownUpCorner.AdsOffText, NumberText.Of(1234567890), NumberText.TwoDigit(7), "v" + GameVersion.Text];
        Assert.All(written, text => Assert.Equal(-1, Typeface.FirstMissing(text)));
    }

    [Fact]
    public void A_scene_with_a_letter_the_face_lacks_fails_to_build_naming_the_text_and_the_letter()
    {
        var scenes = new SceneTable().Add("typo", () => new InlineScene("typo", scene =>
        {
            scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
            scene.Object("Sign").Add(new TextMesh { Text = "Caf\u00E9 \u2605" });
            scene.Object("Fine").Add(new TextMesh { Text = "Good job!\nGreat!" });
        }));
        var game = new GameHost(scenes);
        game.World.Catalog = GameBooks.Catalog;

        game.Start(0);

        Assert.Equal(
        [
            "scene \"typo\": text of \"Sign\" has \"\u00E9\" (U+00E9), which the typeface lacks",
            "scene \"typo\": text of \"Sign\" has \"\u2605\" (U+2605), which the typeface lacks",
        ], game.World.BuildErrors);
    }

    /// <summary>Every text in the world (shown or waiting) with a character the face lacks, as "object: text".</summary>
    private static void Collect(World world, SortedSet<string> missing)
    {
        foreach (GameObject root in world.Roots) Visit(root, missing);
    }

    private static void Visit(GameObject o, SortedSet<string> missing)
    {
        if (o.Get<TextMesh>() is { } text && Typeface.FirstMissing(text.Text) >= 0) missing.Add($"{o.Name}: \"{text.Text}\"");
        for (int i = 0; i < o.ChildCount; i++) Visit(o.GetChild(i), missing);
    }
}
