using FoodFactory.Game.Assets.Sound.Clips;

namespace FoodFactory.Game.Assets.Sound;

/// <summary>The toys' own voices, and the stage's gentle answers: a boop home, a "not yet", the whirr of a hurried machine.</summary>
internal static class ToySounds
{
    public static readonly SoundRecipe Lever = new("toy.lever", ToyClips.LeverLength, false, ToyClips.Lever);
    public static readonly SoundRecipe Panel = new("toy.panel", ToyClips.PanelLength, false, ToyClips.Panel);
    public static readonly SoundRecipe Whistle = new("toy.whistle", ToyClips.WhistleLength, false, ToyClips.Whistle);
    public static readonly SoundRecipe Tweet = new("toy.tweet", ToyClips.TweetLength, false, ToyClips.Tweet);
    public static readonly SoundRecipe Bin = new("toy.bin", ToyClips.BinLength, false, ToyClips.Bin);
    public static readonly SoundRecipe Bell = new("toy.bell", ToyClips.BellLength, false, ToyClips.Bell);
    public static readonly SoundRecipe Squeak = new("toy.squeak", ToyClips.SqueakLength, false, ToyClips.Squeak);
    public static readonly SoundRecipe Cuckoo = new("toy.cuckoo", ToyClips.CuckooLength, false, ToyClips.Cuckoo);
    public static readonly SoundRecipe Sun = new("toy.sun", ToyClips.SunLength, false, ToyClips.Sun);
    public static readonly SoundRecipe Boing = new("toy.boing", ToyClips.BoingLength, false, ToyClips.Boing);

    /// <summary>A thing let go off its target glides home.</summary>
    public static readonly SoundRecipe Boop = new("boop", ToyClips.BoopLength, false, ToyClips.Boop);

    /// <summary>A button tapped before it works.</summary>
    public static readonly SoundRecipe NotYet = new("notyet", ToyClips.NotYetLength, false, ToyClips.NotYet);

    /// <summary>A machine the child hurries along.</summary>
    public static readonly SoundRecipe Whirr = new("hurry.whirr", ToyClips.WhirrLength, true, ToyClips.Whirr);
}
