using System.Diagnostics;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;

namespace FoodFactory.ArtPreview;

/// <summary>A rough look at where painting time goes: each recipe alone, slowest first.</summary>
internal static class Timing
{
    public static void Report()
    {
        var times = new List<(string Id, double Ms, int Pixels)>();
        double total = 0;
        foreach (SpriteRecipe recipe in GameBooks.Art.All.Values)
        {
            ArtBook.Paint(recipe);
            var runs = new double[15];
            for (int i = 0; i < runs.Length; i++)
            {
                var watch = Stopwatch.StartNew();
                ArtBook.Paint(recipe);
                runs[i] = watch.Elapsed.TotalMilliseconds;
            }
            Array.Sort(runs);
            times.Add((recipe.Id, runs[0], recipe.Width * recipe.Height));
            total += runs[0];
        }
        times.Sort((a, b) => b.Ms.CompareTo(a.Ms));
        foreach ((string id, double ms, int pixels) in times) Console.WriteLine($"{ms,8:F2} ms  {pixels,8} px  {id}");
        Console.WriteLine($"{total,8:F2} ms  one after another");
    }
}
