using System.Text.RegularExpressions;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Tools;

public class PlayScriptTests
{
    /// <summary>The seed of a script that names none, as the play runner uses it.</summary>
    private const int DefaultSeed = 3;

    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        foreach (string path in Directory.GetFiles(ScriptFolder(), "*.play").Order(StringComparer.Ordinal))
            data.Add(Path.GetFileName(path));
        return data;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_script_in_the_tools_folder_plays_through_with_its_checks(string name)
    {
        string path = Path.Combine(ScriptFolder(), name);
        GameHost host = GameBoot.CreateHost(PlayScript.DeclaredSeed(File.ReadAllText(path)) ?? DefaultSeed);
        GameBoot.Start(host.World);
        var output = new StringWriter();

        bool ok = new ScriptRunner(host, output).Run(PlayScript.ParseFile(path));

        Assert.True(ok, output.ToString());
        Assert.DoesNotContain(" ERROR ", output.ToString());
    }

    [Fact]
    public void A_wrong_expectation_in_the_menu_script_stops_it_at_that_line_with_both_positions()
    {
        string[] lines = File.ReadAllLines(Path.Combine(ScriptFolder(), "menu.play"));
        int at = Array.FindIndex(lines, l => l.StartsWith("expect at pop 10.6 0 0", StringComparison.Ordinal));
        Assert.True(at >= 0, "menu.play checks where the pop-up waits");
        lines[at] = "expect at pop 0 0 0";
        GameHost host = GameBoot.CreateHost(DefaultSeed);
        GameBoot.Start(host.World);
        var output = new StringWriter();

        bool ok = new ScriptRunner(host, output).Run(PlayScript.Parse(string.Join('\n', lines)));

        Assert.False(ok);
        Assert.Contains($"script line {at + 1}: expected pop at (0, 0, 0) ±0.01, but it is at (10.6, 0, 0)", output.ToString());
        Assert.Equal(0, host.Platform.QuitRequests);
    }

    [Fact]
    public void The_example_script_plays_the_flour_stage_to_the_mixing_stage()
    {
        string script = File.ReadAllText(Path.Combine(Repository.Root(), "tools", "scripts", "flour.play"));
        GameHost host = GameBoot.CreateHost(seed: 3);
        GameBoot.Start(host.World);
        var output = new StringWriter();

        bool ok = new ScriptRunner(host, output).Run(PlayScript.Parse(script));

        string printed = output.ToString();
        Assert.True(ok, printed);
        Assert.Equal(SceneIndex.Flour + 1, host.Scene);
        // one "here" per step of the count, each stamped with scene 4 and its time
        MatchCollection heres = Regex.Matches(printed, $@"^\[scene {SceneIndex.Flour} +\d+\.\d\ds\] here$", RegexOptions.Multiline);
        Assert.InRange(heres.Count, 30, 39);
        Assert.Contains("(screenshot flour-end.png skipped: no window)", printed);
    }

    [Fact]
    public void The_menu_script_opens_and_closes_the_pop_up_visits_a_stage_and_quits()
    {
        string script = File.ReadAllText(Path.Combine(Repository.Root(), "tools", "scripts", "menu.play"));
        GameHost host = GameBoot.CreateHost();
        GameBoot.Start(host.World);
        var output = new StringWriter();

        bool ok = new ScriptRunner(host, output).Run(PlayScript.Parse(script));

        Assert.True(ok, output.ToString());
        Assert.Contains("the game quit", output.ToString());
        Assert.Equal(1, host.Platform.QuitRequests);
        Assert.Equal(SceneIndex.MainMenu, host.Scene);
    }

    [Theory]
    [InlineData("hop PickBtn", "line 1")]
    [InlineData("wait\n", "line 1")]
    [InlineData("# fine\nwait -1", "line 2")]
    [InlineData("tap\n\ndrag Bori8 into X", "line 1")]
    [InlineData("wait 1\nwaitlog \"here 3", "line 2")]
    [InlineData("drag Bori8 to 1 x", "line 1")]
    [InlineData("waitscene 4.5", "line 1")]
    [InlineData("scene next", "line 1")]
    [InlineData("expect scene next", "line 1")]
    [InlineData("wait 1\nwait 86401", "line 2")]
    [InlineData("at 100000", "line 1")]
    [InlineData("waitlog \"here\" 1e6", "line 1")]
    [InlineData("\n\nwaitscene 4 90000", "line 3")]
    [InlineData("expect", "line 1")]
    [InlineData("expect shiny Arrow1", "line 1")]
    [InlineData("expect at NextBtn 9 0", "line 1")]
    [InlineData("expect at NextBtn 9 0 0 -1", "line 1")]
    [InlineData("expect number WeightText 39..30", "line 1")]
    [InlineData("expect number WeightText 30-39", "line 1")]
    [InlineData("expect log here", "line 1")]
    [InlineData("expect no mistakes", "line 1")]
    [InlineData("mark now", "line 1")]
    public void A_line_that_cannot_be_read_is_reported_with_its_number(string script, string where)
    {
        FormatException e = Assert.Throws<FormatException>(() => PlayScript.Parse(script));
        Assert.StartsWith(where, e.Message);
    }

    [Fact]
    public void Quotes_keep_blanks_and_comments_end_a_line()
    {
        IReadOnlyList<ScriptStep> steps = PlayScript.Parse("waitlog \"  Bus Collision With Stone  \" 12 # the crash\ndrag Bori8 to 7.25 -1.5\n\n# nothing\nback");
        Assert.Equal(3, steps.Count);
        Assert.Equal("  Bus Collision With Stone  ", steps[0].Text);
        Assert.Equal(12f, steps[0].Seconds);
        Assert.Equal(new System.Numerics.Vector2(7.25f, -1.5f), steps[1].Point);
        Assert.Equal(ScriptAction.Back, steps[2].Action);
        Assert.Equal(5, steps[2].Line);
    }

    [Theory]
    [InlineData("# seed 7\nwait 1", 7)]
    [InlineData("# The flour stage.\n\n#   seed   12  \ntap play", 12)]
    [InlineData("wait 1\n# seed 7", null)]
    [InlineData("# seeds 7\nwait 1", null)]
    public void A_script_may_name_its_seed_in_a_comment_before_its_first_step(string script, int? seed) =>
        Assert.Equal(seed, PlayScript.DeclaredSeed(script));

    [Fact]
    public void A_step_on_a_missing_object_stops_the_run_naming_the_line()
    {
        GameHost host = GameBoot.CreateHost();
        GameBoot.Start(host.World);
        var output = new StringWriter();
        bool ok = new ScriptRunner(host, output).Run(PlayScript.Parse("wait 0.1\ntap NoSuchButton\nwait 1"));
        Assert.False(ok);
        Assert.Contains("script line 2: no active object named \"NoSuchButton\"", output.ToString());
    }

    internal static string ScriptFolder() => Path.Combine(Repository.Root(), "tools", "scripts");
}
