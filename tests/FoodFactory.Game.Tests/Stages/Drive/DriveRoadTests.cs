using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Stages.Drive;

namespace FoodFactory.Game.Tests.Stages.Drive;

public class DriveRoadTests
{
    private const float HalfView = 7.5f;

    [Fact]
    public void The_road_looks_the_same_one_round_further_on_so_its_wrap_cannot_be_seen()
    {
        GameHost game = DrivePlay.Start();
        GameObject road = game.Get(DriveNames.Road);

        List<string> atRest = View(road, 0f);
        List<string> oneRoundOn = View(road, DriveLayout.TileSizeZ);

        Assert.True(atRest.Count > 10, $"the view shows only {atRest.Count} things");
        Assert.Equal(atRest, oneRoundOn);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2.01f)]
    [InlineData(17.3f)]
    [InlineData(41.9f)]
    [InlineData(63.99f)]
    public void Stretches_of_road_cover_the_whole_view_wherever_the_road_stands(float offset)
    {
        GameHost game = DrivePlay.Start();
        GameObject road = game.Get(DriveNames.Road);
        road.Transform.Position = new Vector3(offset, 0f, 0f);

        var spans = Children(road).Where(c => c.Get<Sprite>()?.Recipe == DriveArt.Road.Id)
            .Select(c => (From: c.Transform.Position.X - DriveArt.RoadTileDrawnWidth / 2f, To: c.Transform.Position.X + DriveArt.RoadTileDrawnWidth / 2f))
            .OrderBy(s => s.From).ToList();
        float covered = -HalfView;
        foreach ((float from, float to) in spans)
            if (from <= covered + 1e-3f) covered = MathF.Max(covered, to);
        Assert.True(covered >= HalfView, $"the road ends at x {covered} in view");
    }

    [Fact]
    public void Obstacles_in_different_lanes_leave_room_to_change_lanes_between_them_and_none_waits_on_the_van()
    {
        GameHost game = DrivePlay.Start();
        var boxes = DrivePlay.LiveObstacles(game).Select(o => o.Require<BoxCollider>().WorldBounds()).ToList();
        float vanLength = DriveLayout.VanBox.X;
        const float roomToChange = 2f;

        for (int i = 0; i < boxes.Count; i++)
        for (int j = i + 1; j < boxes.Count; j++)
        {
            if (MathF.Abs(Lane(boxes[i]) - Lane(boxes[j])) < 0.5f) continue;
            float apart = MathF.Max(boxes[j].Min.X - boxes[i].Max.X, boxes[i].Min.X - boxes[j].Max.X);
            Assert.True(apart >= vanLength + roomToChange, $"obstacles at x {boxes[i].Min.X:0.0} and {boxes[j].Min.X:0.0} leave {apart:0.00} to change lanes");
        }

        // the road stands at rest at the start and after a win: nothing may lie on the van then, in either lane
        (Vector3 vanMin, Vector3 vanMax) = DrivePlay.Van(game).Require<BoxCollider>().WorldBounds();
        foreach ((Vector3 min, Vector3 max) in boxes)
            Assert.True(max.X < vanMin.X - 0.5f || min.X > vanMax.X + 0.5f, $"an obstacle at x {min.X:0.0} lies on the resting van");
        Assert.All(boxes, b => Assert.InRange(MathF.Abs(Lane(b)), DriveLayout.UpperLane - 0.01f, DriveLayout.UpperLane + 0.01f));
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(30f)]   // a long look at the popup changes nothing of the drive
    public void The_road_never_jumps_and_rolls_to_rest_at_the_win(float okAt)
    {
        GameHost game = DrivePlay.Start();
        GameObject road = game.Get(DriveNames.Road);
        DrivePlay.SayOk(game, okAt);
        var moves = new List<float>();
        float last = road.Transform.Position.X;
        // every frame, including those the child's taps take
        game.AfterFrame = () =>
        {
            float x = road.Transform.Position.X;
            moves.Add(x - last);
            last = x;
        };
        Assert.True(DrivePlay.DriveUntil(game, () => game.IsUsable(DriveNames.NextButton), 40f));

        // a frame never moves it more than twice as far as the frame before (give or take a hundredth of a pixel)
        for (int i = 1; i < moves.Count; i++)
            Assert.True(moves[i] <= 2f * moves[i - 1] + 1e-4f, $"frame {i}: {moves[i - 1]:0.00000} then {moves[i]:0.00000}");
        Assert.All(moves, m => Assert.True(m >= 0f, $"the road went back by {m}"));
        // it got going (a hundredth of a unit a frame, 0.6 a second), and came to rest gently, not in one step
        float fastest = moves.Max();
        Assert.True(fastest > 0.01f, $"the road's fastest frame moved {fastest}");
        int lastMove = moves.FindLastIndex(m => m > 0f);
        int slowing = moves.FindLastIndex(m => m >= fastest * 0.999f);
        Assert.True(lastMove - slowing >= (int)(bgScroll.EaseToRest * 60f) - 2, $"it slowed over {lastMove - slowing} frames");
        Assert.InRange(road.Transform.Position.X, 2.5f, 4.5f);
    }

    [Theory]
    [InlineData(0f, "newpos0.00")]
    [InlineData(0.004f, "newpos0.00")]
    [InlineData(12.349f, "newpos12.34")]
    [InlineData(63.999f, "newpos63.99")]
    [InlineData(70.5f, "newpos70.50")]    // beyond the round (no wrap): still right, made afresh
    public void The_offset_line_shows_the_offset_cut_to_hundredths_and_is_made_before_it_is_needed(float offset, string line)
    {
        var texts = new OffsetText(DriveLayout.TileSizeZ);
        string first = texts.Of(offset);
        Assert.Equal(line, first);
        if (offset < DriveLayout.TileSizeZ) Assert.Same(first, texts.Of(offset));
    }

    private static float Lane((Vector3 Min, Vector3 Max) box) => (box.Min.Y + box.Max.Y) / 2f - DriveLayout.LaneContact;

    private static IEnumerable<GameObject> Children(GameObject road)
    {
        for (int i = 0; i < road.ChildCount; i++) yield return road.GetChild(i);
    }

    /// <summary>What the road shows in view with the road at that offset: each picture and where it is, rounded.</summary>
    private static List<string> View(GameObject road, float offset)
    {
        road.Transform.Position = new Vector3(offset, 0f, 0f);
        var seen = new List<string>();
        foreach (GameObject c in Children(road))
        {
            if (c.Get<Sprite>() is not { } sprite) continue;
            Vector3 p = c.Transform.Position;
            if (p.X + sprite.Size.X / 2f < -HalfView || p.X - sprite.Size.X / 2f > HalfView) continue;
            seen.Add($"{sprite.Recipe} {p.X:0.00} {p.Y:0.00} {c.Tag} {c.Get<BoxCollider>()?.Size}");
        }
        seen.Sort(StringComparer.Ordinal);
        return seen;
    }
}
