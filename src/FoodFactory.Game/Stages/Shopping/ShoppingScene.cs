using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Stages.Shopping;

/// <summary>
/// The supermarket: the child drags products from the shelves onto the checkout belt; after every
/// eleventh one the next button grows in. Only the common stage operations, with this stage's row.
/// </summary>
internal sealed class ShoppingScene : StageController
{
    private static readonly StageSettings Settings = new(
        FirstStep: null,
        Arrival: NextArrival.ScaleUp(1f, delay: 2f),
        CompletionParticles: RewardNames.FairyDust,
        CompletionSound: RewardNames.Jingle3,
        Praise: Praise.Fantastic,
        ShowsAd: true);

    protected override StageSettings Stage => Settings;
}
