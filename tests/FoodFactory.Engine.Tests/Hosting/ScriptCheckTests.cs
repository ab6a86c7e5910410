using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Hosting;

public class ScriptCheckTests
{
    // a lamp at (1, 2, 0) with a bulb 0.5 above it, a hidden crate, buttons on and off, a sign,
    // a clock that writes "tick" each half second, rings a bell at 1 s and logs an error at 4 s
    private static GameHost Room() => Fixture.Host(("Room", Build), ("Hall", s => Fixture.Camera(s)));

    private static void Build(SceneBuilder s)
    {
        Fixture.Camera(s);
        GameObject lamp = s.Object("Lamp", 1f, 2f);
        lamp.Add(new Sprite("lamp", 1f, 1f) { Tint = new Colour(1f, 1f, 1f, 0f) });
        s.Object("Bulb", 0f, 0.5f, 0f, lamp).Add(new Sprite("bulb", 1f, 1f));
        GameObject crate = s.Object("Crate", -3f, 0f);
        crate.Add(new Sprite("crate", 1f, 1f));
        crate.SetActive(false);
        s.Object("Lid", 0f, 0.5f, 0f, crate).Add(new Sprite("lid", 1f, 1f));
        GameObject go = Fixture.Box(s, "Go", new Vector3(3f, -2f, 0f));
        go.Add(new TapButton());
        GameObject stop = Fixture.Box(s, "Stop", new Vector3(-3f, -2f, 0f));
        stop.Add(new TapButton());
        stop.Get<BoxCollider>()!.Enabled = false;
        s.Object("Sign", 0f, 3f).Add(new TextMesh { Text = "42" });
        s.Object("Word", 0f, 4f).Add(new TextMesh { Text = "hello there" });
        SoundSource bell = s.Object("Bell").Add(new SoundSource("ding", 0.5f));
        double next = 0.5;
        s.Object("Clock").Add(new Scripted
        {
            Updated = self =>
            {
                if (self.World.TimeSinceSceneLoad + 1e-4 < next) return;
                next += 0.5;
                self.Log.Info("tick");
                if (next > 1.1 && next < 1.6) bell.Play();
                if (next > 4.4 && next < 4.6) self.Log.Error("the clock fell off the wall");
            },
        });
    }

    private static (bool Ok, string Printed) Run(string script)
    {
        GameHost host = Room();
        var output = new StringWriter();
        bool ok = new ScriptRunner(host, output).Run(PlayScript.Parse(script));
        return (ok, output.ToString());
    }

    [Theory]
    [InlineData("expect scene 0")]
    [InlineData("expect scene Room")]
    [InlineData("scene Hall\nexpect scene 1\nexpect scene Hall")]
    [InlineData("expect at Bulb 1 2.5 0")]
    [InlineData("expect at Bulb 1.05 2.5 0 0.1")]
    [InlineData("expect local Bulb 0 0.5 0")]
    [InlineData("expect visible Bulb\nexpect invisible Lamp\nexpect invisible Lid")]
    [InlineData("expect active Lamp\nexpect inactive Crate\nexpect inactive Lid")]
    [InlineData("expect usable Go\nexpect unusable Stop")]
    [InlineData("expect text Sign 42\nexpect text Word \"hello there\"")]
    [InlineData("expect number Sign 40..45\nexpect number Sign 42")]
    [InlineData("at 1.75\nexpect log tick 3\nmark\nexpect log tick 0\nat 2.5\nexpect log tick 1..2")]
    [InlineData("at 1.2\nexpect sound Bell")]
    [InlineData("at 3.9\nexpect no errors")]
    [InlineData("at 1\nat 1\nwait 0.5\nat 1.5")]
    public void A_right_expectation_passes(string script)
    {
        (bool ok, string printed) = Run(script);
        Assert.True(ok, printed);
    }

    [Theory]
    [InlineData("expect scene 1", "script line 1: expected scene 1, but scene 0 (Room) is loaded")]
    [InlineData("expect scene Hall", "script line 1: expected scene Hall, but scene 0 (Room) is loaded")]
    [InlineData("expect scene Cellar", "script line 1: there is no scene Cellar")]
    [InlineData("scene Cellar", "script line 1: there is no scene Cellar")]
    [InlineData("waitscene next 0.5", "script line 1: \"next\" follows the scene the script last named, and it has named none")]
    [InlineData("expect scene Room\nwaitscene next 0.5", "script line 2: scene next (Hall) did not load within 0.5 s")]
    [InlineData("wait 0.1\nexpect at Bulb 1 2 0", "script line 2: expected Bulb at (1, 2, 0) ±0.01, but it is at (1, 2.5, 0)")]
    [InlineData("expect at Bulb 1.05 2.5 0", "expected Bulb at (1.05, 2.5, 0) ±0.01, but it is at (1, 2.5, 0)")]
    [InlineData("expect local Bulb 1 2.5 0", "expected Bulb at local (1, 2.5, 0) ±0.01, but it is at local (0, 0.5, 0)")]
    [InlineData("expect visible Lamp", "expected Lamp visible, but it is invisible (tint alpha 0)")]
    [InlineData("expect visible Lid", "expected Lid visible, but it is invisible (inactive: its parent Crate is inactive)")]
    [InlineData("expect invisible Bulb", "expected Bulb invisible, but it is visible")]
    [InlineData("expect active Lid", "expected Lid active, but it is inactive: its parent Crate is inactive")]
    [InlineData("expect inactive Lamp", "expected Lamp inactive, but it is active")]
    [InlineData("expect usable Stop", "expected Stop usable, but its collider is off")]
    [InlineData("expect usable Sign", "expected Sign usable, but it has no button")]
    [InlineData("expect unusable Go", "expected Go unusable, but its button and collider are on")]
    [InlineData("expect text Sign 41", "expected Sign to read \"41\", but it reads \"42\"")]
    [InlineData("expect text Lamp 41", "expected Lamp to read \"41\", but it has no text")]
    [InlineData("expect number Sign 30..39", "expected Sign to show a number in 30..39, but it reads \"42\"")]
    [InlineData("expect number Word 1", "expected Word to show a number in 1, but it reads \"hello there\"")]
    [InlineData("at 1.75\nexpect log tick 4..9", "script line 2: expected 4..9 log lines \"tick\" since the start, but there were 3")]
    [InlineData("at 1.75\nmark\nexpect log tick 1", "expected 1 log lines \"tick\" since the last mark, but there were 0")]
    [InlineData("expect sound Bell", "expected Bell to play since the start, but it did not (no sound played)")]
    [InlineData("at 1.2\nmark\nexpect sound Bell", "expected Bell to play since the last mark, but it did not (no sound played)")]
    [InlineData("at 1.2\nexpect sound Gong", "expected Gong to play since the start, but it did not (played: Bell)")]
    [InlineData("at 4.5\nmark\nexpect no errors", "script line 3: expected no errors, but the log has 1 error, the first: \"the clock fell off the wall\"")]
    [InlineData("expect active Nobody", "expected an object named \"Nobody\", but there is none")]
    [InlineData("wait 2\nat 1.5", "script line 2: at 1.5 s is already past: scene 0 has run 1.98 s")]
    [InlineData("scene 1\nat 0.5\nexpect active Lamp", "script line 3: expected an object named \"Lamp\", but there is none")]
    public void A_wrong_expectation_stops_the_run_naming_its_line_and_both_values(string script, string message)
    {
        (bool ok, string printed) = Run(script);
        Assert.False(ok);
        Assert.Contains(message, printed);
    }

    [Fact]
    public void At_lands_on_the_frame_of_that_scene_time_and_fails_when_the_scene_changes_on_the_way()
    {
        GameHost host = Room();
        Assert.True(new ScriptRunner(host, TextWriter.Null).Run(PlayScript.Parse("at 6.75")));
        // the scene's first frame is its time 0: 6.75 s is 405 frames after it
        Assert.Equal(406, host.World.FrameCount);

        GameHost moving = Fixture.Host(("Room", s => s.Object("Mover").Add(new Scripted
        {
            Updated = self => { if (self.World.TimeSinceSceneLoad > 0.99f) self.LoadScene(1); },
        })), ("Hall", _ => { }));
        var output = new StringWriter();
        Assert.False(new ScriptRunner(moving, output).Run(PlayScript.Parse("at 2")));
        Assert.Contains("script line 1: at 2 s: scene 1 was loaded before scene 0 got there", output.ToString());
    }

    [Fact]
    public void Errors_are_printed_as_they_are_written_and_lines_from_before_the_run_too()
    {
        GameHost host = Room();
        host.Log.Info("before the run");
        var output = new StringWriter();
        Assert.True(new ScriptRunner(host, output).Run(PlayScript.Parse("at 4.2")));
        string printed = output.ToString();
        Assert.Contains("[scene 0    0.00s] before the run", printed);
        Assert.Contains("s] ERROR the clock fell off the wall", printed);
        // the run's sink goes with the run: later lines are not printed
        host.Log.Info("after the run");
        Assert.DoesNotContain("after the run", output.ToString());
    }
}
