using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Stages.Station;

/// <summary>The station's own sounds: the signal post's bell, ringing as its lamps light.</summary>
internal static class StationSounds
{
    private const float SignalLength = 1.2f;

    public static readonly SoundRecipe Signal = new("station.signal", SignalLength, false, RenderSignal);

    /// <summary>A level crossing's bell: three bright dings, one as each lamp comes on.</summary>
    private static float[] RenderSignal(int rate)
    {
        var t = new Track(rate, SignalLength);
        for (int i = 0; i < 3; i++)
        {
            FmBell.Strike(t, 0.005 + i * 0.15, Note.Hz("E6"), 0.7, 0.7f - 0.08f * i, ratio: 2.76, index: 2.2, decay: 0.22);
            Mallet.Glockenspiel(t, 0.005 + i * 0.15, Note.Hz("E6"), 0.3, 0.2f);
        }
        return Mixer.Finish(t, 0.55f, 0.001, 0.15);
    }
}
