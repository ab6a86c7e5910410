using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Hosting;

public class GameHostTests
{
    [Fact]
    public void A_drag_by_name_picks_the_object_up_moves_over_frames_and_lets_go_on_the_other()
    {
        var journal = new Journal();
        var path = new List<Vector3>();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            GameObject dough = Fixture.Box(s, "Dough", new Vector3(-4f, 0f, 0f));
            dough.Add(new Recorder(journal, recordUpdates: false));
            // follows the pointer while held, as the game's drag controllers do
            dough.Add(new Scripted
            {
                Updated = self =>
                {
                    if (self.World.Router.Held != self.GameObject) return;
                    Vector3 p = self.World.MainCamera!.ScreenToWorld(self.World.Pointer.Position);
                    self.Transform.Position = new Vector3(p.X, p.Y, 0f);
                    path.Add(self.Transform.Position);
                },
            });
            Fixture.Box(s, "Oven", new Vector3(4f, 2f, 0f));
        });
        host.Frame();

        host.Drag("Dough", "Oven", seconds: 0.5f);

        Assert.Single(journal.Containing("press"));
        Assert.Equal(30, journal.Containing("drag").Count);
        Assert.Single(journal.Containing("release"));
        Assert.True(Vector3.Distance(new Vector3(4f, 2f, 0f), host.Get("Dough").Transform.Position) < 1e-3f);
        Assert.True(path.Count >= 30);
        Assert.Null(host.World.Router.Held);
    }

    [Fact]
    public void Waiting_for_a_condition_gives_up_after_its_time()
    {
        GameHost host = Fixture.Host(_ => { });

        Assert.False(host.WaitUntil(() => false, maxSeconds: 0.5f));
        Assert.Equal(30, host.World.FrameCount);
        Assert.True(host.WaitUntil(() => host.World.FrameCount >= 40));
        Assert.Equal(40, host.World.FrameCount);
    }

    [Fact]
    public void Wait_runs_whole_frames_for_the_seconds_asked()
    {
        GameHost host = Fixture.Host(_ => { });

        host.Wait(1f);
        host.Wait(0.05f);

        Assert.Equal(63, host.World.FrameCount);
    }
}
