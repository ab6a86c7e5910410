using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Hints;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Kit;

/// <summary>
/// The objects every stage's shared operations find by name: the opening and reward particles,
/// the twelve reward jingles, the click sounds, the target arrow, the praise banners and the next
/// button; and the pause panel in the corner.
/// </summary>
internal static class StageKit
{
    public sealed record Common(GameObject NextButton, GameObject Great, GameObject Fantastic, GameObject Good);

    /// <param name="scene">the scene being built</param>
    /// <param name="controller">name of the stage controller object that the next button calls</param>
    /// <param name="openingX">the middle of the view at the start, where the opening confetti falls</param>
    /// <param name="rewardSpot">where the reward bursts go off (near the drop targets)</param>
    /// <param name="bannerSpot">where the praise banner pops in (the view's upper middle at the end)</param>
    /// <param name="nextStart">where the next button waits, out of view (or where it grows from)</param>
    /// <param name="nextEnd">where the next button ends up, where its completion stars burst</param>
    /// <param name="nextStartsShrunk">the next button arrives by scaling rather than moving</param>
    /// <param name="bakerSpot">where the little baker stands on the screen (the bottom-left corner if null)</param>
    public static Common Add(SceneBuilder scene, string controller, float openingX, Vector2 rewardSpot, Vector2 bannerSpot,
        Vector3 nextStart, Vector3 nextEnd, bool nextStartsShrunk = false, Vector2? bakerSpot = null)
    {
        PausePanel.Add(scene);
        if (scene.World.MainCamera is { } camera) TapCatcher.Add(scene, camera.GameObject);
        Baker.Add(scene, HintKit.Add(scene), bakerSpot);
        scene.Object(KitNames.BoopSound).WithSound(ToySounds.Boop, volume: 0.6f);
        var spot = new Vector3(rewardSpot, -1f);
        scene.Object(RewardNames.OpeningConfetti, openingX, 5.6f, -1f).WithParticles(ParticlePresets.Opening());
        scene.Object(RewardNames.CompletionStars, new Vector3(nextEnd.X, nextEnd.Y, -1f)).WithParticles(ParticlePresets.Stars());
        scene.Object(RewardNames.FairyDust, spot).WithParticles(ParticlePresets.Sparkles());
        scene.Object(RewardNames.MagicPoof, spot).WithParticles(ParticlePresets.Puff());
        for (int i = 1; i <= 5; i++) scene.Object(RewardNames.Burst + i, spot).WithParticles(ParticlePresets.Hit(i));
        for (int i = 1; i <= 9; i++) scene.Object(RewardNames.Ribbon + i, spot).WithParticles(ParticlePresets.Ribbon(i));

        for (int i = 2; i <= 13; i++) scene.Object(RewardNames.Jingle + i).WithSound(JingleSounds.All[i - 2]);
        scene.Object(RewardNames.Cheer).WithSound(EffectSounds.Cheer);
        scene.Object(RewardNames.MagicChime).WithSound(EffectSounds.Magic);
        scene.Object(KitNames.ClickSound).WithSound(UiSounds.Click);
        scene.Object(KitNames.PickSound).WithSound(UiSounds.Pick);

        scene.Object(KitNames.TargetArrow, 0f, 0f, -0.5f).WithSprite(SharedArt.Arrow, order: 95).Invisible();

        var banner = new Vector3(bannerSpot, -1f);
        GameObject great = PraiseBanner.Add(scene, RewardNames.GreatBanner, SharedArt.BannerGreat, "Great!", Colour.FromHex(0xFFF3B0), banner);
        GameObject fantastic = PraiseBanner.Add(scene, RewardNames.FantasticBanner, SharedArt.BannerFantastic, "Fantastic!", Colour.FromHex(0xFFE8FF), banner);
        GameObject good = PraiseBanner.Add(scene, RewardNames.GoodBanner, SharedArt.BannerGood, "Good job!", Colour.FromHex(0xEAFFD8), banner);

        GameObject next = scene.Object(KitNames.NextButton, nextStart)
            .WithSprite(SharedArt.Next, order: 85)
            .WithButton(controller, nameof(StageBase.Next), 1.8f, 1.1f, enabled: false)
            .PressedWithin(1.8f, 1.3f);
        // a next button that grows in must not also pulse its scale
        if (nextStartsShrunk) next.Scaled(0f, 0f);
        else next.Add(new PlayButtonTween());
        return new Common(next, great, fantastic, good);
    }
}
