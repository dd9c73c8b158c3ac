/*
 * Draws a fixed load through SDL alone and reports the time of its first frame, its later frames
 * and its peak memory, for Bench to set against the game. Run makes the window and two textures,
 * and its local Frame draws one frame at a time. The work per frame must stay constant, or the
 * ratios lose their meaning.
 */
using SDL;
using SixSeats.Desktop;
using static SDL.SDL3;

namespace SixSeats.Playtest;

/// <summary>The yardstick: SDL alone, drawing one full-window picture and 150 blended sprites.</summary>
internal static unsafe class BareProgram
{
    private const int Width = 1280, Height = 720, Sprites = 150, SpriteSide = 96;

    public static void Run()
    {
        Hush.During(() => Sdl.Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)));
        var window = Sdl.Made(SDL_CreateWindow("Bare"u8, Width, Height, 0));
        var renderer = Sdl.Made(SDL_CreateRenderer(window, (byte*)null));
        var picture = Fill(renderer, Width, Height, 0xff336699, SDL_BlendMode.SDL_BLENDMODE_NONE);
        var sprite = Fill(renderer, SpriteSide, SpriteSide, 0xc0ffcc33, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        var frames = 0;

        // The first frame is drawn by itself, so that its report comes after the picture has been
        // presented and before the timed run.
        Frame();
        Figures.ReportFirstFrame();
        Figures.TimeFrames(Frame);
        // Read before SDL_Quit, while window and textures still exist.
        Figures.ReportPeakMemory();
        SDL_Quit();

        void Frame()
        {
            frames++;
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            SDL_RenderTexture(renderer, picture, null, null);
            for (var i = 0; i < Sprites; i++)
            {
                // The remainders keep sprites inside the window: x below 1184, y below 624. Sprite
                // 20 in frame 1 stands at 1661 % 1184 = 477 and 940 % 624 = 316, and moves one
                // pixel right per frame.
                var place = new SDL_FRect { x = ((i * 83) + frames) % (Width - SpriteSide), y = i * 47 % (Height - SpriteSide), w = SpriteSide, h = SpriteSide };
                SDL_RenderTexture(renderer, sprite, null, &place);
            }

            SDL_RenderPresent(renderer);
        }
    }

    private static SDL_Texture* Fill(SDL_Renderer* renderer, int width, int height, uint colour, SDL_BlendMode blending)
    {
        var surface = Sdl.Made(SDL_CreateSurface(width, height, Raster.Format));
        SDL_FillSurfaceRect(surface, null, colour);
        var texture = Sdl.Made(SDL_CreateTextureFromSurface(renderer, surface));
        // The texture holds its own copy of the pixels, so the surface can go at once and does not
        // add to the peak memory.
        SDL_DestroySurface(surface);
        SDL_SetTextureBlendMode(texture, blending);
        return texture;
    }
}
