using FoodFactory.Game.Kit.Effects;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Game.Stages.Station;

/// <summary>Brings the two choice buttons to life when the train has arrived.</summary>
internal sealed class TrainScript : Behaviour
{
    /// <summary>The train has stopped (its animation's end): the signs work and pulse.</summary>
    public void TrainReached()
    {
        GameObject shop = Find(StationNames.Shop);
        GameObject factory = Find(StationNames.Factory);
        shop.Require<TapButton>().Enabled = true;
        factory.Require<TapButton>().Enabled = true;
        shop.Require<BoxCollider>().Enabled = true;
        factory.Require<BoxCollider>().Enabled = true;
        shop.Add(new ScaleBtnEffect());
        factory.Add(new ScaleBtnEffect());
    }
}
