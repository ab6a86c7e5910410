using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Flow;

namespace FoodFactory.Desktop.Audio;

/// <summary>Synthesises every clip of the sound book once, spread over the cores.</summary>
internal static class SoundSynthesis
{
    public static Task<PcmClip[]> RenderAllAsync() => Task.Run(RenderAll);

    public static PcmClip[] RenderAll()
    {
        var recipes = new List<SoundRecipe>(GameBooks.Sounds.All.Values);
        // longest first: the music is the long pole
        recipes.Sort((a, b) => b.Length.CompareTo(a.Length));
        var clips = new PcmClip[recipes.Count];
        Parallel.For(0, recipes.Count, i =>
        {
            SoundRecipe r = recipes[i];
            clips[i] = new PcmClip(r.Id, r.Loop, PcmClip.ToPcm16(r.Render(PcmClip.SampleRate)));
        });
        // the voices' scratch buffers are done with: they go, rather than stay pooled all game
        SoundBook.LetScratchGo();
        return clips;
    }
}
