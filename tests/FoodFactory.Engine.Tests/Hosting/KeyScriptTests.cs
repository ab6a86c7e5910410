using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Hosting;

public class KeyScriptTests
{
    [Theory]
    [InlineData("key Tab", ScriptAction.Key, "Tab")]
    [InlineData("key escape", ScriptAction.Key, "Escape")]
    [InlineData("key SPACE", ScriptAction.Key, "Space")]
    [InlineData("waithighlight PickBtn 10", ScriptAction.WaitForHighlight, "PickBtn")]
    public void Key_and_highlight_lines_are_read(string line, ScriptAction action, string name)
    {
        ScriptStep step = Assert.Single(PlayScript.Parse(line));

        Assert.Equal(action, step.Action);
        if (action == ScriptAction.Key) Assert.Equal(name, ((ScriptKey)step.Number).ToString());
        else Assert.Equal((name, 10f), (step.Name, step.Seconds));
    }

    [Theory]
    [InlineData("key Home", "line 1: there is no key \"Home\" (keys: Left, Right, Up, Down, Tab, Space, Enter, Escape)")]
    [InlineData("key", "line 1: cannot read \"key\"")]
    [InlineData("waithighlight", "line 1: cannot read \"waithighlight\"")]
    [InlineData("expect highlight", "line 1: cannot read \"expect highlight\"")]
    public void A_key_line_that_names_no_key_is_refused_where_it_stands(string line, string message)
    {
        var e = Assert.Throws<FormatException>(() => PlayScript.Parse(line));
        Assert.StartsWith(message, e.Message);
    }

    [Theory]
    [InlineData("# switch\nkey Space", true)]
    [InlineData("# seed 4\n# Switch\n\nkey Space", true)]
    [InlineData("key Space\n# switch", false)]
    [InlineData("# switch it on\nkey Space", false)]
    public void A_switch_line_among_the_first_comments_plays_the_whole_script_in_one_switch_mode(string script, bool oneSwitch)
    {
        IReadOnlyList<ScriptStep> steps = PlayScript.Parse(script);

        Assert.Equal(oneSwitch, PlayScript.DeclaresSwitch(script));
        Assert.Equal(oneSwitch, steps[0].Action == ScriptAction.OneSwitch);
        Assert.Equal(oneSwitch ? 2 : 1, steps.Count);
    }

    private static GameHost Row() => Fixture.Host(s =>
    {
        Fixture.Camera(s);
        foreach ((string name, float x) in new[] { ("A", -4f), ("B", 0f), ("C", 4f) })
            Fixture.Box(s, name, new Vector3(x, 0f, 0f)).Add(new TapButton(new ButtonBinding("Target", "Ping")));
        s.Object("Target").Add(new Recorder(new Journal(), recordUpdates: false));
    });

    [Fact]
    public void A_highlight_check_that_fails_says_where_the_ring_is_and_the_Tab_order_there()
    {
        GameHost host = Row();
        var output = new StringWriter();

        bool ok = new ScriptRunner(host, output).Run(PlayScript.Parse("key Tab\nexpect highlight B\nkey Tab\nexpect highlight A"));

        Assert.False(ok);
        Assert.Contains("script line 4: expected the highlight on A, but it is on C (Tab order now: A, B, C)", output.ToString());
    }

    [Fact]
    public void Mending_presses_the_Tabs_a_script_of_keys_is_missing_and_writes_them_in()
    {
        const string script = "key Tab\nexpect highlight B\n  expect highlight A\nwaithighlight C 1\nkey Space";
        var runner = new ScriptRunner(Row(), new StringWriter()) { MendKeys = true };

        bool ok = runner.Run(PlayScript.Parse(script));

        Assert.True(ok);
        Assert.Equal([new KeyMend(3, 2), new KeyMend(4, 2)], runner.Mends);
        Assert.Equal("key Tab\nexpect highlight B\n  key Tab\n  key Tab\n  expect highlight A\nkey Tab\nkey Tab\nwaithighlight C 1\nkey Space",
            KeyMend.Into(script, runner.Mends));
    }

    [Fact]
    public void The_trace_prints_each_move_of_the_ring_with_the_Tab_order_there()
    {
        GameHost host = Row();
        var output = new StringWriter();

        new ScriptRunner(host, output, traceHighlight: true).Run(PlayScript.Parse("wait 0.1\nkey Tab\nkey Tab"));

        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["(the highlight: it is not shown (the first key shows it))", "(the highlight: it is on B (Tab order now: A, B, C))",
            "(the highlight: it is on C (Tab order now: A, B, C))"], lines.Select(l => l[(l.IndexOf(']') + 2)..]));
    }
}
