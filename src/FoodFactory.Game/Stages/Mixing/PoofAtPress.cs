using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>Brings the stage's puff of magic to the valve or handle being pressed, so it goes off there.</summary>
internal sealed class PoofAtPress : Behaviour
{
    private TapButton? _button;

    protected override void OnStart() => _button = GameObject.Require<TapButton>();

    protected override void OnPress()
    {
        if (!_button!.CanPress) return;
        Vector3 here = Transform.Position;
        Find(RewardNames.MagicPoof).Transform.Position = new Vector3(here.X, here.Y, -1f);
    }
}
