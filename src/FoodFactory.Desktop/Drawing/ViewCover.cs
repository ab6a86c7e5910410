using System.Numerics;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Finds the part of a frame that cannot show: everything beneath the topmost sprite that covers
/// the whole view in one opaque colour, untinted and unturned (the dark veil a scene comes up out
/// of, at its darkest). Such a frame is the colour, cleared, and whatever lies above the cover:
/// the same pixels as drawing it all, without the pictures, lettering and GPU state the frame
/// would otherwise need beneath it. The first frame of every scene is one.
/// </summary>
internal static class ViewCover
{
    // a pixel is filled where its centre lies inside a quad: a quarter of a pixel to spare keeps rounding out of it
    private const float Slack = 0.25f;

    /// <summary>The index among the list's items of the topmost cover, with its colour; -1 when nothing covers the view.</summary>
    public static int Find(DrawList list, in ViewMapping worldView, in ViewMapping overlayView, Letterbox view, ISolidPictures pictures, out Color colour)
    {
        ReadOnlySpan<DrawItem> items = list.Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            ref readonly DrawItem item = ref items[i];
            if (item.Kind != DrawKind.Sprite || item.Rotation != 0f) continue;
            Sprite sprite = list.SpriteAt(item.Index);
            // a tint would change the colour, and a see-through one lets the scene show through
            if (sprite.Tint != Colour.White) continue;
            ref readonly ViewMapping mapping = ref item.Layer == Layer.Overlay ? ref overlayView : ref worldView;
            if (!SpriteRenderer.Place(sprite, item, mapping, out Vector2 centre, out float w, out float h)) continue;
            float halfWidth = MathF.Abs(w) * 0.5f, halfHeight = MathF.Abs(h) * 0.5f;
            if (centre.X - halfWidth > view.X + Slack || centre.X + halfWidth < view.X + view.Width - Slack) continue;
            if (centre.Y - halfHeight > view.Y + Slack || centre.Y + halfHeight < view.Y + view.Height - Slack) continue;
            // asked last: a picture not seen before is looked at once
            if (pictures.TryGetSolidColour(sprite.Recipe, out colour)) return i;
        }
        colour = default;
        return -1;
    }
}
