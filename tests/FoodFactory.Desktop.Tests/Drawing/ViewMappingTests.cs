using System.Numerics;
using FoodFactory.Desktop.Drawing;

namespace FoodFactory.Desktop.Tests.Drawing;

public class ViewMappingTests
{
    // a view of 1200 x 800 pixels placed 100 pixels from the target's left edge (bars beside it)
    private static readonly ViewMapping View = new(Vector2.Zero, 5f, 1.5f, 100f, 0f, 1200f, 800f);

    [Theory]
    [InlineData(700f, 400f, 10f, true)]
    [InlineData(95f, 400f, 10f, true)]   // reaches into the view from the bar
    [InlineData(85f, 400f, 10f, false)]  // wholly in the bar
    [InlineData(1310f, 400f, 10f, true)]
    [InlineData(1311f, 400f, 10f, false)]
    [InlineData(700f, -10f, 10f, true)]
    [InlineData(700f, -10.5f, 10f, false)]
    [InlineData(700f, 2000f, 1500f, true)] // a big picture far below still shows its top
    public void Something_is_drawn_only_if_it_can_reach_the_view(float x, float y, float radius, bool seen) =>
        Assert.Equal(seen, View.Sees(new Vector2(x, y), radius));
}
