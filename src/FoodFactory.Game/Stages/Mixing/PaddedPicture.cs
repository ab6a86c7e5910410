using FoodFactory.Engine.Art;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// A picture painted at its size in world units with a clear border round it, so its outlines and
/// shadows are never cut at the texture's edge. The border is the same on every side, so the
/// painting stays centred where the object stands.
/// </summary>
internal static class PaddedPicture
{
    public const float Border = 0.12f;

    public static Picture Make(string id, float width, float height, float density, Action<IPainter> paint) =>
        new(id, width + 2f * Border, height + 2f * Border, density, p =>
        {
            p.Save();
            p.Translate(Border, Border);
            paint(p);
            p.Restore();
        });
}
