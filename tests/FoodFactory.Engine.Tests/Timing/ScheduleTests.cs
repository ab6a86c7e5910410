/*
 * Checks when calls scheduled by operation name fire, and what happens if the name is unknown or
 * the behaviour is gone. Recorder writes "ping" to the journal when its "Ping" operation runs, so
 * the entries show both the frame and the number of calls. The scheduler's count of pending calls
 * shows whether anything was left behind.
 */
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Timing;

public class ScheduleTests
{
    // scheduled from an update of frame 1 (time 1/60): due at 1/60 + delay, fired in the first frame
    // whose time has reached it, after that frame's updates
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f / 60f, 2)]
    [InlineData(0.05f, 4)]
    [InlineData(0.5f, 31)]
    [InlineData(1f, 61)]
    [InlineData(2.2f, 133)]
    public void A_call_scheduled_in_frame_1_fires_on_a_pinned_frame(float delay, int frame)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            var o = s.Object("O");
            // Schedules from inside an update, where the time is already that of frame 1.
            o.Add(new Scripted { Updated = self => { if (self.World.FrameCount == 1) self.GameObject.Require<Recorder>().Schedule("Ping", delay); } });
            o.Add(new Recorder(journal, recordUpdates: false));
        });

        // The 30 extra frames would reveal a call that fired a second time.
        host.Frames(frame + 30);

        Assert.Equal([$"{frame} O ping"], journal.Containing("ping"));
    }

    [Fact]
    public void Each_scheduled_call_fires_once_and_calls_to_the_same_operation_do_not_merge()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Recorder(journal, recordUpdates: false)));
        var r = host.Get("O").Require<Recorder>();
        host.Frame();

        // Scheduled after frame 1, 0.1 s is due six frames later in frame 7, and 0.2 s in frame
        // 13. The two equal calls must both appear.
        r.Schedule("Ping", 0.1f);
        r.Schedule("Ping", 0.1f);
        r.Schedule("Ping", 0.2f);
        host.Wait(1f);

        Assert.Equal(["7 O ping", "7 O ping", "13 O ping"], journal.Containing("ping"));
        Assert.Equal(0, host.World.Scheduler.PendingCalls);
    }

    [Fact]
    public void An_unknown_operation_name_is_logged_and_the_game_goes_on()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Recorder(journal)));
        var r = host.Get("O").Require<Recorder>();
        host.Frame();

        // Both names are misspelt on purpose. The mistake must end up in the error log, not as an
        // exception thrown to the caller.
        r.Schedule("Pnig", 0.1f);
        r.StartRoutine("Tikcs");
        host.Frames(10);

        Assert.Contains("\"O\" Recorder: no operation named \"Pnig\" to schedule", host.Errors);
        Assert.Contains("\"O\" Recorder: no routine named \"Tikcs\"", host.Errors);
        // One frame before and ten after make frame 11: updates still run, and the unknown call
        // was not queued.
        Assert.Contains("11 O update", journal.Entries);
        Assert.Equal(0, host.World.Scheduler.PendingCalls);
    }

    [Fact]
    public void A_call_scheduled_on_a_removed_behaviour_never_fires()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Recorder(journal, recordUpdates: false)));
        var r = host.Get("O").Require<Recorder>();
        host.Frame();
        r.Schedule("Ping", 0.1f);

        // Removed in frame 1, before the call is due in frame 7. The pending call must be dropped
        // as well, not just skipped.
        host.Get("O").Remove(r);
        host.Wait(1f);

        Assert.Empty(journal.Containing("ping"));
        Assert.Equal(0, host.World.Scheduler.PendingCalls);
    }
}
