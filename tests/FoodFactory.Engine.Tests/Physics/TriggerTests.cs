using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Physics;

public class TriggerTests
{
    private static (GameHost Host, Journal Journal) TwoBoxes(Vector3 movingAt, bool bothSolid = false)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Box(s, "Zone", Vector3.Zero, trigger: !bothSolid).Add(new Recorder(journal, recordUpdates: false));
            Fixture.Box(s, "Ball", movingAt).Add(new Recorder(journal, recordUpdates: false));
        });
        return (host, journal);
    }

    private static List<string> Enters(Journal j) => j.Containing("enter");

    [Fact]
    public void Both_objects_are_told_once_per_begin_of_overlap()
    {
        (GameHost host, Journal journal) = TwoBoxes(new Vector3(5f, 0f, 0f));
        Transform ball = host.Get("Ball").Transform;
        host.Frame();

        float[] path = [0.5f, 0.2f, -0.3f, 5f, 5f, 0.9f, 0.9f];
        foreach (float x in path)
        {
            ball.Position = new Vector3(x, 0f, 0f);
            host.Frame();
        }

        Assert.Equal(["2 Zone enter Ball", "2 Ball enter Zone", "7 Zone enter Ball", "7 Ball enter Zone"], Enters(journal));
    }

    // boxes of size 1: the overlap in depth ends once the centres are more than 1 apart
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.9f, true)]
    [InlineData(-0.9f, true)]
    [InlineData(1.5f, false)]
    [InlineData(-3f, false)]
    public void Depth_counts_for_overlap(float z, bool enters)
    {
        (GameHost host, Journal journal) = TwoBoxes(new Vector3(0.2f, 0.2f, z));

        host.Frames(3);

        Assert.Equal(enters ? 2 : 0, Enters(journal).Count);
    }

    [Theory]
    [InlineData("overlay")]
    [InlineData("press only")]
    public void Screen_furniture_and_press_only_boxes_never_touch_a_trigger(string what)
    {
        (GameHost host, Journal journal) = TwoBoxes(new Vector3(0.2f, 0f, 0f));
        GameObject ball = host.Get("Ball");
        if (what == "overlay") ball.Layer = Layer.Overlay;
        else ball.Require<BoxCollider>().PressOnly = true;

        host.Frames(3);

        Assert.Empty(Enters(journal));
    }

    [Fact]
    public void Two_solid_boxes_are_not_a_trigger()
    {
        (GameHost host, Journal journal) = TwoBoxes(Vector3.Zero, bothSolid: true);

        host.Frames(3);

        Assert.Empty(Enters(journal));
    }

    [Theory]
    [InlineData("collider")]
    [InlineData("object")]
    public void Switching_on_while_already_overlapping_begins_an_overlap(string what)
    {
        (GameHost host, Journal journal) = TwoBoxes(new Vector3(0.3f, 0f, 0f));
        GameObject ball = host.Get("Ball");
        void Switch(bool on)
        {
            if (what == "collider") ball.Require<BoxCollider>().Enabled = on;
            else ball.SetActive(on);
        }
        host.Frame();
        Switch(false);
        host.Frames(3);

        Switch(true);
        host.Frames(3);

        Assert.Equal(["1 Zone enter Ball", "1 Ball enter Zone", "5 Zone enter Ball", "5 Ball enter Zone"], Enters(journal));
    }

    [Fact]
    public void A_disabled_behaviour_on_one_side_is_not_told_but_the_other_side_is()
    {
        (GameHost host, Journal journal) = TwoBoxes(Vector3.Zero);
        host.Get("Ball").Require<Recorder>().Enabled = false;

        host.Frame();

        Assert.Equal(["1 Zone enter Ball"], Enters(journal));
    }

    [Fact]
    public void Overlap_uses_the_world_box_of_a_scaled_child()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Box(s, "Zone", Vector3.Zero, trigger: true).Add(new Recorder(journal, recordUpdates: false));
            GameObject holder = s.Object("Holder", 2f, 0f);
            holder.Transform.LocalScale = new Vector3(3f, 1f, 1f);
            GameObject ball = s.Object("Ball", parent: holder);
            ball.Add(new BoxCollider());
            ball.Add(new Recorder(journal, recordUpdates: false));
        });

        host.Frame();

        // scaled to 3 wide around x = 2, the ball's box reaches x = 0.5 and touches the zone
        Assert.Equal(2, Enters(journal).Count);
    }

    // boxes on a half-unit grid with half-unit sizes: touching edges and equal left edges are common
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_crowd_of_moving_boxes_is_told_exactly_the_overlaps_that_begin_in_the_order_the_colliders_came(int seed)
    {
        const int count = 60;
        var random = new Random(seed);
        Vector3 Anywhere() => new(random.Next(0, 16) * 0.5f, random.Next(0, 6) * 0.5f, random.Next(0, 3) * 0.5f);
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            for (int i = 0; i < count; i++)
                Fixture.Box(s, $"B{i}", Anywhere(), size: random.Next(1, 4) * 0.5f, trigger: i % 4 == 0).Add(new Recorder(journal, recordUpdates: false));
        });
        BoxCollider[] boxes = Enumerable.Range(0, count).Select(i => host.Get($"B{i}").Require<BoxCollider>()).ToArray();
        var expected = new List<string>();
        var overlapping = new HashSet<(int, int)>();

        for (int frame = 1; frame <= 40; frame++)
        {
            if (frame > 1)
                for (int i = 0; i < count; i++)
                {
                    if (random.Next(3) == 0) boxes[i].Transform.Position = Anywhere();
                    if (random.Next(10) == 0) boxes[i].Enabled = !boxes[i].Enabled;
                }
            // every pair, in the order the colliders were added
            var now = new HashSet<(int, int)>();
            for (int i = 0; i < count; i++)
                for (int j = i + 1; j < count; j++)
                {
                    BoxCollider a = boxes[i], b = boxes[j];
                    if (!a.Enabled || !b.Enabled || (!a.IsTrigger && !b.IsTrigger) || !Touch(a.WorldBounds(), b.WorldBounds())) continue;
                    now.Add((i, j));
                    if (overlapping.Contains((i, j))) continue;
                    expected.Add($"{frame} B{i} enter B{j}");
                    expected.Add($"{frame} B{j} enter B{i}");
                }
            overlapping = now;
            host.Frame();
        }

        Assert.True(expected.Count > 40, $"only {expected.Count} enters: the crowd is too thin to test anything");
        Assert.Equal(expected, Enters(journal));
    }

    private static bool Touch((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;
}
