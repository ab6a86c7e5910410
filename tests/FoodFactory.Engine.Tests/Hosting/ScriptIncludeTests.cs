/*
 * Checks how a play script that includes another becomes one flat list of steps, and how errors
 * name the script and line they came from. An include is looked up in the folder of the script
 * that wrote it, so the tests write small files side by side and parse the main one by its path.
 * The folder belongs to one test instance and is deleted with its contents in Dispose. One test
 * also runs the parsed steps on a host to read the failure text.
 */
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Hosting;

/// <summary>A script that plays other scripts of its folder where it stands (a whole game made of its stages).</summary>
public sealed class ScriptIncludeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-include-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Write(string name, string text)
    {
        string path = Path.Combine(_folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void An_included_script_plays_where_it_stands_without_its_scene_jump_and_its_failures_name_it()
    {
        Write("stage.play", "scene 1\nwait 1\nexpect scene 1\n");
        string whole = Write("whole.play", "wait 0.5\ninclude stage.play\nexpect scene 0\n");

        IReadOnlyList<ScriptStep> steps = PlayScript.ParseFile(whole);

        // The scene line of stage.play yields no step, so its wait and expect stand between the
        // outer wait and expect: 1 + 2 + 1 steps.
        Assert.Equal([ScriptAction.Wait, ScriptAction.Wait, ScriptAction.Expect, ScriptAction.Expect], steps.Select(s => s.Action));
        Assert.Equal("script line 3 of stage.play", steps[2].Where);
        Assert.Equal("script line 3", steps[3].Where);

        GameHost host = Fixture.Host(("Room", s => Fixture.Camera(s)), ("Hall", s => Fixture.Camera(s)));
        var output = new StringWriter();
        // With the jump dropped the host is still in scene 0, so the included "expect scene 1" has
        // to fail.
        Assert.False(new ScriptRunner(host, output).Run(steps));
        Assert.Contains("script line 3 of stage.play: expected scene 1", output.ToString());
    }

    [Theory]
    [InlineData("include missing.play", "there is no script missing.play")]
    [InlineData("include ../elsewhere.play", "include takes a script of the same folder")]
    [InlineData("include one.play two.play", "include names one script")]
    [InlineData("include self.play", "include each other too deeply")]
    [InlineData("include broken.play", "broken.play line 2: cannot read")]
    public void A_bad_include_is_an_error_of_the_line_that_wrote_it(string line, string message)
    {
        // Including itself would never end, so parsing must stop at a depth limit.
        Write("self.play", "include self.play\n");
        Write("broken.play", "wait 1\nhop about\n");
        string path = Write("main.play", "wait 1\n" + line + "\n");

        FormatException e = Assert.Throws<FormatException>(() => PlayScript.ParseFile(path));

        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_script_read_from_text_alone_cannot_include()
    {
        FormatException e = Assert.Throws<FormatException>(() => PlayScript.Parse("include stage.play"));
        Assert.Contains("line 1: include needs the script to be read from its file", e.Message);
    }
}
