namespace FoodFactory.Game.Kit.Toys;

/// <summary>How a toy moves when it is tapped.</summary>
internal enum ToyMotion
{
    /// <summary>It wobbles like jelly (a whistle, a bell, a duck).</summary>
    Jelly,

    /// <summary>Its moving part swings over and springs back (a lever).</summary>
    Swing,

    /// <summary>Its moving part flips open and falls shut with a bounce (a bin's lid).</summary>
    Flip,

    /// <summary>It hops up and lands with a squash (a bird).</summary>
    Hop,

    /// <summary>Its moving part turns right round (a clock's hand).</summary>
    Spin,

    /// <summary>Its lamps light one after another and go out again (a button panel).</summary>
    Lights,

    /// <summary>It jellies while its moving part turns a quarter round and settles (a sun's rays).</summary>
    Shine,

    /// <summary>It shakes and its moving part falls, bounces and grows back in its place (an apple off a tree).</summary>
    Drop,

    /// <summary>It flies up round a little loop, flapping, and lands where it sat (a bird).</summary>
    Flutter,
}
