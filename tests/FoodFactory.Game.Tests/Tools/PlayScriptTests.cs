using System.Text.RegularExpressions;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Tests.Tools;

public class PlayScriptTests
{
    [Fact]
    public void The_example_script_plays_the_flour_stage_to_the_mixing_stage()
    {
        string script = File.ReadAllText(Path.Combine(RepositoryRoot(), "tools", "scripts", "flour.play"));
        GameHost host = GameBoot.CreateHost(seed: 3);
        GameBoot.Start(host.World);
        var output = new StringWriter();

        bool ok = new ScriptRunner(host, output).Run(PlayScript.Parse(script));

        string printed = output.ToString();
        Assert.True(ok, printed);
        Assert.Equal(SceneIndex.Mixing, host.Scene);
        // one "here" per step of the count, each stamped with scene 4 and its time
        MatchCollection heres = Regex.Matches(printed, @"^\[scene 4 +\d+\.\d\ds\] here$", RegexOptions.Multiline);
        Assert.InRange(heres.Count, 30, 39);
        Assert.Contains("(screenshot flour-end.png skipped: no window)", printed);
    }

    [Fact]
    public void The_menu_script_opens_and_closes_the_pop_up_visits_a_stage_and_quits()
    {
        string script = File.ReadAllText(Path.Combine(RepositoryRoot(), "tools", "scripts", "menu.play"));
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
    [InlineData("waitscene four", "line 1")]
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

    private static string RepositoryRoot()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "FoodFactory.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("the repository root (FoodFactory.slnx) was not found");
    }
}
