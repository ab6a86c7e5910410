using System.Numerics;

namespace FoodFactory.Engine.Input;

/// <summary>
/// How the highlight moves among spots. Tab follows reading order: rows from the top, each read
/// from the left, a row being the spots whose middles lie within a band of the first one's (so a
/// bobbing arrow or a gently pulsing button does not swap places with its neighbours). An arrow
/// goes to the nearest spot that way, spots straight ahead counting nearer than ones off to the side.
/// </summary>
internal static class SpotOrder
{
    /// <summary>Spots whose middles are this share of the view's height apart still read as one row.</summary>
    public const float RowBand = 0.08f;

    private static readonly Comparison<HighlightSpot> ByHeight = static (a, b) => Compare(a.Centre.Y, b.Centre.Y, a.Centre.X, b.Centre.X);
    private static readonly Comparison<HighlightSpot> ByRowThenLeft = static (a, b) =>
        a.Row != b.Row ? a.Row.CompareTo(b.Row) : Compare(a.Centre.X, b.Centre.X, a.Centre.Y, b.Centre.Y);

    /// <summary>Puts the spots in reading order for a view of the given height in pixels.</summary>
    public static void Sort(List<HighlightSpot> spots, float viewHeight)
    {
        if (spots.Count < 2) return;
        spots.Sort(ByHeight);
        float band = RowBand * viewHeight;
        int row = 0;
        float rowTop = spots[0].Centre.Y;
        for (int i = 0; i < spots.Count; i++)
        {
            HighlightSpot s = spots[i];
            if (s.Centre.Y - rowTop > band)
            {
                row++;
                rowTop = s.Centre.Y;
            }
            s.Row = row;
            spots[i] = s;
        }
        spots.Sort(ByRowThenLeft);
    }

    /// <summary>Moves the places without a listener of their own before the others, each group keeping its order.</summary>
    public static void QuietFirst(List<HighlightSpot> places)
    {
        int quiet = 0;
        for (int i = 0; i < places.Count; i++)
        {
            if (places[i].Listens) continue;
            HighlightSpot s = places[i];
            places.RemoveAt(i);
            places.Insert(quiet++, s);
        }
    }

    /// <summary>
    /// The spot after <paramref name="current"/> in reading order for a switch's ring: the task's
    /// things only while any is on offer (a switch child is not kept waiting through the toys), else any.
    /// </summary>
    public static int NextForSwitch(List<HighlightSpot> spots, int current)
    {
        bool task = false;
        for (int i = 0; i < spots.Count; i++) task |= !spots[i].Aside;
        for (int step = 1; step <= spots.Count; step++)
        {
            int next = ((current < 0 ? -1 : current) + step) % spots.Count;
            if (!task || !spots[next].Aside) return next;
        }
        return current < 0 ? 0 : current;
    }

    /// <summary>The index of the spot of that object, or -1.</summary>
    public static int IndexOf(List<HighlightSpot> spots, Objects.GameObject? o)
    {
        if (o is null) return -1;
        for (int i = 0; i < spots.Count; i++)
            if (spots[i].Object == o) return i;
        return -1;
    }

    /// <summary>The spot nearest a screen point (the first of equals), or -1 when there are none.</summary>
    public static int Nearest(List<HighlightSpot> spots, Vector2 from, long onlySince = long.MinValue)
    {
        // the task's own things first; a toy or a busy machine only when nothing of the task is there
        int best = Nearest(spots, from, onlySince, asideToo: false);
        return best >= 0 ? best : Nearest(spots, from, onlySince, asideToo: true);
    }

    private static int Nearest(List<HighlightSpot> spots, Vector2 from, long onlySince, bool asideToo)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < spots.Count; i++)
        {
            if (spots[i].Since < onlySince || (spots[i].Aside && !asideToo)) continue;
            float d = Vector2.DistanceSquared(spots[i].Centre, from);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>
    /// The nearest spot in the arrow's direction from the spot at <paramref name="current"/>
    /// (within 45° of it first, else anywhere on that side), or -1 when nothing lies that way.
    /// </summary>
    public static int Towards(List<HighlightSpot> spots, int current, Vector2 from, ArrowKey arrow)
    {
        Vector2 ahead = arrow switch
        {
            ArrowKey.Up => new Vector2(0f, -1f),
            ArrowKey.Down => new Vector2(0f, 1f),
            ArrowKey.Left => new Vector2(-1f, 0f),
            _ => new Vector2(1f, 0f),
        };
        int best = -1;
        bool bestInCone = false;
        float bestCost = float.MaxValue;
        for (int i = 0; i < spots.Count; i++)
        {
            if (i == current) continue;
            Vector2 d = spots[i].Centre - from;
            float along = Vector2.Dot(d, ahead);
            if (along < 1f) continue;
            float side = MathF.Abs(d.X * ahead.Y - d.Y * ahead.X);
            bool inCone = side <= along;
            // straight ahead is nearer than off to the side
            float cost = along + 2f * side;
            if ((inCone && !bestInCone) || (inCone == bestInCone && cost < bestCost))
            {
                best = i;
                bestInCone = inCone;
                bestCost = cost;
            }
        }
        return best;
    }

    private static int Compare(float a, float b, float thenA, float thenB)
    {
        int c = a.CompareTo(b);
        return c != 0 ? c : thenA.CompareTo(thenB);
    }
}
