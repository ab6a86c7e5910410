using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Assets.Sound;

public class ClipTests
{
    private const int Rate = 44100;

    // clips are rendered once for the whole class; each is checked many ways
    private static readonly IReadOnlyDictionary<string, float[]> Rendered = GameBooks.Sounds.RenderAll(Rate);

    public static TheoryData<string> Ids()
    {
        var data = new TheoryData<string>();
        foreach (var id in GameBooks.Sounds.All.Keys) data.Add(id);
        return data;
    }

    [Fact]
    public void Every_sound_handle_the_game_declares_is_in_the_book()
    {
        // a handle declared in a class the scene registry does not list would play nothing
        var declared = typeof(SoundRecipe).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static))
            .Where(f => f.FieldType == typeof(SoundRecipe) || f.FieldType == typeof(SoundRecipe[]))
            .SelectMany(f => f.GetValue(null) switch { SoundRecipe one => [one], SoundRecipe[] many => many, _ => Array.Empty<SoundRecipe>() })
            .ToList();

        Assert.NotEmpty(declared);
        foreach (SoundRecipe r in declared) Assert.Same(r, GameBooks.Sounds.Get(r.Id));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Renders_exactly_its_length_at_any_rate(string id)
    {
        var recipe = GameBooks.Sounds.Get(id)!;
        foreach (int rate in new[] { 22050, 44100, 48000 })
            Assert.Equal((int)Math.Round(recipe.Length * (double)rate), recipe.Render(rate).Length);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Is_finite_audible_and_peaks_at_its_level(string id)
    {
        var recipe = GameBooks.Sounds.Get(id)!;
        var s = Rendered[id];
        Assert.All(s, x => Assert.True(float.IsFinite(x)));
        float peak = s.Max(MathF.Abs);
        double rms = Math.Sqrt(s.Average(x => (double)x * x));
        // jingles are matched by loudness, not by peak (see the speaker tests): a peak just has to stay clear of clipping;
        // so are the music's soft layers, set well under the tunes
        var (low, high) = id.StartsWith("jingle", StringComparison.Ordinal) ? (0.4f, 0.95f)
            : id.EndsWith(".soft", StringComparison.Ordinal) ? (0.05f, 0.5f)
            : recipe.Loop ? (0.45f, 0.55f)
            : (0.3f, 0.9f);
        Assert.InRange(peak, low, high);
        Assert.True(rms > 0.02, $"{id} is nearly silent (rms {rms:F4})");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void One_shots_start_and_end_in_silence(string id)
    {
        if (GameBooks.Sounds.Get(id)!.Loop) return;
        var s = Rendered[id];
        Assert.True(MathF.Abs(s[0]) < 1e-3f, $"{id} starts at {s[0]}");
        Assert.True(MathF.Abs(s[^1]) < 1e-3f, $"{id} ends at {s[^1]}");
        // the last 5 ms must already be quiet, not a cut-off note pulled down in a single sample
        int tail = Rate / 200;
        Assert.True(s[^tail..].Max(MathF.Abs) < 0.1f, $"{id} is still loud at its end");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Loops_run_over_the_seam_without_a_click(string id)
    {
        if (!GameBooks.Sounds.Get(id)!.Loop) return;
        var s = Rendered[id];
        var steps = new float[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // a click is a step the clip never makes anywhere else
        float usual = steps[(int)(steps.Length * 0.995)];
        Assert.True(MathF.Abs(s[0]) < 0.02f, $"{id} starts playing with a jump to {s[0]}");
        float seam = MathF.Abs(s[0] - s[^1]);
        Assert.True(seam < 0.05f && seam <= 1.5f * usual, $"{id} jumps {seam:F4} at the seam (usual steps up to {usual:F4})");

        // whatever still sounds at the end must carry on at the start (notes ringing over the seam are not cut)
        int w = Rate * 3 / 100;
        if (Math.Sqrt(s[^w..].Average(x => (double)x * x)) < 0.005) return;
        int note = PitchProbe.DominantMidi(s, s.Length - w, w, Rate, 24, 100);
        double hz = 440 * Math.Pow(2, (note - 69) / 12.0);
        double atEnd = PitchProbe.Power(s, s.Length - w, w, hz, Rate);
        double atStart = PitchProbe.Power(s, 0, w, hz, Rate);
        Assert.True(atStart > 0.25 * atEnd, $"{id}: midi {note} sounds at the end but stops at the start ({atStart:G3} after {atEnd:G3})");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Renders_the_same_samples_every_time(string id) =>
        Assert.Equal(Rendered[id], GameBooks.Sounds.Get(id)!.Render(Rate));
}
