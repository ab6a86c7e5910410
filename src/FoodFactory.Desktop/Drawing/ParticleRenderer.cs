using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Rendering;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>Draws the live particles of a system with its shape, shrinking toward the end size and fading out at the end of life.</summary>
internal sealed class ParticleRenderer(TextureCache textures)
{
    /// <summary>The last part of a particle's life over which it fades out.</summary>
    public const float FadeFraction = 0.3f;

    public void Draw(ParticleEmitter emitter, in ViewMapping view)
    {
        ParticleSettings settings = emitter.Settings;
        Texture2D texture = textures.Get(settings.Shape);
        float aspect = texture.Width > 0 ? texture.Height / (float)texture.Width : 1f;
        Colour[] colours = settings.Colours;
        ReadOnlySpan<Particle> particles = emitter.Particles;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly Particle p = ref particles[i];
            float t = p.Life > 0f ? Math.Clamp(p.Age / p.Life, 0f, 1f) : 1f;
            float size = p.Size * (1f + (settings.EndSize - 1f) * t);
            float alpha = Math.Clamp((1f - t) / FadeFraction, 0f, 1f);
            Colour colour = colours.Length > 0 ? colours[(uint)p.ColourIndex % (uint)colours.Length] : Colour.White;
            if (alpha <= 0f || size <= 0f) continue;
            Vector2 centre = view.ToPixels(p.Position.X, p.Position.Y);
            float w = size * view.PixelsPerUnitX, h = size * aspect * view.PixelsPerUnitY;
            if (!view.Sees(centre, 0.5f * (MathF.Abs(w) + MathF.Abs(h)))) continue;
            SpriteRenderer.DrawQuad(texture, centre, w, h, p.Rotation, false, Colours.Premultiplied(colour, alpha));
        }
    }
}
