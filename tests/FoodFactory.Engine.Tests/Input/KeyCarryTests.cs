using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Input;

public class KeyCarryTests
{
    private static readonly Vector3 Home = new(-4f, 0f, 0f);

    private sealed class Hint(Vector2 at) : IDropHint
    {
        public bool TryGetPlace(GameObject carried, out Vector2 world)
        {
            world = at;
            return true;
        }
    }

    private sealed class Listener : Behaviour
    {
        protected internal override void OnTriggerEnter(BoxCollider other) { }
    }

    // the thing at home on the left, its place to the right, a place for something else below that
    private static (GameHost Host, Journal Journal) Scene(bool thingListens = false)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            GameObject thing = Fixture.Box(s, "Thing", Home, trigger: thingListens);
            thing.Add(new HomeDrag());
            if (thingListens) thing.Add(new Listener());
            Fixture.Box(s, "Place", new Vector3(3f, 0f, 0f), size: 1.5f, trigger: true).Add(new DropTarget(journal, "Thing"));
            Fixture.Box(s, "Elsewhere", new Vector3(3f, -3f, 0f), size: 1.5f, trigger: true).Add(new DropTarget(journal, "Another"));
            // heard only by a thing that listens itself
            Fixture.Box(s, "Burner", new Vector3(-1f, -3f, 0f), size: 1.2f);
        });
        host.Frame();
        host.Key(ScriptKey.Tab);
        Assert.Equal("Thing", host.World.Highlight.Target?.Name);
        return (host, journal);
    }

    private static List<string> Places(GameHost host)
    {
        Highlight h = host.World.Highlight;
        return Enumerable.Range(0, h.Count).Select(i => h[i].Name).ToList();
    }

    [Theory]
    [InlineData(0, "took Thing", 3f)]
    [InlineData(1, null, -4f)]
    public void A_thing_carried_by_keys_is_dropped_through_its_own_controller_and_a_wrong_place_sends_it_home(int tabs, string? taken, float endsAtX)
    {
        (GameHost host, Journal journal) = Scene();

        host.Key(ScriptKey.Space);
        Assert.Equal("Thing", host.World.Highlight.Carried?.Name);
        Assert.Equal(["Place", "Elsewhere"], Places(host));
        for (int i = 0; i < tabs; i++) host.Key(ScriptKey.Tab);
        host.Key(ScriptKey.Space);
        host.Wait(0.5f);

        Assert.Equal(taken is null ? [] : [taken], journal.Containing("took").Select(e => e[(e.IndexOf(' ', e.IndexOf(' ') + 1) + 1)..]));
        Assert.Equal(endsAtX, host.Get("Thing").Transform.Position.X, 3);
        Assert.Null(host.World.Highlight.Carried);
        Assert.Null(host.World.Router.Held);
        // a drop target took it off its controller before the release, so only the wrong place let it go
        Assert.Equal(taken is null ? 1 : 0, host.Get("Thing").Get<HomeDrag>()?.Releases ?? 0);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void While_the_ring_is_on_a_place_the_thing_waits_beside_it_touching_no_place()
    {
        (GameHost host, Journal journal) = Scene();

        host.Key(ScriptKey.Space);
        host.Wait(1f);

        Assert.Equal("Place", host.World.Highlight.Target?.Name);
        Assert.Empty(journal.Containing("took"));
        (Vector3 min, Vector3 max) = host.Get("Thing").Require<BoxCollider>().WorldBounds();
        foreach (string place in new[] { "Place", "Elsewhere" })
        {
            (Vector3 pmin, Vector3 pmax) = host.Get(place).Require<BoxCollider>().WorldBounds();
            Assert.False(min.X <= pmax.X && max.X >= pmin.X && min.Y <= pmax.Y && max.Y >= pmin.Y, $"the thing touches {place}");
        }
        Assert.True(Vector2.Distance(new Vector2(max.X + min.X, max.Y + min.Y) / 2f, new Vector2(3f, 0f)) < 1.6f, "the thing waits beside its place");
    }

    [Fact]
    public void The_game_s_hint_puts_its_place_first()
    {
        (GameHost host, _) = Scene();
        host.World.SetExtra<IDropHint>(new Hint(new Vector2(3f, -2.5f)));

        host.Key(ScriptKey.Space);

        Assert.Equal(["Elsewhere", "Place"], Places(host));
        Assert.Equal("Elsewhere", host.World.Highlight.Target?.Name);
    }

    [Fact]
    public void For_a_thing_that_hears_what_it_touches_the_places_only_it_hears_come_first()
    {
        (GameHost host, _) = Scene(thingListens: true);

        host.Key(ScriptKey.Space);

        Assert.Equal(["Burner", "Place", "Elsewhere"], Places(host));
    }

    [Fact]
    public void Escape_while_carrying_puts_the_thing_back_and_the_game_does_not_see_the_back_key()
    {
        (GameHost host, Journal journal) = Scene();
        int backsSeen = 0;
        host.World.CreateObject("Watcher").Add(new Scripted { Updated = self => backsSeen += self.World.Keys.BackReleased ? 1 : 0 });
        host.Key(ScriptKey.Space);
        host.Wait(0.3f);

        host.Key(ScriptKey.Escape);
        host.Wait(0.2f);

        Assert.Equal(0, backsSeen);
        Assert.Null(host.World.Highlight.Carried);
        Assert.Equal(Home, host.Get("Thing").Transform.Position);
        Assert.Empty(journal.Containing("took"));
        host.Key(ScriptKey.Escape);
        Assert.Equal(1, backsSeen);
    }

    [Fact]
    public void A_mouse_move_while_carrying_hands_the_pointer_back_and_the_thing_goes_home()
    {
        (GameHost host, _) = Scene();
        host.Key(ScriptKey.Space);
        host.Wait(0.3f);

        host.PointerAt(new Vector2(100f, 100f), down: false);
        host.Frame();

        Assert.False(host.World.Highlight.IsShown);
        Assert.Null(host.World.Highlight.Carried);
        Assert.Null(host.World.Router.Held);
        Assert.Equal(Home, host.Get("Thing").Transform.Position);
    }
}
