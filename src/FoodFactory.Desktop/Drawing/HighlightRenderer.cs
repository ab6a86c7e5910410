using System.Numerics;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Draws the highlight's ring over everything, in nine pieces of its picture: the corners keep
/// their shape at a size of their own, the edges stretch along the ring, the middle stays open.
/// The ring's line runs through the middle of the corner pieces, so it lies on the ring's edge.
/// Its glow breathes a little.
/// </summary>
internal sealed class HighlightRenderer(TextureCache textures)
{
    // the corner pieces on the screen, as a share of the view's height
    private const float CornerShare = 0.075f;

    public void Draw(World world, Letterbox view)
    {
        Highlight h = world.Highlight;
        if (!h.IsShown || h.Target is null || h.Picture is not { } picture || view.IsEmpty) return;
        Vector2 viewport = world.ViewportSize;
        if (viewport.X <= 0f || viewport.Y <= 0f) return;
        var scale = new Vector2(view.Width / viewport.X, view.Height / viewport.Y);
        Vector2 size = h.RingSize * scale;
        Vector2 centre = new Vector2(view.X, view.Y) + h.RingCentre * scale;
        if (size.X < 1f || size.Y < 1f) return;

        float glow = h.Glow;
        // the ring swells a hair as its glow breathes in
        float corner = MathF.Min(CornerShare * view.Height, MathF.Min(size.X, size.Y)) * (1f + 0.06f * glow);
        Vector2 outer = size + new Vector2(corner);
        var dest = new Rectangle(centre.X - outer.X * 0.5f, centre.Y - outer.Y * 0.5f, outer.X, outer.Y);
        Texture2D texture = textures.Get(picture);
        Color tint = Colours.Premultiplied(Colour.White, 0.8f + 0.2f * glow);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        NineSlices(texture, Math.Clamp(h.PictureCorner, 0.01f, 0.49f), dest, corner, tint);
        Raylib.EndBlendMode();
    }

    private static void NineSlices(Texture2D texture, float cornerShare, Rectangle dest, float corner, Color tint)
    {
        float tw = texture.Width, th = texture.Height;
        float sx = tw * cornerShare, sy = th * cornerShare;
        // source and destination columns and rows: corner, stretch, corner
        Span<float> srcX = [0f, sx, tw - sx, tw];
        Span<float> srcY = [0f, sy, th - sy, th];
        Span<float> dstX = [dest.X, dest.X + corner, dest.X + dest.Width - corner, dest.X + dest.Width];
        Span<float> dstY = [dest.Y, dest.Y + corner, dest.Y + dest.Height - corner, dest.Y + dest.Height];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1) continue;
                var source = new Rectangle(srcX[col], srcY[row], srcX[col + 1] - srcX[col], srcY[row + 1] - srcY[row]);
                var target = new Rectangle(dstX[col], dstY[row], dstX[col + 1] - dstX[col], dstY[row + 1] - dstY[row]);
                if (target.Width <= 0f || target.Height <= 0f) continue;
                Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0f, tint);
            }
        }
    }
}
