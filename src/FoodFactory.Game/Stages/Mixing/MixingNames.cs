namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// Names of the objects of the mixing stage that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class MixingNames
{
    /// <summary>The stage controller's object, named after its class; the drop targets call it.</summary>
    public const string Controller = nameof(Factory2);

    /// <summary>The pick-up arrow over the flour sack.</summary>
    public const string SackArrow = "Arrow1";

    /// <summary>The pick-up arrow over the milk tub.</summary>
    public const string MilkArrow = "Arrow2";

    /// <summary>The arrow over the mixer's valve.</summary>
    public const string MixerArrow = "Arrow3";

    /// <summary>The arrow over the water valve.</summary>
    public const string WaterArrow = "Arrow8";

    /// <summary>The stand that brings the flour sack in.</summary>
    public const string Stand = "BoriStand";

    /// <summary>The flour sack the child tips over the tub.</summary>
    public const string FlourSack = "FlourBori";

    /// <summary>The sack's empty look once poured.</summary>
    public const string EmptySack = "FlourBoriEmpty";

    /// <summary>The flour pouring from the sack.</summary>
    public const string FlourStream = "FlourStream";

    /// <summary>The milk tub the child tips over the tub.</summary>
    public const string MilkTub = "MilkTub";

    /// <summary>The milk pouring from its tub.</summary>
    public const string MilkStream = "MilkStream";

    /// <summary>The mixing tub's trigger: the sack's and the milk's drop target.</summary>
    public const string Tub = "TubCollider";

    /// <summary>The flour in the tub, grown as it pours.</summary>
    public const string FlourLayer = "FlourLayer";

    /// <summary>The milk in the tub, grown as it pours.</summary>
    public const string MilkLayer = "MilkLayer";

    /// <summary>The batter in the tub after mixing.</summary>
    public const string BatterLayer = "BatterLayer";

    /// <summary>The mixer, lowered into the tub and spun.</summary>
    public const string Blade = "BladeAnim";

    /// <summary>The water valve.</summary>
    public const string WaterValve = "Gol1";

    /// <summary>The mixer's valve.</summary>
    public const string MixerValve = "Gol2";

    /// <summary>The water poured into the tub.</summary>
    public const string Water = "WaterParticle";

    /// <summary>The four stove handles, "Handle1" to "Handle4".</summary>
    public const string Handle = "Handle";

    /// <summary>The arrows over the handles, "HandleArrow1" to "HandleArrow4".</summary>
    public const string HandleArrow = "HandleArrow";

    /// <summary>The four burners' fires, "Fire1" to "Fire4".</summary>
    public const string Fire = "Fire";

    /// <summary>The gas lamp the child carries over the burners.</summary>
    public const string GasLamp = "GasLamp";

    /// <summary>The lamp's trigger, which lights a burner it passes.</summary>
    public const string GasLampTarget = "GasLampCollider";

    /// <summary>The tag of a burner's trigger.</summary>
    public const string BurnerTag = "CholhaFire";

    /// <summary>The valves' squeak.</summary>
    public const string ValveSqueak = "ValveSqueak";

    /// <summary>The lamp's click as it lights a burner.</summary>
    public const string GasClick = "GasClick";

    /// <summary>The stove under the pots.</summary>
    public const string Stove = "Stove";

    /// <summary>The press boxes over the tub and the stove: a tap hurries them while they work.</summary>
    public const string HurryTub = "HurryTub";
    public const string HurryStove = "HurryStove";

    /// <summary>The toys: a lever and a bird by the tub, a whistle, a panel and a clock by the stove.</summary>
    public const string Lever = "ToyLever";
    public const string Bird = "ToyBird";
    public const string Whistle = "ToyWhistle";
    public const string Panel = "ToyPanel";
    public const string Clock = "ToyClock";
}
