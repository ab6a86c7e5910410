namespace FoodFactory.Game.Assets.Art;

/// <summary>Texture pixels per world unit: small props get more, big backdrops fewer.</summary>
internal static class Densities
{
    public const float Prop = 120f;
    public const float Panel = 96f;
    public const float Backdrop = 72f;
    public const float Wide = 64f;
}
