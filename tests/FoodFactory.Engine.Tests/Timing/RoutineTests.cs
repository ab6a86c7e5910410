/*
 * Pins down on which frame a routine takes its steps and what ends it early. The tests build a
 * host with one or two objects, advance it frame by frame and compare the journal, whose entries
 * read "frame object text". Most run one frame before starting a routine, so that it starts in
 * frame 1. Frames last 1/60 s, so a wait of 0.05 s is three frames.
 */
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tests.Fixtures;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Tests.Timing;

public class RoutineTests
{
    /// <summary>
    /// An iterator, so its body runs piece by piece as the routine is advanced. "end" is written
    /// after the last wait is over: a count of 3 makes four entries on four different frames.
    /// </summary>
    private static IEnumerator<Wait> Steps(Journal journal, Behaviour owner, float wait, int count)
    {
        for (int i = 0; i < count; i++)
        {
            journal.Add(owner.World.FrameCount, owner.GameObject.Name, $"step {i}");
            yield return Wait.For(wait);
        }
        journal.Add(owner.World.FrameCount, owner.GameObject.Name, "end");
    }

    // started in frame 1: the first step runs at once, later steps in the first frame that reaches the wait
    [Theory]
    [InlineData(0f, new[] { 1, 2, 3, 4 })]
    [InlineData(0.05f, new[] { 1, 4, 7, 10 })]
    [InlineData(0.1f, new[] { 1, 7, 13, 19 })]
    [InlineData(0.5f, new[] { 1, 31, 61, 91 })]
    public void Routine_steps_run_on_pinned_frames_at_60_hz(float wait, int[] frames)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Recorder(journal, recordUpdates: false)));
        var owner = host.Get("O").Require<Recorder>();
        host.Frame();

        Routine routine = owner.StartRoutine(Steps(journal, owner, wait, 3));
        // Reaches frame 101, beyond the latest expected entry at frame 91.
        host.Frames(100);

        Assert.Equal(
            [$"{frames[0]} O step 0", $"{frames[1]} O step 1", $"{frames[2]} O step 2", $"{frames[3]} O end"],
            journal.Entries.FindAll(e => e.Contains("step") || e.Contains("end")));
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_wait_of_five_hundredths_takes_three_frames_every_time()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Recorder(journal, recordUpdates: false)));
        var owner = host.Get("O").Require<Recorder>();
        host.Frame();

        owner.StartRoutine("Ticks");
        // Runs from frame 1 to frame 301. A tick on each third frame gives 1, 4, ... 301, which is
        // 101 ticks; a rounding error that built up would shift the later ones.
        host.Frames(300);

        List<string> ticks = journal.Containing("tick");
        for (int i = 0; i < ticks.Count; i++) Assert.Equal($"{1 + 3 * i} O tick", ticks[i]);
        Assert.Equal(101, ticks.Count);
    }

    [Fact]
    public void Stopping_all_routines_of_an_owner_leaves_other_owners_running()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            s.Object("A").Add(new Recorder(journal, recordUpdates: false));
            s.Object("B").Add(new Recorder(journal, recordUpdates: false));
        });
        var a = host.Get("A").Require<Recorder>();
        var b = host.Get("B").Require<Recorder>();
        host.Frame();
        a.StartRoutine("Ticks");
        a.StartRoutine(Steps(journal, a, 0.05f, 100));
        b.StartRoutine("Ticks");
        // Stops in frame 3, just before the steps due in frame 4, so A has only its entries from
        // frame 1.
        host.Frames(2);

        a.StopAllRoutines();
        host.Frames(30);

        Assert.Equal(["1 A tick"], journal.Containing("A tick"));
        Assert.Equal(["1 A step 0"], journal.Containing("A step"));
        // B goes on to frame 33 with ticks at 1, 4, ... 31, which makes 11. Its routine is the one
        // still counted by the scheduler.
        Assert.Equal(11, journal.Containing("B tick").Count);
        Assert.Equal(1, host.World.Scheduler.RunningRoutines);
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_destroyed()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Recorder(journal, recordUpdates: false)));
        var owner = host.Get("O").Require<Recorder>();
        host.Frame();
        Routine routine = owner.StartRoutine(Steps(journal, owner, 0f, 100));
        host.Frames(2);

        host.World.Destroy(host.Get("O"));
        host.Frames(5);

        // Step 0 ran in frame 1 and steps 1 and 2 in the next two frames; nothing may follow the
        // destruction.
        Assert.Equal(3, journal.Containing("step").Count);
        Assert.True(routine.IsDone);
        Assert.Equal(0, host.World.Scheduler.RunningRoutines);
    }

    [Fact]
    public void A_stopped_routine_takes_no_further_step()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Recorder(journal, recordUpdates: false)));
        var owner = host.Get("O").Require<Recorder>();
        host.Frame();
        Routine routine = owner.StartRoutine(Steps(journal, owner, 0f, 100));

        // Step 0 has already run inside StartRoutine. With a wait of 0 the next one would come in
        // frame 2, so a stop that failed would show at once.
        routine.Stop();
        host.Frames(5);

        Assert.Equal(["1 O step 0"], journal.Containing("step"));
    }

    // the first step runs inside frame 3's update; the scheduler runs later in that frame and must not take the next one
    [Theory]
    [InlineData(0f, 4)]
    [InlineData(0.05f, 6)]
    public void A_routine_started_in_an_update_takes_its_next_step_in_a_later_frame(float wait, int nextFrame)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Scripted
        {
            Updated = self => { if (self.World.FrameCount == 3) self.StartRoutine(Steps(journal, self, wait, 5)); },
        }));

        host.Frames(10);

        // Only the first two entries matter here, as the routine may take more steps within the
        // ten frames. Started in frame 3, a 0.05 s wait ends in frame 6.
        Assert.Equal(["3 O step 0", $"{nextFrame} O step 1"], journal.Entries.GetRange(0, 2));
    }
}
