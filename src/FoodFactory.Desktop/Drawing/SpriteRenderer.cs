using System.Numerics;
using FoodFactory.Engine.Rendering;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>Draws a sprite: its texture at the object's place, turned, scaled (mirrored when negative) and tinted.</summary>
internal sealed class SpriteRenderer(TextureCache textures)
{
    public void Draw(Sprite sprite, in DrawItem item, in ViewMapping view)
    {
        if (!Place(sprite, item, view, out Vector2 centre, out float w, out float h)) return;
        // a sprite wholly outside the view (a parked pop-up) costs nothing; half the sides bound it however it turns
        if (!view.Sees(centre, 0.5f * (MathF.Abs(w) + MathF.Abs(h)))) return;
        Texture2D texture = textures.Get(sprite.Recipe);
        DrawQuad(texture, centre, w, h, item.Rotation, sprite.FlipX, Colours.Premultiplied(sprite.Tint));
    }

    /// <summary>Where a sprite lands: its centre in pixels and its size in pixels (negative mirrors); false when it has no size.</summary>
    public static bool Place(Sprite sprite, in DrawItem item, in ViewMapping view, out Vector2 centre, out float width, out float height)
    {
        Vector2 flex = sprite.Flex;
        float w = sprite.Size.X * item.Scale.X * sprite.OwnScale.X * flex.X * view.PixelsPerUnitX;
        float h = sprite.Size.Y * item.Scale.Y * sprite.OwnScale.Y * flex.Y * view.PixelsPerUnitY;
        width = w;
        height = h;
        centre = default;
        if (w == 0f || h == 0f || float.IsNaN(w) || float.IsNaN(h)) return false;
        centre = view.ToPixels(item.Position.X, item.Position.Y);
        if (flex.Y != 1f)
        {
            // a squash stands on the sprite's bottom edge: the centre moves towards it (screen y points down)
            float drop = (1f - flex.Y) * 0.5f * MathF.Abs(h / flex.Y);
            float a = item.Rotation * (MathF.PI / 180f);
            centre += new Vector2(MathF.Sin(a), MathF.Cos(a)) * drop;
        }
        return true;
    }

    /// <summary>A texture centred on a pixel, sized in pixels (negative mirrors), turned counter-clockwise by degrees.</summary>
    public static void DrawQuad(Texture2D texture, Vector2 centre, float width, float height, float degrees, bool flipX, Color tint)
    {
        bool mirrorX = (width < 0f) ^ flipX;
        bool mirrorY = height < 0f;
        width = MathF.Abs(width);
        height = MathF.Abs(height);
        var source = new Rectangle(0f, 0f, mirrorX ? -texture.Width : texture.Width, mirrorY ? -texture.Height : texture.Height);
        var dest = new Rectangle(centre.X, centre.Y, width, height);
        // world angles turn counter-clockwise with y up; on screen y points down
        Raylib.DrawTexturePro(texture, source, dest, new Vector2(width * 0.5f, height * 0.5f), -degrees, tint);
    }
}
