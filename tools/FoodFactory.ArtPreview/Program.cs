using System.Diagnostics;
using FoodFactory.ArtPreview;
using FoodFactory.Engine.Art;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;

// usage: ArtPreview [output folder] [recipe id or prefix...] [--resolution N] | --timing | --typeface [output folder [text [height]]]
if (args.Length > 0 && args[0] == "--typeface")
{
    string into = args.Length > 1 ? args[1] : "art-preview";
    Directory.CreateDirectory(into);
    if (args.Length > 2) TypefaceSpecimen.WriteText(into, args[2], args.Length > 3 ? float.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 200f);
    else TypefaceSpecimen.Write(into);
    return;
}
if (args.Length > 0 && args[0] == "--timing")
{
    Timing.Report();
    return;
}

string folder = "art-preview";
float resolution = 1f;
var wanted = new List<string>();
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--resolution" && i + 1 < args.Length) resolution = float.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
    else if (i == 0 && !GameBooks.Art.All.Keys.Any(k => k.StartsWith(args[0], StringComparison.Ordinal))) folder = args[0];
    else wanted.Add(args[i]);
}

var timer = Stopwatch.StartNew();
IReadOnlyDictionary<string, Canvas> painted = GameBooks.Art.PaintAll(resolution);
timer.Stop();
Console.WriteLine($"painted {painted.Count} recipes in {timer.Elapsed.TotalMilliseconds:F1} ms (cold: the first paint of the process)");
timer.Restart();
GameBooks.Art.PaintAll(resolution);
Console.WriteLine($"painted them again in {timer.Elapsed.TotalMilliseconds:F1} ms (warm)");

var chosen = new List<(string, Canvas)>();
foreach (SpriteRecipe recipe in GameBooks.Art.All.Values)
{
    if (wanted.Count > 0 && !wanted.Any(w => recipe.Id.StartsWith(w, StringComparison.Ordinal))) continue;
    Canvas c = painted[recipe.Id];
    chosen.Add((recipe.Id, c));
    PngWriter.Save(Path.Combine(folder, recipe.Id + ".png"), c);
}
ContactSheet.Write(Path.Combine(folder, "contact.png"), chosen, 8);
GallerySnapshot.Write(Path.Combine(folder, "gallery.png"), painted);
Console.WriteLine($"wrote {chosen.Count} pictures, contact.png and gallery.png to {Path.GetFullPath(folder)}");
