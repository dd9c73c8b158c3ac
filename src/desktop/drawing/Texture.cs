using System.Runtime.InteropServices;

namespace SixSeats.Desktop;

/// <summary>A raster that the renderer holds, and the one way to put it on the stage.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private readonly SDL_Texture* handle;
    private readonly Vector2 size;
    private readonly Vector2 anchor;
    private readonly Vector2 density;
    private readonly bool isOpaque;

    public Texture(SDL_Renderer* renderer, Raster raster)
    {
        var bitmap = raster.Bitmap;
        this.renderer = renderer;
        (size, anchor, density) = (new Vector2(bitmap.Width, bitmap.Height), raster.Anchor, raster.Density);
        isOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xfeffffffu);
        handle = Sdl.Made(SDL_CreateTexture(renderer, Raster.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height));
        Sdl.Check(SDL_UpdateTexture(handle, null, bitmap.GetPixels(), bitmap.RowBytes));
    }

    /// <param name="toPixels">From world units around the anchor, y upwards, to the stage's pixels.</param>
    /// <param name="clipWidth">The share to draw, from the left.</param>
    /// <param name="lift">A share of its colour added on top, which brightens it.</param>
    public void Draw(in Matrix3x2 toPixels, Colour colour, float clipWidth = 1, float lift = 0)
    {
        // One texel's steps across and down the stage, and where the first texel lands.
        var across = toPixels.X / density.X;
        var down = -toPixels.Y / density.Y;
        var corner = toPixels.Translation - (across * anchor.X) - (down * anchor.Y);
        var source = new SDL_FRect { w = MathF.Round(size.X * clipWidth), h = size.Y };
        var isUpright = across is { X: > 0, Y: 0 } && down is { X: 0, Y: > 0 };
        var scale = new Vector2(across.Length(), down.Length());

        // Sizes were rounded to whole texels, so half a pixel more or less still counts as unscaled.
        var isCrisp = isUpright && Vector2.LessThanAll(Vector2.Abs((scale * size) - size), new Vector2(0.51f));
        if (isCrisp)
        {
            (corner, scale) = (Vector2.Round(toPixels.Translation - anchor + new Vector2(0.01f)), Vector2.One);
        }

        SDL_SetTextureScaleMode(handle, isCrisp ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        var target = new SDL_FRect { x = corner.X, y = corner.Y, w = source.w * scale.X, h = source.h * scale.Y };
        (double Degrees, SDL_FlipMode Flip)? turn = null;
        if (!isUpright)
        {
            // SDL turns a rectangle about its centre, and a mirror image is a turned one that is upside down.
            var centre = corner + (across * source.w / 2) + (down * source.h / 2);
            (target.x, target.y) = (centre.X - (target.w / 2), centre.Y - (target.h / 2));
            var flip = toPixels.GetDeterminant() > 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : SDL_FlipMode.SDL_FLIP_NONE;
            turn = (double.RadiansToDegrees(Math.Atan2(across.Y, across.X)), flip);
        }

        var blend = isOpaque && isUpright && colour.A >= 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        Render(source, target, turn, colour, colour.A, blend);
        if (lift > 0)
        {
            // Once more, a share of its colour added to what is there: brighter, and no more opaque.
            Render(source, target, turn, colour, colour.A * lift, SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED);
        }
    }

    public void Dispose() => SDL_DestroyTexture(handle);

    /// <param name="share">What the colour is multiplied by, as the texels are: its alpha, or less.</param>
    private void Render(SDL_FRect source, SDL_FRect target, (double Degrees, SDL_FlipMode Flip)? turn, Colour colour, float share, SDL_BlendMode blend)
    {
        SDL_SetTextureColorModFloat(handle, colour.R * share, colour.G * share, colour.B * share);
        SDL_SetTextureAlphaModFloat(handle, colour.A);
        SDL_SetTextureBlendMode(handle, blend);
        if (turn is (var degrees, var flip))
        {
            SDL_RenderTextureRotated(renderer, handle, &source, &target, degrees, null, flip);
        }
        else
        {
            SDL_RenderTexture(renderer, handle, &source, &target);
        }
    }
}
