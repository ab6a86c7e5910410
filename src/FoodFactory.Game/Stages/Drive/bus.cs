using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>The delivery van "bus": an obstacle that reaches it crashes the run, once per obstacle.</summary>
internal sealed class bus : Behaviour
{
    public const string VanName = DriveNames.Van;
    public const string ObstacleTag = DriveNames.ObstacleTag;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (GameObject.Name != VanName || other.GameObject.Tag != ObstacleTag) return;
        GameManager.Instance.BusStone = true;
        other.Enabled = false;
        Log.Info("  Bus Collision With Stone  ");
        Bump(other.GameObject);
    }

    // what the child sees and hears: a thud, stars, a startled face and a wobble
    private void Bump(GameObject obstacle)
    {
        Find(DriveNames.BumpSound).PlaySound();
        GameObject burst = Find(DriveNames.BumpStars);
        burst.Transform.Position = obstacle.Transform.Position + new Vector3(0.3f, 0.3f, -1f);
        burst.PlayParticles();
        GameObject body = Find(DriveNames.VanBody);
        body.Require<Sprite>().Recipe = VanArt.VanOops.Id;
        Chain.Rotate(body, new Vector3(0f, 0f, -7f), 0.08f).Then(() => Chain.Rotate(body, Vector3.Zero, 0.6f).Ease(Ease.OutElastic));
    }
}
